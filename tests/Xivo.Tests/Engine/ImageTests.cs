/*
 * Draws Image components on an off-screen Screen and samples the captured bitmap to check slicing,
 * fills, tint, masks and redraws. Most tests place an image through AddImage, set its properties,
 * capture, and compare chosen pixels with exact colours; the still-image theory compares whole
 * areas through AssertAlike. Placement and pixels count y downwards from the top, while
 * AnchoredPosition counts it upwards. Several tests capture more than once on purpose, because an
 * image left unchanged may be shown from a kept copy.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Engine;

public sealed class ImageTests : IDisposable
{
    private static readonly SKColor Red = new(255, 0, 0);
    /// <summary>
    /// Matches SKColors.Lime, which the pictures are painted with; SKColors.Green is a darker
    /// colour and would not compare equal.
    /// </summary>
    private static readonly SKColor Green = new(0, 255, 0);
    /// <summary>
    /// Must equal the colour a capture has where nothing is drawn, since the tests compare it
    /// exactly.
    /// </summary>
    private static readonly SKColor Background = new(0x12, 0x08, 0x1F);
    private readonly Screen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void SlicedKeepsCornersWhileSimpleStretchesThem()
    {
        using var framed = Framed(30, border: 10);
        // Sliced keeps the frame 10 pixels wide, so x = 15 is already green. Simple scales the 30
        // pixel picture by 200 / 30, which makes the side frame about 67 pixels wide, so x = 15 is
        // still red in the second image.
        AddImage(0, 0, 200, 100, framed, ImageType.Sliced);
        AddImage(0, 200, 200, 100, framed, ImageType.Simple);

        using var shot = screen.Capture();

        Assert.Equal(Red, shot.GetPixel(5, 50));
        Assert.Equal(Green, shot.GetPixel(15, 50));
        Assert.Equal(Red, shot.GetPixel(195, 50));
        Assert.Equal(Red, shot.GetPixel(100, 5));
        Assert.Equal(Green, shot.GetPixel(100, 15));
        Assert.Equal(Red, shot.GetPixel(15, 250));
    }

    /// <summary>
    /// At 0.4 of a 100 pixel square the bar is 40 pixels long. Horizontal origin 0 covers x from 0
    /// to 40 and origin 1 from 60 to 100; vertical origin 0 starts at the bottom and covers y from
    /// 60 to 100, so y = 70 is lit and y = 30 is not.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 30, 50, 70, 50)]
    [InlineData(FillMethod.Horizontal, 1, 70, 50, 30, 50)]
    [InlineData(FillMethod.Vertical, 0, 50, 70, 50, 30)]
    [InlineData(FillMethod.Vertical, 1, 50, 30, 50, 70)]
    public void BarFillShowsThePartFromItsOrigin(FillMethod method, int origin, int inX, int inY, int outX, int outY)
    {
        var image = AddImage(0, 0, 100, 100, null, ImageType.Filled);
        (image.FillMethod, image.FillOrigin, image.FillAmount) = (method, origin, 0.4f);

        using var shot = screen.Capture();

        Assert.Equal(Green, shot.GetPixel(inX, inY));
        Assert.Equal(Background, shot.GetPixel(outX, outY));
    }

    /// <summary>
    /// A quarter turn from the top covers the upper right quadrant clockwise and the upper left one
    /// the other way. The two lower quadrants stay empty in both cases, which the test checks with
    /// fixed points.
    /// </summary>
    [Theory]
    [InlineData(true, 75, 25, 25, 25)]
    [InlineData(false, 25, 25, 75, 25)]
    public void RadialFillSweepsFromTheTop(bool clockwise, int inX, int inY, int outX, int outY)
    {
        var image = AddImage(0, 0, 100, 100, null, ImageType.Filled);
        (image.FillMethod, image.FillOrigin, image.FillClockwise, image.FillAmount) = (FillMethod.Radial360, 2, clockwise, 0.25f);

        using var shot = screen.Capture();

        Assert.Equal(Green, shot.GetPixel(inX, inY));
        Assert.Equal(Background, shot.GetPixel(outX, outY));
        Assert.Equal(Background, shot.GetPixel(75, 75));
        Assert.Equal(Background, shot.GetPixel(25, 75));
    }

    [Fact]
    public void TintMultipliesThePictureAndPreserveAspectCentresIt()
    {
        // Keeping the 2 to 1 shape in a 100 pixel square gives 100 by 50, centred between y = 25
        // and y = 75. So y = 20 is background, while (2, 30) is inside because the full width is
        // used.
        using var white = Solid(40, 20, SKColors.White);
        var image = AddImage(0, 0, 100, 100, white, ImageType.Simple);
        image.Color = new Color(1, 0, 0);
        image.PreserveAspect = true;

        using var shot = screen.Capture();

        Assert.Equal(Red, shot.GetPixel(50, 50));
        Assert.Equal(Background, shot.GetPixel(50, 20));
        Assert.Equal(Red, shot.GetPixel(2, 30));
    }

    [Fact]
    public void MaskClipsChildrenAndCanHideItsOwnGraphic()
    {
        var maskImage = AddImage(100, 100, 100, 100, null, ImageType.Simple);
        maskImage.Color = new Color(0, 0, 1);
        var mask = maskImage.Node.AddComponent<Mask>();
        // The position is relative to the mask node, so the child spans 50 to 350 both ways. The
        // points at x = 90 and x = 210 are inside the child and outside the mask, and only
        // clipping can leave them as background.
        var child = screen.Place(-50, -50, 300, 300, maskImage.Node, "child").AddComponent<Image>();
        // Half transparent, so the middle pixel tells what lies beneath: about half blue when the
        // mask graphic shows, and nearly none when it is hidden.
        child.Color = new Color(1, 0, 0, 0.5f);

        using (var shown = screen.Capture())
        {
            Assert.Equal(Background, shown.GetPixel(90, 150));
            Assert.Equal(Background, shown.GetPixel(210, 150));
            var inside = shown.GetPixel(150, 150);
            Assert.True(inside.Red > 100 && inside.Blue > 100, $"red over blue, got {inside}");
        }

        mask.ShowMaskGraphic = false;
        using var hidden = screen.Capture();
        var only = hidden.GetPixel(150, 150);
        Assert.True(only.Red > 100 && only.Blue < 60, $"red over background, got {only}");
    }

    [Fact]
    public void SetNativeSizeUsesThePixelDensity()
    {
        using var picture = Solid(64, 32, SKColors.White);
        var image = AddImage(0, 0, 10, 10, picture, ImageType.Simple);
        // The density is changed after the sprite was assigned, so SetNativeSize has to read it
        // when called. At 200 the 64 by 32 picture measures 32 by 16.
        picture.PixelsPerUnit = 200;

        image.SetNativeSize();

        Assert.Equal(new Vector2(32, 16), image.Node.Size);
    }

    [Fact]
    public void SteadyFramesDrawWithoutAllocating()
    {
        using var framed = Framed(30, border: 10);
        var sliced = AddImage(0, 0, 200, 100, framed, ImageType.Sliced);
        sliced.Color = new Color(1, 0.5f, 0.5f);
        var ring = AddImage(300, 0, 100, 100, framed, ImageType.Filled);
        (ring.FillMethod, ring.FillAmount) = (FillMethod.Radial360, 0.6f);

        // Zero is exact: a single object created during the redraw fails the test.
        Assert.Equal(0, Screen.AllocatedByRedraw(sliced));
        Assert.Equal(0, Screen.AllocatedByRedraw(ring));
    }

    /// <summary>
    /// The picture is 30 by 30, so these rows range from ten times wider to roughly a third of the
    /// size.
    /// </summary>
    public static TheoryData<string, ImageType, float, float, float, float> StillLooks() => new()
    {
        // name, type, x, y, width, height: off the pixel grid, enlarged, shrunk far enough for mipmaps
        { "sliced, tinted, off the grid", ImageType.Sliced, 10.5f, 20.25f, 173.3f, 61.7f },
        { "enlarged", ImageType.Simple, 3f, 4f, 300f, 200f },
        { "shrunk", ImageType.Simple, 0.75f, 0.5f, 11.2f, 9.6f },
        { "full filled", ImageType.Filled, 7.3f, 1.1f, 90f, 45f },
    };

    [Theory]
    [MemberData(nameof(StillLooks))]
    public void AStillImageLooksTheSameOnEveryFrameAndWhereverItComesToRest(string name, ImageType type, float x,
        float y, float width, float height)
    {
        using var framed = Framed(30, border: 10);
        var image = Tinted(screen, x, y, width, height, framed, type);
        using var first = screen.Capture();
        // This frame is only there to pass; the third is the one likely to come from a kept copy,
        // and it is compared with the first.
        using var _ = screen.Capture();
        using var third = screen.Capture();
        AssertAlike(name + ", at rest", first, third, x + width, y + height);

        // Moved off the grid and left there: it must end as a fresh draw at that place would look.
        image.Node.AnchoredPosition += new Vector2(0.5f, -0.25f);
        for (var i = 0; i < 3; i++)
        {
            screen.Capture().Dispose();
        }

        using var rested = screen.Capture();
        using var elsewhere = new Screen();
        // The move lowered AnchoredPosition.Y by 0.25, which is 0.25 further down the screen,
        // hence the plus sign here.
        Tinted(elsewhere, x + 0.5f, y + 0.25f, width, height, framed, type);
        using var fresh = elsewhere.Capture();
        AssertAlike(name + ", moved", fresh, rested, x + width + 1, y + height + 1);
    }

    private static Image Tinted(Screen on, float x, float y, float width, float height, Sprite sprite, ImageType type)
    {
        var image = on.Place(x, y, width, height).AddComponent<Image>();
        (image.Sprite, image.Type, image.Color) = (sprite, type, new Color(1, 0.8f, 0.5f, 0.9f));
        // Group alpha comes on top of the colour's own 0.9, so both kinds of transparency have to
        // survive in a kept copy.
        image.Node.AddComponent<CanvasGroup>().Alpha = 0.6f;
        return image;
    }

    /// <summary>
    /// Compares from the canvas corner to just past the right and bottom edges, so stray pixels
    /// outside the image count too. With x = 10.5 and width 173.3 the right edge is 183.8, and
    /// columns 0 to 185 are checked. Alpha is not compared.
    /// </summary>
    private static void AssertAlike(string name, SKBitmap expected, SKBitmap actual, float right, float bottom)
    {
        for (var py = 0; py <= (int)MathF.Ceiling(bottom) + 1; py++)
        {
            for (var px = 0; px <= (int)MathF.Ceiling(right) + 1; px++)
            {
                var (a, b) = (expected.GetPixel(px, py), actual.GetPixel(px, py));
                var off = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Abs(a.Blue - b.Blue));
                // Two levels out of 255 leave room for rounding in blending, but not for a visible
                // shift or a wrong tint.
                Assert.True(off <= 2, $"{name}: at ({px}, {py}) {a} expected, {b} drawn");
            }
        }
    }

    [Fact]
    public void AStillImageShowsANewTintPlaceOrPicture()
    {
        using var framed = Framed(30, border: 10);
        using var white = Solid(30, 30, SKColors.White);
        var image = AddImage(0, 0, 100, 100, white, ImageType.Simple);
        // The image must have settled before it is changed; otherwise the next frame would be a
        // first draw and could not reveal a stale copy.
        for (var i = 0; i < 3; i++)
        {
            screen.Capture().Dispose();
        }

        image.Color = new Color(1, 0, 0);
        using (var tinted = screen.Capture())
        {
            Assert.Equal(Red, tinted.GetPixel(50, 50));
        }

        screen.Capture().Dispose();
        image.Node.AnchoredPosition = new Vector2(200, 0);
        using (var moved = screen.Capture())
        {
            // The old place must be empty again, not only the new one filled.
            Assert.Equal(Background, moved.GetPixel(50, 50));
            Assert.Equal(Red, moved.GetPixel(250, 50));
        }

        screen.Capture().Dispose();
        image.Sprite = framed;
        // The red tint has to go as well, because red multiplied by the green centre gives black.
        image.Color = Color.White;
        using var swapped = screen.Capture();
        Assert.Equal(Green, swapped.GetPixel(250, 50));
    }

    private Image AddImage(float x, float y, float width, float height, Sprite? sprite, ImageType type)
    {
        var image = screen.Place(x, y, width, height).AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = type;
        // With no sprite the image is a plain rectangle, made green here for the fill tests. With
        // one, white leaves the picture's own colours untouched.
        image.Color = sprite == null ? new Color(0, 1, 0) : Color.White;
        return image;
    }

    /// <summary>A square with a red frame of the given width around a green centre.</summary>
    private static Sprite Framed(int side, int border)
    {
        // The side must be more than twice the border, or no green centre is left.
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var paint = new SKPaint { Color = SKColors.Lime };
        surface.Canvas.Clear(SKColors.Red);
        surface.Canvas.DrawRect(border, border, side - (2 * border), side - (2 * border), paint);
        return new Sprite(surface.Snapshot(), new SpriteBorder(border, border, border, border));
    }

    private static Sprite Solid(int width, int height, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(color);
        return new Sprite(surface.Snapshot());
    }
}
