namespace Xivo.Practice;

/// <summary>What the lobby asks of the portal and event services: session tokens, the sibling account and the
/// running notices.</summary>
internal static class LobbyRoutes
{
    private const int SiblingDone = 1;

    /// <summary>Texts of the lobby's notice bar; "TB-" marks an announcement.</summary>
    public static readonly IReadOnlyList<string> Notices =
    [
        "TB-Chào mừng đến với cổng game XIVO: mọi ván chơi đều dùng tiền ảo.",
        "Đăng ký tài khoản mới để nhận quà chào mừng trong hộp thư.",
        "Tài Xỉu mở phiên liên tục, hãy thử vận may của bạn!",
    ];

    public static void MapPortal(RestRouter router, Ledger ledger)
    {
        // The authentication token and the sibling-portal token share one path; each caller reads its own part.
        router.Map("GET", "/Account/GetTokenAuthen", signedIn: true, request =>
            RestAnswer.Of(new DataTokenLogin { key = request.RequirePlayer(), token = Tokens.New() }));
        router.Map("GET", "/Account/GetFishAccount", signedIn: true, request =>
        {
            var account = ledger.Find(request.RequirePlayer());
            var detail = new FAccountDetail
            {
                userid = account?.AccountId ?? 0,
                currentBalance = account?.SiblingGold ?? 0,
            };
            return RestAnswer.Of(new FAccountResponse { returnCode = SiblingDone, data = detail });
        });
    }

    public static void MapEvent(RestRouter router) =>
        router.Map("GET", "/Gate/GetNotification", signedIn: false, _ => RestAnswer.Of(Notices));
}

/// <summary>The session token record of the authentication-token answer.</summary>
internal sealed class DataTokenLogin
{
    public string key = "";
    public string token = "";
}

/// <summary>The sibling-portal account answer.</summary>
internal sealed class FAccountResponse
{
    public int returnCode;
    public string message = "";
    public FAccountDetail data = new();
}

/// <summary>The sibling-portal account: its id and balance.</summary>
internal sealed class FAccountDetail
{
    public long userid;
    public long currentBalance;
}
