/*
 * Packs node templates, text and pictures into bundle bytes, opens them again and checks what
 * comes back. Pack and Open are the two ends of that path: Pack builds the bytes, and Open turns
 * them into a bundle or fails with its error text. Templates are then loaded from the bundle
 * directly, asynchronously or after a read-ahead, and copied into the world with Instantiate. The
 * tests pin down who owns what: a bundle hands out one shared instance of a template or asset,
 * while copies live independently of it. The last test covers values that the template writer must
 * refuse.
 */
using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Assets;
using Xivo.Engine.Bundles;
using Xivo.Engine.Hosting;
using static Xivo.Tests.Engine.TemplateFixtures;

namespace Xivo.Tests.Engine;

public sealed class BundleTests : IDisposable
{
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;

    public BundleTests()
    {
        world = new World(host) { ThrowOnError = true };
        RegisterTypes();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void PackedTemplateLoadsAndItsCopyCallsHandlersInsideItself()
    {
        var bundle = Open(Pack());
        Assert.Equal("window", bundle.Name);
        // Sorting makes the check independent of the order in the bundle. Ordinal order puts
        // upper-case W before lower-case m.
        Assert.Equal(["Window", "main.lua"], bundle.AssetNames.Order(StringComparer.Ordinal));

        var template = bundle.LoadTemplate("Window").Value!;
        // The bundle keeps the loaded template, so a second load returns the same object. It
        // belongs to no scene until it is copied.
        Assert.Same(template, bundle.LoadTemplate("Window").Value);
        Assert.Null(template.Scene);
        var copy = world.Instantiate(template);
        var panel = copy.GetComponent<Panel>()!;
        var counter = copy.Find("Content")!.GetComponent<Counter>()!;

        Assert.Equal("Nhập mã quà tặng", panel.Title);
        Assert.Equal(Mood.Glad, panel.Mood);
        Assert.Equal(new Vector2(1.5f, -2.25f), panel.Offset);
        Assert.Equal(Color.Hex("#2B0F3A"), panel.Tint);
        Assert.Equal([1, 2, 3], panel.Steps);
        Assert.Equal(["a", "b"], panel.Labels);
        Assert.Equal(0.1f, panel.Weight);
        Assert.Equal(-1, panel.Limits.Min);
        Assert.Equal(new Vector2(640, 360), copy.SizeDelta);
        Assert.Equal(3f, copy.LocalRotation);
        // References between nodes and components must be redirected into the copy. If they still
        // pointed at the template, the checks for identity here would fail.
        Assert.Same(copy.Find("Content"), panel.Content);
        Assert.Same(counter, panel.Counter);
        Assert.Same(copy.Find("Rows")!.GetChild(1), panel.Rows[1]);
        Assert.False(panel.Rows[1].ActiveSelf);
        Assert.Equal("return 1", panel.Script!.Text);
        // Assets are shared rather than copied: the copy holds the very object the bundle hands
        // out.
        Assert.Same(bundle.LoadAsset<TextAsset>("main.lua"), panel.Script);
        Assert.True(counter.Woke);
        Assert.False(counter.Enabled);

        // The three events together bring the copy's counter to 108 while the template's stays at
        // 0, so the stored handlers are bound to the copy and not to the template.
        panel.OnClick.Invoke();
        panel.OnValue.Invoke(3);
        panel.OnPress.Invoke();
        Assert.Equal(108, counter.Count);
        Assert.Equal(0, template.Find("Content")!.GetComponent<Counter>()!.Count);
    }

    [Fact]
    public void SameContentGivesTheSameBytesAndHash()
    {
        var first = Pack();
        var second = Pack();
        // The cache names its files by content hash, so packing equal content twice has to give
        // identical bytes, or the hash would change without a change in content.
        Assert.Equal(first, second);
        Assert.Matches("^[0-9a-f]{32}$", ContentHash.Of(first));
        Assert.Equal(ContentHash.Of(first), Open(second).Hash);

        var changed = Window();
        changed.GetComponent<Panel>()!.Weight = 0.2f;
        var other = Pack(changed);
        Assert.NotEqual(ContentHash.Of(first), ContentHash.Of(other));
    }

    [Fact]
    public void TemplateLoadsAsynchronouslyInARoutine()
    {
        var bundle = Open(Pack());
        var node = world.ActiveScene.Add(new Node("Loader"));
        var loader = node.AddComponent<Counter>();
        TemplateLoad? load = null;
        Node? copy = null;
        IEnumerator Body()
        {
            load = bundle.LoadTemplateAsync("Window");
            yield return load;
            copy = world.Instantiate(load.Template!);
        }

        loader.StartRoutine(Body());
        // StartRoutine runs the body up to its first yield before it returns, which is why load is
        // already set here though only the routine assigns it.
        Assert.False(load!.IsDone);
        for (var frame = 0; frame < 10 && copy == null; frame++)
        {
            // Loading goes on between frames, so the loop waits for posted work or a finished load
            // before it runs the next frame. Ten frames are the limit, so a stuck load fails the
            // test instead of hanging it.
            SpinWait.SpinUntil(() => world.HasPosted || load.IsDone, TimeSpan.FromSeconds(5));
            host.ManualClock.Advance(1.0 / 60);
            world.Frame();
        }

        Assert.NotNull(copy);
        Assert.Same(copy.Find("Content"), copy.GetComponent<Panel>()!.Content);
    }

    [Fact]
    public void UnloadDestroysTheTemplatesButNotTheirCopies()
    {
        var bundle = Open(Pack());
        var template = bundle.LoadTemplate("Window").Value!;
        var copy = world.Instantiate(template);

        // After unloading, the bundle answers with a failed result or null, while copying a
        // destroyed template throws. The copy made earlier stays alive.
        bundle.Unload();
        Assert.True(template.IsDestroyed);
        Assert.False(copy.IsDestroyed);
        Assert.Throws<InvalidOperationException>(() => world.Instantiate(template));
        Assert.False(bundle.LoadTemplate("Window").Ok);
        Assert.Null(bundle.LoadText("main.lua"));
    }

    [Fact]
    public void PicturesDecodeThroughTheRegisteredDecoderAndTemplatesFindThemByName()
    {
        // The decoder accepts only bytes that start with 1 and returns null otherwise, so [1, 2]
        // decodes and [0] is refused. The picture named other.unknown has an extension not
        // registered here.
        AssetDecoders.Register(".tpic", (_, bytes) => bytes[0] == 1 ? new Picture { Bytes = bytes } : null);
        ComponentTypes.Register<Framed>();
        var template = new Node("Frame");
        // This picture carries only a name. Loading the template must look that name up in the
        // bundle and put the decoded picture in its place.
        template.AddComponent<Framed>().Picture = new Picture { Name = "gold" };
        var bytes = new BundleBuilder("art").AddTemplate("Frame", template)
            .AddPicture("gold.tpic", [1, 2]).AddPicture("broken.tpic", [0]).AddPicture("other.unknown", [1]).Build();
        var bundle = Open(bytes);

        var loaded = bundle.LoadTemplate("Frame").Value!.GetComponent<Framed>()!.Picture!;

        // Pictures are looked up without their extension, so gold.tpic is found as gold, unlike
        // the text asset main.lua, which keeps its full name.
        Assert.Same(bundle.LoadAsset<Picture>("gold"), loaded);
        Assert.Equal("gold", loaded.Name);
        Assert.Equal([1, 2], loaded.Bytes);
        Assert.Null(bundle.LoadAsset("broken"));
        Assert.Null(bundle.LoadAsset("other"));
        Assert.Null(bundle.LoadAsset("missing"));
        // A wrong type throws, whereas an asset that is missing or cannot be decoded gives null.
        Assert.Throws<InvalidCastException>(() => bundle.LoadAsset<TextAsset>("gold"));
    }

    [Fact]
    public void TemplateReadAheadSharesItsPicturesWithWhatWasLoadedMeanwhile()
    {
        AssetDecoders.Register(".tpic", (_, bytes) => bytes[0] == 1 ? new Picture { Bytes = bytes } : null);
        ComponentTypes.Register<Framed>();
        var template = new Node("Frame");
        foreach (var name in new[] { "gold", "silver", "broken" })
        {
            var child = new Node(name);
            child.SetParent(template, keepWorldPlace: false);
            child.AddComponent<Framed>().Picture = new Picture { Name = name };
        }

        var bytes = new BundleBuilder("art").AddTemplate("Frame", template).AddPicture("gold.tpic", [1, 2])
            .AddPicture("silver.tpic", [1, 3]).AddPicture("broken.tpic", [0]).Build();
        var bundle = Open(bytes);

        bundle.Prepare("Frame");
        // Loading gold between Prepare and LoadTemplate checks that the read-ahead does not make a
        // second gold: the template must use the instance already handed out. Silver goes the
        // other way, first through the template and then by name.
        var goldFirst = bundle.LoadAsset<Picture>("gold");
        var loaded = bundle.LoadTemplate("Frame").Value!;
        Picture? PictureOf(string name) => loaded.Find(name)!.GetComponent<Framed>()!.Picture;

        Assert.Same(goldFirst, PictureOf("gold"));
        Assert.Same(bundle.LoadAsset<Picture>("silver"), PictureOf("silver"));
        Assert.Equal([1, 3], PictureOf("silver")!.Bytes);
        // A picture that cannot be decoded leaves the property null and does not fail the whole
        // template.
        Assert.Null(PictureOf("broken"));
        Assert.Same(loaded, bundle.LoadTemplate("Frame").Value);

        var unloaded = Open(bytes);
        // Unloading right after Prepare must win over the read-ahead: nothing it read may be
        // handed out afterwards.
        unloaded.Prepare("Frame");
        unloaded.Unload();
        Assert.False(unloaded.LoadTemplate("Frame").Ok);
        Assert.Null(unloaded.LoadAsset("gold"));
    }

    [Theory]
    [InlineData(nameof(Panel.Content), "not nullable")]
    [InlineData(nameof(Panel.Counter), "outside the template")]
    [InlineData(nameof(Unstorable.Table), "cannot be stored")]
    public void WritingFailsOnWhatItCannotStore(string member, string reason)
    {
        var window = Window();
        var panel = window.GetComponent<Panel>()!;
        // Each case spoils the window in one way: a null in a property that does not allow it, a
        // reference to a component on a node outside the window, or a component with a member of a
        // type that cannot be stored.
        switch (member)
        {
            case nameof(Panel.Content):
                panel.Content = null!;
                break;
            case nameof(Panel.Counter):
                panel.Counter = new Node("Elsewhere").AddComponent<Counter>();
                break;
            default:
                window.Find("Rows")!.AddComponent<Unstorable>();
                break;
        }

        var error = Assert.Throws<TemplateException>(() => TemplateWriter.Write(window));
        // The message must name the member as well as the reason, for example ".Content: "
        // together with "not nullable".
        Assert.Contains($".{member}: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    private sealed class Picture : Asset
    {
        public byte[] Bytes { get; init; } = [];
    }

    private sealed class Framed : Component
    {
        public Picture? Picture { get; set; }
    }

    /// <summary>
    /// The default window refers to a text asset by the name main.lua, the same name under which
    /// AddText stores the text, so loading can join the two. BundleCacheTests uses this method too.
    /// </summary>
    internal static byte[] Pack(Node? window = null) =>
        new BundleBuilder("window").AddTemplate("Window", window ?? Window(new TextAsset { Name = "main.lua" }))
            .AddText("main.lua", "return 1").Build();

    /// <summary>
    /// Passing the error as the assertion message shows why a bundle did not open.
    /// </summary>
    private static Bundle Open(byte[] bytes)
    {
        var opened = Bundle.Open(bytes);
        Assert.True(opened.Ok, opened.Error);
        return opened.Value!;
    }
}
