using System.Globalization;

namespace Xivo.Practice;

/// <summary>The wallet's REST routes on the one ledger: one-time passwords, top-up by practice card, cash-out to
/// plainly fake cards and a fake MoMo wallet, agents, transfers, the Gold-to-Coin exchange and card histories.
/// Play money only: nothing here takes or pays real money.</summary>
internal sealed partial class ShopRoutes
{
    public const string MoMoAccount = "0999 000 000";
    public const string MoMoName = "XIVO LUYỆN TẬP";
    public const string MoMoDescription = "Ví MoMo giả của bản luyện tập: đừng chuyển tiền thật vào đây.";
    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss";
    private static readonly TimeSpan PortalOffset = TimeSpan.FromHours(7);

    private readonly Ledger ledger;
    private readonly CaptchaBook captchas;
    private readonly OneTimePasswordBook otps;
    private readonly ShopBook book;
    private readonly TimeProvider clock;
    private readonly AgentList agents;

    private ShopRoutes(Ledger ledger, CaptchaBook captchas, OneTimePasswordBook otps, string dataFolder,
        TimeProvider clock)
    {
        this.ledger = ledger;
        this.captchas = captchas;
        this.clock = clock;
        this.otps = otps;
        book = new ShopBook(dataFolder);
        agents = new AgentList(ledger);
    }

    /// <summary>Maps the wallet's routes; the captcha and the account's one-time password are the account
    /// routes', and the password that confirms a transfer or a MoMo cash-out is that account password.</summary>
    public static void Map(RestRouter router, Ledger ledger, CaptchaBook captchas, OneTimePasswordBook otps,
        string dataFolder, TimeProvider clock)
    {
        var routes = new ShopRoutes(ledger, captchas, otps, dataFolder, clock);
        router.Map("GET", "/Transaction/GetMomoInfo", signedIn: true, _ => RestAnswer.Of(MoMo()));
        router.Map("GET", "/Transaction/TopupInfo", signedIn: true, _ => RestAnswer.Of(ShopOffers.Topup()));
        router.Map("GET", "/Transaction/CashoutInfo", signedIn: true, _ => RestAnswer.Of(ShopOffers.Cashout()));
        router.Map("GET", "/Transaction/TopupCard", signedIn: true, routes.Topup);
        router.Map("GET", "/Transaction/Cashout", signedIn: true, routes.Cashout);
        router.Map("POST", "/Transaction/Cashout_momo", signedIn: true, routes.CashoutMoMo);
        router.Map("GET", "/Transaction/TopupHistories", signedIn: true,
            request => RestAnswer.Of(routes.book.Topups(request.RequirePlayer())));
        router.Map("GET", "/Transaction/CashoutHistories", signedIn: true,
            request => RestAnswer.Of(routes.book.Cashouts(request.RequirePlayer())));
        router.Map("GET", "/Agency/GetAll", signedIn: true, _ => RestAnswer.Of(routes.agents.All()));
        router.Map("GET", "/Transaction/Transfer_v2", signedIn: true, routes.Transfer);
        router.Map("GET", "/Exchange/Convert", signedIn: true, routes.Convert);
    }

    private static ResponseMoMoInfo MoMo() => new()
    {
        AccountMM = MoMoAccount,
        NameMM = MoMoName,
        Description = MoMoDescription,
        Status = 1,
        StatusAgency = 1,
    };

    private bool TryUsePassword(string player, string? typed) =>
        otps.TryUse(SecurityRoutes.AccountPurpose(player), typed);

    private string Now() => clock.GetUtcNow().ToOffset(PortalOffset).ToString(TimeFormat, CultureInfo.InvariantCulture);

    private static long? Whole(string? text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static int? Small(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A bare decimal number, as the password and transfer requests answer.</summary>
    private static RestAnswer Number(long value) => RestAnswer.Of(value);
}
