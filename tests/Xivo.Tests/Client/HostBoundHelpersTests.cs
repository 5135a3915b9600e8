/*
 * Covers static helpers that depend on the running host: opening links, files in the data folder,
 * shared waits, singletons, error texts and service addresses. The helpers take no host argument,
 * so the constructor must create the world before they are used. Timed tests move the host's
 * manual clock and run frames themselves. Dispose resets the static addresses and deletes the data
 * folder, so that tests do not affect each other.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Client;

public sealed class HostBoundHelpersTests : IDisposable
{
    /// <summary>
    /// A fresh folder name for each test instance, so files left by one test cannot satisfy
    /// another.
    /// </summary>
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;

    public HostBoundHelpersTests()
    {
        world = new World(host) { ThrowOnError = true };
    }

    public void Dispose()
    {
        world.Dispose();
        // The addresses are static and would otherwise carry over into later tests.
        API.Apply(new ServiceHosts());
        // Comes after the world is disposed, so that nothing in it still uses the folder.
        Directory.Delete(host.DataFolder, recursive: true);
    }

    [Theory]
    [InlineData("https://portal.test/help?a=1", true)]
    [InlineData("http://portal.test/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/relative/page", false)]
    [InlineData("portal.test", false)]
    [InlineData("", false)]
    public void OnlyAbsoluteWebLinksOpen(string link, bool opens)
    {
        Assert.Equal(opens, ZTCommon.OpenLink(link));
        // Checks the host as well as the return value: a refused link must not have been opened,
        // an accepted one exactly once.
        Assert.Equal(opens ? [new Uri(link)] : [], host.OpenedUrls);
    }

    /// <summary>
    /// "sub/../../outside.txt" starts inside the folder but climbs two levels after going down one,
    /// so checking only the start of a name is not enough.
    /// </summary>
    [Theory]
    [InlineData("game.data", true)]
    [InlineData("../outside.txt", false)]
    [InlineData("sub/../../outside.txt", false)]
    [InlineData("/etc/hostname", false)]
    public void FilesStayInsideTheDataFolder(string name, bool allowed)
    {
        if (allowed)
        {
            ZTFileHelper.WriteTextToFile(name, "kept");
            Assert.Equal("kept", ZTFileHelper.LoadTextFromFile(name));
            return;
        }

        // Writing outside throws, while reading outside answers null as for a missing file.
        Assert.Throws<ArgumentException>(() => ZTFileHelper.WriteTextToFile(name, "escaped"));
        Assert.Null(ZTFileHelper.LoadTextFromFile(name));
    }

    [Fact]
    public void WritesToAFullPathStayInsideTheDataFolder()
    {
        var inside = Path.Combine(host.DataFolder, "cache", "banner.bin");
        var outside = Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N"), "escaped.bin");

        ZTFileHelper.WriteBinaryToPath(inside, [1, 2, 3]);
        // Unlike the write by name, this one does not throw for a path outside; it leaves the file
        // unwritten, so callers get no exception to notice.
        ZTFileHelper.WriteBinaryToPath(outside, [4]);

        Assert.Equal([1, 2, 3], File.ReadAllBytes(inside));
        Assert.True(ZTFileHelper.CheckPathExists(inside));
        Assert.False(File.Exists(outside));
        Assert.False(ZTFileHelper.CheckPathExists(outside));
    }

    [Fact]
    public void PicturesAreSavedByTheirExtensionAndReadBack()
    {
        var picture = ZTCommon.GetReableTexture2D(PictureCodec.Decode(TinyPng(), "dot")!);

        ZTFileHelper.SaveTextureToFile(picture, "dot.png");
        ZTFileHelper.SaveTextureToFile(picture, "dot.bmp");

        var loaded = ZTFileHelper.LoadTexture("dot.png");
        Assert.Equal((3, 2), (loaded!.Width, loaded.Height));
        // An extension without a matching format writes no file and raises no error.
        Assert.False(ZTFileHelper.CheckFileExists("dot.bmp"));
        Assert.Null(ZTFileHelper.LoadTexture("missing.png"));
    }

    [Fact]
    public void OneSharedTimedWaitServesRoutinesThatBeganAtDifferentTimes()
    {
        var log = new List<string>();
        var runner = new Node("runner").AddComponent<Routine_Runner>();
        world.ActiveScene.Add(runner.Node);
        // Both routines get the same wait object, so the elapsed time cannot be kept in it without
        // one routine disturbing the other.
        Assert.Same(Yielders.Get(1f), Yielders.Get(1f));

        runner.StartRoutine(WaitThen(log, "first"));
        Step(0.5);
        runner.StartRoutine(WaitThen(log, "second"));
        Step(0.625);
        // The clock is at 1.125: the first routine was due at 1.0, the second, begun at 0.5, is
        // due at 1.5.
        Assert.Equal(["first"], log);
        Step(0.5);
        Assert.Equal(["first", "second"], log);
    }

    [Fact]
    public void ASingletonMadeOnDemandIsTheOneALaterCopyGivesWayTo()
    {
        // Reading Instance while the world has none creates one, marked as temporary.
        var made = ZTDonotDestroy.Instance!;
        Assert.Equal("Temp Instance of ZTDonotDestroy", made.Node.Name);
        Assert.True(ZTDonotDestroy.isTemporaryInstance);

        var later = new Node("later").AddComponent<ZTDonotDestroy>();
        world.ActiveScene.Add(later.Node);
        Step(0.125);

        // The temporary one still wins: a copy that enters the scene later is destroyed, and the
        // first lives on in the persistent scene.
        Assert.Same(made, ZTDonotDestroy.Instance);
        Assert.True(later.IsDestroyed);
        Assert.Same(world.Persistent, made.Node.Scene);
    }

    [Fact]
    public void TheSceneListOverridesBuiltInErrorTexts()
    {
        var node = new Node("errors");
        node.AddComponent<CodeReponseError>().listCodeBug.Add(new OffCode { id = -1, strNotice = "Mã đã hết hạn" });
        world.ActiveScene.Add(node);
        host.ManualClock.Advance(1 / 60.0);
        // One frame lets the component start, so that its list is known to the static lookup.
        world.Frame();

        Assert.Equal("Mã đã hết hạn", Helper.GetStringError(-1));
        // Code -2 is not in the scene's list, so the built-in text still answers.
        Assert.Equal("Mã xác nhận không chính xác!", Helper.GetStringError(-2));
    }

    [Fact]
    public void AddressesComeFromTheDeploymentsHosts()
    {
        // One host ends with a slash and the other does not; the addresses built from both must
        // have exactly one slash at the join.
        API.Apply(new ServiceHosts { Portal = "https://127.0.0.1:5001/portal/", TaiXiu = "https://127.0.0.1:5001/taixiu" });

        Assert.Equal("https://127.0.0.1:5001/portal/", API.PortalURL);
        Assert.Equal("https://127.0.0.1:5001/portal/signalr/negotiate/", API.LobbySignalr);
        Assert.Equal("https://127.0.0.1:5001/taixiu/signalr/negotiate/", API.TaiXiuServer);
        // A host that was not given leads to an empty address, not to a path without a host.
        Assert.Equal("", API.TopJackpot);
        Assert.Throws<ArgumentException>(() => API.Apply(new ServiceHosts { Event = "http://events.test" }));

        // This data names only the casino address; afterwards the portal address set earlier is
        // gone.
        ZTCommon.MapToStaticClass(new ZTCommon.GameData { CasinoAPI = "https://casino.test/list" });
        Assert.Equal("", API.PortalURL);
        Assert.Equal("https://casino.test/list", API.CasinoAPI);
    }

    private void Step(double seconds)
    {
        // Time passes in frames of at most 0.125 seconds, so 0.625 takes five. That value is exact
        // in binary, so such sums leave no tiny remainder that would cost an extra frame.
        for (var left = seconds; left > 0; left -= 0.125)
        {
            host.ManualClock.Advance(Math.Min(0.125, left));
            world.Frame();
        }
    }

    private static System.Collections.IEnumerator WaitThen(List<string> log, string name)
    {
        yield return Yielders.Get(1f);
        log.Add(name);
    }

    private static byte[] TinyPng()
    {
        // The 3 by 2 size is what the picture test expects after saving and loading.
        using var bitmap = new SkiaSharp.SKBitmap(3, 2);
        bitmap.Erase(SkiaSharp.SKColors.Gold);
        using var image = SkiaSharp.SKImage.FromBitmap(bitmap);
        return PictureCodec.EncodePng(image);
    }
}
