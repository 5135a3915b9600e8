using System.Globalization;
using SkiaSharp;
using Xivo.Engine.Text;

namespace Xivo.Bench;

/// <summary>What both contestants draw: a sprite picture, label texts and a backdrop, made once up front.</summary>
public sealed class BenchArt : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;
    public const int SpriteCount = 200;
    public const int LabelCount = 60;
    public const int SpriteSize = 72;
    public const float LabelSize = 18;

    private static readonly SKColor GoldLight = new(0xFF, 0xE9, 0xA8);
    private static readonly SKColor GoldDeep = new(0xC8, 0x91, 0x2B);

    public BenchArt()
    {
        Sprite = DrawCoin();
        Backdrop = DrawBackdrop();
        HasInter = InterFontExtractor.TryRegisterFromPackage();
        Font = new SKFont(FontLibrary.Resolve(FontLibrary.DefaultFamily, bold: false, italic: false).Face.Typeface,
            LabelSize);
        Labels = new SKTextBlob[LabelCount];
        for (var i = 0; i < LabelCount; i++)
        {
            Labels[i] = SKTextBlob.Create(LabelText(i), Font)
                ?? throw new InvalidOperationException("The default typeface draws no text.");
        }
    }

    /// <summary>A shaded gold coin, as a game's chip or symbol would be.</summary>
    public SKImage Sprite { get; }

    /// <summary>The backdrop baked into a picture of the screen's size, as a game's would be.</summary>
    public SKImage Backdrop { get; }

    /// <summary>The face labels use, so that both contestants draw the same glyphs.</summary>
    public SKFont Font { get; }

    /// <summary>Whether the game's own font was found; otherwise both draw with the system's.</summary>
    public bool HasInter { get; }

    public SKTextBlob[] Labels { get; }

    public SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>Where sprite i stands at a time: each circles its own home at its own pace.</summary>
    public static (float X, float Y) SpriteAt(int i, double seconds)
    {
        var homeX = 60 + (i % 20 * 60f);
        var homeY = 60 + (i / 20 * 60f);
        var angle = (seconds * (0.5 + (i % 7 * 0.15))) + i;
        return (homeX + (24 * (float)Math.Cos(angle)), homeY + (24 * (float)Math.Sin(angle)));
    }

    /// <summary>Top-left corner of label i: a grid of three columns down the screen.</summary>
    public static (float X, float Y) LabelAt(int i) => (40 + (i % 3 * 420f), 30 + (i / 3 * 34f));

    /// <summary>A table's stake as the game shows it, with dots between thousands.</summary>
    public static string LabelText(int i) =>
        "Bàn " + (i + 1).ToString(CultureInfo.InvariantCulture) + " · Cược "
        + ((i + 1) * 12_500).ToString("N0", CultureInfo.InvariantCulture).Replace(',', '.');

    public void Dispose()
    {
        Sprite.Dispose();
        Backdrop.Dispose();
        foreach (var label in Labels)
        {
            label.Dispose();
        }

        Font.Dispose();
    }

    /// <summary>Pictures in the surface's own pixel layout: anything else is converted on every draw.</summary>
    public static SKImageInfo PictureInfo(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    private static SKImage DrawBackdrop()
    {
        using var surface = SKSurface.Create(PictureInfo(Width, Height));
        using var lacquer = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
            [new SKColor(0x12, 0x08, 0x1F), new SKColor(0x2B, 0x0F, 0x3A)], [0f, 1f], SKShaderTileMode.Clamp);
        using var glow = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f), Height * 0.6f,
            [new SKColor(0xC8, 0x91, 0x2B, 0x30), SKColors.Transparent], [0f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = lacquer };
        surface.Canvas.DrawRect(0, 0, Width, Height, paint);
        paint.Shader = glow;
        surface.Canvas.DrawRect(0, 0, Width, Height, paint);
        return surface.Snapshot();
    }

    private static SKImage DrawCoin()
    {
        using var surface = SKSurface.Create(PictureInfo(SpriteSize, SpriteSize));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var gold = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, SpriteSize),
            [GoldLight, GoldDeep], [0f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gold };
        canvas.DrawCircle(SpriteSize / 2f, SpriteSize / 2f, (SpriteSize / 2f) - 2, paint);
        paint.Shader = null;
        paint.Color = new SKColor(0x1E, 0x12, 0x33);
        canvas.DrawCircle(SpriteSize / 2f, SpriteSize / 2f, (SpriteSize / 2f) - 10, paint);
        paint.Shader = gold;
        canvas.DrawCircle(SpriteSize / 2f, SpriteSize / 2f, (SpriteSize / 2f) - 18, paint);
        return surface.Snapshot();
    }
}
