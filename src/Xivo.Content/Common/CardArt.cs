/*
 * Draws playing cards with Skia and returns them as sprites. Face paints one card through
 * DrawFace; Blur paints a card the same way on a first surface and then draws that picture through
 * a blur filter onto a second. DrawFace works in canvas pixels and expects its caller to have
 * scaled the canvas by Theme.ArtDensity. Both results pass through Wrap, which makes up for the
 * extra pixels.
 */
using SkiaSharp;
using Xivo.Client.MiniGames.MiniPoker;
using Xivo.Content.Look;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Common;

/// <summary>Playing cards baked for the card mini-games: faces by card id (rank = id mod 13, suit = id div 13:
/// spade, club, diamond, heart), blurred frames of a card in flight, and the suit signs on their own.</summary>
public static class CardArt
{
    public const int FaceWidth = 150;
    public const int FaceHeight = 210;

    private const int RanksPerSuit = 13;
    /// <summary>
    /// Suits below this are black, the rest red: id 30 gives 30 / 13 = 2, a red suit.
    /// </summary>
    private const int FirstRedSuit = 2;

    private static readonly SKColor Black = SKColor.Parse("#1B1228");
    private static readonly SKColor Red = SKColor.Parse("#C81E34");

    /// <summary>A card face of a size in canvas pixels: the rank and suit in two corners and a large suit between.</summary>
    public static Sprite Face(int id, int width, int height, string name)
    {
        var density = Theme.ArtDensity;
        using var surface = SKSurface.Create(new SKImageInfo(width * density, height * density));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(density);
        DrawFace(canvas, id, width, height);
        return Wrap(surface.Snapshot(), name);
    }

    /// <summary>A card rushing past: a face smeared along its fall, brighter at its leading edge.</summary>
    public static Sprite Blur(int index, int width, int height, string name)
    {
        var density = Theme.ArtDensity;
        using var face = SKSurface.Create(new SKImageInfo(width * density, height * density));
        face.Canvas.Clear(SKColors.Transparent);
        face.Canvas.Scale(density);
        // As 17 shares no factor with 52, any 52 indexes in a row show 52 different cards: 0, 1, 2
        // and 3 give ids 5, 22, 39 and 4.
        DrawFace(face.Canvas, ((index * 17) + 5) % 52, width, height);
        using var sharp = face.Snapshot();

        using var surface = SKSurface.Create(new SKImageInfo(width * density, height * density));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // Runs through 6, 8.5, 11, 13.5 and 16 as the index grows. The second canvas is not
        // scaled, so blur sizes and offset are multiplied by the density by hand.
        var smear = 6f + (index % 5 * 2.5f);
        using var blur = SKImageFilter.CreateBlur(1.2f * density, smear * density);
        using var paint = new SKPaint { ImageFilter = blur, IsAntialias = true };
        var offset = (index % 3 - 1) * 4f * density;
        canvas.DrawImage(sharp, 0, offset, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return Wrap(surface.Snapshot(), name);
    }

    private static void DrawFace(SKCanvas canvas, int id, int width, int height)
    {
        var blank = SvgPicture.Rasterise(KitArt.CardFront.Svg, width * Theme.ArtDensity, height * Theme.ArtDensity,
            "card-face-" + width) ?? throw new InvalidOperationException("The card face does not render.");
        canvas.DrawImage(blank.Image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear));
        var suit = id / RanksPerSuit;
        using var ink = new SKPaint { Color = suit >= FirstRedSuit ? Red : Black, IsAntialias = true };
        var rank = CardItem.RankText(id);
        var corner = height * 0.2f;
        using var font = new SKFont(Typeface(), corner) { Embolden = false, Edging = SKFontEdging.Antialias };
        // Of the ranks, "10" needs two characters, so it is narrowed to fit the corner.
        if (rank.Length > 1)
        {
            font.ScaleX = 0.82f;
        }

        canvas.DrawText(rank, width * 0.1f, height * 0.08f + corner * 0.74f, SKTextAlign.Left, font, ink);
        DrawSuit(canvas, suit, width * 0.1f, height * 0.1f + corner * 0.86f, corner * 0.62f, ink);
        canvas.Save();
        // Half a turn about the card's middle lets the same coordinates land in the opposite
        // corner. Restore must come before the large suit, or that would be turned too.
        canvas.RotateDegrees(180, width / 2f, height / 2f);
        canvas.DrawText(rank, width * 0.1f, height * 0.08f + corner * 0.74f, SKTextAlign.Left, font, ink);
        canvas.Restore();
        var pip = width * 0.48f;
        // The large suit is centred and then nudged right and down, clear of the corner signs. On
        // a 150 × 210 card it is 72 wide and starts at x 39 + 9 = 48, y 69 + 8.4 = 77.4.
        DrawSuit(canvas, suit, (width - pip) / 2f + width * 0.06f, (height - pip) / 2f + height * 0.04f, pip, ink);
    }

    private static void DrawSuit(SKCanvas canvas, int suit, float x, float y, float size, SKPaint ink)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // Suit paths are treated as drawn in a box of 100 units, so size / 100 brings them to the
        // wanted size.
        canvas.Scale(size / 100f);
        canvas.DrawPath(SuitShapes.PathOf(suit), ink);
        canvas.Restore();
    }

    private static SKTypeface Typeface()
    {
        if (FontLibrary.Registered.Count == 0)
        {
            InterFontExtractor.TryRegisterFromPackage();
        }

        return FontLibrary.Resolve(null, bold: true, italic: false).Face.Typeface;
    }

    /// <summary>
    /// The bitmap has ArtDensity times the pixels each way, and raising the pixels per unit by the
    /// same factor keeps the sprite's size unchanged. The image is not disposed here, as the sprite
    /// goes on using it.
    /// </summary>
    private static Sprite Wrap(SKImage image, string name) =>
        new(image, default, Sprite.DefaultPixelsPerUnit * Theme.ArtDensity) { Name = name };
}
