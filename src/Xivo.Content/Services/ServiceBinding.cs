using Xivo.Content.Look;
using Xivo.Engine;

namespace Xivo.Content.Services;

/// <summary>Binds template pieces to the windows' fields, which stay empty until a template fills them.</summary>
internal static class ServiceBinding
{
    public static Node Bind<T>(this Node node, out T? field)
        where T : Component
    {
        node.Into(out T bound);
        field = bound;
        return node;
    }

    public static Node Bind(this Node node, out Node? field)
    {
        field = node;
        return node;
    }

    /// <summary>The label of a row's cell, read as markup: the windows' own colour tags live there.</summary>
    public static List<Engine.Text.Label> Cells(Node row)
    {
        var cells = row.GetComponentsInChildren<Engine.Text.Label>(includeInactive: true);
        cells.ForEach(cell => cell.Literal = false);
        return cells;
    }

    public static Node Find(Node root, string name) =>
        root.FindDeep(name) ?? throw new InvalidOperationException($"No '{name}' under '{root.Name}'.");
}
