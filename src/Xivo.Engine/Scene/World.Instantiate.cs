namespace Xivo.Engine;

/// <summary>Placing copies of templates in the shown scene.</summary>
public sealed partial class World
{
    /// <summary>Copies a template under a parent, or at the top of the shown scene; the copy wakes there.</summary>
    public Node Instantiate(Node template, Node? parent = null)
    {
        var copy = NodeCopier.Copy(template);
        if (parent != null)
        {
            copy.SetParent(parent, keepWorldPlace: false);
            return copy;
        }

        ActiveScene.Add(copy);
        return copy;
    }
}
