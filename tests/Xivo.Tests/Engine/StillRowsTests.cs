/*
 * Draws one small window again and again through the Screen's long-lived renderer and compares
 * chosen frames, pixel by pixel, with the same world drawn by a new renderer. The constructor
 * builds the window; the tests let it settle, change something and capture again. Equal pixels
 * alone would also pass if the renderer never took a shortcut, so the tests read its counters
 * StillRowsDrawn, RowsMended and HiddenSkipped as well. Captures must go through the shared
 * screen, because what the renderer remembers between frames is the thing under test.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Tests.Engine;

/// <summary>Still graphics drawn together from one picture must look exactly as if each were drawn, and any change
/// to one of them must show on the very next frame.</summary>
public sealed class StillRowsTests : IDisposable
{
    /// <summary>
    /// Unchanged frames drawn before a row is expected. It must be no smaller than the number the
    /// renderer waits for, or StillRowsDrawn is still zero when the tests check it.
    /// </summary>
    private const int Settle = 130;
    private readonly Screen screen = new(320, 180);
    private readonly Sprite panelArt = Framed(30, 10, new SKColor(40, 90, 200, 230), new SKColor(220, 220, 240));
    private readonly Sprite iconArt = Framed(16, 4, SKColors.Gold, new SKColor(200, 30, 30, 160));
    private readonly Node window;
    private readonly Image panel;
    private readonly Label title;
    private readonly Image icon;
    private readonly SolidRect bar;
    private readonly Image badge;

    public StillRowsTests()
    {
        // The fractional position puts edges between pixels, so a row picture placed on rounded
        // coordinates would differ from graphics drawn directly. The group's opacity of 0.9
        // applies to all the children.
        window = screen.Place(20.5f, 10.25f, 260, 150, name: "window");
        window.AddComponent<CanvasGroup>().Alpha = 0.9f;
        panel = screen.Place(0, 0, 260, 150, window, "panel").AddComponent<Image>();
        (panel.Sprite, panel.Type) = (panelArt, ImageType.Sliced);
        title = screen.Place(14, 12, 200, 30, window, "title").AddComponent<Label>();
        (title.Text, title.FontSize, title.Wrap, title.OutlineWidth) = ("Đặt cược Xỉu", 22, false, 2);
        icon = screen.Place(200, 90, 40, 40, window, "icon").AddComponent<Image>();
        icon.Sprite = iconArt;
        bar = screen.Place(14, 110, 150, 16, window, "bar").AddComponent<SolidRect>();
        (bar.Color, bar.CornerRadius) = (new Color(0.2f, 0.8f, 0.3f), 5);
        badge = screen.Place(180, 20, 24, 24, window, "badge").AddComponent<Image>();
        badge.Sprite = iconArt;
        // The badge starts inactive so that the "shown" change can add a graphic to a window that
        // has already settled.
        badge.Node.SetActive(false);
    }

    public void Dispose()
    {
        // The world goes first, since its images still refer to the two sprites.
        screen.Dispose();
        panelArt.Dispose();
        iconArt.Dispose();
    }

    /// <summary>
    /// Each name here needs a case in Apply, which throws for one it does not know.
    /// </summary>
    public static TheoryData<string> Changes() =>
        ["text", "tint", "outline", "moved", "resized", "hidden", "shown", "group opacity", "sprite", "border",
            "corner"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void ARowLooksAsItsGraphicsAndShowsAnyChangeAtOnce(string change)
    {
        for (var i = 0; i < Settle; i++)
        {
            // Only the renderer's memory of the frame matters here, so the bitmap is released at
            // once.
            screen.Capture().Dispose();
        }

        using (var settled = screen.Capture())
        {
            Assert.True(screen.Renderer.StillRowsDrawn > 0, "the still window is drawn as one picture");
            AssertAsFresh("settled", settled);
        }

        Apply(change);
        using var next = screen.Capture();
        AssertAsFresh(change, next);
        // The second frame catches a change that shows once and is then lost to an outdated
        // picture.
        using var after = screen.Capture();
        AssertAsFresh(change + ", a frame later", after);
    }

    [Fact]
    public void AGraphicThatKeepsChangingIsDrawnItselfAmongStillOnes()
    {
        for (var i = 0; i < Settle * 2; i++)
        {
            // The icon changes colour every 10 frames, far fewer than Settle, so it never stays
            // still for long.
            icon.Color = i % 20 < 10 ? Color.White : new Color(1, 0.5f, 0.5f);
            using var shot = screen.Capture();
            // Checks eight of the 260 frames. As 37 is not a multiple of the 20-frame cycle, the
            // samples meet both colours: frame 37 is at step 17 (tinted), frame 148 at step 8
            // (white).
            if (i % 37 == 0)
            {
                AssertAsFresh($"frame {i}", shot);
            }
        }

        Assert.True(screen.Renderer.StillRowsDrawn > 0, "the graphics under the blinking icon still make a row");
    }

    [Fact]
    public void ACounterTickingOnAStillWindowKeepsItsRowAndShowsEveryValue()
    {
        for (var i = 0; i < Settle; i++)
        {
            screen.Capture().Dispose();
        }

        var mended = 0;
        for (var i = 0; i < 90; i++)
        {
            // The text changes on frames 0, 15, 30 and so on to 75, giving six values from 0 to
            // 75,000. The row must be in use on those frames too, not just between them.
            if (i % 15 == 0)
            {
                title.Text = $"Tổng cược {i * 1000:N0}";
            }

            using var shot = screen.Capture();
            mended += screen.Renderer.RowsMended;
            Assert.True(screen.Renderer.StillRowsDrawn > 0, $"frame {i}: the window is still drawn as a row");
            AssertAsFresh($"frame {i}", shot);
        }

        Assert.True(mended > 0, "the row is mended where the counter is rather than made again");
    }

    [Fact]
    public void WhatAnOpaqueWindowHidesIsLeftOutUntilItShows()
    {
        // At the constructor's 0.9 the text below would show through and could not be skipped.
        window.GetComponent<CanvasGroup>()!.Alpha = 1;
        var under = screen.Place(60, 40, 120, 30, name: "under").AddComponent<Label>();
        (under.Text, under.FontSize) = ("Tài Xỉu", 24);
        // This image spans x 250 to 310 while the window ends at 280.5, so it is only partly
        // covered and must still be drawn.
        var edge = screen.Place(250, 120, 60, 40, name: "edge").AddComponent<Image>();
        edge.Sprite = iconArt;
        // Two moves to the front of the sibling list leave the order under, edge, window, which
        // puts both behind the window.
        edge.Node.SetAsFirstSibling();
        under.Node.SetAsFirstSibling();
        for (var i = 0; i < Settle; i++)
        {
            screen.Capture().Dispose();
        }

        using (var covered = screen.Capture())
        {
            Assert.True(screen.Renderer.HiddenSkipped > 0, "the text under the window is not drawn");
            AssertAsFresh("covered", covered);
        }

        // By whole window pixels: an image caught between pixels on the move is drawn filtered for a frame.
        window.AnchoredPosition += new Vector2(152, 0);
        using (var moved = screen.Capture())
        {
            AssertAsFresh("window moved off", moved);
        }

        // Back in place, the window hides the text again for long enough to settle. The fade that
        // follows must then bring the text back in the very first frame.
        window.AnchoredPosition -= new Vector2(152, 0);
        for (var i = 0; i < Settle * 2; i++)
        {
            screen.Capture().Dispose();
        }

        window.GetComponent<CanvasGroup>()!.Alpha = 0.7f;
        using var faded = screen.Capture();
        AssertAsFresh("window faded", faded);
    }

    private void Apply(string change)
    {
        // Makes exactly one change, so a failure names the kind of change that was missed.
        switch (change)
        {
            case "text":
                title.Text = "Đặt cược Tài";
                break;
            case "tint":
                icon.Color = new Color(0.3f, 1, 1);
                break;
            case "outline":
                title.OutlineColor = new Color(1, 0, 0);
                break;
            case "moved":
                // Anchored y points up, so this moves the bar 7 pixels right and 3 down.
                bar.Node.AnchoredPosition += new Vector2(7, -3);
                break;
            case "resized":
                panel.Node.SizeDelta -= new Vector2(40, 20);
                break;
            case "hidden":
                icon.Node.SetActive(false);
                break;
            case "shown":
                badge.Node.SetActive(true);
                break;
            case "group opacity":
                window.GetComponent<CanvasGroup>()!.Alpha = 0.5f;
                break;
            case "sprite":
                icon.Sprite = panelArt;
                break;
            case "border":
                // The sprite is altered in place and the panel keeps the same reference, so
                // comparing references alone would miss this change.
                panelArt.Border = new SpriteBorder(3, 3, 3, 3);
                break;
            case "corner":
                bar.CornerRadius = 0;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(change));
        }
    }

    private void AssertAsFresh(string name, SKBitmap drawn)
    {
        // A new renderer has no earlier frames to reuse, and with SkipsHidden off it also draws
        // what is covered. That makes its picture the reference.
        using var picture = Screenshot.Capture(screen.World, new SceneRenderer { SkipsHidden = false });
        using var fresh = SKBitmap.FromImage(picture.Image);
        for (var y = 0; y < fresh.Height; y++)
        {
            for (var x = 0; x < fresh.Width; x++)
            {
                var (a, b) = (fresh.GetPixel(x, y), drawn.GetPixel(x, y));
                // Takes the largest difference among red, green and blue. Up to 2 of 255 passes,
                // so 200 against 202 is accepted and 200 against 203 is not.
                var off = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                    Math.Abs(a.Blue - b.Blue));
                Assert.True(off <= 2, $"{name}: at ({x}, {y}) {a} expected, {b} drawn");
            }
        }
    }

    /// <summary>A square of one colour framed by another, nine-sliced at the frame.</summary>
    private static Sprite Framed(int side, int border, SKColor frame, SKColor centre)
    {
        // The centre is blended over the frame colour: the icon's translucent red lands on opaque
        // gold and ends up opaque, while the panel keeps a translucent frame around an opaque
        // centre. For side 30 and border 10 the centre is 10 pixels wide.
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKImageInfo.PlatformColorType,
            SKAlphaType.Premul));
        using var paint = new SKPaint { Color = centre };
        surface.Canvas.Clear(frame);
        surface.Canvas.DrawRect(border, border, side - (2 * border), side - (2 * border), paint);
        return new Sprite(surface.Snapshot(), new SpriteBorder(border, border, border, border));
    }
}
