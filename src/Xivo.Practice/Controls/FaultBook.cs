namespace Xivo.Practice;

/// <summary>Faults that tests set on a service, or on one of its paths (REST, files, hubs) or hub methods.</summary>
public sealed class FaultBook
{
    private readonly object gate = new();
    private readonly List<Fault> faults = [];

    public IDisposable Refuse(PortalService service, string? path = null) => Add(FaultKind.Refuse, service, path);

    public IDisposable Stall(PortalService service, string? path = null) => Add(FaultKind.Stall, service, path);

    /// <summary>Holds a hub method's calls until lifted, then plays them whether or not their caller is still there.
    /// </summary>
    public IDisposable Lag(PortalService service, string method) => Add(FaultKind.Lag, service, method);

    public IDisposable Garble(PortalService service, string? path = null) => Add(FaultKind.Garble, service, path);

    /// <summary>Answers HTTP requests only after <paramref name="pause"/> of the machine's time.</summary>
    public IDisposable Slow(PortalService service, TimeSpan pause, string? path = null) =>
        Add(FaultKind.Slow, service, path, pause);

    /// <summary>Whether some service or path is set to stall or lag: a test driver then lets simulated time run on.
    /// </summary>
    public bool AnyStalls
    {
        get
        {
            lock (gate)
            {
                return faults.Exists(f => f.Kind is FaultKind.Stall or FaultKind.Lag);
            }
        }
    }

    /// <summary>Lifts every fault; stalled requests go on.</summary>
    public void Clear()
    {
        Fault[] lifted;
        lock (gate)
        {
            lifted = [.. faults];
            faults.Clear();
        }
        foreach (var fault in lifted)
            fault.Lift();
    }

    /// <summary>The newest fault for a request path (after the prefix, compared without case) or hub method.</summary>
    internal Fault? Find(PortalService service, string pathOrMethod, bool isHubMethod)
    {
        lock (gate)
        {
            for (var i = faults.Count - 1; i >= 0; i--)
            {
                var fault = faults[i];
                if (fault.Service != service)
                    continue;
                if (fault.Path is null)
                    return fault;
                var comparison = isHubMethod ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
                if (string.Equals(fault.Path, pathOrMethod, comparison))
                    return fault;
            }
            return null;
        }
    }

    private Fault Add(FaultKind kind, PortalService service, string? path, TimeSpan pause = default)
    {
        var fault = new Fault(kind, service, path is null ? null : RepeatedSlashes.Collapse(path), Remove) { Pause = pause };
        lock (gate)
            faults.Add(fault);
        return fault;
    }

    private void Remove(Fault fault)
    {
        lock (gate)
            faults.Remove(fault);
    }
}
