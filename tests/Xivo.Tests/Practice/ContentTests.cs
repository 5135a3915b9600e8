/*
 * Tests what the content service hands a starting client: the start-up record, the configuration
 * with its bundle list, and the bundle files. Each test starts its own portal, and
 * StartWithBundles gives it one bundle on disk beside two that are only declared. The
 * configuration test follows the link it receives to download the bundle, as a client would.
 */
using System.Net;
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class ContentTests
{
    /// <summary>
    /// The values wrap at 256, so byte 37 is 259 - 256 = 3. A varied pattern shows up shifted or
    /// missing pieces that a body of equal bytes would hide.
    /// </summary>
    private static readonly byte[] Lobby = [.. Enumerable.Range(0, 70_000).Select(i => (byte)(i * 7))];

    /// <summary>
    /// Only lobby.bundle is written to the folder. The other two are declared without a file, to
    /// show that absent bundles are left out of the configuration.
    /// </summary>
    private static Task<TestPortal> StartWithBundles() => TestPortal.StartAsync(
        folder => File.WriteAllBytes(Path.Combine(folder, "lobby.bundle"), Lobby),
        [new PortalBundle("lobby.bundle", 0, Preload: true), new PortalBundle("baucua.bundle", 9, TypeGame: 2),
            new PortalBundle("missing.bundle", 4)]);

    [Theory]
    [InlineData("pub")]
    [InlineData("review")]
    [InlineData("dev")]
    public async Task The_start_up_file_names_the_build_as_newest_and_the_portal_open(string environment)
    {
        await using var portal = await TestPortal.StartAsync(build: 12);
        var text = await portal.Http.GetStringAsync(
            portal.Url(PortalService.Content, $"/bundlegame/{environment}/Android-IAP/server.txt"));
        var record = JObject.Parse(text);
        // The comparison covers order as well as names, so reordering the record's properties
        // fails here.
        Assert.Equal(["versionMin", "versionMax", "isMaintain", "linkUpdate", "noticeMaintain"],
            record.Properties().Select(p => p.Name));
        Assert.Equal((12, 12, 0), ((int)record["versionMin"]!, (int)record["versionMax"]!, (int)record["isMaintain"]!));
        Assert.StartsWith("https://127.0.0.1:", (string)record["linkUpdate"]!, StringComparison.Ordinal);

        // Both controls take effect on the next request, without a restart. Setting a maintenance
        // text is enough to turn isMaintain from 0 to 1, and VersionMax replaces the build number,
        // 12, in versionMax.
        portal.Portal.Controls.Startup.Maintenance = "Bảo trì đến 10 giờ.";
        portal.Portal.Controls.Startup.VersionMax = 13;
        record = JObject.Parse(await portal.Http.GetStringAsync(
            portal.Url(PortalService.Content, $"/bundlegame/{environment}/Android-IAP/server.txt")));
        Assert.Equal((13, 1, "Bảo trì đến 10 giờ."),
            ((int)record["versionMax"]!, (int)record["isMaintain"]!, (string)record["noticeMaintain"]!));
    }

    [Fact]
    public async Task The_configuration_lists_present_bundles_by_content_hash_and_they_download_with_a_length()
    {
        await using var portal = await StartWithBundles();
        var config = JObject.Parse(await portal.Http.GetStringAsync(
            portal.Url(PortalService.Content, "/bundlegame/pub/Android-IAP/gameconfig.txt")));
        var setting = config["assetbundle"]!;
        var link = (string)setting["link"]!;
        Assert.Equal(portal.Portal.AddressOf(PortalService.Content) + "/bundlegame", link);

        // A bundle marked Preload is listed here and not under "asset", which stays empty because
        // the other two declared bundles have no file.
        var preload = Assert.Single((JArray)setting["preload"]!);
        Assert.Equal("lobby.bundle", (string)preload["name"]!);
        // The hash is the MD5 of the file's bytes in lowercase hex, so it changes whenever the
        // content does.
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Lobby)), (string)preload["hash"]!);
        Assert.Empty((JArray)setting["asset"]!);
        Assert.Equal(4, (int)config["taixiu"]!["gameId"]!);
        var hub = (string)config["taixiu"]!["urlServer"]!;
        Assert.EndsWith("/taixiu/signalr/negotiate/", hub, StringComparison.Ordinal);

        // The bundle address is the link plus platform and name, with no environment part such as
        // "pub".
        using var bundle = await portal.Http.GetAsync(link + "/Android-IAP/lobby.bundle");
        Assert.Equal(HttpStatusCode.OK, bundle.StatusCode);
        Assert.Equal(Lobby.Length, bundle.Content.Headers.ContentLength);
        Assert.Equal(Lobby, await bundle.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// The cases are a declared bundle without a file, a climb out of the folder, a dot file and an
    /// unknown environment. In the second, the encoded slash keeps the client from resolving ".."
    /// before it sends the request.
    /// </summary>
    [Theory]
    [InlineData("/bundlegame/Android-IAP/missing.bundle")]
    [InlineData("/bundlegame/Android-IAP/..%2Fdata%2Fledger.json")]
    [InlineData("/bundlegame/Android-IAP/.hidden")]
    [InlineData("/bundlegame/prod/Android-IAP/server.txt")]
    public async Task Only_plain_files_of_the_content_folder_are_served(string path)
    {
        await using var portal = await StartWithBundles();
        // The file really exists, so the 404 for it comes from the name rule and not from absence.
        File.WriteAllText(Path.Combine(portal.ContentFolder, ".hidden"), "x");
        using var answer = await portal.Http.GetAsync(portal.Url(PortalService.Content, path));
        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
    }
}
