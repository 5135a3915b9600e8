using System.Globalization;

namespace Xivo.Practice;

/// <summary>Someone in a room: a signed-in player on the ledger, or a computer player with a purse of its own.</summary>
internal sealed class XocDiaMember
{
    public required string AccountId { get; init; }

    public required string Name { get; init; }

    public int AvatarId { get; init; }

    /// <summary>The ledger's account name of a player; none for a computer player.</summary>
    public string? Username { get; init; }

    public SignalRConnection? Connection { get; set; }

    /// <summary>A computer player's money.</summary>
    public long Purse { get; set; }

    /// <summary>Until then the player's client is still opening the table and hears nothing of the room.</summary>
    public DateTimeOffset ListensFrom { get; set; }

    /// <summary>Whether the room's pushes reach the player already; the first one brings the round up to date.</summary>
    public bool Listening { get; set; }

    /// <summary>The connection went away; the player leaves once nothing of theirs is still in play.</summary>
    public bool Gone { get; set; }

    public bool IsComputer => Username is null;
}

/// <summary>One room: its seats and members, the round's state and bets, the banker and the sale of a gate.</summary>
internal sealed class XocDiaRoom
{
    public const int Positions = 7;

    public required string Id { get; init; }

    public required MoneyType Money { get; init; }

    public required XocDiaRoomType Type { get; init; }

    public required int Bet { get; init; }

    public int MaxPlayer => Type == XocDiaRoomType.Fifty ? 50 : 12;

    public List<XocDiaMember> Members { get; } = [];

    /// <summary>Positions 1 to <see cref="Positions"/>, at index position − 1.</summary>
    public XocDiaMember?[] Seats { get; } = new XocDiaMember?[Positions];

    /// <summary>The banker's account id; empty while the house banks.</summary>
    public string Banker { get; set; } = "";

    public long SessionId { get; set; }

    public XocDiaPhase Phase { get; set; } = XocDiaPhase.Waiting;

    public DateTimeOffset PhaseEnds { get; set; }

    public List<int> History { get; } = [];

    /// <summary>Everybody's stakes of this round by account id and gate.</summary>
    public Dictionary<(string AccountId, XocDiaGate Gate), long> Bets { get; } = [];

    public XocDiaGate? Sold { get; set; }

    public string? Buyer { get; set; }

    /// <summary>When a sold gate is taken by a computer player if nobody buys it first.</summary>
    public DateTimeOffset? ComputerBuysAt { get; set; }

    /// <summary>Whether the banker has made the choice of this round's sale.</summary>
    public bool SaleDecided { get; set; }

    public bool HasPlayerBanker => Type == XocDiaRoomType.Twelve && Banker.Length > 0;

    public XocDiaMember? Find(string accountId) => Members.FirstOrDefault(m => m.AccountId == accountId);

    public XocDiaMember? BankerMember => Banker.Length == 0 ? null : Find(Banker);

    public int PositionOf(XocDiaMember member) => Array.IndexOf(Seats, member) + 1;

    public long Total(XocDiaGate gate) => Bets.Where(b => b.Key.Gate == gate).Sum(b => b.Value);

    public long Own(string accountId, XocDiaGate gate) => Bets.GetValueOrDefault((accountId, gate));

    public bool HasBets(string accountId) => Bets.Keys.Any(k => k.AccountId == accountId);

    public Dictionary<XocDiaGate, long> Totals() => Enum.GetValues<XocDiaGate>().ToDictionary(g => g, Total);

    public string SessionText => SessionId.ToString(CultureInfo.InvariantCulture);

    public XocDiaRoomItem LobbyItem()
    {
        var state = Members.Count >= MaxPlayer ? 2 : Members.Count > 0 ? 1 : 0;
        return new XocDiaRoomItem(state, Id, Bet, Members.Count, MaxPlayer);
    }

    public XocDiaSessionRecord Session(Func<XocDiaMember, XocDiaPlayerRecord> player, double elapsed) => new()
    {
        Id = Id,
        SessionId = SessionText,
        BetValue = Bet,
        TotalPlayer = Members.Count,
        MaxPlayer = MaxPlayer,
        MoneyType = (int)Money,
        Sitting = Enumerable.Range(1, Positions).ToDictionary(p => p.ToString(CultureInfo.InvariantCulture),
            p => Seats[p - 1] is { } seated ? player(seated) : null),
        Banker = Banker,
        RoomType = (int)Type,
        CurrentState = (int)Phase,
        Result = History.Count > 0 ? History[^1] : 0,
        Elapsed = elapsed,
        History = [.. History],
    };

    /// <summary>Each gate's totals, and the given player's own stakes on it.</summary>
    public Dictionary<string, XocDiaGateRecord> Gates(string accountId) => Enum.GetValues<XocDiaGate>().ToDictionary(
        g => ((int)g).ToString(CultureInfo.InvariantCulture),
        g => new XocDiaGateRecord(Total(g), Own(accountId, g), Sold == g ? 1 : 0));

    public void NewRound()
    {
        Bets.Clear();
        Sold = null;
        Buyer = null;
        ComputerBuysAt = null;
        SaleDecided = false;
        SessionId++;
    }
}
