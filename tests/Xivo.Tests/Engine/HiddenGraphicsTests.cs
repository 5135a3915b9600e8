/*
 * Checks that the renderer skips a graphic lying wholly under an opaque picture, and draws it
 * whenever the cover could let something show. Each case places a graphic, a cover and a small
 * graphic on top, then compares the list of drawn graphics and some pixels.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Engine;

public sealed class HiddenGraphicsTests : IDisposable
{
    private readonly Screen screen = new();

    public void Dispose() => screen.Dispose();

    public static TheoryData<string, bool> Covers() => new()
    {
        { "opaque, whole window", true },
        { "see-through pixels", false },
        { "half-opaque group", false },
        { "a pixel short of what lies under", false },
        { "inside a mask", false },
        { "tint with alpha", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void OnlyAnOpaquePictureHidesWhatLiesWhollyUnderIt(string cover, bool hides)
    {
        var under = screen.Place(100, 100, 200, 200, name: "under").AddComponent<SolidRect>();
        var parent = cover == "inside a mask" ? MaskOverAll() : screen.Root;
        // Alpha 254 of 255 is enough to make the picture see-through.
        using var picture = Picture(cover == "see-through pixels" ? new SKColor(0, 0, 255, 254) : SKColors.Blue);
        // The graphic underneath ends at y = 300, so a cover 299 high leaves its last row showing.
        // The other cover reaches half a pixel past each edge of the 1280 by 720 window.
        var top = cover == "a pixel short of what lies under"
            ? screen.Place(0, 0, 1280, 299, parent, "cover")
            : screen.Place(-0.5f, -0.5f, 1281, 721, parent, "cover");
        var image = top.AddComponent<Image>();
        image.Sprite = picture;
        image.Color = cover == "tint with alpha" ? new Color(1, 1, 1, 0.99f) : Color.White;
        top.AddComponent<CanvasGroup>().Alpha = cover == "half-opaque group" ? 0.5f : 1f;
        var over = screen.Place(100, 100, 50, 50, name: "over").AddComponent<SolidRect>();
        var drawn = new List<Graphic>();
        // The timer callback receives the graphics that are drawn, so it records which ones were
        // skipped.
        screen.Renderer.DrawTimer = (graphic, _) => drawn.Add(graphic);

        using var shot = screen.Capture();

        Assert.Equal(!hides, drawn.Contains(under));
        Assert.Contains(image, drawn);
        Assert.Contains(over, drawn);
        Assert.Equal(SKColors.White, shot.GetPixel(120, 120));
        if (hides)
        {
            // Pixel (250, 250) lies in the lower graphic but outside the small top one, so it must
            // show the cover.
            Assert.Equal(SKColors.Blue, shot.GetPixel(250, 250));
        }
    }

    /// <summary>
    /// The mask spans the whole window, so the cover is rejected for being masked, not for being
    /// too small.
    /// </summary>
    private Node MaskOverAll()
    {
        var node = screen.Place(0, 0, 1280, 720, name: "mask");
        node.AddComponent<Mask>();
        return node;
    }

    private static Sprite Picture(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 36));
        surface.Canvas.Clear(colour);
        // The snapshot outlives the surface, which is disposed on return.
        return new Sprite(surface.Snapshot());
    }
}
