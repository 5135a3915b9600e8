using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Engine;

public sealed class WarmUpSceneTests
{
    /// <summary>The start runs the screen beside the real one: a word it logs would show up in any run's log, and a
    /// world it left on its thread would be taken for the thread's own.</summary>
    [Fact]
    public void RunsWithoutAWordLoggedAndLeavesNoWorldOnItsThread()
    {
        var thread = Environment.CurrentManagedThreadId;
        var logged = new List<string>();
        var before = World.HasCurrent;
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
        Assert.Equal(before, World.HasCurrent);
    }
}
