using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Client.Tables.BaCay;
using Xivo.Engine;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGamePlayer;
using MoneyType = Xivo.Practice.MoneyType;

namespace Xivo.Tests.Journeys;

/// <summary>The steps the Ba Cây journeys share: a player on the portal's clock, the lobby opened from its tile, a
/// seat at the smallest Gold level, and the round moved on phase by phase.</summary>
public sealed partial class BaCay
{
    private const int Level = 1_000;

    /// <summary>Starts the client on a clock that moves with simulated time, closes the greeting and signs a new
    /// account in through the lobby's form.</summary>
    private static Journey SignedIn()
    {
        var player = Journey.Start(clock: new PortalClock());
        player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
        player.WaitFor("toggleOpen").Wait(1).Click("toggleOpen").Click("Close").Settle();
        if (SignalRController.Instance == null)
        {
            player.World.ActiveScene.Add(new Node(nameof(SignalRController))).AddComponent<SignalRController>();
        }

        Assert.NotNull(player.Portal.Ledger.Create(Username, Password));
        Assert.True(player.Portal.Ledger.TrySetDisplayName(Username, "Lan Vương"));
        player.Click("UserName");
        player.Driver.Type(Username);
        player.Click("Password");
        player.Driver.Type(Password);
        player.Click("btLogin").WaitFor("btSignOut").Settle();
        return player;
    }

    /// <summary>Opens the lobby from its tile and waits for the bet levels.</summary>
    private static LGameBaCayLobby OpenLobby(Journey player)
    {
        // The tile lies beyond the first screen of the tile strip.
        for (var drags = 0; drags < 4 && !player.IsVisible("Tile Ba Cây"); drags++)
        {
            var handle = player.World.FindAll<ViewElementGame>().Select(t => t.Node.Name).First(player.IsVisible);
            player.Driver.Drag(handle, new Vector2(-400, 0));
            player.Wait(0.6f);
        }

        player.Click("Tile Ba Cây");
        Until(player, () => player.World.Find<LGameBaCayLobby>() is { } lobby && lobby.uiRoomItems.Count > 0,
            "the lobby's bet levels");
        return player.World.Find<LGameBaCayLobby>()!;
    }

    /// <summary>Enters the smallest Gold level by its row and waits for the table to start.</summary>
    private static LGameBaCay Sit(Journey player)
    {
        player.Click(Level.ToString(CultureInfo.InvariantCulture));
        Until(player, () => player.World.Find<LGameBaCay>() is { } table && table.Node.ActiveInHierarchy
            && table.roomState.Text.Length > 0, "the table");
        var table = player.World.Find<LGameBaCay>()!;

        // The portal holds its pushes back while the table opens.
        During(player, 1.2f);
        return table;
    }

    /// <summary>Ends phases until the table shows a state, then holds the table there while the player acts: the
    /// wire runs in real time, and simulated time could otherwise end the phase first.</summary>
    private static void RunTo(Journey player, LGameBaCay table, int state)
    {
        player.Portal.BaCay.Held = false;
        var text = LGameBaCay.lang[state];
        for (var tries = 0; tries < 12 && table.roomState.Text != text; tries++)
        {
            var shown = table.roomState.Text;
            player.Portal.BaCay.EndPhase();
            Until(player, () => table.roomState.Text != shown || !table.Node.ActiveInHierarchy, "the next phase");
        }

        Assert.Equal(text, table.roomState.Text);
        player.Portal.BaCay.Held = true;
    }

    /// <summary>Runs frames for a span of real time: the connection retries on its own clock, not the journey's.</summary>
    private static void InRealTime(Journey player, float seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            player.Driver.Step();
            Thread.Sleep(20);
        }
    }

    private static PlayerBaCayController Mine(LGameBaCay table) => table.players[0];

    private static void AssertBalances(Journey player, LGameBaCayLobby lobby)
    {
        var ledger = player.Portal.Ledger.Find(Username)!;
        var account = Database.Instance.Account()!;
        Assert.Equal((ledger.Gold, ledger.Coin), ((long)account.Gold, (long)account.Coin));
        var shown = new string(lobby.txtMoney.txtNumber!.Text.Where(char.IsAsciiDigit).ToArray());
        Assert.Equal(ledger.Gold, long.Parse(shown, CultureInfo.InvariantCulture));
    }

    /// <summary>Leaves after the round: the request, the round's end, and the lobby with the balances it was told.</summary>
    private static void Leave(Journey player, LGameBaCay table, LGameBaCayLobby lobby, string shot)
    {
        player.Click("Back");
        Assert.Equal(LGameBaCay.LeaveRegistered, table.notify.Text);
        player.Portal.BaCay.Held = false;
        player.Shot(shot);
        for (var tries = 0; tries < 12 && table.Node.ActiveInHierarchy; tries++)
        {
            player.Portal.BaCay.EndPhase();
            var shown = table.roomState.Text;
            Until(player, () => table.roomState.Text != shown || !table.Node.ActiveInHierarchy, "the round to end");
        }

        Until(player, () => !table.Node.ActiveInHierarchy, "the table to close");
        var gold = player.Portal.Ledger.Find(Username)!.Gold;
        Until(player, () => (long)Database.Instance.Account()!.Gold == gold, "the lobby's entry answer");
        AssertBalances(player, lobby);
        Assert.Null(player.Portal.BaCay.PhaseOf(Username));
    }

    /// <summary>Back to the portal's lobby: the game's hub is closed and the header shows the portal's balance.</summary>
    private static void BackToPortal(Journey player)
    {
        player.Click("Back");
        Until(player, () => player.World.Find<LGameBaCayLobby>() == null, "the lobby to close");
        Assert.False(SignalRController.Instance!.IsServerConnecting(Xivo.Content.BaCay.BaCayBundle.GameId));
        player.WaitFor(() => player.ShownGold == Gold(player), "the header's balance");
    }

    private static long Gold(Journey player) => player.Portal.Ledger.Find(Username)!.Balance(MoneyType.Gold);
}
