using System.Diagnostics;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Practice;
using MoneyType = Xivo.Practice.MoneyType;
using MSignUpResponse = Xivo.Client.Net.Rest.MSignUpResponse;

namespace Xivo.Tests.Journeys;

/// <summary>A signed-in player with mini-game windows: signs in through the client's own request, opens a game's
/// window from its downloaded bundle, and waits on hub pushes, which hold no simulated time.</summary>
internal static class MiniGamePlayer
{
    public const string Username = "lanvuong";
    public const string Password = "matkhau9";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    /// <summary>Starts the client on the lobby and signs in a new account holding the given balances.</summary>
    public static Journey SignedIn(long gold, long coin)
    {
        var player = Journey.Start();
        player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
        if (SignalRController.Instance == null)
        {
            // The main scene has no hub registry yet; the games need one, as the finished scene will hold.
            player.World.ActiveScene.Add(new Xivo.Engine.Node(nameof(SignalRController))).AddComponent<SignalRController>();
        }

        var ledger = player.Portal.Ledger;
        Assert.NotNull(ledger.Create(Username, Password));
        ledger.TryApply(Username, MoneyType.Gold, gold - Ledger.WelcomeGold, null, out _);
        ledger.TryApply(Username, MoneyType.Coin, coin - Ledger.WelcomeCoin, null, out _);

        MSignUpResponse? answer = null;
        void Heard(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
        {
            if (code == WebServiceCode.Code.SignIn && JsonRecord.TryRead(data, out MSignUpResponse read))
            {
                answer = read;
            }
        }

        WebServiceController.Instance!.OnWebServiceResponse += Heard;
        SendRequest.SendSignInRequest(Username, Password);
        player.WaitFor(() => answer != null, "the sign-in answer");
        WebServiceController.Instance!.OnWebServiceResponse -= Heard;
        Database.Instance.SetAccountInfo(answer!.Account);
        Database.Instance.islogin = true;
        return player;
    }

    /// <summary>Starts the client on the lobby and signs in a new account through the form, so that the header
    /// shows the balance; the account holds the welcome balances.</summary>
    public static Journey SignedInThroughTheForm()
    {
        var player = Journey.Start();
        MiniGameTable.SignInThroughTheForm(player, Username);
        if (SignalRController.Instance == null)
        {
            player.World.ActiveScene.Add(new Xivo.Engine.Node(nameof(SignalRController))).AddComponent<SignalRController>();
        }

        return player;
    }

    /// <summary>Downloads a game's bundle as a tile would and shows its window through the layer controller.</summary>
    public static T Open<T>(Journey player, int gameId, string key)
        where T : UILayer
    {
        var bundles = player.Bundles!;
        var entry = bundles.assetSetting.GetItemByGameId(gameId)
            ?? throw new InvalidOperationException($"The configuration lists no bundle of game {gameId}.");
        var downloaded = false;
        bundles.DownloadBundle(entry, null, null, null, () => downloaded = true);
        player.WaitFor(() => downloaded, $"the bundle of game {gameId}");
        UILayerController.Instance!.ShowLayer(key, entry.name);
        Until(player, () => UILayerController.Instance?.GetLayer(key) is { } layer && layer.Node.ActiveInHierarchy
            && layer.gContentCanvas?.Interactable == true, $"the window {key} to connect");
        // The one drawn on top, which is the one the player's clicks reach.
        return player.World.FindAll<T>().Last(layer => layer.Node.ActiveInHierarchy);
    }

    /// <summary>Runs frames until the condition holds, a millisecond of real time each, so that pushes can come.</summary>
    public static void Until(Journey player, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
            {
                throw new TimeoutException($"timed out waiting for {what}");
            }

            Thread.Sleep(1);
            player.Driver.Step();
        }

        player.Settle();
    }

    /// <summary>Clicks a control once it shows; pictures of a newly shown piece may still be decoding.</summary>
    public static void Press(Journey player, string textOrName)
    {
        Until(player, () => player.IsVisible(textOrName), $"'{textOrName}' to show");
        player.Click(textOrName);
    }

    /// <summary>Runs frames for a stretch of simulated time, letting pushes arrive meanwhile.</summary>
    public static void During(Journey player, float seconds)
    {
        var until = player.Host.ManualClock.Seconds + seconds;
        Until(player, () => player.Host.ManualClock.Seconds >= until, $"{seconds} s to pass");
    }

    /// <summary>The session's balance of a money type, and the ledger's.</summary>
    public static (long Shown, long Ledger) Balances(Journey player, MoneyType type)
    {
        var account = Database.Instance.Account()!;
        var shown = (long)(type == MoneyType.Gold ? account.Gold : account.Coin);
        return (shown, player.Portal.Ledger.Find(Username)!.Balance(type));
    }
}
