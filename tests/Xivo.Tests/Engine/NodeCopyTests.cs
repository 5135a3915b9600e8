/*
 * Checks what copying a node tree carries over and when the copy's components wake. Both tests
 * copy the tree from Window() and compare template with copy: the first through World.Instantiate,
 * the second through Node.Instantiate, with and without a parent in the scene.
 */
using Xivo.Engine;
using Xivo.Engine.Hosting;
using static Xivo.Tests.Engine.TemplateFixtures;

namespace Xivo.Tests.Engine;

public sealed class NodeCopyTests : IDisposable
{
    private readonly World world =
        new(new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N"))))
        {
            ThrowOnError = true,
        };

    public void Dispose() => world.Dispose();

    [Fact]
    public void CopyPointsIntoItselfKeepsOutsideReferencesAndSharesNoCollections()
    {
        var outside = world.ActiveScene.Add(new Node("Outside"));
        var template = Window();
        var panel = template.GetComponent<Panel>()!;
        panel.Outside = outside;
        panel.Clicks = 7;
        // This listener and the 7 clicks are state gained at run time; the copy is expected to
        // start with neither.
        panel.OnClick.AddListener(() => panel.Clicks++);

        var copy = world.Instantiate(template);
        var copied = copy.GetComponent<Panel>()!;

        Assert.NotSame(panel, copied);
        Assert.Same(copy.Find("Content"), copied.Content);
        Assert.Same(copy.Find("Content")!.GetComponent<Counter>(), copied.Counter);
        Assert.Equal([copy.Find("Rows")!.GetChild(0), copy.Find("Rows")!.GetChild(1)], copied.Rows);
        Assert.Same(outside, copied.Outside);
        Assert.Equal(panel.Steps, copied.Steps);
        Assert.NotSame(panel.Steps, copied.Steps);
        Assert.NotSame(panel.Limits, copied.Limits);
        Assert.Equal(9, copied.Limits.Max);
        Assert.Equal(0, copied.Clicks);
        Assert.Equal(0, copied.OnClick.ListenerCount);
        Assert.False(copy.Find("Rows/Row")!.Parent!.GetChild(1).ActiveSelf);
        Assert.False(copied.Counter!.Enabled);

        copied.Counter.Enabled = true;
        // Although ListenerCount is 0, these two calls bring the copy's counter to 8 and leave the
        // template's at 0, so what the template wired up is copied too and aimed at the copy's own
        // Counter.
        copied.OnClick.Invoke();
        copied.OnValue.Invoke(3);
        Assert.Equal(8, copied.Counter.Count);
        Assert.Equal(0, panel.Counter!.Count);
    }

    [Fact]
    public void CopyWakesOnlyWhenPlacedActiveInAScene()
    {
        var template = Window();
        var detached = Node.Instantiate(template);
        Assert.False(detached.GetComponentInChildren<Counter>(includeInactive: true)!.Woke);

        var parent = world.ActiveScene.Add(new Node("Layer"));
        var placed = Node.Instantiate(template, parent);
        Assert.Same(parent, placed.Parent);
        // Waking happens within Instantiate, with no frame run, and does not depend on Enabled:
        // the first test finds this same Counter disabled.
        Assert.True(placed.Find("Content")!.GetComponent<Counter>()!.Woke);
        Assert.False(template.Find("Content")!.GetComponent<Counter>()!.Woke);
    }
}
