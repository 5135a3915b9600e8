namespace Xivo.Engine.Ui;

/// <summary>Reads the preferred sizes that a node's layout elements report.</summary>
public static class LayoutSizes
{
    /// <summary>The largest wish of the node's enabled layout elements on one axis, or -1 when none has one.</summary>
    public static float Preferred(Node node, bool horizontal)
    {
        var best = -1f;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element && components[i].Enabled && !components[i].IsDestroyed)
            {
                best = Math.Max(best, horizontal ? element.PreferredWidth : element.PreferredHeight);
            }
        }

        return best;
    }

    /// <summary>Whether a layout places this child: active and not marked to be ignored.</summary>
    public static bool TakesPart(Node child) =>
        child.ActiveSelf && child.GetComponent<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };
}
