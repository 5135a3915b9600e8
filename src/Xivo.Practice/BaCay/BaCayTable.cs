namespace Xivo.Practice;

/// <summary>The phases of a Ba Cây round, numbered as the sessions tell them; no round runs while waiting.</summary>
public enum BaCayPhase
{
    Waiting = -1,
    Starting = 1,
    Betting = 2,
    Dealing = 3,
    Showing = 4,
    Prizes = 5,
    Selling = 6,
    Buying = 7,
}

/// <summary>A seat at a Ba Cây table: a signed-in player with a connection, or a computer player.</summary>
internal sealed class BaCaySeat
{
    public required int AccountId { get; init; }

    public required string Name { get; init; }

    /// <summary>The ledger account of a signed-in player; none for a computer player.</summary>
    public string? Username { get; init; }

    public SignalRConnection? Connection { get; init; }

    /// <summary>Pushes before this moment are not sent: the client is still opening its table.</summary>
    public DateTimeOffset ReadyAt { get; set; }

    public bool InRound { get; set; }

    public List<BaCayCard> Hand { get; } = [];

    public bool FedChicken { get; set; }

    public long Bet { get; set; }

    public bool LeaveAfterRound { get; set; }

    public long Gold { get; set; }

    public long Coin { get; set; }

    /// <summary>When a computer player bets in the betting phase; none once it has.</summary>
    public DateTimeOffset? ActsAt { get; set; }

    public bool IsComputer => Username is null;
}

/// <summary>One table of a bet level and currency: six seats, a banker, the round's phase and the chicken pot.</summary>
internal sealed class BaCayTable(int number, int level, MoneyType type)
{
    public const int SeatCount = 6;
    public const int MaxBetTimes = 5;
    public const int EntryTimes = 10;

    public int Number { get; } = number;

    public int Level { get; } = level;

    public MoneyType Type { get; } = type;

    public int MinBet => Level;

    public int MaxBet => Level * MaxBetTimes;

    /// <summary>The balance a player needs to sit down.</summary>
    public long EntryBalance => (long)Level * EntryTimes;

    /// <summary>The balance a banker needs to cover every other seat's largest bet.</summary>
    public long BankBalance => (long)MaxBet * (SeatCount - 1);

    public BaCaySeat?[] Seats { get; } = new BaCaySeat?[SeatCount];

    public int OwnerId { get; set; }

    public BaCayPhase Phase { get; set; } = BaCayPhase.Waiting;

    public DateTimeOffset PhaseEnds { get; set; }

    public int PhaseSeconds { get; set; }

    public int LoopId { get; set; }

    public long Pot { get; set; }

    /// <summary>The banker asked to give the bank up in this sale.</summary>
    public bool OwnerSells { get; set; }

    public List<int> Buyers { get; } = [];

    public IEnumerable<BaCaySeat> Seated => Seats.OfType<BaCaySeat>();

    public IEnumerable<BaCaySeat> People => Seated.Where(s => !s.IsComputer);

    public BaCaySeat? Owner => Seated.FirstOrDefault(s => s.AccountId == OwnerId);

    public BaCaySeat? SeatOf(int accountId) => Seated.FirstOrDefault(s => s.AccountId == accountId);

    public int PositionOf(BaCaySeat seat) => Array.IndexOf(Seats, seat);

    public int FreePosition() => Array.FindIndex(Seats, s => s is null);

    /// <summary>The bet levels of the table's four choices, cut toward zero as the client reckons them.</summary>
    public int[] BetChoices()
    {
        const int choices = 4;
        var step = (float)(MaxBet - MinBet) / (choices - 1);
        return [.. Enumerable.Range(0, choices).Select(i => (int)((step * i) + MinBet))];
    }
}
