/*
 * Carries Ba Cây tables, hands, timers and prizes to the client as plain data, filled once and
 * then sent. BaCaySessionRecord is the outermost: it holds the game loop and a player record per
 * occupied seat, each with its own hand and account. The property names are part of the wire
 * format, so odd spellings such as Phrase must stay. Lists and nested records start empty rather
 * than null, so what the hub leaves unset still has a shape.
 */
namespace Xivo.Practice;

// The Ba Cây wire records, spelled as the client reads them.

internal sealed class BaCayAccountRecord
{
    public int AccountID { get; init; }
    public string UserName { get; init; } = "";
    public long Gold { get; init; }
    public long Coin { get; init; }
}

internal sealed record BaCayHandCardRecord(bool Flip, bool IsDraggable, int CardNumber, int CardSuite, int OrdinalValue);

internal sealed class BaCayHandRecord
{
    public List<BaCayHandCardRecord> HandCards { get; init; } = [];
    public int Rank { get; init; }
    public int Sum { get; init; }
}

internal sealed class BaCayPlayerRecord
{
    public BaCayHandRecord Hand { get; init; } = new();
    public int RoleInGame { get; init; }
    public int OrderInGame { get; init; }
    public bool FedChicken { get; init; }
    public BaCayAccountRecord Account { get; init; } = new();
    public int AccountID { get; init; }
    public int SessionID { get; init; }
    public int Status { get; init; }
    public int Position { get; init; }
    public bool RegisterLeaveRoom { get; init; }
    public string RemoteIP { get; init; } = "";
    /// <summary>
    /// PlayerFor does not set this, nor the address or last leave beside it, so its records carry
    /// the defaults.
    /// </summary>
    public int ConnectionStatus { get; init; } = 1;
    public string LastLeaveRoom { get; init; } = "2026-01-01T00:00:00";
}

internal sealed class BaCayGameLoopRecord
{
    /// <summary>
    /// The number of the table's BaCayPhase: -1 while waiting, 2 while betting.
    /// </summary>
    public int Phrase { get; init; }
    public int Elapsed { get; init; }
    public bool IsTimerPaused { get; init; }
    /// <summary>
    /// Keyed by account id as text; a seat without a bet has no entry.
    /// </summary>
    public Dictionary<string, long> BetLogs { get; init; } = [];
    public List<object> BetOtherLogs { get; init; } = [];
    public List<object> FedChickenLogs { get; init; } = [];
}

internal sealed class BaCaySessionRecord : TableSessionWire
{
    /// <summary>
    /// Sets inherited values that are the same for all Ba Cây sessions; an object initializer runs
    /// afterwards and could still replace them.
    /// </summary>
    public BaCaySessionRecord()
    {
        GameId = BaCayHub.GameId;
        IsAllow = true;
    }

    public BaCayGameLoopRecord GameLoop { get; init; } = new();
    public int MoneyRequired { get; init; }
    public Dictionary<string, BaCayPlayerRecord> Players { get; init; } = [];
    public int OwnerId { get; init; }
    /// <summary>
    /// The index is the seat's position and 0 marks an empty seat.
    /// </summary>
    public List<int> Positions { get; init; } = [];
    public int LastWinner { get; init; }
    public List<object> LeaveGameList { get; init; } = [];
}

/// <summary>
/// TotalTime is the length of the phase and Time the seconds left of it.
/// </summary>
internal sealed record BaCayTimeRecord(int TotalTime, int Time, int AccountId, object? AllowedActions);

internal sealed record BaCayResultRecord(int AccountId, int Change, int Sum, bool IsChickenKiller, string OwnerText);

internal sealed record BaCayPrizeRecord(List<BaCayResultRecord> ResultList, List<object> BetOtherLogs);

internal sealed record BaCayLevelRecord(int Item1, int Item2, int Item3, int Item4);
