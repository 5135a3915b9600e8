namespace Xivo.Client.Tables.XocDia;

/// <summary>A seated player.</summary>
public sealed class SRSXocXocPlayer
{
    public string? AccountId;
    public string? AccountName;
    public double Gold;
    public double Coin;
    public int AvatarID;
}

/// <summary>One gate's confirmed totals: everybody's and mine.</summary>
public sealed class SRSXocXocGateData
{
    public double TotalBet;
    public double OwnBet;
    public XocXocGateState State;
}

/// <summary>One gate of the outgoing bet list.</summary>
public sealed class SRSXocXocBetGateData
{
    public double amount;
    public int gate;
}

/// <summary>One bet as the server answers it: accepted with the gate's new total, or refused with a code.</summary>
public sealed class SRSXocXocBetGateResponse
{
    public double amount;
    public double gateTotal;
    public int gate;
    public int error;
}

/// <summary>My settlement of a round.</summary>
public sealed class SRSXocXocMyWinLose
{
    public List<SRSXocXocReward> winLose = [];
    public double balance;
}

/// <summary>My settlement on one gate.</summary>
public sealed class SRSXocXocReward
{
    public int Gate;
    public long Prize;
    public long Refund;
    public long Lose;
}

/// <summary>One player's settlement of a round.</summary>
public sealed class SRSXocXocPlayerWinLose
{
    public string? AccountId;
    public double Balance;
    public double TotalLose;
    public double TotalWin;
    public double TotalRefund;
    public double TotalPrize;
}
