/*
 * Checks how the server's bundle list is read and searched by game, and how a platform text maps
 * to a bundle folder. The list tests parse JSON into a ServerConfig first, so they cover field
 * names as well as the lookup.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Content;

namespace Xivo.Tests.Client.Content;

public sealed class AssetBundleSettingTests
{
    /// <summary>
    /// Three entries share game id 7: one preloaded and two on demand, so a lookup must pick both
    /// the right list and the first match.
    /// </summary>
    private const string Config = """
        {"assetbundle":{"link":"https://cdn.example/bundlegame",
          "preload":[{"gid":7,"hash":"00000000000000000000000000000001","name":"core.bundle","typeGame":-1}],
          "asset":[{"gid":7,"hash":"00000000000000000000000000000002","name":"taixiu.bundle","typeGame":1},
                   {"gid":7,"hash":"00000000000000000000000000000003","name":"second.bundle","typeGame":1}]}}
        """;

    [Theory]
    [InlineData(7, "taixiu.bundle")]
    [InlineData(0, null)]
    public void Games_find_their_first_on_demand_bundle_and_never_a_preloaded_one(int gameId, string? name)
    {
        Assert.True(JsonRecord.TryRead<ServerConfig>(Config, out var config));
        Assert.Equal(name, config.assetbundle.GetItemByGameId(gameId)?.name);
        Assert.Equal("https://cdn.example/bundlegame/Android-IAP/", config.assetbundle.GetLink());
    }

    [Fact]
    public void A_list_without_on_demand_bundles_finds_none()
    {
        // The on-demand list is an explicit null and the preload list is absent; the lookup must
        // accept both.
        Assert.True(JsonRecord.TryRead<ServerConfig>("""{"assetbundle":{"link":"x","asset":null}}""", out var config));
        Assert.Null(config.assetbundle.GetItemByGameId(7));
    }

    /// <summary>
    /// "Darwin" contains the letters "win", so a loose search for Windows would misplace it; an
    /// unlisted system gives null.
    /// </summary>
    [Theory]
    [InlineData("Android 14 API-34", "Android")]
    [InlineData("iPhone OS 17", "iOS")]
    [InlineData("Microsoft Windows 10.0.22631", "Windows")]
    [InlineData("Darwin 23.1.0", "OSX")]
    [InlineData("Ubuntu 24.04", null)]
    public void Platforms_name_their_bundle_folder(string platform, string? folder) =>
        Assert.Equal(folder, XAssetBundleUtility.GetPlatformForAssetBundles(platform));
}
