namespace Xivo.Practice;

/// <summary>How a faulted service or path misbehaves.</summary>
public enum FaultKind
{
    /// <summary>HTTP 500 with an empty body, or a hub error for a hub call.</summary>
    Refuse,

    /// <summary>No answer until the fault is lifted or the caller gives up.</summary>
    Stall,

    /// <summary>A hub call held until the fault is lifted and then played, even when its caller has gone meanwhile,
    /// as a call sent over a slow network still arrives; HTTP requests are not touched.</summary>
    Lag,

    /// <summary>HTTP 200 with the first half of the real body, or a broken hub frame.</summary>
    Garble,

    /// <summary>The real answer after a pause of the machine's time, as from a loaded machine: late, not missing, so a
    /// test driver keeps waiting for it; hub calls are not touched.</summary>
    Slow,
}
