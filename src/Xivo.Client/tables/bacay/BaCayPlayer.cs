namespace Xivo.Client.Tables.BaCay;

/// <summary>One seated player of a Ba Cây table.</summary>
public sealed class Player
{
    /// <summary>The status of a player who takes part in the current round.</summary>
    public const int InRound = 1;

    public Hand? Hand { get; set; }

    public int RoleInGame { get; set; }

    public int OrderInGame { get; set; }

    public bool FedChicken { get; set; }

    public Account? Account { get; set; }

    public int AccountID { get; set; }

    public int SessionID { get; set; }

    public int Status { get; set; }

    public int Position { get; set; }

    public bool RegisterLeaveRoom { get; set; }

    public string RemoteIP { get; set; } = "";

    public int ConnectionStatus { get; set; }

    public DateTime LastLeaveRoom { get; set; }

    public bool IsInRound => Status == InRound;
}

/// <summary>The round in progress at a table.</summary>
public sealed class GameLoop
{
    public int Phrase { get; set; }

    public int Elapsed { get; set; }

    public bool IsTimerPaused { get; set; }

    public Dictionary<string, long> BetLogs { get; set; } = [];

    public List<object?> BetOtherLogs { get; set; } = [];

    public List<object?> FedChickenLogs { get; set; } = [];
}
