using Newtonsoft.Json;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The round: its number, seconds left in its state, the state and the dice.</summary>
public sealed class SRSBauCuaSession
{
    public double SessionId;
    public double Elapsed;
    public int State = (int)BauCuaState.NONE;
    public SRSBauCuaResult Result = new();

    [JsonIgnore]
    public BauCuaState CurrentState => (BauCuaState)State;
}

/// <summary>The three dice of a round.</summary>
public sealed class SRSBauCuaResult
{
    public int Dice1;
    public int Dice2;
    public int Dice3;

    /// <summary>A face wins once however many dice show it.</summary>
    public bool IsWin(int gate) => Dice1 == gate || Dice2 == gate || Dice3 == gate;

    public int[] Dice() => [Dice1, Dice2, Dice3];
}

/// <summary>One bet line: a face and an amount.</summary>
public sealed class SRSBauCuaPlayerBetGate
{
    public int Gate;
    public double Amount;
}

/// <summary>The player's confirmed bets of the round.</summary>
public sealed class SRSBauCuaPlayerBet
{
    public List<SRSBauCuaPlayerBetGate>? playerBets = [];

    public double GetPlayerBetByGate(int gate) => playerBets?.FirstOrDefault(b => b.Gate == gate)?.Amount ?? 0;
}

/// <summary>The settlement of one face: what was bet and what is paid.</summary>
public sealed class SRSBauCuaPlayerBetWin
{
    public double amount;
    public double award;
}

/// <summary>A bet confirmation: the lines confirmed by one call, with the balance of its money type.</summary>
public sealed class SRSBauCuaBetSuccess
{
    public List<SRSBauCuaPlayerBetGate> bets = [];

    [JsonIgnore]
    public double balance;

    [JsonIgnore]
    public int moneyType;
}

/// <summary>One past round of the history strip.</summary>
public sealed class SRSBauCuaHistoryItem
{
    public string SessionId = "";
    public int Dice1;
    public int Dice2;
    public int Dice3;
}

/// <summary>Past rounds, newest first.</summary>
public sealed class SRSBauCuaHistory
{
    public List<SRSBauCuaHistoryItem> histories = [];
}

/// <summary>One winner of the ranking.</summary>
public sealed class SRSBauCuaRankItem
{
    public string AccountName = "";
    public double Award;
}

/// <summary>The ranking of winners.</summary>
public sealed class SRSBauCuaRank
{
    public List<SRSBauCuaRankItem> ranks = [];
}
