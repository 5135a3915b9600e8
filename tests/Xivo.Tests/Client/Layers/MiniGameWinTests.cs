/*
 * Checks the win pop-up against simulated time. The constructor builds a bare pop-up with three
 * panels, each closing after five seconds, and leaves it hidden, so every test starts it through
 * one of its Init calls. The tests then advance the stage's clock and compare panel visibility and
 * printed amounts at moments just before and after each limit.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Tests.Client.Layers;

/// <summary>The mini-games' win pop-up: its count, its self-closing, and pop-ups that follow each other.</summary>
public sealed class MiniGameWinTests : IDisposable
{
    private readonly LayerStage stage = new();
    private readonly UIMiniGameWin win;

    public MiniGameWinTests()
    {
        var root = stage.World.ActiveScene.Add(new Node("MiniGameWin"));
        win = root.AddComponent<UIMiniGameWin>();
        (win.gObjJackpot, win.txtMoneyJackpot) = Panel(root, "Jackpot");
        (win.gObjBigWin, win.txtMoneyBigWin) = Panel(root, "BigWin");
        (win.gObjPerfect, win.txtMoneyPerfect) = Panel(root, "Perfect");
        (win.autoHideJackpot, win.autoHideBigWin, win.autoHidePerfect) = (5f, 5f, 5f);
        // The root starts hidden, so a visible pop-up in a test can only come from the Init call.
        root.SetActive(false);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_big_win_counts_from_zero_in_four_fifths_of_its_time_and_closes_after_all_of_it()
    {
        win.InitBigWin(5000);
        Assert.Equal("0", Shown(win.txtMoneyBigWin));
        Assert.Equal((true, false, true, false), Panels());

        // Four fifths of 5 seconds is 4, so at 2 seconds the count stands near 2,500; the range
        // leaves room for frame steps. The next checks fall at 4.05 seconds (count finished), 4.9
        // (still open) and 5.05 (closed).
        stage.Seconds(2);
        Assert.InRange(win.txtMoneyBigWin.number, 2000, 3000);
        stage.Seconds(2.05);
        Assert.Equal("5.000", Shown(win.txtMoneyBigWin));
        stage.Seconds(0.85);
        Assert.True(win.Node.ActiveSelf);
        stage.Seconds(0.15);
        Assert.Equal((false, false, false, false), Panels());
    }

    /// <summary>A float would print 123.456.792; the older pop-up's timer must not close the newer one.</summary>
    [Fact]
    public void A_newer_pop_up_keeps_its_own_time_and_shows_large_amounts_exactly()
    {
        win.InitJackpot(1_000_000);
        stage.Seconds(3);
        win.InitPerfect(123_456_789);

        // This is 5.5 seconds after the jackpot began, past its limit, but only 2.5 into the newer
        // pop-up. The later checks fall at 4.5 seconds of the newer one, when its count is
        // finished, and at 5.1, when it has closed.
        stage.Seconds(2.5);
        Assert.Equal((true, false, false, true), Panels());
        stage.Seconds(2);
        Assert.Equal("123.456.789", Shown(win.txtMoneyPerfect));
        stage.Seconds(0.6);
        Assert.False(win.Node.ActiveSelf);
    }

    /// <summary>
    /// ActiveSelf reads each node's own flag, so a panel left switched on shows up here even while
    /// the root is hidden.
    /// </summary>
    private (bool Shown, bool Jackpot, bool BigWin, bool Perfect) Panels() =>
        (win.Node.ActiveSelf, win.gObjJackpot.ActiveSelf, win.gObjBigWin.ActiveSelf, win.gObjPerfect.ActiveSelf);

    private static string Shown(ZTTextValueChange amount) => amount.txtNumber!.Text;

    private static (Node, ZTTextValueChange) Panel(Node parent, string name)
    {
        var panel = new Node(name);
        panel.SetParent(parent, keepWorldPlace: false);
        var text = new Node("Amount");
        text.SetParent(panel, keepWorldPlace: false);
        var amount = text.AddComponent<ZTTextValueChange>();
        amount.txtNumber = text.AddComponent<Label>();
        amount.isMoney = true;
        return (panel, amount);
    }
}
