using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Xivo.Practice;

/// <summary>One call of a hub method by a client: who calls, with what, and a way to report progress.</summary>
public sealed class HubCall
{
    private readonly IReadOnlyList<JToken> arguments;
    private readonly string id;

    internal HubCall(SignalRConnection connection, string method, IReadOnlyList<JToken> arguments, string id)
    {
        Connection = connection;
        Method = method;
        this.arguments = arguments;
        this.id = id;
    }

    public SignalRConnection Connection { get; }

    public string Method { get; }

    /// <summary>The signed-in player's account name, from the session cookie of the connection.</summary>
    public string? Player => Connection.Player;

    public int ArgumentCount => arguments.Count;

    /// <summary>Reads an argument; a missing or unreadable one refuses the call.</summary>
    public T Argument<T>(int index)
    {
        if (index >= arguments.Count)
            throw new HubException(string.Create(CultureInfo.InvariantCulture, $"Thiếu tham số {index}."));
        try
        {
            return arguments[index].ToObject<T>(SignalRFrames.Serializer)!;
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or InvalidCastException
            or ArgumentException or OverflowException)
        {
            throw new HubException("Tham số không hợp lệ.");
        }
    }

    /// <summary>The player's account name, refusing the call when the connection has no session.</summary>
    public string RequirePlayer() => Player ?? throw new HubException("Bạn cần phải đăng nhập.");

    /// <summary>Tells the caller how the call is going before its result.</summary>
    public Task ProgressAsync(object? value) => Connection.SendAsync(SignalRFrames.Progress(id, value));
}
