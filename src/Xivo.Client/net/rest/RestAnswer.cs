using Xivo.Client.Framework.Common;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Net.Rest;

/// <summary>How every screen reads an answer: only an OK body that fits its record counts as a result.</summary>
public static class RestAnswer
{
    private const string NullBody = "null";

    /// <summary>The answer's record; false for any status but OK and for an OK body that doesn't fit.</summary>
    public static bool TryRead<T>(Status status, string? data, out T record)
        where T : class
    {
        record = null!;
        return status == Status.OK && JsonRecord.TryRead(data, out record);
    }

    /// <summary>A list answer; the body "null" is the servers' empty list, so it reads as no rows.</summary>
    public static bool TryReadList<T>(Status status, string? data, out List<T> rows)
    {
        rows = [];
        if (status != Status.OK)
        {
            return false;
        }

        if (data?.Trim() == NullBody)
        {
            return true;
        }

        if (!JsonRecord.TryRead<List<T>>(data, out var read))
        {
            return false;
        }

        rows = read;
        return true;
    }
}
