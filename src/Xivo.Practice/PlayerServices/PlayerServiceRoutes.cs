using System.Globalization;

namespace Xivo.Practice;

/// <summary>The player services' REST routes on the one ledger: histories, mail and the welcome gift code, VIP
/// points and their ranking, the X2 top-up promotion and the event-jackpot winners. Play money only.</summary>
internal sealed partial class PlayerServiceRoutes
{
    private readonly Ledger ledger;
    private readonly CaptchaBook captchas;
    private readonly PlayerServiceBook book;
    private readonly AccountJournal journal;
    private readonly TimeProvider clock;

    private PlayerServiceRoutes(Ledger ledger, CaptchaBook captchas, PlayerServiceBook book, AccountJournal journal,
        TimeProvider clock)
    {
        this.ledger = ledger;
        this.captchas = captchas;
        this.book = book;
        this.journal = journal;
        this.clock = clock;
    }

    /// <summary>Maps the routes and returns the desk that tests steer the services through.</summary>
    public static ServiceDesk Map(RestRouter portal, RestRouter events, Ledger ledger, CaptchaBook captchas,
        string dataFolder, TimeProvider clock)
    {
        var book = new PlayerServiceBook(dataFolder);
        var journal = new AccountJournal(ledger, book, clock);
        var routes = new PlayerServiceRoutes(ledger, captchas, book, journal, clock);
        routes.MapHistories(portal);
        routes.MapMail(portal);
        routes.MapRewards(portal);
        events.Map("GET", "/api/Gate/GetHistoryJackpot", signedIn: false, routes.JackpotWinners);
        return new ServiceDesk(book, routes);
    }

    private void MapHistories(RestRouter router)
    {
        router.Map("GET", "/TransactionHistory/GetPlayLog", signedIn: true,
            request => RestAnswer.Of(book.Read(request.RequirePlayer(), a => a.Plays.ToList())));
        router.Map("GET", "/TransactionHistory/GetTopupLog", signedIn: true,
            request => RestAnswer.Of(book.Read(request.RequirePlayer(), a => a.Topups.ToList())));
        router.Map("GET", "/TransactionHistory/GetDeductLog", signedIn: true,
            request => RestAnswer.Of(book.Read(request.RequirePlayer(), a => a.Deducts.ToList())));
        router.Map("GET", "/TransactionHistory/GetTransferLog", signedIn: true,
            request => RestAnswer.Of(book.Read(request.RequirePlayer(), a => a.Transfers.ToList())));
    }

    /// <summary>The winners of a game's event jackpot, newest first; a game without any lists none.</summary>
    private RestAnswer JackpotWinners(RestRequest request)
    {
        var gameId = Small(request.Value("gameId")) ?? 0;
        return RestAnswer.Of(book.JackpotWinners(gameId) ?? []);
    }

    private static int? Small(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;
}

/// <summary>What tests and the terminal read and steer of the player services.</summary>
public sealed class ServiceDesk
{
    private readonly PlayerServiceBook book;
    private readonly PlayerServiceRoutes routes;

    internal ServiceDesk(PlayerServiceBook book, PlayerServiceRoutes routes)
    {
        this.book = book;
        this.routes = routes;
    }

    /// <summary>The account's VIP points, earned by its stakes.</summary>
    public long VipPoints(string username) => book.Read(username, a => a.VipPoints);

    /// <summary>The gift code of the account's welcome mail, sending the mail first if it was not yet.</summary>
    public string WelcomeGiftCode(string username) => routes.EnsureWelcome(username);

    /// <summary>Records an event-jackpot win of a game, as the event service lists it.</summary>
    public void AddJackpotWinner(int gameId, string accountName, long prize, long bet, DateTimeOffset when) =>
        book.AddJackpotWinner(gameId, new EventJackpotWin
        {
            AccountName = accountName,
            PrizeValue = prize,
            BetValue = bet,
            CreatedDate = AccountJournal.Format(when),
        });
}
