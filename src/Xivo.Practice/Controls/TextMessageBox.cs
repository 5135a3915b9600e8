namespace Xivo.Practice;

/// <summary>A text message the portal sent, such as a one-time password.</summary>
public sealed record TextMessage(string To, string Text, DateTimeOffset SentAt);

/// <summary>Sends text messages to the terminal, for want of a phone network, and keeps the last.</summary>
public sealed class TextMessageBox(TimeProvider clock, TextWriter? terminal)
{
    private readonly object gate = new();
    private TextMessage? last;

    public TextMessage? Last
    {
        get
        {
            lock (gate)
                return last;
        }
    }

    public void Send(string to, string text)
    {
        var message = new TextMessage(to, text, clock.GetUtcNow());
        lock (gate)
        {
            last = message;
            terminal?.WriteLine($"[tin nhắn → {to}] {text}");
            terminal?.Flush();
        }
    }
}
