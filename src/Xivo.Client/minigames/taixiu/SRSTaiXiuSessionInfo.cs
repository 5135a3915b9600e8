namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The running round, as the pushes "EnterLobby" and "SessionInfo" carry it.</summary>
public sealed class SRSTaiXiuSessionInfo
{
    public int CurrentState;
    public double SessionID;

    /// <summary>Whole seconds left in the current state.</summary>
    public int Ellapsed;

    public int TotalTai;
    public int TotalXiu;
    public double TotalBetTai;
    public double TotalBetXiu;

    /// <summary>The round's dice; absent from a record that lacks it, which the model reads as not yet known.</summary>
    public SRSTaiXiuDice? Result;

    public int MoneyType;
}

/// <summary>The player's settlement of a round.</summary>
public sealed class SRSTaiXiuWinResult
{
    public int MoneyType;

    /// <summary>The amount won; 0 is a loss.</summary>
    public double Award;

    /// <summary>The part of the player's bet that comes back.</summary>
    public double Refund;
}
