using Xivo.Desktop.StartView;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Desktop;

/// <summary>Starts the client in a desktop window.</summary>
public static class Program
{
    public const int ExitOk = 0;
    public const int ExitBadArguments = 2;
    public const int ExitNoWindow = 3;

    public static int Main(string[] args)
    {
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
            using var world = new World(host);
            StartScene.Register(world, StartScene.DefaultBundleFolder);
            world.LoadScene(StartScene.Name);
            Run(host, world);
            world.NotifyQuit();
        }

        return ExitOk;
    }

    private static void Run(SdlHost host, World world)
    {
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
    }
}
