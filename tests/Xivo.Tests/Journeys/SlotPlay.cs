using System.Diagnostics;
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Hosting;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Tests.Journeys;

/// <summary>What the slot journeys share: a signed-in player, a slot lobby opened as its tile opens it, waits over
/// the wire and the balance the table shows.</summary>
internal static class SlotPlay
{
    public const string Password = "matkhau2026";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(40);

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
        transport.urlApiPortal = API.PortalURL;
        transport.OnWebServiceResponse += Heard;
        SendRequest.SendSignInRequest(username, Password);
        player.WaitFor(() => answer != null, "the sign-in answer");
        transport.OnWebServiceResponse -= Heard;
        Database.Instance.SetAccountInfo(answer!.Account);
        Database.Instance.islogin = true;
    }

    /// <summary>Signs a named account in through the lobby's own form, with the greeting closed first, so that
    /// the lobby's tiles are in front.</summary>
    public static void SignInAtLobby(Journey player, string username)
    {
        player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
        Assert.NotNull(player.Portal.Ledger.Create(username, Password));
        Assert.True(player.Portal.Ledger.TrySetDisplayName(username, username + "vn"));
        player.WaitFor("toggleOpen").Wait(1).Click("toggleOpen").Click("Close").Settle();
        player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LThongBao) == null, "the greeting to go");
        player.Click("UserName");
        player.Driver.Type(username);
        player.Click("Password");
        player.Driver.Type(Password);
        player.Click("btLogin").WaitFor("btSignOut").Settle();
    }

    /// <summary>The hub registry the games need, as the finished main scene will hold it.</summary>
    public static void HubRegistry(Journey player)
    {
        if (SignalRController.Instance == null)
        {
            player.World.ActiveScene.Add(new Node(nameof(SignalRController))).AddComponent<SignalRController>();
        }
    }

    /// <summary>Downloads the game's bundle and shows its lobby as the game tile does.</summary>
    public static void OpenLobby(Journey player, int gameId, string lobbyKey)
    {
        HubRegistry(player);

        var bundles = player.Bundles!;
        var entry = bundles.assetSetting.GetItemByGameId(gameId);
        Assert.NotNull(entry);
        var loaded = false;
        bundles.DownloadBundle(gameId, null, null, null, () => loaded = true);
        player.WaitFor(() => loaded, "the game's bundle");
        Assert.Equal(Database.NoGame, Database.Instance.currentGame);
        Database.Instance.currentGame = gameId;
        UILayerController.Instance!.ShowLayer(lobbyKey, entry!.name);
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

    public static bool IsShown(Journey player, string name) =>
        player.World.ActiveScene.RootNodes.SelectMany(root => root.SelfAndDescendants())
            .Any(node => node.Name == name && node.ActiveInHierarchy);

    public static long LedgerGold(Journey player, string username) => player.Portal.Ledger.Find(username)!.Gold;

    public static string Money(long value) =>
        Xivo.Client.Framework.Common.ZTCommon.ConvertStringMoney(value);

    public static int[] Cells(string rows) =>
        [.. rows.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => int.Parse(s, CultureInfo.InvariantCulture))];
}
