namespace Xivo.Client.Tables.Sam;

/// <summary>The running game: the plays of the current round (latest first), the turn state and the result.</summary>
public sealed class SRSSamGameLoop
{
    public bool TimerPaused;
    public double Elapsed;
    public int Phrase;
    public List<SRSSamGameLoopTurn> CurrTurnCards = [];
    public SRSSamSessionResult SessionResult = new();
    public SRSSamGameState GameState = new();
}

/// <summary>Who declared or stopped Sâm, and each player's turn state.</summary>
public sealed class SRSSamGameState
{
    public bool InBaoSamMode;
    public int Mode;
    public string AccountBaoSam = "";
    public string AccountChanSam = "";
    public string DefaultAccount = "";
    public Dictionary<string, SRSSamGameStateItem> State = [];
}

public sealed class SRSSamGameStateItem
{
    public string AccountId = "";
    public string PrevAccountId = "";
    public SamActionName DefaultAction;
    public List<SamActionName> AllowedActions = [];
    public bool InTurn;
}

/// <summary>One play of the round: who made it and its cards.</summary>
public sealed class SRSSamGameLoopTurn
{
    public string Key = "";
    public SRSSamGameLoopTurnItem Value = new();
}

public sealed class SRSSamGameLoopTurnItem
{
    public int Count;
    public List<int> Cards = [];
    public SamCardAttackType Type;
}

public sealed class SRSSamSessionResult
{
    public List<SRSSamResult> ResultList = [];
}

/// <summary>One player's result: how the game ended for them and what they won or lost.</summary>
public sealed class SRSSamResult
{
    public string AccountId = "";
    public string Username = "";
    public SamResultFamily ResultFamily;
    public double Money;
    public List<int> BaiThoi = [];
}

/// <summary>A timer the hub can describe; the client reads none.</summary>
public sealed class SRSSamTimer
{
    public double TotalTime;
    public double Time;
}
