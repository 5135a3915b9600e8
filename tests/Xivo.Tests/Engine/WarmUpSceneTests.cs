using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Engine;

public sealed class WarmUpSceneTests
{
    /// <summary>The start runs the screen beside the real one: a word it logs would show up in any run's log, and a
    /// world it left on its thread, or one it took away, would be taken for the thread's own.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RunsWithoutAWordLoggedAndLeavesTheThreadsWorldAsItWas(bool threadHasAWorld)
    {
        // A world disposed on this thread leaves it without one; a test before may have left its own.
        using var own = new World(new HeadlessHost(Path.GetTempPath(), 64, 64));
        if (!threadHasAWorld)
        {
            own.Dispose();
        }

        var thread = Environment.CurrentManagedThreadId;
        var logged = new List<string>();
        using (Log.Listen((level, text) =>
        {
            if (Environment.CurrentManagedThreadId == thread)
            {
                logged.Add($"{level}: {text}");
            }
        }))
        {
            WarmUpScene.Run();
        }

        Assert.Empty(logged);
        Assert.Equal(threadHasAWorld, World.HasCurrent);
        if (threadHasAWorld)
        {
            Assert.Same(own, World.Current);
        }
    }
}
