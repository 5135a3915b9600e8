namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The table's winners' board, wrapped under "data".</summary>
public sealed class SRSTaiXiuRank
{
    public List<SRSTaiXiuRankItem> data = [];
}

/// <summary>A player on the winners' board and the amount won.</summary>
public sealed class SRSTaiXiuRankItem
{
    public string AccountName = "";
    public double Award;
}
