namespace Xivo.Practice;

/// <summary>One fault in force; disposing it lifts it and lets what it stalled go on.</summary>
internal sealed class Fault(FaultKind kind, PortalService service, string? path, Action<Fault> remove) : IDisposable
{
    /// <summary>Longer than any client time-out, short enough that a forgotten stall ends.</summary>
    private static readonly TimeSpan LongestStall = TimeSpan.FromMinutes(10);

    private readonly TaskCompletionSource lifted = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public FaultKind Kind { get; } = kind;

    public PortalService Service { get; } = service;

    public string? Path { get; } = path;

    /// <summary>How long a slow answer waits.</summary>
    public TimeSpan Pause { get; init; }

    /// <summary>Waits until the fault is lifted, the caller is gone, or the longest stall has passed.</summary>
    public async Task StallAsync(CancellationToken aborted)
    {
        try
        {
            await lifted.Task.WaitAsync(LongestStall, aborted).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
        }
    }

    public void Lift() => lifted.TrySetResult();

    public void Dispose()
    {
        remove(this);
        Lift();
    }
}
