using System.Globalization;

namespace Xivo.Client.Tables.BaCay;

/// <summary>A Ba Cây table session: its players by account id, its seats, its banker and its round.</summary>
public sealed class SRSBacay
{
    public const int GoldMoneyType = 1;

    public int Rule { get; set; }

    public GameLoop? GameLoop { get; set; }

    public int MoneyRequired { get; set; }

    public Dictionary<string, Player> Players { get; set; } = [];

    public bool IsPlaying { get; set; }

    public bool IsComfirming { get; set; }

    public int OwnerId { get; set; }

    public List<int> Positions { get; set; } = [];

    public int LastWinner { get; set; }

    public List<object?> LeaveGameList { get; set; } = [];

    public int CountActivePlayer { get; set; }

    public int MaxAllow { get; set; }

    public string Name { get; set; } = "";

    public int GameId { get; set; }

    public int MaxPlayer { get; set; }

    public int MinLevel { get; set; }

    public int MaxLevel { get; set; }

    public int MinBet { get; set; }

    public int MaxBet { get; set; }

    public bool IsPasswordProtected { get; set; }

    public string RuleDescription { get; set; } = "";

    public bool IsPrivate { get; set; }

    public int MoneyType { get; set; }

    public int CurrentGameLoopId { get; set; }

    public int CountPlayers { get; set; }

    public bool IsFull { get; set; }

    public bool IsEnough { get; set; }

    public bool IsEmpty { get; set; }

    public bool IsAllow { get; set; }

    /// <summary>The seated player of an account id, found by its decimal text; none when not seated.</summary>
    public Player? PlayerOf(int accountId) =>
        Players.GetValueOrDefault(accountId.ToString(CultureInfo.InvariantCulture));
}
