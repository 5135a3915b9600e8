using System.Runtime.InteropServices;
using Xivo.Client.Shell.App;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using StartScene = Xivo.Desktop.StartView.StartScene;

namespace Xivo.Desktop;

/// <summary>Starts the client in a desktop window.</summary>
public static class Program
{
    public const int ExitOk = 0;
    public const int ExitBadArguments = 2;
    public const int ExitNoWindow = 3;

    public static int Main(string[] args)
    {
        ClientApp.WarmUp();
        var options = DesktopOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"xivo: {error}");
            return ExitBadArguments;
        }

        SdlHost host;
        try
        {
            host = SdlHost.Open(options.DataFolder);
        }
        catch (HostUnavailableException unavailable)
        {
            Console.Error.WriteLine($"xivo: {unavailable.Message}");
            return ExitNoWindow;
        }

        using (host)
        {
            ClientDeployment deployment;
            PracticeRun? practice = null;
            try
            {
                if (options.DeploymentFile != null)
                {
                    deployment = ClientDeployment.Load(options.DeploymentFile);
                }
                else
                {
                    practice = PracticeRun.Start(options.DataFolder, StartScene.DefaultBundleFolder);
                    deployment = practice.Deployment;
                }
            }
            catch (Exception unusable) when (unusable is IOException or InvalidDataException or ArgumentException
                or System.Security.Cryptography.CryptographicException)
            {
                Console.Error.WriteLine($"xivo: {unusable.Message}");
                return ExitBadArguments;
            }

            using (practice)
            {
                using var world = new World(host);
                using var client = StartClient(world, deployment);
                Run(host, world);
                world.NotifyQuit();
            }
        }

        return ExitOk;
    }

    /// <summary>The client on its built-in bundle; without a usable one, the built-in start view alone.</summary>
    private static ClientApp? StartClient(World world, ClientDeployment deployment)
    {
        try
        {
            var client = new ClientApp(world, deployment, StartScene.DefaultBundleFolder);
            client.Start();
            return client;
        }
        catch (InvalidDataException unusable)
        {
            Log.Error(unusable.Message);
            StartScene.Register(world, StartScene.DefaultBundleFolder);
            world.LoadScene(StartScene.Name);
            return null;
        }
    }

    private static void Run(SdlHost host, World world)
    {
        // The terminal's interrupt and the system's stop request end the game as closing its window does.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopPolitely);
        using var stop = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopPolitely);
        var renderer = new SceneRenderer();
        var shown = false;
        while (host.PumpEvents(world))
        {
            world.Frame();
            if (host.BeginDraw() is { } canvas)
            {
                renderer.Render(world, canvas);
                host.Present();
                if (!shown)
                {
                    host.Show();
                    shown = true;
                }
            }

            host.WaitForNextFrame();
        }

        void StopPolitely(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.Quit();
        }
    }
}
