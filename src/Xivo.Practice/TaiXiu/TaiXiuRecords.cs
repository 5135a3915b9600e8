namespace Xivo.Practice;

/// <summary>Three dice that a test lines up for the next Tài Xỉu session ("taixiu").</summary>
public sealed record TaiXiuRoll(int Dice1, int Dice2, int Dice3);

/// <summary>A session's dice on the wire; all 0 while they are not known.</summary>
internal sealed class SRSTaiXiuDice
{
    public int Dice1;
    public int Dice2;
    public int Dice3;
    public double SessionId;
}

/// <summary>The running session as the pushes "EnterLobby" and "SessionInfo" carry it, always with its dice.</summary>
internal sealed class SRSTaiXiuSessionInfo
{
    public int CurrentState;
    public double SessionID;
    public int Ellapsed;
    public int TotalTai;
    public int TotalXiu;
    public double TotalBetTai;
    public double TotalBetXiu;
    public SRSTaiXiuDice Result = new();
    public int MoneyType;
}

/// <summary>A bettor's settlement of one table, argument 0 of "WinResult".</summary>
internal sealed class SRSTaiXiuWinResult
{
    public int MoneyType;
    public double Award;
    public double Refund;
}
