namespace Xivo.Client.Tables.BaCay;

/// <summary>A player's account at a Ba Cây table, and the lobby's answer to "EnterLobby".</summary>
public sealed class Account
{
    public int AccountID { get; set; }

    public string UserName { get; set; } = "";

    public long Gold { get; set; }

    public long Coin { get; set; }

    /// <summary>The balance a table of this money type shows: Gold for 1, Coin otherwise.</summary>
    public long BalanceOf(int moneyType) => moneyType == SRSBacay.GoldMoneyType ? Gold : Coin;
}
