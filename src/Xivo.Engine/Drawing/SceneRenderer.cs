using System.Numerics;
using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>Draws the world's scenes canvas by canvas, and finds the top-most graphic under a point.</summary>
public sealed partial class SceneRenderer
{
    private readonly List<Batch> batches = [];
    private readonly List<Batch> spare = [];
    private readonly List<Node> rootsScratch = [];
    private int treeOrder;
    private int graphicOrder;
    private int firstShown;
    private DrawContext? context;

    public SKColor Background { get; set; } = new(0x12, 0x08, 0x1F);

    /// <summary>When set, told how many stopwatch ticks each graphic took to draw, to find what a slow frame
    /// spends its time on; left null, drawing pays nothing for it.</summary>
    public Action<Graphic, long>? DrawTimer { get; set; }

    /// <summary>When set, given the time the renderer's phases take; the world's frame begins its clock.</summary>
    public FramePhases? Phases { get; set; }

    /// <summary>Draws every active canvas of the world into a surface of the window's size.</summary>
    public void Render(World world, SKCanvas canvas)
    {
        Phases?.Resume();
        canvas.ResetMatrix();
        canvas.Clear(Background);
        var root = RootMatrix(world);
        var context = this.context ??= new DrawContext(canvas, root);
        context.Reset(canvas, root);
        CollectBatches(world);
        FindFirstShown(canvas.DeviceClipBounds, root);
        BeginStill(canvas.DeviceClipBounds);
        graphicOrder = 0;
        foreach (var batch in batches)
        {
            RecordSave();
            DrawNode(context, batch.Node, batch.Canvas, batch.Opacity, isBatchRoot: true);
            FlushStill(context);
            RecordRestore();
        }

        EndStill(context);
        Phases?.Mark(FramePhase.List);
        Cull();
        Phases?.Mark(FramePhase.Cull);
        Replay(context);
        Phases?.Mark(FramePhase.Draw);

        canvas.ResetMatrix();
    }

    /// <summary>The top-most graphic under a window-pixel point that takes touches, with the batch it belongs to.</summary>
    public Graphic? HitTest(World world, float windowX, float windowY)
    {
        CollectBatches(world);
        if (!Matrix3x2.Invert(RootMatrix(world), out var inverse))
        {
            return null;
        }

        var p = Vector2.Zero;
        var t = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(windowX, windowY), inverse);
        p = new Vector2(t.X, t.Y);
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var batch = batches[i];
            var raycaster = batch.Node.GetComponent<Raycaster>();
            if (raycaster is not { IsActiveAndEnabled: true })
            {
                continue;
            }

            var hit = HitNode(batch.Node, batch.Canvas, p, isBatchRoot: true);
            if (hit != null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Canvas pixels (centre origin, y up) to window pixels (top-left origin, y down).</summary>
    public static Matrix3x2 RootMatrix(World world)
    {
        var scale = world.CanvasScale;
        return Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(world.Host.Display.PixelWidth / 2f, world.Host.Display.PixelHeight / 2f);
    }

    /// <summary>Canvas pixels of a window-pixel point.</summary>
    public static Vector2 WindowToCanvas(World world, float windowX, float windowY)
    {
        Matrix3x2.Invert(RootMatrix(world), out var inverse);
        var t = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(windowX, windowY), inverse);
        return new Vector2(t.X, t.Y);
    }

    private void CollectBatches(World world)
    {
        spare.AddRange(batches);
        batches.Clear();
        treeOrder = 0;
        rootsScratch.Clear();
        rootsScratch.AddRange(world.Persistent.RootNodes);
        rootsScratch.AddRange(world.ActiveScene.RootNodes);
        foreach (var root in rootsScratch)
        {
            Collect(root, 1f, insideCanvas: false);
        }

        batches.Sort(static (a, b) => a.Canvas.SortingOrder != b.Canvas.SortingOrder
            ? a.Canvas.SortingOrder.CompareTo(b.Canvas.SortingOrder)
            : a.Order.CompareTo(b.Order));
    }

    private void Collect(Node node, float opacity, bool insideCanvas)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var group = node.GetComponent<CanvasGroup>();
        if (group != null)
        {
            opacity = group.IgnoreParentGroups ? group.Alpha : opacity * group.Alpha;
        }

        var canvas = node.GetComponent<Canvas>();
        if (canvas is { Enabled: true } && (!insideCanvas || canvas.OverrideSorting))
        {
            var batch = spare.Count > 0 ? spare[^1] : new Batch();
            if (spare.Count > 0)
            {
                spare.RemoveAt(spare.Count - 1);
            }

            batch.Node = node;
            batch.Canvas = canvas;
            batch.Opacity = opacity / (group?.Alpha is > 0 and var a ? a : 1f);
            batch.Order = treeOrder++;
            batches.Add(batch);
            insideCanvas = true;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], opacity, insideCanvas);
        }
    }

    private void DrawNode(DrawContext context, Node node, Canvas batchCanvas, float opacity, bool isBatchRoot)
    {
        if (!Shows(node, isBatchRoot, ref opacity))
        {
            return;
        }

        var (clips, hidesGraphics) = ClipsOf(node);
        var components = node.Components;

        if (clips)
        {
            FlushStill(context);
            clipDepth++;
            RecordClip(node);
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (!hidesGraphics && components[i] is Graphic { Enabled: true } graphic)
            {
                if (graphicOrder++ < firstShown)
                {
                    continue;
                }

                Emit(context, graphic, node, opacity, node.Size);
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawNode(context, children[i], batchCanvas, opacity, isBatchRoot: false);
        }

        if (clips)
        {
            FlushStill(context);
            clipDepth--;
            RecordUnclip();
        }
    }

    /// <summary>Whether a node is drawn at all, with the opacity its canvas group gives it: an inactive node, a nested
    /// canvas that sorts itself (drawn as a batch of its own) and a see-through group are not.</summary>
    private static bool Shows(Node node, bool isBatchRoot, ref float opacity)
    {
        if (!node.ActiveInHierarchy)
        {
            return false;
        }

        if (!isBatchRoot && node.GetComponent<Canvas>() is { Enabled: true, OverrideSorting: true })
        {
            return false;
        }

        var group = node.GetComponent<CanvasGroup>();
        if (group != null)
        {
            opacity = group.IgnoreParentGroups ? group.Alpha : opacity * group.Alpha;
        }

        return opacity > 0.001f;
    }

    /// <summary>Whether a node clips its children, and whether its own graphics only shape that clip.</summary>
    private static (bool Clips, bool HidesGraphics) ClipsOf(Node node)
    {
        var clips = false;
        var hidesGraphics = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IClipper { ClipsChildren: true } && components[i].Enabled)
            {
                clips = true;
                hidesGraphics |= components[i] is Mask { ShowMaskGraphic: false };
            }
        }

        return (clips, hidesGraphics);
    }

    /// <summary>Finds the last graphic, in drawing order, that hides the whole window under opaque pixels: the
    /// graphics before it cannot show, so the pass starts there. The walk follows the drawing pass's rules.</summary>
    private void FindFirstShown(SKRectI window, Matrix3x2 root)
    {
        graphicOrder = 0;
        firstShown = 0;
        foreach (var batch in batches)
        {
            FindCover(batch.Node, batch.Opacity, isBatchRoot: true, clipped: false, window, root);
        }
    }

    private void FindCover(Node node, float opacity, bool isBatchRoot, bool clipped, SKRectI window, Matrix3x2 root)
    {
        if (!Shows(node, isBatchRoot, ref opacity))
        {
            return;
        }

        var (clips, hidesGraphics) = ClipsOf(node);
        clipped |= clips;
        var components = node.Components;

        for (var i = 0; i < components.Count; i++)
        {
            if (!hidesGraphics && components[i] is Graphic { Enabled: true } graphic)
            {
                var order = graphicOrder++;
                if (!clipped && opacity >= 1f && graphic is Image image)
                {
                    var size = node.Size;
                    if (size.X > 0 && size.Y > 0 && image.Covers(DrawContext.MatrixOf(node, root), size.X, size.Y, window))
                    {
                        firstShown = order;
                    }
                }
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            FindCover(children[i], opacity, isBatchRoot: false, clipped, window, root);
        }
    }

    private static Graphic? HitNode(Node node, Canvas batchCanvas, Vector2 point, bool isBatchRoot)
    {
        if (!node.ActiveInHierarchy)
        {
            return null;
        }

        if (!isBatchRoot && node.GetComponent<Canvas>() is { Enabled: true, OverrideSorting: true })
        {
            return null;
        }

        if (node.GetComponent<CanvasGroup>() is { BlocksRaycasts: false })
        {
            return null;
        }

        // A node flattened to no size has no place a touch could land on, and neither have its children.
        if (!Matrix3x2.Invert(node.WorldMatrix, out _))
        {
            return null;
        }

        var local = node.WorldToLocal(point);
        var rect = node.Rect;
        var inside = local.X >= rect.X && local.X <= rect.X + rect.Width && local.Y >= rect.Y
            && local.Y <= rect.Y + rect.Height;
        foreach (var component in node.Components)
        {
            if (component is IClipper { ClipsChildren: true } && component.Enabled && !inside)
            {
                return null;
            }
        }

        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitNode(children[i], batchCanvas, point, isBatchRoot: false);
            if (hit != null)
            {
                return hit;
            }
        }

        var components = node.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic
                && graphic.HitTest(local.X - rect.X, rect.Y + rect.Height - local.Y, rect.Width, rect.Height))
            {
                return graphic;
            }
        }

        return null;
    }

    private sealed class Batch
    {
        public Node Node { get; set; } = null!;

        public Canvas Canvas { get; set; } = null!;

        public float Opacity { get; set; }

        public int Order { get; set; }
    }
}
