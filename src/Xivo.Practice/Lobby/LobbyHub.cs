namespace Xivo.Practice;

/// <summary>The portal's lobby hub: entry, balance notices and the notice of a sign-in elsewhere.</summary>
public sealed class LobbyHub : Hub
{
    public const string HubName = "lobbyhub";

    private readonly SessionBook sessions;

    private readonly Ledger ledger;

    internal LobbyHub(Ledger ledger, SessionBook sessions)
        : base(HubName)
    {
        this.ledger = ledger;
        this.sessions = sessions;
        Method("EnterLobby", EnterLobby);
        ledger.BalanceChanged += OnBalanceChanged;
        sessions.Opened += OnSignedIn;
    }

    /// <summary>Tells a player's lobby that the phone number was registered through the messaging bot.</summary>
    public Task PhoneRegisteredAsync(string username, string phone) =>
        PushToPlayerAsync(username, "CheckPhoneTelegram", phone);

    /// <summary>Tells a player's lobby the Gold balance after a while, without a notice: the balance as it is then.</summary>
    public async Task BalanceLaterAsync(string username, TimeSpan delay, TimeProvider clock)
    {
        await clock.WaitAsync(delay).ConfigureAwait(false);
        if (ledger.Find(username) is { } account)
            await PushToPlayerAsync(username, "UpdateMoneyLobby", account.Gold).ConfigureAwait(false);
    }

    private async Task<object?> EnterLobby(HubCall call)
    {
        call.RequirePlayer();
        var gameId = call.Argument<int>(0);
        await PushAsync(call.Connection, "EnterLobby", gameId).ConfigureAwait(false);
        return null;
    }

    /// <summary>Only changes that come with a notice reach the lobby: the games report their own.</summary>
    private void OnBalanceChanged(BalanceChange change)
    {
        if (change.Type != MoneyType.Gold || change.Notice is null)
            return;
        _ = PushToPlayerAsync(change.Account.Username, "UpdateMoneyLobby", change.Account.Gold, change.Notice);
    }

    /// <summary>A sign-in on another device ends the welcome of lobbies still signed in on this one.</summary>
    private void OnSignedIn(string username, string session, string device)
    {
        var elsewhere = Connections.Where(c =>
            string.Equals(c.Player, username, StringComparison.OrdinalIgnoreCase) &&
            c.Session != session &&
            sessions.Device(c.Session) is { } other &&
            other != device);
        foreach (var connection in elsewhere)
            _ = PushAsync(connection, "KickUser");
    }
}
