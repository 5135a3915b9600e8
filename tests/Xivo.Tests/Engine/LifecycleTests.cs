/*
 * Drives a World through a HeadlessHost whose clock moves only by hand, and checks component
 * hooks, routines and node reparenting. Each test adds nodes to the active scene, attaches a
 * Probe, and calls Step to advance the clock and run frames. The Probe and the routine bodies
 * append to lists, so the assertions compare exact order, not just occurrence. ThrowOnError is set
 * on the world shared by the helpers of one test.
 */
using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Hosting;

namespace Xivo.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the fresh GUID gives every test
    /// its own folder and no state carries over.
    /// </summary>
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;

    public LifecycleTests()
    {
        world = new World(host) { ThrowOnError = true };
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void HooksRunInOrderAndFollowActivation()
    {
        var parent = world.ActiveScene.Add(new Node("parent"));
        var child = new Node("child");
        var probe = child.AddComponent<Probe>();
        // The node is not in a scene yet, so no hook may have run; SetParent below is what
        // triggers Awake and OnEnable.
        Assert.Empty(probe.Calls);

        child.SetParent(parent);
        Assert.Equal(["Awake", "OnEnable"], probe.Calls);

        // Start waits for the first frame and runs once before that frame's Update; the second
        // frame adds only an Update.
        Step(2);
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "Update"], probe.Calls);

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        Assert.Equal("OnDisable", probe.Calls[^1]);

        parent.SetActive(true);
        World.Destroy(parent);
        Step(1);
        // The last three calls are adjacent, so no Update may slip in between reactivation and
        // destruction, even though a frame runs after Destroy.
        Assert.Equal(["OnEnable", "OnDisable", "OnDestroy"], probe.Calls[^3..]);
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void RoutinesRunTheirFirstStepAtOnceAndStopOnDeactivation()
    {
        var node = world.ActiveScene.Add(new Node("n"));
        var probe = node.AddComponent<Probe>();
        var steps = new List<string>();
        probe.StartRoutine(Steps(steps));
        Assert.Equal(["first"], steps);

        Step(1);
        Assert.Equal(["first", "after frame"], steps);

        // The 0.8 s wait began in the frame before. 36 frames make 0.6 s, too early; 18 more make
        // 0.9 s, enough.
        Step(36);
        Assert.Equal(["first", "after frame"], steps);
        Step(18);
        Assert.Equal(["first", "after frame", "after a second"], steps);

        // Switching the node off ends the routine for good: switching it on again neither resumes
        // nor restarts it, so the list stays at three entries.
        node.SetActive(false);
        node.SetActive(true);
        Step(3);
        Assert.Equal(3, steps.Count);
        Assert.Equal(0, world.Routines.Count);
    }

    [Fact]
    public void RoutineThatStopsItselfFinishesItsStep()
    {
        var probe = world.ActiveScene.Add(new Node("n")).AddComponent<Probe>();
        var steps = new List<string>();
        Routine? self = null;
        IEnumerator Body()
        {
            steps.Add("a");
            probe.StopRoutine(self);
            steps.Add("b");
            yield return null;
            steps.Add("never");
        }

        self = probe.StartRoutine(Body());
        // StartRoutine runs the first step before it returns, so self was still null inside Body.
        // This call passes the routine itself, and "never" must not appear.
        probe.StopRoutine(self);
        Step(2);
        Assert.Equal(["a", "b"], steps);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceOnlyWhenAsked()
    {
        var a = world.ActiveScene.Add(new Node("a") { AnchoredPosition = new Vector2(100, 50) });
        var b = world.ActiveScene.Add(new Node("b") { AnchoredPosition = new Vector2(-200, 0), LocalScale = new(2, 2) });
        var item = new Node("item");
        item.SetParent(a, keepWorldPlace: false);
        item.AnchoredPosition = new Vector2(10, 10);
        // 100 anchored units make one world unit: (100 + 10) / 100 = 1.1 and (50 + 10) / 100 =
        // 0.6.
        Assert.Equal(new Vector2(1.1f, 0.6f), item.Position);

        // By default the world place is kept, so the parent's scale of 2 is cancelled by a local
        // scale of 0.5.
        item.SetParent(b);
        Assert.Equal(1.1f, item.Position.X, 3);
        Assert.Equal(0.6f, item.Position.Y, 3);
        Assert.Equal(0.5f, item.LocalScale.X, 3);

        item.SetParent(a, keepWorldPlace: false);
        // Under b the item's offset was (1.1 + 2) / 2 = 1.55 and 0.6 / 2 = 0.3. That offset is now
        // kept as it is and added to a at (1, 0.5), giving (2.55, 0.8).
        Assert.Equal(new Vector2(2.55f, 0.8f), item.Position);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The clock moves before the frame, so each frame sees a sixtieth of a second more
            // than the last.
            host.ManualClock.Advance(1.0 / 60);
            world.Frame();
        }
    }

    private static IEnumerator Steps(List<string> log)
    {
        log.Add("first");
        yield return null;
        log.Add("after frame");
        yield return Wait.Seconds(0.8f);
        log.Add("after a second");
        yield return Wait.Seconds(100);
        log.Add("late");
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void Awake() => Calls.Add("Awake");

        protected override void OnEnable() => Calls.Add("OnEnable");

        protected override void Start() => Calls.Add("Start");

        protected override void Update() => Calls.Add("Update");

        protected override void OnDisable() => Calls.Add("OnDisable");

        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }
}
