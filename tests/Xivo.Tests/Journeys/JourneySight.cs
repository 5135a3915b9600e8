using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;

namespace Xivo.Tests.Journeys;

/// <summary>Whether a text can be seen: shown, on screen, not faded out and drawn above whatever takes touches there.
/// Labels let touches through, so what is hit at a label's centre lies either under it or over it.</summary>
internal static class JourneySight
{
    public static bool Sees(UiDriver driver, Label label)
    {
        var node = label.Node;
        if (!node.ActiveInHierarchy || !label.Enabled || label.Text.Length == 0 || FadedOut(node))
        {
            return false;
        }

        var (x, y) = driver.WindowCentre(node);
        if (x < 0 || y < 0 || x > driver.Host.PixelWidth || y > driver.Host.PixelHeight)
        {
            return false;
        }

        var hit = driver.World.Events.HitTest(x, y)?.Node;
        if (hit == null || IsAncestor(hit, node) || IsAncestor(node, hit))
        {
            return true;
        }

        var order = DrawOrder(driver.World);
        return Key(order, node).CompareTo(Key(order, hit)) > 0;
    }

    private static bool FadedOut(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
        {
            if (n.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: <= 0.001f })
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsAncestor(Node ancestor, Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
        {
            if (n == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Each node's batch root and place in tree order, as the renderer walks the scenes.</summary>
    private static Dictionary<Node, (Node Batch, int Index)> DrawOrder(World world)
    {
        var order = new Dictionary<Node, (Node, int)>();
        foreach (var root in world.Persistent.RootNodes.Concat(world.ActiveScene.RootNodes))
        {
            Walk(root, root, order);
        }

        return order;
    }

    private static void Walk(Node node, Node batch, Dictionary<Node, (Node, int)> order)
    {
        if (node.GetComponent<Canvas>() is { Enabled: true } canvas && (node == batch || canvas.OverrideSorting
            || node.Parent?.GetComponentInParent<Canvas>() == null))
        {
            batch = node;
        }

        order[node] = (batch, order.Count);
        foreach (var child in node.Children)
        {
            Walk(child, batch, order);
        }
    }

    private static (int Sorting, int Batch, int Node) Key(Dictionary<Node, (Node Batch, int Index)> order, Node node)
    {
        var (batch, index) = order[node];
        return (batch.GetComponent<Canvas>()?.SortingOrder ?? 0, order[batch].Index, index);
    }
}
