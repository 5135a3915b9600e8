/*
 * Checks that pictures and baked copies let go of their pixels when swept and return unchanged.
 * Each test draws or reads an image, calls a Sweep with a cut-off on the TickCount64 millisecond
 * clock, then compares bytes from before and after. A cut-off a minute back spares whatever was
 * just used, while one a millisecond ahead makes it idle without any waiting. The last test takes
 * its pictures from a bundle instead, where a hidden node's picture starts out released.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Engine;

/// <summary>Pictures and on-screen copies not drawn for a while are given back, and come back pixel for pixel.</summary>
public sealed class IdlePictureTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's nodes or
    /// copies.
    /// </summary>
    private readonly Screen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void AnIdlePictureGivesItsPixelsBackAndDecodesThemAgainAlike()
    {
        using var framed = Framed();
        using var kept = SpritePng.DecodeKept(SpritePng.Encode(framed), "framed")!;
        var pixels = Bytes(kept.Image);

        // Used since the cut-off: kept.
        IdlePictures.Sweep(Environment.TickCount64 - 60_000);
        Assert.False(kept.IsReleased);

        // The cut-off lies just after the read by Bytes above, so even that use counts as too old.
        IdlePictures.Sweep(Environment.TickCount64 + 1);
        Assert.True(kept.IsReleased);
        Assert.Equal((framed.Width, framed.Height, framed.Border, framed.PixelsPerUnit),
            (kept.Width, kept.Height, kept.Border, kept.PixelsPerUnit));

        // Reading Image is what brings the pixels back; there is no separate call to restore them.
        Assert.Equal(pixels, Bytes(kept.Image));
        Assert.False(kept.IsReleased);

        // Given back and then disposed, a picture is not decoded again by a later sweep.
        IdlePictures.Sweep(Environment.TickCount64 + 1);
        kept.Dispose();
        IdlePictures.Sweep(Environment.TickCount64 + 1);
        Assert.True(kept.IsReleased);
    }

    [Fact]
    public void AnImageNotDrawnForAWhileGivesItsCopyBackAndDrawsAlikeAfter()
    {
        using var framed = Framed();
        using var kept = PictureCodec.DecodeKept(PictureCodec.EncodePng(framed), "framed")!;
        // The border is set by hand on this path, and Sliced needs it to know where the corners
        // end.
        kept.Border = framed.Border;
        var image = screen.Place(10.5f, 20.25f, 173.3f, 61.7f).AddComponent<Image>();
        (image.Sprite, image.Type, image.Color) = (kept, ImageType.Sliced, new Color(1, 0.8f, 0.5f, 0.9f));
        // One frame is thrown away so that the compared one is a repeat of an unchanged image, by
        // which time the copy is held.
        screen.Capture().Dispose();
        using var before = screen.Capture();
        Assert.True(image.HoldsCopy);

        // A copy drawn since the cut-off stays.
        BakedCopies.Sweep(Environment.TickCount64 - 60_000);
        Assert.True(image.HoldsCopy);

        // Both sweeps are needed: the copy and the decoded picture are held apart, and the next
        // capture must rebuild from neither.
        BakedCopies.Sweep(Environment.TickCount64 + 1);
        IdlePictures.Sweep(Environment.TickCount64 + 1);
        Assert.False(image.HoldsCopy);
        Assert.True(kept.IsReleased);

        using var after = screen.Capture();
        Assert.True(image.HoldsCopy);
        Assert.Equal(Bytes(before), Bytes(after));
    }

    [Fact]
    public void APictureOnlyHiddenNodesShowIsDecodedWhenFirstDrawnAndDrawsAlike()
    {
        using var framed = Framed();
        var png = SpritePng.Encode(framed);
        var window = new Node("Window");
        // Three cases: Panel is shown, Other is hidden but shares Panel's picture, and Win alone
        // names a picture that no shown node uses.
        foreach (var (name, picture, shown) in new[] { ("Panel", "shared", true), ("Other", "shared", false),
            ("Win", "framed", false) })
        {
            var child = new Node(name);
            child.SetParent(window, keepWorldPlace: false);
            child.AddComponent<Image>().Sprite = new Sprite(framed.Image) { Name = picture };
            child.SetActive(shown);
        }

        var opened = Bundle.Open(new BundleBuilder("art").AddTemplate("Window", window)
            .AddPicture("framed.png", png).AddPicture("shared.png", png).Build());
        var template = opened.Value!.LoadTemplate("Window").Value!;
        Sprite SpriteOf(string node) => template.Find(node)!.GetComponent<Image>()!.Sprite!;
        var later = SpriteOf("Win");

        // Sized from its header, slices and density included, but not decoded; one a shown node names is.
        Assert.True(later.IsReleased);
        Assert.False(SpriteOf("Panel").IsReleased);
        // Both nodes get the same Sprite object, so the hidden one adds no second decode.
        Assert.Same(SpriteOf("Panel"), SpriteOf("Other"));
        Assert.Equal((framed.Width, framed.Height, framed.Border, framed.PixelsPerUnit),
            (later.Width, later.Height, later.Border, later.PixelsPerUnit));

        var copy = screen.World.Instantiate(template);
        copy.SetParent(screen.Root, keepWorldPlace: false);
        // The copy is switched on, yet the sprite watched is the template's, so this also relies
        // on instances sharing their template's sprites.
        copy.Find("Win")!.SetActive(true);
        screen.Capture().Dispose();
        Assert.False(later.IsReleased);
        Assert.Equal(Bytes(framed.Image), Bytes(later.Image));
    }

    /// <summary>A nine-sliced square: a red frame around a green centre, at a density of its own.</summary>
    private static Sprite Framed()
    {
        using var surface = SKSurface.Create(new SKImageInfo(30, 30));
        using var paint = new SKPaint { Color = SKColors.Lime };
        surface.Canvas.Clear(SKColors.Red);
        surface.Canvas.DrawRect(10, 10, 10, 10, paint);
        // The border of 10 matches the red frame, so each slice holds a single colour.
        return new Sprite(surface.Snapshot(), new SpriteBorder(10, 10, 10, 10), pixelsPerUnit: 200);
    }

    private static byte[] Bytes(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return Bytes(bitmap);
    }

    /// <summary>
    /// These are raw bytes in the bitmap's own pixel format, so two results compare only when size
    /// and format agree.
    /// </summary>
    private static byte[] Bytes(SKBitmap bitmap) => bitmap.GetPixelSpan().ToArray();
}
