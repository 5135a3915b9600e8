/*
 * Gives transport tests a hub whose methods have easily predicted outcomes, registered by name in
 * the constructor. Disconnected lets a test await the end of a connection.
 */
using Xivo.Practice;

namespace Xivo.Tests.Practice;

/// <summary>A hub for transport tests: results, refusals, progress, pushes, and two names alike but for case.</summary>
internal sealed class ProbeHub : Hub
{
    public const string HubName = "ProbeHub";

    /// <summary>
    /// Continuations run asynchronously so that a waiting test does not carry on inside the hub's
    /// disconnect handling.
    /// </summary>
    public TaskCompletionSource<string> Disconnected { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    protected override Task OnDisconnectedAsync(SignalRConnection connection)
    {
        // TrySetResult keeps the first connection's id and lets later disconnects pass without an
        // exception.
        Disconnected.TrySetResult(connection.Id);
        return Task.CompletedTask;
    }

    public ProbeHub()
        : base(HubName)
    {
        // The prefixes differ like the names, so the answer reveals which of the two was called.
        Method("Echo", call => "Echo:" + call.Argument<string>(0));
        Method("echo", call => "echo:" + call.Argument<string>(0));
        Method("Fail", _ => throw new HubException("Không được phép."));
        Method("WhoAmI", call => call.Player);
        // Reports 1 up to the number asked for, then returns it: 3 gives progress 1, 2, 3 and the
        // result 3, while 0 gives no progress.
        Method("Count", async call =>
        {
            var to = call.Argument<int>(0);
            for (var i = 1; i <= to; i++)
                await call.ProgressAsync(i);
            return (object?)to;
        });
        Method("PushMe", async call =>
        {
            // Awaited before returning, so the push is handed over ahead of the call's own result.
            await PushAsync(call.Connection, "Pushed", call.Argument<string>(0), 42);
            return null;
        });
    }
}
