using Xivo.Client.Framework.Common;

namespace Xivo.Client.MiniGames.Common;

/// <summary>Reads the record that a hub push carries as its first argument, by key, through its JSON text.</summary>
public static class HubRecord
{
    public static bool TryRead<T>(object?[]? args, out T record)
        where T : class
    {
        record = null!;
        if (args == null || args.Length == 0 || args[0] == null)
        {
            return false;
        }

        var json = args[0] as string ?? JsonRecord.Write(args[0]);
        return JsonRecord.TryRead(json, out record);
    }
}
