/*
 * Paints the items that the layout code prepares and reports the area they cover. Draw and
 * InkBounds both call Refresh first, so the item list matches the given size before it is walked.
 * An item is either a glyph blob, drawn by DrawPass itself, or a suit, which DrawPass sends to
 * DrawSuit. Both paints are altered while drawing and are disposed with the blobs in OnDestroy.
 */
using SkiaSharp;
using Xivo.Engine.Drawing;

namespace Xivo.Engine.Text;

/// <summary>Drawing of a label: the outline pass under the fill pass, with paints kept between frames.</summary>
public sealed partial class Label
{
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };

    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    internal override bool TryLook(out GraphicLook look)
    {
        // The outline properties do not raise contentVersion, so they are passed separately;
        // changes made through Set show up in contentVersion.
        look = new GraphicLook(null, Color, OutlineColor, OutlineWidth, 0, default, FontLibrary.Version,
            contentVersion);
        return true;
    }

    internal override SKRect InkBounds(float width, float height)
    {
        Refresh(width, height);
        var bounds = SKRect.Empty;
        foreach (var item in items)
        {
            // Blob bounds come from the face's glyph box; synthetic bold and the outline reach past it.
            var r = item.Blob != null
                ? item.Blob.Bounds
                : new SKRect(0, -SuitShapes.Height * item.Size, SuitShapes.Advance * item.Size, 0);
            r.Offset(item.X, item.Baseline);
            // With size 20 and outline 2 the box grows by 4 on each side.
            r.Inflate(OutlineWidth + (item.Size * 0.1f), OutlineWidth + (item.Size * 0.1f));
            // The first box replaces the empty start value, since a union with it would stretch
            // the bounds to the origin.
            bounds = bounds.IsEmpty ? r : SKRect.Union(bounds, r);
        }

        return bounds;
    }

    public override void Draw(DrawContext context, float width, float height)
    {
        Refresh(width, height);
        if (items.Count == 0)
        {
            return;
        }

        var canvas = context.Canvas;
        if (OutlineWidth > 0 && OutlineColor.A > 0)
        {
            stroke.Color = ToSk(OutlineColor, context.Opacity);
            // The outlines of the whole label go down before any fill, so a glyph's outline cannot
            // cover its neighbour's fill.
            DrawPass(canvas, stroke, context.Opacity, outline: true);
        }

        DrawPass(canvas, fill, context.Opacity, outline: false);
    }

    protected override void OnDestroy()
    {
        ClearItems();
        fill.Dispose();
        stroke.Dispose();
    }

    private void DrawPass(SKCanvas canvas, SKPaint paint, float opacity, bool outline)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!outline)
            {
                paint.Color = ToSk(item.Color ?? Color, opacity);
            }

            if (item.Blob != null)
            {
                // A stroke is centred on the glyph edge, so twice the width leaves the asked width outside.
                paint.StrokeWidth = OutlineWidth * 2;
                canvas.DrawText(item.Blob, item.X, item.Baseline, paint);
                continue;
            }

            DrawSuit(canvas, paint, item);
        }
    }

    private void DrawSuit(SKCanvas canvas, SKPaint paint, DrawItem item)
    {
        var scale = SuitShapes.ScaleFor(item.Size);
        var side = SuitShapes.Height * item.Size;
        // Centres the square in its advance: at size 100 the advance is 84 and the side 72, which
        // leaves 6 on each side.
        var inset = (SuitShapes.Advance * item.Size - side) / 2;
        // The canvas scale also multiplies the stroke, so the width is divided by it first to come
        // out in canvas pixels.
        paint.StrokeWidth = OutlineWidth * 2 / scale;
        canvas.Save();
        canvas.Translate(item.X + inset, item.Baseline - side);
        canvas.Scale(scale);
        canvas.DrawPath(SuitShapes.PathOf(item.Suit), paint);
        canvas.Restore();
    }
}
