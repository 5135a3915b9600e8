namespace Xivo.Client.Tables.XocDia;

/// <summary>The client's model of a joined table, built by the lobby from the join.</summary>
public sealed class SRSXocXoc
{
    public SRSXocXocSession session = new();
    public SRSXocXocPlayer myData = new();
    public int myPosition;
    public int moneyType = Net.Session.MoneyType.Gold;
    public Dictionary<int, SRSXocXocGateData> gateDatas = [];

    public bool IsDealer() => string.Equals(session.Banker, myData.AccountId, StringComparison.Ordinal);

    public bool IsPlayerAsDealer(string? accountId) => string.Equals(session.Banker, accountId, StringComparison.Ordinal);
}
