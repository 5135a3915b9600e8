/*
 * Turns a string of digits into PNG bytes for the captcha answer. Draw paints in layers on one
 * canvas: Ground first, then a Digit for each character in its own equal slot, then Lines over
 * them. The digit shapes are parsed once into Paths and shared by later calls, while the random
 * source is made anew for each picture and handed down to every step.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Xivo.Practice;

/// <summary>Draws a captcha as a PNG: hand-drawn digits, each turned, slanted and shaken, over a parchment ground
/// crossed by a few faint lines; still easy for a person to read.</summary>
internal static class CaptchaPicture
{
    public const int Width = 200;
    public const int Height = 72;

    /// <summary>
    /// Digit centres a glyph by half of this width and height, so both must match the box that the
    /// path data is drawn in.
    /// </summary>
    private const float GlyphWidth = 60f;
    private const float GlyphHeight = 100f;
    /// <summary>
    /// Measured in glyph units and scaled with the digit: 11 becomes about 5.5 to 6.4 pixels.
    /// </summary>
    private const float StrokeWidth = 11f;
    private const int NoiseDots = 160;
    private const int NoiseLines = 3;

    /// <summary>Each digit as SVG path data in a 60 × 100 box, y down.</summary>
    private static readonly string[] Glyphs =
    [
        "M30 5 C2 5 2 95 30 95 C58 95 58 5 30 5 Z",
        "M12 24 L34 5 L34 95 M14 95 L54 95",
        "M7 28 C8 0 54 0 53 28 C52 52 20 66 7 95 L55 95",
        "M8 14 C20 0 52 2 50 26 C48 44 32 48 24 48 C36 48 55 54 55 72 C55 98 18 102 5 84",
        "M42 95 L42 5 L4 68 L58 68",
        "M52 5 L15 5 L11 45 C20 37 55 35 55 65 C55 98 16 100 5 84",
        "M49 10 C26 -2 6 24 6 60 C6 92 53 100 53 64 C53 36 13 38 8 60",
        "M4 5 L56 5 L22 95 M14 50 L46 50",
        "M30 48 C6 44 9 5 30 5 C51 5 54 44 30 48 C3 52 4 95 30 95 C56 95 57 52 30 48 Z",
        "M53 40 C47 62 7 62 7 34 C7 2 53 2 53 36 C53 70 41 93 13 93",
    ];

    private static readonly SKColor[] Inks =
    [
        new(0x7A, 0x17, 0x26), new(0x1C, 0x3D, 0x6B), new(0x1D, 0x5C, 0x3F), new(0x54, 0x25, 0x75),
        new(0x6B, 0x3A, 0x10),
    ];

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below Glyphs. The position
    /// in the array is the digit itself.
    /// </summary>
    private static readonly SKPath[] Paths = [.. Glyphs.Select(SKPath.ParseSvgPathData)];

    public static byte[] Draw(string digits)
    {
        // The seed affects only the look of the picture; the digits are already chosen by the
        // caller.
        var random = new Random(RandomNumberGenerator.GetInt32(int.MaxValue));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        Ground(canvas, random);
        // Five digits give slots of 40 pixels with centres at 20, 60, 100, 140 and 180. The cast
        // keeps the fraction when the width does not divide evenly.
        var slot = (float)Width / digits.Length;
        for (var i = 0; i < digits.Length; i++)
            Digit(canvas, Paths[digits[i] - '0'], Inks[random.Next(Inks.Length)], (i + 0.5f) * slot, random);
        Lines(canvas, random);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void Ground(SKCanvas canvas, Random random)
    {
        using var ground = new SKPaint();
        ground.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Width, Height),
            [new SKColor(0xFB, 0xEE, 0xCF), new SKColor(0xEC, 0xD3, 0x9C)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Width, Height, ground);
        using var dot = new SKPaint { IsAntialias = true };
        for (var i = 0; i < NoiseDots; i++)
        {
            // The upper bound is exclusive, so alpha runs from 40 to 109 of 255 and the dots stay
            // paler than the digits.
            dot.Color = Inks[random.Next(Inks.Length)].WithAlpha((byte)random.Next(40, 110));
            canvas.DrawCircle(random.Next(Width), random.Next(Height), 0.6f + (float)random.NextDouble() * 1.4f, dot);
        }
    }

    private static void Digit(SKCanvas canvas, SKPath glyph, SKColor ink, float centreX, Random random)
    {
        // A scale of 0.5 to 0.58 makes the 100-unit box 50 to 58 pixels high, which leaves room in
        // 72 for the shift of up to 4.
        var scale = 0.5f + (float)random.NextDouble() * 0.08f;
        canvas.Save();
        // The calls act on the glyph in reverse: the last Translate moves its centre to the
        // origin, then it is scaled, slanted, turned and put in its slot. In another order it
        // would swing round its corner and leave the slot.
        canvas.Translate(centreX + Spread(random, 5f), (Height / 2f) + Spread(random, 4f));
        canvas.RotateDegrees(Spread(random, 16f));
        canvas.Skew(Spread(random, 0.22f), 0);
        canvas.Scale(scale);
        canvas.Translate(-GlyphWidth / 2, -GlyphHeight / 2);
        // Shadow and stroke share one effect and seed, so both wobble alike and the pale rim, 2.5
        // units on each side, follows the ink.
        using var shake = SKPathEffect.CreateDiscrete(7f, 1.6f, (uint)random.Next());
        using var shadow = Stroke(new SKColor(0xFF, 0xF8, 0xE6, 0xC0), StrokeWidth + 5f, shake);
        using var stroke = Stroke(ink, StrokeWidth, shake);
        canvas.DrawPath(glyph, shadow);
        canvas.DrawPath(glyph, stroke);
        // Undoes the transforms, or the next digit would be placed relative to this one.
        canvas.Restore();
    }

    /// <summary>Thin waves across the digits: enough to trouble a machine, too faint to hide a stroke.</summary>
    private static void Lines(SKCanvas canvas, Random random)
    {
        for (var i = 0; i < NoiseLines; i++)
        {
            using var builder = new SKPathBuilder();
            // Starts between 12 and 59, away from the top and bottom edges.
            var y = random.Next(12, Height - 12);
            builder.MoveTo(0, y);
            builder.CubicTo(Width * 0.33f, y + Spread(random, 30f), Width * 0.66f, y + Spread(random, 30f), Width,
                random.Next(12, Height - 12));
            using var path = builder.Detach();
            using var line = Stroke(Inks[random.Next(Inks.Length)].WithAlpha(150), 1.6f, null);
            canvas.DrawPath(path, line);
        }
    }

    /// <summary>
    /// The caller disposes the paint and still owns the effect; a null effect gives a smooth line.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width, SKPathEffect? effect) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = color,
        PathEffect = effect,
    };

    /// <summary>
    /// Maps 0 to -range, 0.5 to 0 and 0.75 to half of range, so shifts fall evenly on both sides.
    /// </summary>
    private static float Spread(Random random, float range) => ((float)random.NextDouble() * 2f - 1f) * range;
}
