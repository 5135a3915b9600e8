/*
 * Carries the snapshot that SamTable.View builds for one recipient. SamSessionWire is the root: it
 * holds the players by account id and a game loop, which nests the round's plays, the results and
 * the turn state. Properties are init-only, so each change of the table needs a new snapshot, and
 * those View leaves unset go out with their defaults.
 */
namespace Xivo.Practice;

/// <summary>A table as the Sâm hub sends it to one player: others' cards travel face down.</summary>
internal sealed class SamSessionWire : TableSessionWire
{
    public string OwnerId { get; init; } = "";
    public string LastWinner { get; init; } = "";
    /// <summary>
    /// Ids in ascending seat position without gaps: seats 0 and 2 give two entries.
    /// </summary>
    public List<string> Positions { get; init; } = [];
    public List<string> LeaveGameList { get; init; } = [];
    public Dictionary<string, SamPlayerWire> Players { get; init; } = [];
    public SamGameLoopWire GameLoop { get; init; } = new();
}

internal sealed class SamPlayerWire
{
    /// <summary>
    /// Face-down cards keep their entries, so the size of a hidden hand still shows.
    /// </summary>
    public List<SamCardWire> HandCards { get; init; } = [];
    public int OrderInGame { get; init; }
    public bool EmptyHand { get; init; }
    public SamAccountWire Account { get; init; } = new();
    public string AccountID { get; init; } = "";
    public string SessionID { get; init; } = "";
    public int Status { get; init; }
    public int Position { get; init; }
    public bool RegisterLeaveRoom { get; init; }
    public string RemoteIP { get; init; } = "";
    public int ConnectionStatus { get; init; }
    public string LastActiveTime { get; init; } = "";
}

internal sealed class SamAccountWire
{
    public string AccountID { get; init; } = "";
    public string UserName { get; init; } = "";
    public double Gold { get; init; }
    public double Coin { get; init; }
    public int Avatar { get; init; }
}

internal sealed class SamCardWire
{
    public bool Flip { get; init; }
    public bool IsDraggable { get; init; }
    /// <summary>
    /// The rank index, not the printed number: ordinal 50 gives 12, a 2, with suit code 26. A
    /// face-down card leaves 0 here, the same as a 3, so Flip or OrdinalValue must tell them apart.
    /// </summary>
    public int CardNumber { get; init; }
    public int CardSuite { get; init; }
    public int OrdinalValue { get; init; }

    /// <summary>A card as its holder sees it, or face down (ordinal -1) for everyone else.</summary>
    public static SamCardWire Of(int ordinal, bool shown) => shown
        ? new SamCardWire
        {
            Flip = true,
            CardNumber = SamRules.Rank(ordinal),
            CardSuite = SamRules.SuitCode(ordinal),
            OrdinalValue = ordinal,
        }
        : new SamCardWire { OrdinalValue = -1 };
}

internal sealed class SamGameLoopWire
{
    public bool TimerPaused { get; init; }
    public double Elapsed { get; init; }
    public int Phrase { get; init; }
    public List<SamTurnWire> CurrTurnCards { get; init; } = [];
    public SamSessionResultWire SessionResult { get; init; } = new();
    public SamGameStateWire GameState { get; init; } = new();
}

internal sealed class SamGameStateWire
{
    public bool InBaoSamMode { get; init; }
    public int Mode { get; init; }
    public string AccountBaoSam { get; init; } = "";
    public string AccountChanSam { get; init; } = "";
    public string DefaultAccount { get; init; } = "";
    public Dictionary<string, SamStateItemWire> State { get; init; } = [];
}

internal sealed class SamStateItemWire
{
    public string AccountId { get; init; } = "";
    public string PrevAccountId { get; init; } = "";
    public int DefaultAction { get; init; }
    /// <summary>
    /// Empty unless this player is in turn; the leader of a round gets only 1 (play), a follower 1
    /// and 2 (pass).
    /// </summary>
    public List<int> AllowedActions { get; init; } = [];
    public bool InTurn { get; init; }
}

internal sealed class SamTurnWire
{
    public string Key { get; init; } = "";
    public SamTurnItemWire Value { get; init; } = new();
}

internal sealed class SamTurnItemWire
{
    public int Count { get; init; }
    public List<int> Cards { get; init; } = [];
    /// <summary>
    /// The SamPlayKind as a number, so a pair of 2s is 3.
    /// </summary>
    public int Type { get; init; }
}

internal sealed class SamSessionResultWire
{
    public List<SamResultWire> ResultList { get; init; } = [];
}

internal sealed class SamResultWire
{
    public string AccountId { get; init; } = "";
    /// <summary>
    /// Filled from the seat's Name, not its Username.
    /// </summary>
    public string Username { get; init; } = "";
    public int ResultFamily { get; init; }
    /// <summary>
    /// Signed: a cold loser holding one 2 owes 15 + 5 = 20 bets, so -2000 at a bet of 100 if paid
    /// in full.
    /// </summary>
    public double Money { get; init; }
    public List<int> BaiThoi { get; init; } = [];
}

/// <summary>A bet level of the lobby: bet, players, balance needed, wire money type.</summary>
internal sealed record SamLevelWire(int Item1, int Item2, int Item3, int Item4);
