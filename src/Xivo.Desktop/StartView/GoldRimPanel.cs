/*
 * Paints a panel from back to front: blurred shadow, lacquer body, gold rim, then a coin in the
 * middle. Paint works in panel coordinates and hands its lacquer gradient on to PaintCoin, so the
 * coin's face shows the same colours as the panel at that height. Sizes are constants, so the coin
 * keeps its radius whatever the panel measures.
 */
using SkiaSharp;

namespace Xivo.Desktop.StartView;

/// <summary>A lacquer panel with a gold rim, a soft drop shadow and a gold coin emblem at its centre.</summary>
public sealed class GoldRimPanel : BakedGraphic
{
    private const float Corner = 22;
    private const float Rim = 3;
    private const float ShadowDrop = 10;
    private const float ShadowBlur = 9;
    private const float CoinRadius = 64;

    private static readonly SKColor PanelTop = new(0x26, 0x17, 0x40);
    private static readonly SKColor PanelBottom = new(0x1E, 0x12, 0x33);
    private static readonly SKColor GoldLight = new(0xFF, 0xE9, 0xA8);
    private static readonly SKColor GoldDeep = new(0xC8, 0x91, 0x2B);
    private static readonly SKColor Shadow = new(0, 0, 0, 0x90);

    /// <summary>
    /// Room the shadow needs outside the rectangle: its drop plus three blur sigmas, 10 + 3 * 9 =
    /// 37. Raise it together with the shadow, or the soft edge gets cut off.
    /// </summary>
    protected override float Bleed => ShadowDrop + (3 * ShadowBlur);

    protected override void Paint(SKCanvas canvas, float width, float height)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Shadow;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        canvas.DrawRoundRect(0, ShadowDrop, width, height, Corner, Corner, paint);
        // The same paint draws the body next, which must have sharp edges.
        paint.MaskFilter = null;

        // A paint's alpha also scales its shader, so the shadow's 0x90 left here would make the
        // lacquer see-through.
        paint.Color = SKColors.White;
        using var lacquer = Vertical(0, height, [PanelTop, PanelBottom], [0f, 1f]);
        using var rimGold = Vertical(0, height, [GoldLight, GoldDeep, GoldLight], [0f, 0.6f, 1f]);
        paint.Shader = lacquer;
        canvas.DrawRoundRect(0, 0, width, height, Corner, Corner, paint);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Rim };
        rim.Shader = rimGold;
        // A stroke is centred on its path; insetting by half the rim, 1.5, keeps its outer edge on
        // the panel's edge.
        canvas.DrawRoundRect(Rim / 2, Rim / 2, width - Rim, height - Rim, Corner, Corner, rim);

        PaintCoin(canvas, new SKPoint(width / 2, height / 2), lacquer);
    }

    private static void PaintCoin(SKCanvas canvas, SKPoint centre, SKShader lacquer)
    {
        using var gold = Vertical(centre.Y - CoinRadius, centre.Y + CoinRadius, [GoldLight, GoldDeep], [0f, 1f]);
        using var paint = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawCircle(centre, CoinRadius, paint);
        paint.Shader = lacquer;
        // Covers the gold disc up to radius 56, leaving a gold band 8 wide.
        canvas.DrawCircle(centre, CoinRadius - 8, paint);
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.5f,
            Shader = gold,
        };
        canvas.DrawCircle(centre, CoinRadius - 14, ring);

        // Half the diamond's height, 64 * 0.55 = 35.2; half its width is 0.7 of that, about 24.6,
        // well inside the ring at radius 50.
        var r = CoinRadius * 0.55f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X, centre.Y - r);
        builder.LineTo(centre.X + (r * 0.7f), centre.Y);
        builder.LineTo(centre.X, centre.Y + r);
        builder.LineTo(centre.X - (r * 0.7f), centre.Y);
        builder.Close();
        using var diamond = builder.Detach();
        paint.Shader = gold;
        canvas.DrawPath(diamond, paint);
    }

    /// <summary>
    /// Both points have x = 0, so the colour depends on y alone; beyond top and bottom the end
    /// colours continue.
    /// </summary>
    private static SKShader Vertical(float top, float bottom, SKColor[] colors, float[] stops) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops,
            SKShaderTileMode.Clamp);
}
