using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>
/// The Tài Xỉu hub "luckydicehub": entry answers with the running session, and every client that entered hears
/// "SessionInfo" each time the round changes state.
/// </summary>
public sealed class TaiXiuHub : Hub
{
    public const string HubName = "luckydicehub";

    /// <summary>How often the round clock is read while someone watches.</summary>
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(20);

    private readonly ConcurrentDictionary<SignalRConnection, int> watchers = new();
    private readonly object gate = new();
    private readonly CancellationTokenSource stopping = new();
    private Task? ticker;
    private TaiXiuMoment? last;

    internal TaiXiuHub(TaiXiuTable table)
        : base(HubName)
    {
        Table = table;
        Method("EnterLobby", EnterLobby);
    }

    public TaiXiuTable Table { get; }

    /// <summary>Tells the watchers about the round when its state has changed since last told; true when it had.</summary>
    public async Task<bool> TellChangeAsync()
    {
        var now = Table.Now;
        lock (gate)
        {
            if (last is { } told && told.Session == now.Session && told.State == now.State)
                return false;
            last = now;
        }
        await Task.WhenAll(watchers.Select(w => PushAsync(w.Key, "SessionInfo", w.Value, Table.Info(now, w.Value))))
            .ConfigureAwait(false);
        return true;
    }

    /// <summary>Ends the clock reader for good, as the portal stops.</summary>
    internal void Stop()
    {
        watchers.Clear();
        stopping.Cancel();
    }

    protected override Task OnDisconnectedAsync(SignalRConnection connection)
    {
        watchers.TryRemove(connection, out _);
        return Task.CompletedTask;
    }

    /// <summary>Argument 0 is the money type; the push's first argument repeats it and the second is the session.</summary>
    private async Task<object?> EnterLobby(HubCall call)
    {
        call.RequirePlayer();
        var moneyType = call.Argument<int>(0);
        var now = Table.Now;
        await PushAsync(call.Connection, "EnterLobby", moneyType, Table.Info(now, moneyType)).ConfigureAwait(false);
        watchers[call.Connection] = moneyType;
        StartTicker(now);
        return null;
    }

    /// <summary>One reader of the clock while anyone watches; it ends when the last watcher has gone.</summary>
    private void StartTicker(TaiXiuMoment entered)
    {
        lock (gate)
        {
            if (ticker is { IsCompleted: false } || stopping.IsCancellationRequested)
                return;
            last = entered;
            ticker = Task.Run(TickAsync);
        }
    }

    private async Task TickAsync()
    {
        try
        {
            while (!watchers.IsEmpty)
            {
                await Task.Delay(TickInterval, stopping.Token).ConfigureAwait(false);
                await TellChangeAsync().ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }
}
