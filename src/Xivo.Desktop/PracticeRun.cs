using Xivo.Client.Net.Rest;
using Xivo.Client.Shell.App;
using Xivo.Client.Shell.Startup;
using Xivo.Practice;

namespace Xivo.Desktop;

/// <summary>The practice portal started in this process, and the deployment that points the client at it.</summary>
public sealed class PracticeRun : IDisposable
{
    /// <summary>The bundle the start preloads: the layer policy and the shared screens.</summary>
    public const string CoreBundle = "core.bundle";
    public const string TaiXiuBundle = "taixiu.bundle";
    public const int TaiXiuGameId = 4;

    /// <summary>The bundles the practice portal lists: preloaded ones, then the games' by game id.</summary>
    public static IReadOnlyList<PortalBundle> ContentBundles { get; } =
    [
        new(CoreBundle, 0, Preload: true),
        .. LobbyBundles.With([.. MiniGames.Bundles, new(TaiXiuBundle, TaiXiuGameId), new("slotpanda.bundle", 1),
            new("vuabao.bundle", 6), new("baucua.bundle", 9), new("luckyspin.bundle", 101),
            new("sam.bundle", 104), new("xocdia.bundle", 102), new("bacay.bundle", 103),
            new("slotbongda.bundle", 2), new("slotsexy.bundle", 3), new("slotdino.bundle", 17)]),
    ];

    private readonly Task<PortalEndpoint> endpoint;
    private readonly Task<PracticePortal> started;

    private PracticeRun(string dataFolder, string bundleFolder)
    {
        endpoint = Task.Run(() => PortalEndpoint.OnLoopback(TimeProvider.System));
        started = StartPortal(dataFolder, bundleFolder);
    }

    /// <summary>The started portal; waits for the start.</summary>
    public PracticePortal Portal => started.GetAwaiter().GetResult();

    /// <summary>Why the start failed, once it has; null while it runs and after it succeeded. Until then the client
    /// finds the port taken but unanswered, and after a failure closed.</summary>
    public Exception? Failure => started.IsFaulted ? started.Exception.GetBaseException() : null;

    /// <summary>Starts the portal over the packed bundles, keeping its ledger under the data folder, and returns once
    /// it answers.</summary>
    public static PracticeRun Start(string dataFolder, string bundleFolder)
    {
        var run = Begin(dataFolder, bundleFolder);
        try
        {
            _ = run.Portal;
            return run;
        }
        catch
        {
            run.Dispose();
            throw;
        }
    }

    /// <summary>Starts the portal off the calling thread and returns at once. The port and the certificates come
    /// first, so that <see cref="Deployment"/> is ready long before the host is: the client starts meanwhile, and its
    /// first requests wait in the port's queue.</summary>
    public static PracticeRun Begin(string dataFolder, string bundleFolder) => new(dataFolder, bundleFolder);

    private async Task<PracticePortal> StartPortal(string dataFolder, string bundleFolder)
    {
        var made = await endpoint.ConfigureAwait(false);
        PracticePortal? portal = null;
        try
        {
            portal = new PracticePortal(new PortalOptions
            {
                DataFolder = Path.Combine(dataFolder, "practice"),
                ContentFolder = bundleFolder,
                Bundles = ContentBundles,
                Build = ClientBuild.Number,
                Endpoint = made,
            });
            await portal.StartAsync().ConfigureAwait(false);
            return portal;
        }
        catch
        {
            if (portal != null)
            {
                await portal.DisposeAsync().ConfigureAwait(false);
            }
            else
            {
                made.Dispose();
            }

            throw;
        }
    }

    /// <summary>The port and certificates; waits for them, not for the host.</summary>
    private PortalEndpoint Endpoint => endpoint.GetAwaiter().GetResult();

    public ClientDeployment Deployment => new()
    {
        Hosts = new ServiceHosts
        {
            Portal = Host(PortalService.Portal),
            Event = Host(PortalService.Event),
            File = Host(PortalService.Content),
            LuckySpin = Host(PortalService.LuckySpin),
            Sam = Host(PortalService.Sam),
            SamSolo = Host(PortalService.SamSolo),
            Tlmn = Host(PortalService.Tlmn),
            TlmnSolo = Host(PortalService.TlmnSolo),
            BaCay = Host(PortalService.BaCay),
            Sexy = Host(PortalService.Slot25Sexy),
            BongDa = Host(PortalService.Slot25BongDa),
            Dino = Host(PortalService.Slot25Dino),
            Panda = Host(PortalService.Slot20Panda),
            BauCua = Host(PortalService.BauCua),
            CaDaiDuong = Host(PortalService.VuaBao),
            CaoThap = Host(PortalService.HighLow),
            MiniPoker = Host(PortalService.MiniPoker),
            TaiXiu = Host(PortalService.TaiXiu),
            XocDia = Host(PortalService.XocDia),
        },
        Signature = new RequestSignature(SignatureSettings.Default.Opening, SignatureSettings.Default.Separator,
            SignatureSettings.Default.Closing),
        ExtraTrustedRoot = Endpoint.RootCertificate,
        PracticeStore = true,
        PracticeSignIn = true,
    };

    /// <summary>Stops the portal, once its start has ended; a failed start has already let go of what it took.</summary>
    public void Dispose()
    {
        try
        {
            started.Wait();
        }
        catch (AggregateException)
        {
            return;
        }

        Task.Run(async () => await started.Result.DisposeAsync()).GetAwaiter().GetResult();
    }

    private string Host(PortalService service) => Endpoint.Address.AbsoluteUri + service.Prefix;
}
