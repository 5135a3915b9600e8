using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.Shell.Lobby;

/// <summary>What the lobby script needs of compiled code beyond the singletons: reading the answers it handles,
/// the stored settings and the game clock.</summary>
public static class LobbyScriptSupport
{
    /// <summary>The sign-in, guest sign-in and one-time-password sign-in answers; none when unreadable.</summary>
    public static MSignUpResponse? ReadSignUp(string? json) =>
        JsonRecord.TryRead<MSignUpResponse>(json, out var record) ? record : null;

    /// <summary>The running notices: a list of texts; none when unreadable.</summary>
    public static List<string> ReadNotices(string? json) =>
        JsonRecord.TryRead<List<string>>(json, out var notices) ? notices.Where(n => n != null).ToList() : [];

    /// <summary>The latest big winners; none when unreadable.</summary>
    public static List<MEventGetGateBigWinPlayers> ReadBigWinners(string? json) =>
        JsonRecord.TryRead<List<MEventGetGateBigWinPlayers>>(json, out var winners)
            ? winners.Where(w => w != null).ToList()
            : [];

    /// <summary>A stored whole-number setting, or the fallback when it was never stored.</summary>
    public static int GetSetting(string key, int fallback) => World.Current.Host.Settings.GetInt(key, fallback);

    /// <summary>Seconds of game time since the run started.</summary>
    public static double Seconds() => World.Current.Time.Time;
}
