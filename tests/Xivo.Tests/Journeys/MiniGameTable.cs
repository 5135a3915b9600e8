using System.Diagnostics;
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using HighLowHub = Xivo.Practice.HighLowHub;
using MiniPokerHub = Xivo.Practice.MiniPokerHub;

namespace Xivo.Tests.Journeys;

/// <summary>What the card mini-game journeys share: a signed-in player, a game window opened through the layer
/// controller, waits over the wire and the balance the window shows.</summary>
internal static class MiniGameTable
{
    public const string Password = "matkhau2026";

    /// <summary>The node under which the mini-games show the balance of the money in play.</summary>
    public const string BalanceLabel = "txtBalance";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>A new account signed in by the client's own sign-in request.</summary>
    public static void SignIn(Journey player, string username)
    {
        player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
        Assert.NotNull(player.Portal.Ledger.Create(username, Password));
        MSignUpResponse? answer = null;
        void Heard(Code code, WebServiceStatus.Status status, string data)
        {
            if (code == Code.SignIn && RestAnswer.TryRead<MSignUpResponse>(status, data, out var read))
            {
                answer = read;
            }
        }

        var transport = WebServiceController.Instance!;
        transport.OnWebServiceResponse += Heard;
        SendRequest.SendSignInRequest(username, Password);
        player.WaitFor(() => answer != null, "the sign-in answer");
        transport.OnWebServiceResponse -= Heard;
        Assert.NotNull(answer!.Account);
        Database.Instance.SetAccountInfo(answer.Account);
        Database.Instance.islogin = true;
    }

    /// <summary>A new account signed in through the lobby's form, so that the header shows its balance.</summary>
    public static void SignInThroughTheForm(Journey player, string username)
    {
        player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
        player.DismissGreeting();
        Assert.NotNull(player.Portal.Ledger.Create(username, Password));
        Assert.True(player.Portal.Ledger.TrySetDisplayName(username, "Người Chơi"));
        player.Click("UserName");
        player.Driver.Type(username);
        player.Click("Password");
        player.Driver.Type(Password);
        player.Click("btLogin").WaitFor("btSignOut").Settle();
    }

    /// <summary>The floating menu's button of each game.</summary>
    private static readonly IReadOnlyDictionary<int, string> MenuButtons = new Dictionary<int, string>
    {
        [MiniPokerHub.GameId] = "Game Mini Poker",
        [HighLowHub.GameId] = "Game Cao Thấp",
    };

    /// <summary>Opens the game as a player does: the floating menu, then the game's button; its bundle downloads.</summary>
    public static void Open(Journey player, int gameId, string layerKey)
    {
        player.Click("ButtonMenu").Wait(0.4f).Click(MenuButtons[gameId]);
        player.WaitFor(() => UILayerController.Instance!.GetLayer(layerKey) != null, "the game window");
    }

    /// <summary>Runs frames in real time until the condition holds: hub messages hold no simulated time.</summary>
    public static void Live(Journey player, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, $"timed out waiting for {what}");
            Thread.Sleep(1);
            player.Driver.Step();
            player.WaitFor(() => true, what);
        }
    }

    public static void LiveFor(Journey player, string textOrName) =>
        Live(player, () => player.IsVisible(textOrName), $"'{textOrName}' to show");

    /// <summary>Lets simulated time pass frame by frame, with the wire running in real time.</summary>
    public static void Pass(Journey player, float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / UiDriver.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            Thread.Sleep(1);
            player.Driver.Step();
        }

        player.WaitFor(() => true, "the frames");
    }

    /// <summary>The balance the game window shows, read as the player reads it.</summary>
    public static long ShownBalance(Journey player)
    {
        var text = player.World.FindAll<Label>()
            .Single(label => label.Node.Name == BalanceLabel && label.Node.ActiveInHierarchy).Text;
        var digits = new string(text.Where(char.IsAsciiDigit).ToArray());
        return long.Parse(digits, CultureInfo.InvariantCulture);
    }

    /// <summary>Whether a node of that name is shown, touchable or not.</summary>
    public static bool IsShown(Journey player, string name) =>
        player.World.ActiveScene.RootNodes.SelectMany(root => root.SelfAndDescendants())
            .Any(node => node.Name == name && node.ActiveInHierarchy);

    /// <summary>Whether a visible label's text contains the piece.</summary>
    public static bool Shows(Journey player, string piece) => player.World.FindAll<Label>()
        .Any(label => label.Node.ActiveInHierarchy && label.Text.Contains(piece, StringComparison.Ordinal));

    public static void LiveForText(Journey player, string piece) =>
        Live(player, () => Shows(player, piece), $"a text with '{piece}'");
}
