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
            new("sam.bundle", 104), new("xocdia.bundle", 102), new("slotbongda.bundle", 2),
            new("slotsexy.bundle", 3), new("slotdino.bundle", 17)]),
    ];

    private PracticeRun(PracticePortal portal)
    {
        Portal = portal;
    }

    public PracticePortal Portal { get; }

    /// <summary>Starts the portal over the packed bundles, keeping its ledger under the data folder.</summary>
    public static PracticeRun Start(string dataFolder, string bundleFolder)
    {
        var portal = new PracticePortal(new PortalOptions
        {
            DataFolder = Path.Combine(dataFolder, "practice"),
            ContentFolder = bundleFolder,
            Bundles = ContentBundles,
            Build = ClientBuild.Number,
        });
        Task.Run(() => portal.StartAsync()).GetAwaiter().GetResult();
        return new PracticeRun(portal);
    }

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
        ExtraTrustedRoot = Portal.RootCertificate,
        PracticeStore = true,
        PracticeSignIn = true,
    };

    public void Dispose() => Task.Run(async () => await Portal.DisposeAsync()).GetAwaiter().GetResult();

    private string Host(PortalService service) => Portal.AddressOf(service);
}
