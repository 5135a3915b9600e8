using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Shell.Signin;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Hosting;
using Xivo.Engine.Net;

namespace Xivo.Client.Shell.App;

/// <summary>One run of the client on a host and a deployment: its services, its scenes and the start.</summary>
public sealed class ClientApp : IDisposable
{
    /// <summary>The built-in bundle beside the executable: the start screen and the built-in configuration.</summary>
    public const string BuiltInBundleFile = "startup.bundle";

    private static readonly object WarmUpGate = new();
    private static Task? warmUp;
    private readonly HttpService http;

    /// <param name="builtInFolder">The folder of the built-in bundle.</param>
    public ClientApp(World world, ClientDeployment deployment, string builtInFolder)
    {
        WarmUp();
        ContentDecoders.RegisterOnce();
        World = world;
        Deployment = deployment;
        var opened = Bundle.OpenFile(Path.Combine(builtInFolder, BuiltInBundleFile));
        BuiltIn = opened.Value ?? throw new InvalidDataException($"The built-in bundle is unusable: {opened.Error}");
        API.Apply(deployment.Hosts);
        http = new HttpService(world, deployment.ExtraTrustedRoot);
        world.SetService(http);
        world.SetService(new BundleCache(world.Host.DataFolder));
        var builtInResources = new BundleResources(BuiltIn);
        world.SetService<IBuiltInResources>(builtInResources);
        world.SetService<IBuiltInSounds>(builtInResources);
        world.SetService(deployment.Signature);
        world.SetService(new RequestCatalog(world.Host.DeviceId, deployment.Signature));
        Wallet.Common.OtpRequest.BotLink = deployment.OtpBotLink;
        Wallet.Shop.ElementCustomerCare.DefaultLink = deployment.AgentPageLink;
        Wallet.Sibling.FishGame.DownloadHost = deployment.SiblingDownloadHost;

        // Only a phone runs the sibling portal's application; this client never finds it installed.
        world.SetService<Wallet.Sibling.IAppLauncher>(new Wallet.Sibling.NoAppLauncher());
        if (deployment.PracticeStore)
        {
            world.SetService<Wallet.Shop.IAppStore>(new Wallet.Shop.PracticeAppStore());
        }

        world.SetService<ISocialSignIn>(deployment.PracticeSignIn
            ? new PracticeSocialSignIn(world.Host.Settings)
            : new UnavailableSocialSignIn());
        world.RegisterScene(StartScene.Name, scene => StartScene.Build(scene, this));
        world.RegisterScene(MainScene.Name, MainScene.Build);
    }

    public World World { get; }

    public ClientDeployment Deployment { get; }

    /// <summary>The built-in bundle, open for the whole run.</summary>
    public Bundle BuiltIn { get; }

    public HttpService Http => http;

    /// <summary>Starts, off the calling thread, the once-a-process preparation that the first screens would
    /// otherwise wait for: the font faces, the script machine's table of engine types and the first reading of
    /// records. Call it first thing, before the servers are reached; whatever needs it later joins it.</summary>
    public static Task WarmUp()
    {
        lock (WarmUpGate)
        {
            var fonts = ContentDecoders.RegisterFontsAsync();
            if (warmUp == null)
            {
                // A thread of its own: the screen is a world on the thread while it runs, which no work of the
                // thread pool's must ever find there.
                new Thread(() => RunWarmUpScene(fonts)) { IsBackground = true, Name = "warm-up" }.Start();
            }

            return warmUp ??= Task.Run(() =>
            {
                LuaBinding.RegisterOnce();
                Framework.Common.JsonRecord.TryRead<ServerConfig>("{}", out _);
                TemplateReader.Parse("{}");
            });
        }
    }

    /// <summary>The engine's unseen screen, with the real font faces once they are in; whatever goes wrong there
    /// only costs the start its head start.</summary>
    private static void RunWarmUpScene(Task fonts)
    {
        try
        {
            fonts.Wait();
            WarmUpScene.Run();
        }
        catch (Exception error)
        {
            Log.Warn($"The start's warm-up screen failed: {error.GetBaseException().Message}");
        }
    }

    /// <summary>Loads the start scene; the rest follows from it.</summary>
    public SceneLoad Start() => World.LoadScene(StartScene.Name);

    public void Dispose() => http.Dispose();
}
