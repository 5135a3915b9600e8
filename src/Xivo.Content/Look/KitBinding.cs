using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Content.Look;

/// <summary>Binds template pieces to the fields and handlers of the screen class that owns them.</summary>
public static class KitBinding
{
    /// <summary>Hands the node's own component of the field's type, else the first one below it, to the field.</summary>
    public static Node Into<T>(this Node node, out T field)
        where T : Component
    {
        field = node.GetComponent<T>() ?? node.GetComponentInChildren<T>(includeInactive: true)
            ?? throw new ArgumentException($"'{node.Name}' holds no {typeof(T).Name}.", nameof(node));
        return node;
    }

    public static Node Into(this Node node, out Node field)
    {
        field = node;
        return node;
    }

    /// <summary>Stores a method of a component as the button's click handler, so the template carries it.</summary>
    public static Node OnClick(this Node node, Action handler)
    {
        if (handler.Target is not Component target || handler.Method.GetParameters().Length != 0)
        {
            throw new ArgumentException("A stored handler must be a component's method without arguments.",
                nameof(handler));
        }

        var button = node.GetComponent<Button>()
            ?? throw new ArgumentException($"'{node.Name}' is not a button.", nameof(node));
        button.OnClick.Persistent.Add(new PersistentCall { Target = target, Method = handler.Method.Name });
        return node;
    }

    /// <summary>Names the node, such as for the screens and tests that look it up.</summary>
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Moves the node by its centre relative to its parent's centre.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Starts the node hidden.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
