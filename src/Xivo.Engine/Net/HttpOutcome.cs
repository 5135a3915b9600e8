namespace Xivo.Engine.Net;

/// <summary>How an HTTP exchange ended.</summary>
public enum HttpOutcome
{
    /// <summary>The server answered; the answer's status may still be an error.</summary>
    Answered,

    /// <summary>No answer: refused, reset, bad certificate or an unusable address.</summary>
    NetworkError,

    /// <summary>The caller aborted the exchange.</summary>
    Aborted,

    /// <summary>The request's own time limit or the connection's ran out.</summary>
    TimedOut,
}
