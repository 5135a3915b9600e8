using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Shop;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The shop's journeys: the player signs in through the sign-in request itself (so that the account can carry
/// a registered phone) and opens the shop with the lobby's button.</summary>
public sealed partial class Shop
{
    public const string Player = "tapchoi01";
    public const string Other = "tapchoi02";
    private const string Password = "matkhau123";

    /// <summary>A player signed in with a registered phone and the given Gold, at the lobby.</summary>
    private static Journey SignedIn(long gold, int? versionMax = null)
    {
        var player = Journey.Start(portal =>
        {
            foreach (var name in new[] { Player, Other })
            {
                portal.Ledger.Create(name, Password);
                portal.Ledger.TrySetDisplayName(name, name + "vn");
            }

            portal.Ledger.TryApply(Player, Xivo.Practice.MoneyType.Gold, gold - Ledger.WelcomeGold, null, out _);
        }, versionMax: versionMax);
        player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby")
            .DismissGreeting();
        WebServiceController.Instance!.OnWebServiceResponse += (code, status, body) =>
        {
            if (code == WebServiceCode.Code.SignIn
                && Xivo.Client.Framework.Common.JsonRecord.TryRead<Xivo.Client.Net.Rest.MSignUpResponse>(body,
                    out var answer) && answer.Account is { } account)
            {
                account.State = Xivo.Client.Net.Session.MAccountInfo.PhoneRegistered;
                Database.Instance.SetAccountInfo(account);
                Database.Instance.islogin = true;
            }
        };
        SendRequest.SendSignInRequest(Player, Password);
        player.WaitFor(() => Database.Instance.islogin, "the sign-in").Settle();
        // The lobby fills the store from the same answer after this listener: mark the phone on what it kept.
        Database.Instance.Account()!.State = Xivo.Client.Net.Session.MAccountInfo.PhoneRegistered;
        return player;
    }

    private static Journey OpenShop(Journey player)
    {
        player.Click("btShop");
        return player.WaitFor(() => ShopLayers.OpenShop != null, "the shop").Settle().Wait(1);
    }

    private static Journey TypeInto(Journey player, string placeholder, string text) =>
        player.TypeInto(placeholder, text);

    private static long LedgerGold(Journey player, string name = Player) => player.Portal.Ledger.Find(name)!.Gold;

    private static long LedgerCoin(Journey player) => player.Portal.Ledger.Find(Player)!.Coin;

    private static double ShownSessionGold => Database.Instance.Account()!.Gold;
}
