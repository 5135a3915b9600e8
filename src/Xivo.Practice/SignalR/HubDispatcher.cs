using Newtonsoft.Json.Linq;

namespace Xivo.Practice;

/// <summary>Turns client frames into hub method calls and sends back results, errors and faults.</summary>
internal sealed class HubDispatcher(IReadOnlyDictionary<PortalService, HubHost> hosts, FaultBook faults)
{
    private const string BrokenFrame = """{"I":"0","R":{"Gol""";

    public async Task ReceiveAsync(SignalRConnection connection, string text, CancellationToken stop)
    {
        var frame = SignalRFrames.Read(text);
        var id = frame?["I"]?.ToString();
        var hubName = frame?["H"]?.Value<string>();
        var method = frame?["M"]?.Value<string>();
        if (id is null || hubName is null || method is null)
            return;
        var hub = hosts.GetValueOrDefault(connection.Service)?.Find(hubName);
        if (hub is null || !hub.TryGetMethod(method, out var handler))
        {
            var unknown = $"'{method}' method could not be resolved on hub '{hubName}'.";
            await connection.SendAsync(SignalRFrames.Error(id, unknown, fromHub: false)).ConfigureAwait(false);
            return;
        }
        var fault = faults.Find(connection.Service, method, isHubMethod: true);
        if (fault?.Kind == FaultKind.Refuse)
        {
            await connection.SendAsync(SignalRFrames.Error(id, "Máy chủ từ chối yêu cầu.", fromHub: true))
                .ConfigureAwait(false);
            return;
        }
        if (fault?.Kind == FaultKind.Stall)
            await fault.StallAsync(stop).ConfigureAwait(false);
        else if (fault?.Kind == FaultKind.Lag)
            await fault.StallAsync(CancellationToken.None).ConfigureAwait(false);

        var arguments = frame?["A"] is JArray array ? array.ToList() : [];
        string answer;
        try
        {
            var result = await handler(new HubCall(connection, method, arguments, id)).ConfigureAwait(false);
            answer = SignalRFrames.Result(id, result);
        }
        catch (HubException e)
        {
            answer = SignalRFrames.Error(id, e.Message, fromHub: true);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            // A fault of the portal itself: the caller gets a plain error and the connection lives on.
            await Console.Error.WriteLineAsync($"Hub {hub.Name}.{method} failed: {e}").ConfigureAwait(false);
            answer = SignalRFrames.Error(id, $"There was an error invoking Hub method '{hub.Name}.{method}'.",
                fromHub: false);
        }
        await connection.SendAsync(fault?.Kind == FaultKind.Garble ? BrokenFrame : answer).ConfigureAwait(false);
    }

    /// <summary>Runs a lifecycle hook on every hub the connection asked for.</summary>
    public async Task RaiseAsync(SignalRConnection connection, Func<Hub, SignalRConnection, Task> hook)
    {
        var host = hosts.GetValueOrDefault(connection.Service);
        if (host is null)
            return;
        foreach (var hub in host.HubsOf(connection))
            await hook(hub, connection).ConfigureAwait(false);
    }
}
