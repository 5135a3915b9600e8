/*
 * Follows the player's gold and the spin button when a spin does not end with a readable result.
 * The constructor stores an account with a known balance, then builds the window and steps the
 * world. Each test starts an automatic spin, which takes the stake at once and locks the button,
 * and then raises a hub event on the window. An unreadable record returns the stake, whereas a
 * reconnection leaves it spent; both stop the automatic play.
 */
using Xivo.Client.MiniGames.VuaBao;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Content.VuaBao;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.MiniGames;

/// <summary>The Vua Bão window on its packed template, when a spin's answer can't be shown.</summary>
public sealed class VuaBaoWindowTests : IDisposable
{
    private const double Gold = 100_000;
    private const int Stake = 20_000;

    private readonly UiWorld ui = new();
    private readonly LGameVuaBao window;
    private readonly Database store;

    public VuaBaoWindowTests()
    {
        store = ui.World.ActiveScene.Add(new Xivo.Engine.Node("Database")).AddComponent<Database>();
        store.SetAccountInfo(new MAccountInfo { Gold = Gold });
        var template = VuaBaoWindow.Build();
        template.SetParent(ui.Canvas, keepWorldPlace: false);
        window = template.GetComponentInChildren<LGameVuaBao>()!;
        ui.Driver.Step();
    }

    public void Dispose() => ui.Dispose();

    public static TheoryData<object?> Unreadable => new()
    {
        // A cell that is no number, a prize entry cut short, and a push that carries no record at all.
        new Dictionary<string, object?> { ["_SpinID"] = 7d, ["_SlotsData"] = "1,2,x,4,5,6,1,2,3" },
        new Dictionary<string, object?>
        {
            ["_SpinID"] = 7d, ["_SlotsData"] = "1,2,3,4,5,6,1,2,3", ["_PrizesData"] = "3,7", ["_Balance"] = 1d,
        },
        "ResultSpin",
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_result_that_cannot_be_read_gives_the_stake_back_stops_auto_and_frees_the_spin(object? record)
    {
        window.roomBetValue = Stake;
        window.ButtonAutoClickListener();
        // The stake leaves the balance before any result arrives: 100,000 becomes 80,000.
        Assert.Equal(Gold - Stake, store.mAccount!.Gold);
        Assert.False(window.btSpin.Interactable);

        window.OnSRSHubEvent(SRSConst.RESULT_SPIN_VB, [record]);

        // One of the records carries a _Balance of 1. The gold must return to 100,000, so no value
        // may be taken from a record that failed to read.
        Assert.Equal(Gold, store.mAccount!.Gold);
        Assert.True(window.btSpin.Interactable);
        Assert.False(window.isAuto || window.isSpinning);
    }

    [Fact]
    public void A_spin_whose_result_was_lost_while_the_connection_came_back_frees_the_spin_and_keeps_the_stake()
    {
        window.roomBetValue = Stake;
        window.ButtonAutoClickListener();

        window.OnSRSEvent(SRSConst.ON_RECONNECTED, null);

        // No refund here: the gold stays at 80,000 although the spin is free again.
        Assert.Equal(Gold - Stake, store.mAccount!.Gold);
        Assert.True(window.btSpin.Interactable);
        Assert.False(window.isAuto);
    }
}
