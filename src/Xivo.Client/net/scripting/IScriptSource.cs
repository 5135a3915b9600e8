namespace Xivo.Client.Net.Scripting;

/// <summary>Where scripts come from: text assets of loaded bundles, looked up by bundle and asset name.</summary>
public interface IScriptSource
{
    /// <summary>The text of an asset of a loaded bundle (names with their extensions), or null.</summary>
    string? GetText(string bundleFileName, string assetFileName);
}
