using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Engine;

/// <summary>A headless world whose frames advance by an exact step, for timing tests.</summary>
public sealed class SteppedWorld : IDisposable
{
    public SteppedWorld()
    {
        Host = new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
        World = new World(Host) { ThrowOnError = true };
    }

    public HeadlessHost Host { get; }

    public World World { get; }

    public Node Add(string name = "node") => World.ActiveScene.Add(new Node(name));

    /// <summary>Runs frames of <paramref name="seconds"/> each (eighths keep the sums exact).</summary>
    public void Step(int frames = 1, double seconds = 0.125)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.ManualClock.Advance(seconds);
            World.Frame();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        try
        {
            Directory.Delete(Host.DataFolder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
