/*
 * Exercises a disk cache that keeps downloaded bundles by name and content hash. Each test hands
 * the cache a delegate from Serve, which returns fixed bytes and counts how often it was called,
 * so the count shows whether a request went to the network or the disk. A request that downloads
 * completes only while the world runs frames, so Finish pumps them until it is done.
 */
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Engine;

public sealed class BundleCacheTests : IDisposable
{
    /// <summary>
    /// A fresh GUID folder for each test instance keeps cached files from one test out of the next.
    /// </summary>
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;
    private readonly BundleCache cache;
    private int downloads;

    public BundleCacheTests()
    {
        world = new World(host) { ThrowOnError = true };
        cache = new BundleCache(host.DataFolder);
        TemplateFixtures.RegisterTypes();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void DownloadedBundleIsCachedAndTheNextRequestNeedsNoDownload()
    {
        var bytes = BundleTests.Pack();
        var hash = ContentHash.Of(bytes);

        // The hash is passed in upper case here and in lower case below, so this also shows that
        // the lookup ignores case.
        var first = Finish(cache.Request("window.bundle", hash.ToUpperInvariant(), Serve(bytes)));
        Assert.True(first.Result!.Ok, first.Error);
        Assert.False(first.FromCache);
        Assert.Equal(hash, first.Bundle!.Hash);
        Assert.True(cache.Contains("window.bundle", hash));

        // Finish is left out on purpose: a cached bundle must be done when Request returns,
        // without a frame.
        var second = cache.Request("window.bundle", hash, Serve(bytes));
        Assert.True(second.IsDone);
        Assert.True(second.FromCache);
        Assert.NotNull(second.Bundle!.LoadTemplate("Window").Value);
        Assert.Equal(1, downloads);
        Assert.Single(Directory.GetFiles(cache.Folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void NewVersionReplacesTheOldAndDamagedFilesAreFetchedAgain()
    {
        var old = BundleTests.Pack();
        var changed = TemplateFixtures.Window();
        changed.Name = "Window2";
        var current = BundleTests.Pack(changed);
        Finish(cache.Request("window.bundle", ContentHash.Of(old), Serve(old)));

        Finish(cache.Request("window.bundle", ContentHash.Of(current), Serve(current)));
        var file = Assert.Single(Directory.GetFiles(cache.Folder, "*", SearchOption.AllDirectories));
        Assert.Equal(ContentHash.Of(current) + ".bundle", Path.GetFileName(file));

        // Cutting the file to 100 bytes keeps its name, so only a check of the content can notice
        // the damage. The three downloads are the old version, the current one and this refetch.
        File.WriteAllBytes(file, current[..100]);
        var again = Finish(cache.Request("window.bundle", ContentHash.Of(current), Serve(current)));
        Assert.True(again.Result!.Ok, again.Error);
        Assert.False(again.FromCache);
        Assert.Equal(3, downloads);

        cache.Clear();
        Assert.False(cache.Contains("window.bundle", ContentHash.Of(current)));
    }

    [Fact]
    public void FailedOrMismatchedDownloadsLeaveNothingBehind()
    {
        var bytes = BundleTests.Pack();
        var wrong = Finish(cache.Request("window.bundle", new string('0', 32), Serve(bytes)));
        var failed = Finish(cache.Request("window.bundle", ContentHash.Of(bytes),
            (_, _) => Task.FromException<byte[]>(new HttpRequestException("refused"))));

        Assert.Contains("do not match", wrong.Error);
        Assert.Contains("refused", failed.Error);
        // Holds both when the folder was never made and when it exists but is empty.
        Assert.False(Directory.Exists(cache.Folder) && Directory.EnumerateFileSystemEntries(cache.Folder).Any());
    }

    private BundleDownload Serve(byte[] bytes) => (progress, _) =>
    {
        Interlocked.Increment(ref downloads);
        progress.Report(1f);
        return Task.FromResult(bytes);
    };

    private BundleRequest Finish(BundleRequest request)
    {
        for (var frame = 0; frame < 10 && !request.IsDone; frame++)
        {
            // The wait ends early once work is posted. On a timeout the frame still runs, so ten
            // frames bound the wait to about 50 seconds.
            SpinWait.SpinUntil(() => world.HasPosted, TimeSpan.FromSeconds(5));
            host.ManualClock.Advance(1.0 / 60);
            world.Frame();
        }

        Assert.True(request.IsDone);
        return request;
    }
}
