using SkiaSharp;
using Xivo.Engine.Drawing;

namespace Xivo.Desktop.StartView;

/// <summary>A lacquer panel with a gold rim, a soft drop shadow and a gold coin emblem at its centre.</summary>
public sealed class GoldRimPanel : Graphic
{
    private const float Corner = 22;
    private const float Rim = 3;
    private const float ShadowDrop = 10;
    private const float ShadowBlur = 18;
    private const float CoinRadius = 64;

    private static readonly SKColor PanelTop = new(0x26, 0x17, 0x40);
    private static readonly SKColor PanelBottom = new(0x1E, 0x12, 0x33);
    private static readonly SKColor GoldLight = new(0xFF, 0xE9, 0xA8);
    private static readonly SKColor GoldDeep = new(0xC8, 0x91, 0x2B);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint rim = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Rim };
    private readonly SKPaint shadow = new()
    {
        IsAntialias = true,
        Color = new SKColor(0, 0, 0, 0x90),
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur / 2),
    };

    private SKPath? diamond;
    private SKShader? panelShader;
    private SKShader? goldShader;
    private SKSize shadedFor;

    public override void Draw(DrawContext context, float width, float height)
    {
        if (shadedFor.Width != width || shadedFor.Height != height)
        {
            Shade(width, height);
        }

        var canvas = context.Canvas;
        var alpha = (byte)(Math.Clamp(context.Opacity, 0, 1) * 255);
        shadow.Color = shadow.Color.WithAlpha((byte)(alpha * 0x90 / 255));
        canvas.DrawRoundRect(0, ShadowDrop, width, height, Corner, Corner, shadow);

        fill.Shader = panelShader;
        fill.Color = SKColors.White.WithAlpha(alpha);
        canvas.DrawRoundRect(0, 0, width, height, Corner, Corner, fill);

        rim.Shader = goldShader;
        rim.Color = SKColors.White.WithAlpha(alpha);
        rim.StrokeWidth = Rim;
        canvas.DrawRoundRect(Rim / 2, Rim / 2, width - Rim, height - Rim, Corner, Corner, rim);

        var centre = new SKPoint(width / 2, height / 2);
        fill.Shader = goldShader;
        canvas.DrawCircle(centre, CoinRadius, fill);
        fill.Shader = panelShader;
        canvas.DrawCircle(centre, CoinRadius - 8, fill);
        fill.Shader = goldShader;
        if (diamond != null)
        {
            canvas.DrawPath(diamond, fill);
        }

        rim.StrokeWidth = 1.5f;
        canvas.DrawCircle(centre, CoinRadius - 14, rim);
    }

    protected override void OnDestroy()
    {
        panelShader?.Dispose();
        goldShader?.Dispose();
        fill.Dispose();
        rim.Dispose();
        shadow.Dispose();
        diamond?.Dispose();
    }

    private void Shade(float width, float height)
    {
        panelShader?.Dispose();
        goldShader?.Dispose();
        panelShader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
            [PanelTop, PanelBottom], [0f, 1f], SKShaderTileMode.Clamp);
        goldShader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
            [GoldLight, GoldDeep, GoldLight], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);

        var (cx, cy, r) = (width / 2, height / 2, CoinRadius * 0.55f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(cx, cy - r);
        builder.LineTo(cx + (r * 0.7f), cy);
        builder.LineTo(cx, cy + r);
        builder.LineTo(cx - (r * 0.7f), cy);
        builder.Close();
        diamond?.Dispose();
        diamond = builder.Detach();
        shadedFor = new SKSize(width, height);
    }
}
