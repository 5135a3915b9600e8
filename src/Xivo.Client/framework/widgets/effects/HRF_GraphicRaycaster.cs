using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Input;

namespace Xivo.Client.Framework.Widgets;

/// <summary>
/// The touch hit test of one canvas that reports only the top-most graphic under the pointer, never those below.
/// It sits beside the canvas's raycaster and answers for that canvas alone.
/// </summary>
public sealed class HRF_GraphicRaycaster : Component
{
    [NotStored]
    public Canvas? canvas;

    /// <summary>Graphics under the pointer in drawing order; reused between hit tests.</summary>
    [NotStored]
    public List<Graphic> m_RaycastResults = [];

    private int order;
    private int bestDepth;

    /// <summary>Appends the top-most graphic of the canvas under a window-pixel point, if any, to the results.</summary>
    public void Raycast(float windowX, float windowY, List<GraphicHit> results)
    {
        m_RaycastResults.Clear();
        if (canvas == null || !canvas.IsActiveAndEnabled)
        {
            return;
        }

        var display = World.Host.Display;
        var viewX = windowX / Math.Max(1, display.PixelWidth);
        var viewY = windowY / Math.Max(1, display.PixelHeight);
        if (viewX is < 0 or > 1 || viewY is < 0 or > 1)
        {
            return;
        }

        var point = SceneRenderer.WindowToCanvas(World, windowX, windowY);
        order = 0;
        bestDepth = -1;
        Collect(Node, point, isRoot: true);
        if (m_RaycastResults.Count == 0)
        {
            return;
        }

        // Later in drawing order is drawn on top; of equal depth the first one found is kept.
        var top = m_RaycastResults[^1];
        results.Add(new GraphicHit(top, bestDepth, canvas.SortingOrder, results.Count));
    }

    public void Raycast(PointerEvent pointer, List<GraphicHit> results)
    {
        var window = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(pointer.Position.X,
            pointer.Position.Y), SceneRenderer.RootMatrix(World));
        Raycast(window.X, window.Y, results);
    }

    protected override void Awake() => canvas = Node.GetComponent<Canvas>();

    private void Collect(Node node, Vector2 point, bool isRoot)
    {
        if (!node.ActiveInHierarchy || (!isRoot && node.GetComponent<Canvas>() is { Enabled: true, OverrideSorting: true })
            || node.GetComponent<CanvasGroup>() is { BlocksRaycasts: false })
        {
            return;
        }

        var inside = node.Contains(point);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IClipper { ClipsChildren: true } && components[i].Enabled && !inside)
            {
                return;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic && inside && Hits(graphic, point))
            {
                m_RaycastResults.Add(graphic);
                bestDepth = order;
            }

            order += components[i] is Graphic ? 1 : 0;
        }

        foreach (var child in node.Children)
        {
            Collect(child, point, isRoot: false);
        }
    }

    private static bool Hits(Graphic graphic, Vector2 point)
    {
        var node = graphic.Node;
        var local = node.WorldToLocal(point);
        var rect = node.Rect;
        return graphic.HitTest(local.X - rect.X, rect.Y + rect.Height - local.Y, rect.Width, rect.Height);
    }
}

/// <summary>One graphic a hit test found: its drawing depth, its canvas's sorting order and its place in the results.</summary>
public readonly record struct GraphicHit(Graphic Graphic, int Depth, int SortingOrder, int Index);
