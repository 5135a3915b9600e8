namespace Xivo.Client.Net.Rest;

/// <summary>A sibling-portal token record.</summary>
public sealed class TokenFish
{
    public string key = "";
    public string token = "";
    public string gameCode = "";
}

/// <summary>A pair of resource links.</summary>
public sealed class MLink
{
    public string linkResource = "";
    public string linkCheck = "";
}

/// <summary>A one-time password.</summary>
public sealed class MOTP
{
    public string otp = "";
}

/// <summary>An operation code.</summary>
public sealed class MOpcode
{
    public int opCode;
}

/// <summary>A generic answer with an error number, a message and a data text.</summary>
public sealed class MResponseData
{
    public int error;
    public string message = "";
    public string data = "";
}

/// <summary>The texts and values at both ends of a progress bar.</summary>
public sealed class barPoint
{
    public float textMin;
    public float textMax;
    public float valueMin;
    public float valueMax;
}
