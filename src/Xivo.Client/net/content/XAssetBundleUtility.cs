using Xivo.Engine;

namespace Xivo.Client.Net.Content;

/// <summary>The bundle folder name of each platform that has one.</summary>
public static class XAssetBundleUtility
{
    /// <summary>The running platform's folder name, or null where bundles have none.</summary>
    public static string? GetPlatformName() =>
        GetPlatformForAssetBundles(World.HasCurrent ? World.Current.Host.OperatingSystem : Environment.OSVersion.ToString());

    /// <summary>"Android", "iOS", "WebGL", "Windows" or "OSX" by the platform's description; null for any other.</summary>
    public static string? GetPlatformForAssetBundles(string platform)
    {
        var text = platform ?? "";
        if (text.Contains("Android", StringComparison.OrdinalIgnoreCase))
        {
            return "Android";
        }

        if (text.Contains("iPhone", StringComparison.OrdinalIgnoreCase)
            || text.Contains("iOS", StringComparison.OrdinalIgnoreCase))
        {
            return "iOS";
        }

        if (text.Contains("WebGL", StringComparison.OrdinalIgnoreCase))
        {
            return "WebGL";
        }

        if (text.Contains("Windows", StringComparison.OrdinalIgnoreCase))
        {
            return "Windows";
        }

        return text.Contains("macOS", StringComparison.OrdinalIgnoreCase)
            || text.Contains("OSX", StringComparison.OrdinalIgnoreCase)
            || text.Contains("Darwin", StringComparison.OrdinalIgnoreCase) ? "OSX" : null;
    }
}
