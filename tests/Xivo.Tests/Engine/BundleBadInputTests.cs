/*
 * Feeds broken or hostile input to the bundle loader, the bundle cache and the template reader,
 * and expects an error instead of a crash or a stray file. Bad archives are built in memory by
 * BadFile and Zip, bad cache keys are given alongside a good bundle, and bad templates come from
 * editing a valid one. The cache tests finish by checking that the host's data folder holds no
 * files at all.
 */
using System.IO.Compression;
using System.Text;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Hosting;
using static Xivo.Tests.Engine.TemplateFixtures;

namespace Xivo.Tests.Engine;

public sealed class BundleBadInputTests : IDisposable
{
    /// <summary>
    /// Has the accepted form of 32 hex digits, so in the rows that use it the name alone is at
    /// fault.
    /// </summary>
    private const string SomeHash = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// A fresh path for each test case, so files left by another cannot upset the check for an
    /// empty folder.
    /// </summary>
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;
    private readonly BundleCache cache;

    public BundleBadInputTests()
    {
        world = new World(host) { ThrowOnError = true };
        cache = new BundleCache(host.DataFolder);
        RegisterTypes();
    }

    public void Dispose() => world.Dispose();

    public static TheoryData<string> BadFiles => ["truncated", "not a zip", "foreign zip", "zip slip", "nested slip",
        "absolute", "duplicate entry", "two assets alike", "bad manifest", "empty"];

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void BadBundleFilesAreRefusedAndNeverCached(string kind)
    {
        var bytes = BadFile(kind);

        var opened = Bundle.Open(bytes);
        // The hash is taken from the bad bytes themselves and therefore matches, which leaves the
        // content as the reason for refusal.
        var stored = cache.Store("lobby.bundle", ContentHash.Of(bytes), bytes);

        Assert.False(opened.Ok);
        Assert.False(stored.Ok);
        Assert.False(string.IsNullOrWhiteSpace(stored.Error));
        Assert.Empty(FilesUnder(host.DataFolder));
    }

    [Theory]
    [InlineData("../evil", SomeHash)]
    [InlineData("a/b", SomeHash)]
    [InlineData("..", SomeHash)]
    [InlineData("", SomeHash)]
    [InlineData("C:evil", SomeHash)]
    [InlineData("lobby", "xyz")]
    [InlineData("lobby", "0123456789abcdef0123456789abcde")]
    [InlineData("lobby", "0123456789abcdef0123456789abcdeg")]
    [InlineData("lobby", "../23456789abcdef0123456789abcdef")]
    public void CacheKeysThatLeaveTheirFolderAreRefusedWithoutDownloading(string name, string hash)
    {
        var downloads = 0;
        // The callback would deliver a valid bundle, so the key is the sole cause of failure. The
        // request must already be finished on return, with the callback never run.
        var request = cache.Request(name, hash, (_, _) =>
        {
            downloads++;
            return Task.FromResult(BundleTests.Pack());
        });

        Assert.True(request.IsDone);
        Assert.NotNull(request.Error);
        Assert.False(cache.Store(name, hash, BundleTests.Pack()).Ok);
        Assert.Equal(0, downloads);
        Assert.Empty(FilesUnder(host.DataFolder));
    }

    [Fact]
    public void UnknownComponentTypeIsRefusedByName()
    {
        var window = Window();
        window.Find("Rows")!.AddComponent<Stranger>();
        // Packing and opening succeed with the strange component inside; the refusal comes when
        // the template is loaded, and names the type.
        var bundle = Bundle.Open(BundleTests.Pack(window)).Value!;

        var loaded = bundle.LoadTemplate("Window");

        Assert.False(loaded.Ok);
        Assert.Contains(typeof(Stranger).FullName!, loaded.Error);
        Assert.Contains("does not accept", loaded.Error);
    }

    [Theory]
    [InlineData("\"Count\":5", "\"Count\":\"five\"")]
    [InlineData("\"Mood\":\"Glad\"", "\"Mood\":\"Furious\"")]
    [InlineData("\"component\":0", "\"component\":7")]
    [InlineData("\"node\":\"0\"", "\"node\":\"9/9\"")]
    [InlineData("\"format\":1", "\"format\":99")]
    [InlineData("\"root\":{", "\"root\":[{")]
    public void DamagedTemplateDataGivesAnError(string from, string to)
    {
        var window = Window();
        // Gives the template the exact text that the first row replaces.
        window.Find("Content")!.GetComponent<Counter>()!.Count = 5;
        var template = TemplateWriter.Write(window);
        var damaged = template.Replace(from, to);
        // Replace returns the text unchanged when it finds no match, so this catches a row that no
        // longer fits the writer's output and would damage nothing.
        Assert.NotEqual(template, damaged);

        Assert.Throws<TemplateException>(() => TemplateReader.Read(damaged));
    }

    private static byte[] BadFile(string kind)
    {
        var good = BundleTests.Pack();
        return kind switch
        {
            "truncated" => good[..(good.Length * 2 / 3)],
            "not a zip" => Encoding.UTF8.GetBytes("<html>502 Bad Gateway</html>"),
            "foreign zip" => Zip(("readme.txt", "hello")),
            "zip slip" => Zip(("manifest.json", Manifest), ("../x", "boom")),
            "nested slip" => Zip(("manifest.json", Manifest), ("texts/../../x.lua", "boom")),
            "absolute" => Zip(("manifest.json", Manifest), ("/etc/x", "boom")),
            "duplicate entry" => Zip(("manifest.json", Manifest), ("texts/a.lua", "1"), ("texts/a.lua", "2")),
            "two assets alike" => Zip(("manifest.json", Manifest), ("pictures/a.png", "1"), ("pictures/a.svg", "2")),
            "bad manifest" => Zip(("manifest.json", "{\"format\":1,\"name\":\"../up\"}")),
            _ => [],
        };
    }

    /// <summary>
    /// A valid manifest, so archives that carry it are refused for their other entries.
    /// </summary>
    private const string Manifest = "{\"format\":1,\"name\":\"lobby\"}";

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var output = new MemoryStream();
        // The archive writes its directory when disposed, so this block must close before the
        // bytes are taken; leaveOpen keeps the memory stream usable afterwards.
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in entries)
            {
                // Disposed on each pass, because an archive being created allows one open entry at
                // a time.
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return output.ToArray();
    }

    /// <summary>
    /// A folder that was never created counts as empty, as a refused bundle may leave nothing
    /// behind.
    /// </summary>
    private static string[] FilesUnder(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
}
