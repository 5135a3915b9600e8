using System.Numerics;
using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>Drawing what will be hidden is skipped. The frame is first listed in drawing order, with the window
/// pixels each graphic can touch and the rectangle each hides under fully opaque pixels (a still window's panel, an
/// opaque picture); then, walking back from the top, a graphic lying wholly under something opaque drawn after it
/// is left out, and one lying largely under it is drawn around it. Windows stacked one over another then cost
/// little more than the top one.</summary>
public sealed partial class SceneRenderer
{
    /// <summary>The most opaque rectangles looked at; the largest are kept.</summary>
    private const int MaxCovers = 8;

    /// <summary>Drawing around a cover pays only when it hides at least this many of a graphic's pixels.</summary>
    private const long MinCutPixels = 16 * 1024;

    private readonly List<Op> ops = [];
    private readonly List<SKRectI> covers = [];
    private readonly List<(Sprite Sprite, int Width, int Height)> shrinks = [];

    private enum OpKind
    {
        Save,
        Restore,
        Clip,
        Unclip,
        Graphic,
        Row,
    }

    /// <summary>Off: everything is drawn, hidden or not; a reference for tests.</summary>
    internal bool SkipsHidden { get; init; } = true;

    /// <summary>Graphics and rows left out of the last frame as hidden, for tests.</summary>
    internal int HiddenSkipped { get; private set; }

    private void RecordSave() => ops.Add(new Op { Kind = OpKind.Save });

    private void RecordRestore() => ops.Add(new Op { Kind = OpKind.Restore });

    private void RecordClip(Node node) => ops.Add(new Op { Kind = OpKind.Clip, Node = node });

    private void RecordUnclip() => ops.Add(new Op { Kind = OpKind.Unclip });

    private void RecordGraphic(Graphic graphic, Node node, float opacity, Vector2 size, Matrix3x2 root)
    {
        var op = new Op
        {
            Kind = OpKind.Graphic,
            Graphic = graphic,
            Node = node,
            Opacity = opacity,
            Size = size,
            Known = false,
        };
        if (graphic.TryLook(out _))
        {
            var matrix = DrawContext.MatrixOf(node, root);
            op.Known = true;
            op.Bounds = DeviceBounds(matrix, graphic.InkBounds(size.X, size.Y));
            if (clipDepth == 0 && opacity >= 1f)
            {
                op.Cover = graphic.OpaqueBounds(matrix, size.X, size.Y);
            }
        }

        ops.Add(op);
    }

    private void RecordRow(Row row, Graphic first) => ops.Add(new Op
    {
        Kind = OpKind.Row,
        Row = row,
        Graphic = first,
        Known = true,
        Bounds = SKRectI.Create(row.At.X, row.At.Y, row.Picture!.Width, row.Picture.Height),
        Cover = row.Opaque,
    });

    /// <summary>Marks, from the top down, what lies wholly under later opaque pixels and what largely does.</summary>
    private void Cull()
    {
        covers.Clear();
        HiddenSkipped = 0;
        if (!SkipsHidden)
        {
            return;
        }

        for (var i = ops.Count - 1; i >= 0; i--)
        {
            var op = ops[i];
            if (op.Kind is not (OpKind.Graphic or OpKind.Row) || !op.Known)
            {
                continue;
            }

            var best = SKRectI.Empty;
            var bestArea = 0L;
            foreach (var cover in covers)
            {
                if (cover.Contains(op.Bounds) || op.Bounds.IsEmpty)
                {
                    op.Skip = true;
                    break;
                }

                if (cover.IntersectsWith(op.Bounds))
                {
                    var area = Area(SKRectI.Intersect(cover, op.Bounds));
                    if (area > bestArea)
                    {
                        (best, bestArea) = (cover, area);
                    }
                }
            }

            HiddenSkipped += op.Skip ? 1 : 0;
            if (!op.Skip && bestArea >= MinCutPixels)
            {
                op.Cut = best;
            }

            ops[i] = op;
            if (!op.Skip && Area(op.Cover) > 0)
            {
                AddCover(op.Cover);
            }
        }
    }

    private void AddCover(SKRectI cover)
    {
        if (covers.Count < MaxCovers)
        {
            covers.Add(cover);
            return;
        }

        var smallest = 0;
        for (var i = 1; i < covers.Count; i++)
        {
            smallest = Area(covers[i]) < Area(covers[smallest]) ? i : smallest;
        }

        if (Area(covers[smallest]) < Area(cover))
        {
            covers[smallest] = cover;
        }
    }

    private void Replay(DrawContext context)
    {
        ShrinkAhead(context.Root);
        var canvas = context.Canvas;
        foreach (var op in ops)
        {
            switch (op.Kind)
            {
                case OpKind.Save:
                    canvas.Save();
                    break;
                case OpKind.Restore:
                case OpKind.Unclip:
                    canvas.Restore();
                    break;
                case OpKind.Clip:
                    canvas.Save();
                    context.Enter(op.Node!);
                    var size = op.Node!.Size;
                    canvas.ClipRect(new SKRect(0, 0, size.X, size.Y), SKClipOperation.Intersect, antialias: true);
                    break;
                case OpKind.Graphic or OpKind.Row when op.Skip:
                    break;
                default:
                    var cut = !op.Cut.IsEmpty;
                    if (cut)
                    {
                        canvas.Save();
                        canvas.ResetMatrix();
                        canvas.ClipRect(SKRect.Create(op.Cut.Left, op.Cut.Top, op.Cut.Width, op.Cut.Height),
                            SKClipOperation.Difference, antialias: false);
                    }

                    if (op.Kind == OpKind.Row)
                    {
                        var start = DrawTimer == null ? 0 : System.Diagnostics.Stopwatch.GetTimestamp();
                        DrawRow(context, op.Row!);
                        DrawTimer?.Invoke(op.Graphic!, System.Diagnostics.Stopwatch.GetTimestamp() - start);
                    }
                    else
                    {
                        DrawGraphicNow(context, op.Graphic!, op.Node!, op.Opacity, op.Size);
                    }

                    if (cut)
                    {
                        canvas.Restore();
                    }

                    break;
            }
        }

        ops.Clear();
    }

    /// <summary>Pictures that show far smaller than their pixels for the first time are shrunk several at a time
    /// before the frame is drawn: a frame that brings in a screen full of them would otherwise shrink them one after
    /// another. Images drawn before are left to their own drawing, which may not need their copies any more.</summary>
    private void ShrinkAhead(Matrix3x2 root)
    {
        shrinks.Clear();
        foreach (var op in ops)
        {
            if (op is not { Kind: OpKind.Graphic, Skip: false, Graphic: Image { IsDrawn: false } image, Node: { } node })
            {
                continue;
            }

            var m = DrawContext.MatrixOf(node, root);
            var scale = MathF.Sqrt(MathF.Abs((m.M11 * m.M22) - (m.M12 * m.M21)));
            if (image.ShrinkAhead(op.Size.X, op.Size.Y, scale) is { } work && !shrinks.Contains(work))
            {
                shrinks.Add(work);
            }
        }

        if (shrinks.Count >= 2)
        {
            Parallel.ForEach(shrinks, Image.Shrink);
        }

        shrinks.Clear();
    }

    /// <summary>The largest rectangle found of fully opaque pixels: the longest opaque run across the middle line,
    /// grown up and down while every pixel under it stays opaque.</summary>
    private static SKRectI OpaqueWithin(SKSurface surface, SKRectI bounds)
    {
        using var pixmap = surface.PeekPixels();
        var stride = pixmap.RowBytes / 4;
        var pixels = pixmap.GetPixelSpan<uint>();
        var middle = (bounds.Top + bounds.Bottom) / 2;
        int bestFrom = 0, bestTo = 0, run = -1;
        var row = pixels.Slice(middle * stride, bounds.Right);
        for (var x = bounds.Left; x <= bounds.Right; x++)
        {
            var opaque = x < bounds.Right && row[x] >= 0xFF000000u;
            if (opaque && run < 0)
            {
                run = x;
            }
            else if (!opaque && run >= 0)
            {
                if (x - run > bestTo - bestFrom)
                {
                    (bestFrom, bestTo) = (run, x);
                }

                run = -1;
            }
        }

        if (bestTo - bestFrom < 2)
        {
            return SKRectI.Empty;
        }

        var top = middle;
        while (top > bounds.Top && AllOpaque(pixels.Slice(((top - 1) * stride) + bestFrom, bestTo - bestFrom)))
        {
            top--;
        }

        var bottom = middle + 1;
        while (bottom < bounds.Bottom && AllOpaque(pixels.Slice((bottom * stride) + bestFrom, bestTo - bestFrom)))
        {
            bottom++;
        }

        return new SKRectI(bestFrom, top, bestTo, bottom);
    }

    private static bool AllOpaque(ReadOnlySpan<uint> line)
    {
        foreach (var p in line)
        {
            if (p < 0xFF000000u)
            {
                return false;
            }
        }

        return true;
    }

    private struct Op
    {
        public OpKind Kind;
        public Graphic? Graphic;
        public Node? Node;
        public Row? Row;
        public float Opacity;
        public Vector2 Size;
        public bool Known;
        public SKRectI Bounds;
        public SKRectI Cover;
        public SKRectI Cut;
        public bool Skip;
    }
}
