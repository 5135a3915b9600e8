/*
 * Draws a partly filled image by clipping: the picture is laid out at its full fitted size, and a
 * bar or wedge lets only the filled share through. DrawFilled expects the paint to be set already
 * and picks the clip by FillMethod. The last wedge is kept with the values it was built from, so a
 * steady fill reuses it.
 */
using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>The filled mode of an image: a bar that grows from one edge, or a sweep around the centre.</summary>
public sealed partial class Image
{
    private const float FullTurnDegrees = 360f;
    private const float EmptyFill = 0.0005f;

    private readonly SKPathBuilder pathBuilder = new();
    private SKPath? sweepPath;
    private SKRect sweepRect;
    private float sweepStart;
    private float sweepDegrees;

    private void DrawFilled(SKCanvas canvas, Sprite? sprite, float width, float height)
    {
        var amount = FillAmount;
        if (amount <= EmptyFill)
        {
            return;
        }

        // The share is measured on the fitted picture, so with PreserveAspect the bar does not run
        // through the empty margins.
        var destination = Fit(sprite, width, height);
        if (amount >= FullFill)
        {
            DrawWhole(canvas, sprite, destination);
            return;
        }

        canvas.Save();
        if (FillMethod == FillMethod.Radial360)
        {
            canvas.ClipPath(Sweep(destination, amount), SKClipOperation.Intersect, antialias: true);
        }
        else
        {
            canvas.ClipRect(BarRect(destination, amount), SKClipOperation.Intersect, antialias: true);
        }

        DrawWhole(canvas, sprite, destination);
        canvas.Restore();
    }

    /// <summary>
    /// With a width of 200 and an amount of 0.25, origin 1 keeps x 150 to 200 and any other keeps 0
    /// to 50. Vertical bars grow up from the bottom unless the origin is 1, as y points down.
    /// </summary>
    private SKRect BarRect(SKRect r, float amount)
    {
        if (FillMethod == FillMethod.Horizontal)
        {
            var w = r.Width * amount;
            return FillOrigin == 1 ? new SKRect(r.Right - w, r.Top, r.Right, r.Bottom) : new SKRect(r.Left, r.Top, r.Left + w, r.Bottom);
        }

        var h = r.Height * amount;
        return FillOrigin == 1 ? new SKRect(r.Left, r.Top, r.Right, r.Top + h) : new SKRect(r.Left, r.Bottom - h, r.Right, r.Bottom);
    }

    /// <summary>A wedge from the centre, wide enough to cover the corners; rebuilt only when the fill changes.</summary>
    private SKPath Sweep(SKRect r, float amount)
    {
        // Skia's angles run clockwise on screen from the right (y points down): bottom 90, right 0, top 270, left 180.
        var start = (FillOrigin & 3) switch
        {
            1 => 0f,
            2 => 270f,
            3 => 180f,
            _ => 90f,
        };
        // A quarter fill gives 90 degrees, negative when anticlockwise: from the bottom, clockwise
        // runs from 90 to 180, the left.
        var sweep = amount * FullTurnDegrees * (FillClockwise ? 1 : -1);
        if (sweepPath != null && sweepRect == r && sweepStart == start && sweepDegrees == sweep)
        {
            return sweepPath;
        }

        // The full diagonal is twice the distance to a corner: 300 by 400 gives 500, with corners
        // 250 away.
        var radius = MathF.Sqrt((r.Width * r.Width) + (r.Height * r.Height));
        var cx = r.MidX;
        var cy = r.MidY;
        pathBuilder.Reset();
        pathBuilder.MoveTo(cx, cy);
        // Without a forced move, the arc is joined to the centre by a line, and Close adds the
        // wedge's other edge.
        pathBuilder.ArcTo(new SKRect(cx - radius, cy - radius, cx + radius, cy + radius), start, sweep, false);
        pathBuilder.Close();
        sweepPath?.Dispose();
        sweepPath = pathBuilder.Snapshot();
        (sweepRect, sweepStart, sweepDegrees) = (r, start, sweep);
        return sweepPath;
    }
}
