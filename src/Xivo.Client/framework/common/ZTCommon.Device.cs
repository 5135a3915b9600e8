using System.Globalization;
using Xivo.Engine;

namespace Xivo.Client.Framework.Common;

public static partial class ZTCommon
{
    /// <summary>The client kind that requests carry as <c>device</c>.</summary>
    public const int ClientDeviceKind = 1;

    private const string ApiLevelMarker = "API-";

    public static string Platform() => "android";

    public static int DeviceId() => ClientDeviceKind;

    /// <summary>The host's unique identifier of this device.</summary>
    public static string deviceIDFromEngine() => World.Current.Host.DeviceId;

    /// <summary>The system's API level from the host's description ("... API-34 ..."), 0 when it names none.</summary>
    public static int GetSystemVersion()
    {
        var description = World.HasCurrent ? World.Current.Host.OperatingSystem : "";
        var start = description.IndexOf(ApiLevelMarker, StringComparison.Ordinal);
        if (start < 0)
        {
            return 0;
        }

        var rest = description[(start + ApiLevelMarker.Length)..];
        var blank = rest.IndexOf(' ', StringComparison.Ordinal);
        var number = blank > 0 ? rest[..blank] : rest;
        return int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? level : 0;
    }

    /// <summary>Opens an absolute http or https address in the browser; false, opening nothing, for any other.</summary>
    public static bool OpenLink(string? url)
    {
        if (!Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var address)
            || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(address.Host))
        {
            Engine.Log.Warn("A link that is not an http or https address was not opened.");
            return false;
        }

        World.Current.Host.OpenUrl(address);
        return true;
    }

    /// <summary>Offered to scripts; copies nothing.</summary>
    public static void CopyToClipboard(string text)
    {
    }

    /// <summary>Offered to scripts; goes to the debug log, which is switched off.</summary>
    public static void Log(string message) => ZTDebug.Log(message);
}
