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

        // The practice portal's host takes a good part of the start: it comes up while the window opens and the
        // client starts.
        var practice = options.DeploymentFile == null
            ? PracticeRun.Begin(options.DataFolder, StartScene.DefaultBundleFolder)
            : null;
        SdlHost host;
        try
        {
            host = SdlHost.Open(options.DataFolder);
        }
        catch (HostUnavailableException unavailable)
        {
            Console.Error.WriteLine($"xivo: {unavailable.Message}");
            practice?.Dispose();
            return ExitNoWindow;
        }

        using (host)
        {
            using (practice)
            {
                ClientDeployment deployment;
                try
                {
                    deployment = practice?.Deployment ?? ClientDeployment.Load(options.DeploymentFile!);
                }
                catch (Exception unusable) when (IsUnusableSetting(unusable))
                {
                    Console.Error.WriteLine($"xivo: {unusable.Message}");
                    return ExitBadArguments;
                }

                using var world = new World(host);
                using var client = StartClient(world, deployment);
                var failure = Run(host, world, practice);
                world.NotifyQuit();
                if (failure != null)
                {
                    Console.Error.WriteLine($"xivo: {failure.Message}");
                    return ExitBadArguments;
                }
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

    private static bool IsUnusableSetting(Exception unusable) => unusable is IOException or InvalidDataException
        or ArgumentException or System.Net.Sockets.SocketException
        or System.Security.Cryptography.CryptographicException;

    /// <summary>Runs frames until the window closes; ends early with the reason when the practice portal's start
    /// fails, as its ledger can be unreadable.</summary>
    private static Exception? Run(SdlHost host, World world, PracticeRun? practice)
    {
        // The terminal's interrupt and the system's stop request end the game as closing its window does.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopPolitely);
        using var stop = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopPolitely);
        var renderer = new SceneRenderer();
        var shown = false;
        while (host.PumpEvents(world))
        {
            if (practice?.Failure is { } failure)
            {
                return failure;
            }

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

        return null;

        void StopPolitely(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.Quit();
        }
    }
}
