namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>One chat line: its text and its sender's display name.</summary>
public sealed class SRSTaiXiuChat
{
    public int T;
    public string M = "";
    public string U = "";
}

/// <summary>The chat backlog, wrapped under "data".</summary>
public sealed class SRSTaiXiuChatAll
{
    public List<SRSTaiXiuChat> data = [];
}
