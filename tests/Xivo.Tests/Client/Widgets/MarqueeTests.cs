/*
 * Checks the running notice strip: its movement, its restart, and what happens to notices that
 * arrive while it is hidden or busy. The constructor builds one strip with Strip in a
 * SteppedWorld, and each test then starts a text with RunNotify and advances frames by hand, so
 * positions can be worked out exactly. At a speed of 400 the text moves 50 a frame, counted from
 * the padding of 10.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Client.Widgets;

public sealed class MarqueeTests : IDisposable
{
    private readonly SteppedWorld run = new();
    private readonly ZTRunNotice marquee;

    public MarqueeTests()
    {
        // The font has to be there before the label is measured, since the tests check the text's
        // width.
        Fonts.EnsureInter();
        marquee = Strip(run.Add("Notices"));
        run.Step();
    }

    public void Dispose() => run.Dispose();

    /// <summary>A 400-pixel masked strip with its text waiting at the right edge.</summary>
    internal static ZTRunNotice Strip(Node strip, float width = 400)
    {
        strip.SizeDelta = new Vector2(width, 40);
        strip.AddComponent<Mask>();
        // Anchored to the strip's right edge with its pivot at the left, the text just touches
        // that edge from outside at x = 0 and has its start at the left edge at x = -400.
        var text = new Node("Text")
        {
            AnchorMin = new Vector2(1, 0),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0, 0.5f),
        };
        text.SetParent(strip, keepWorldPlace: false);
        text.SizeDelta = new Vector2(10, 0);
        var label = text.AddComponent<Label>();
        label.Wrap = false;
        label.FontSize = 20;
        label.Alignment = TextAlignment.MiddleLeft;
        var marquee = strip.AddComponent<ZTRunNotice>();
        marquee.txtNotice = label;
        marquee.transMask = strip;
        marquee.padding = 10;
        return marquee;
    }

    [Fact]
    public void TextRunsOutOfTheStripAndRestartsAtThePadding()
    {
        marquee.RunNotify("Chúc mừng người chơi!", 400);
        run.Step(2);
        var x = marquee.txtNotice.Node.AnchoredPosition.X;
        Assert.Equal(10 - 100, x, 2);
        Assert.InRange(marquee.txtSize, 150, 300);
        Assert.Equal(400, marquee.maskSize);

        // A round only ever moves left, so the first frame with a larger x than the lowest so far
        // is the restart.
        var lowest = x;
        var restarted = false;
        for (var i = 0; i < 40 && !restarted; i++)
        {
            run.Step();
            var now = marquee.txtNotice.Node.AnchoredPosition.X;
            restarted = now > lowest;
            lowest = Math.Min(lowest, now);
        }

        Assert.True(restarted);
        // The text must have cleared the strip's 400, its own width and the padding before it
        // starts over.
        Assert.True(lowest <= -(marquee.txtSize + 400 + 10));
    }

    [Fact]
    public void AMarqueeHiddenWhileRunningRunsAgain()
    {
        marquee.RunNotify("Bảo trì lúc 2 giờ", 400);
        run.Step(3);
        marquee.Node.SetActive(false);
        run.Step(2);
        Assert.False(marquee.isRun);

        marquee.Node.SetActive(true);
        // A speed of 0 keeps the one in use: three frames still cover 150.
        marquee.RunNotify("Bảo trì lúc 3 giờ", 0);
        run.Step(3);

        Assert.True(marquee.isRun);
        Assert.Equal("Bảo trì lúc 3 giờ", marquee.txtNotice.Text);
        Assert.Equal(10 - 150, marquee.txtNotice.Node.AnchoredPosition.X, 2);
    }

    [Fact]
    public void WhileRunningTheSameTextIsIgnoredAndOnlyTheLastNewOneShowsFromTheNextRound()
    {
        marquee.RunNotify("Một", 2000);
        run.Step();
        marquee.RunNotify("Một", 0);
        Assert.Equal("", marquee.newNotice);

        marquee.RunNotify("Hai", 0);
        marquee.RunNotify("Ba", 0);
        Assert.Equal("Một", marquee.txtNotice.Text);
        Assert.Equal(2000, marquee.speed);

        // At 2000 the text moves 250 a frame, so ten frames cover 2500, enough for this short text
        // to finish its round and the waiting one to take over.
        run.Step(10);
        Assert.Equal("Ba", marquee.txtNotice.Text);
        Assert.Equal("", marquee.newNotice);

        // Stopping parks the text back at the padding, and further frames leave it there.
        marquee.StopRunNotice();
        run.Step(3);
        Assert.False(marquee.isRun);
        Assert.Equal(10, marquee.txtNotice.Node.AnchoredPosition.X);
    }
}
