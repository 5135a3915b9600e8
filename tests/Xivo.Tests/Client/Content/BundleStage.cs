/*
 * Sets up what bundle tests need: a local portal with one real bundle, a headless world with its
 * HTTP service, and a manager whose list names that bundle and one absent file. StartAsync starts
 * the portal first, because the constructor needs its address and root certificate. Tests make
 * requests through Manager, run frames with Settle, and read Toasts and Sent. Disposal takes the
 * world down before the services it uses.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Net;
using Xivo.Engine.Text;

using Xivo.Tests.Practice;

namespace Xivo.Tests.Client.Content;

/// <summary>A bundle manager with toasts in a world that fetches from a practice portal serving "game.bundle".</summary>
internal sealed class BundleStage : IAsyncDisposable
{
    public const string GameBundle = "game.bundle";
    public const int GameId = 9;

    /// <summary>
    /// Outlives the toast views, so a text stays known after its view has gone or shows another
    /// item.
    /// </summary>
    private readonly List<string> toasts = [];

    private BundleStage(TestPortal portal)
    {
        Portal = portal;
        Host = new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
        // Errors raised in components reach the test instead of being swallowed by the frame loop.
        World = new World(Host) { ThrowOnError = true };
        Http = new HttpService(World, portal.Portal.RootCertificate);
        World.SetService(Http);

        var root = new Node("Manager");
        var progress = new Node("Progress");
        progress.SetParent(root, keepWorldPlace: false);
        progress.SetActive(false);
        Manager = new AssetbundlesManager
        {
            gDefaultProgress = progress,
            txtDefaultProgress = progress.AddComponent<Label>(),
        };
        root.AddComponent(Manager);
        // The driver counts as busy while a request is in flight, posted work waits or the manager
        // works; leaving one out could end a wait between two stages of a download.
        Driver = new UiDriver(World, Host) { IsBusy = () => Http.InFlight > 0 || World.HasPosted || Manager.IsBusy };
        root.AddComponent<NotifyController>().gNoti = ToastTemplate();
        root.GetComponent<NotifyController>()!.content = root;
        World.ActiveScene.Add(root);
        Manager.assetSetting = new AssetBundleSetting
        {
            link = portal.Portal.AddressOf(Xivo.Practice.PortalService.Content) + "/bundlegame",
            asset = [Entry(GameId, GameBundle, Hash), Entry(4, "missing.bundle", new string('0', 32))],
        };
        Driver.Step();
    }

    public TestPortal Portal { get; }

    public HeadlessHost Host { get; }

    public World World { get; }

    public HttpService Http { get; }

    public UiDriver Driver { get; }

    public AssetbundlesManager Manager { get; }

    /// <summary>
    /// Built once and shared by the portal's file and the hash in the list, so the two always
    /// agree.
    /// </summary>
    public static byte[] Bytes { get; } = new BundleBuilder(GameBundle).AddText("main.lua", "return 1").Build();

    public static string Hash => ContentHash.Of(Bytes);

    /// <summary>Texts of the toasts shown so far.</summary>
    public IReadOnlyList<string> Toasts
    {
        // Texts are gathered only when this is read, each distinct text once. A toast that came
        // and went between two reads is missed, and a repeated text does not show as a second
        // toast.
        get
        {
            foreach (var view in World.FindAll<Notify>(includeInactive: true))
            {
                if (view.currentItem?.content is { } text && !toasts.Contains(text))
                {
                    toasts.Add(text);
                }
            }

            return toasts;
        }
    }

    public static async Task<BundleStage> StartAsync() => new(await TestPortal.StartAsync(
        folder => File.WriteAllBytes(Path.Combine(folder, GameBundle), Bytes),
        [new Xivo.Practice.PortalBundle(GameBundle, GameId)]));

    public static AssetBundleSettingItem Entry(int gameId, string name, string hash) =>
        new() { gid = gameId, name = name, hash = hash, typeGame = -1 };

    public int Sent(string name = GameBundle) => Portal.Portal.Controls.Content.SentCount(name);

    /// <summary>
    /// Waits for the manager alone; a failed download also ends the wait, so tests must check the
    /// outcome themselves.
    /// </summary>
    public void Settle() => Driver.WaitFor(() => !Manager.IsBusy, "the downloads to end");

    public async ValueTask DisposeAsync()
    {
        // The world goes first, since its components may still use the HTTP service, and the
        // portal last, since it answers that service.
        World.Dispose();
        Http.Dispose();
        await Portal.DisposeAsync();
    }

    /// <summary>
    /// A bare template with just the label and background that Notify refers to.
    /// </summary>
    private static Node ToastTemplate()
    {
        var node = new Node("Toast");
        var notify = node.AddComponent<Notify>();
        notify.txtNoti = node.AddComponent<Label>();
        var picture = new Node("Background");
        picture.SetParent(node, keepWorldPlace: false);
        notify.imgBackground = picture.AddComponent<Image>();
        return node;
    }
}
