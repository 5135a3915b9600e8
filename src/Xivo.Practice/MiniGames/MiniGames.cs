/*
 * Wires Mini Poker and High-Low into the portal. Register builds each hub on the portal's shared
 * ledger, outcomes and jackpot board, adds it to its own service, and maps that service's list
 * routes onto the hub's Book. Bundles ties each bundle name to its hub's GameId, the id by which
 * LobbyBundles.With drops a coming-soon entry.
 */
namespace Xivo.Practice;

/// <summary>The floating card mini-games of the portal: their hubs and list routes, and their bundles.</summary>
public static class MiniGames
{
    public const string MiniPokerBundle = "minipoker.bundle";
    public const string HighLowBundle = "highlow.bundle";

    /// <summary>The configuration entries of the games' bundles.</summary>
    public static IReadOnlyList<PortalBundle> Bundles { get; } =
    [
        new(MiniPokerBundle, MiniPokerHub.GameId),
        new(HighLowBundle, HighLowHub.GameId),
    ];

    internal static (MiniPokerHub MiniPoker, HighLowHub HighLow) Register(PracticePortal portal, TimeProvider clock,
        PortalDice dice)
    {
        var outcomes = portal.Controls.Outcomes;
        var poker = portal.HubsOf(PortalService.MiniPoker)
            .Add(new MiniPokerHub(portal.Ledger, outcomes, clock, dice.For(MiniPokerHub.OutcomeName), portal.JackpotBoard));
        // Comes after the hub is made, because the routes read that hub's Book. True makes an
        // empty list answer NothingToList.
        MiniGameRoutes.Map(portal.RoutesOf(PortalService.MiniPoker), "/api/VideoPoker/GetAccountHistory",
            "/api/VideoPoker/GetTopWinners", poker.Book, nullWhenEmpty: true);
        var highLow = portal.HubsOf(PortalService.HighLow)
            .Add(new HighLowHub(portal.Ledger, outcomes, clock, dice.For(HighLowHub.OutcomeName), portal.JackpotBoard));
        // False sends an empty list as it is, where Mini Poker's routes answer NothingToList.
        MiniGameRoutes.Map(portal.RoutesOf(PortalService.HighLow), "/api/Hilo/GetAccountHistory",
            "/api/Hilo/GetTopWinners", highLow.Book, nullWhenEmpty: false);
        return (poker, highLow);
    }
}
