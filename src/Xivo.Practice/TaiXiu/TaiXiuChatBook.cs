namespace Xivo.Practice;

/// <summary>One chat line on the wire: the sender's name and the text, both as typed.</summary>
internal sealed class SRSTaiXiuChat
{
    public int T;
    public string M = "";
    public string U = "";
}

/// <summary>The table's chat: the latest lines, which a newcomer gets as its backlog.</summary>
internal sealed class TaiXiuChatBook
{
    public const int KeptLines = 30;

    /// <summary>The longest text a line keeps.</summary>
    public const int LongestText = 200;

    private readonly object gate = new();
    private readonly Queue<SRSTaiXiuChat> lines = new();

    public SRSTaiXiuChat Add(string name, string text)
    {
        var line = new SRSTaiXiuChat { U = name, M = text.Length > LongestText ? text[..LongestText] : text };
        lock (gate)
        {
            lines.Enqueue(line);
            while (lines.Count > KeptLines)
                lines.Dequeue();
        }
        return line;
    }

    public IReadOnlyList<SRSTaiXiuChat> Backlog()
    {
        lock (gate)
            return lines.ToList();
    }
}
