using Xivo.Client.Framework.Layers;
using Xivo.Client.Minigames.VuaBao;
using Xivo.Content.VuaBao;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGamePlayer;

namespace Xivo.Tests.Journeys;

public sealed class VuaBao
{
    private static readonly PortalBundle Bundle = new(VuaBaoBundle.Name + ".bundle", VuaBaoBundle.GameId);

    [Fact]
    public void A_player_spins_wins_and_loses_and_the_balance_follows_the_ledger()
    {
        using var player = SignedIn(200_000, 50_000, Bundle);
        var window = Open<LGameVuaBao>(player, VuaBaoBundle.GameId, UILayerKey.LGameVuaBao);
        player.Shot("vuabao-open");

        // Three fish on the middle line pays 4 line stakes; the rest of the grid pays nothing more.
        player.Portal.Controls.Outcomes.Next(VuaBaoHub.OutcomeKey, new VuaBaoReels(3, 4, 3, 6, 6, 6, 4, 3, 4));
        player.Click("QUAY");
        Until(player, () => window.isSpinning, "the result");
        During(player, 1f);
        player.Shot("vuabao-spinning");
        Until(player, () => !window.isSpinning, "the result to be shown");
        player.Shot("vuabao-small-win");
        var (shown, ledger) = Balances(player, MoneyType.Gold);
        Assert.Equal(ledger, shown);
        Assert.Equal(200_000 - 2_000 + 400, ledger);
    }
}
