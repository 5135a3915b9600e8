/*
 * Packs the kit's notice strip, count-down dial and money badge, copies them onto a canvas and
 * runs them together for about three seconds. Because the pieces come back from a bundle, the
 * checks also show that the links between their components and labels survived packing.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Tests.Engine;
using Xivo.Tests.Support;

namespace Xivo.Tests.Content;

/// <summary>The kit's moving texts, packed and read back: the running notice, the count-down and the money count.</summary>
public sealed class KitTextsTests : IDisposable
{
    /// <summary>
    /// The colour tag makes the notice rich text, so the strip is tried with markup as well as
    /// plain words.
    /// </summary>
    private const string Notice = "Chúc mừng <color=#FFE9A8>Hoàng Ánh</color> nổ hũ Vua Bão 125.000.000 — Đua Top tuần này!";

    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void TheNoticeScrollsThroughItsStripTheDialCountsAndTheBadgeCountsUp()
    {
        Fonts.EnsureInter();
        Kit.Paint(ui.Canvas, KitArt.Backdrop);
        var marquee = ui.World.Instantiate(CoreBundleFixture.Packed(Kit.Marquee(720)), ui.Canvas).At(0, 150);
        var dial = ui.World.Instantiate(CoreBundleFixture.Packed(Kit.CountDown()), ui.Canvas).At(-120, 0);
        var badge = ui.World.Instantiate(CoreBundleFixture.Packed(Kit.MoneyBadge(0, 220)), ui.Canvas).At(120, 0);
        ui.Driver.Step(1);

        marquee.GetComponent<ZTRunNotice>()!.RunNotify(Notice, 0);
        dial.GetComponent<ZTCountDown>()!.StartCoundown(15f);
        var money = badge.GetComponent<ZTTextValueChange>()!;
        money.SetNumber(1_000);
        money.UpdateNumber(987_654_321);
        // About 11.95 of the dial's 15 seconds remain after this, shown as "12". The money count
        // has ended, and the notice has scrolled to the range checked below.
        ui.Driver.Wait(3.05f);

        var text = marquee.Find("Strip/Notice")!;
        Assert.InRange(text.AnchoredPosition.X, -330f, -270f);
        Assert.Equal("12", dial.Find("Seconds")!.GetComponent<Label>()!.Text);
        Assert.True(dial.Find("Glow")!.ActiveSelf);
        Assert.Equal("987.654.321", badge.Find("Amount")!.GetComponent<Label>()!.Text);
        ui.Driver.Step(1);
        Screenshot.Save(ui.World, Shots.PathFor("kit-moving-texts"));
    }
}
