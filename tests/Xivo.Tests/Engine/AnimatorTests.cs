/*
 * Tests the state machine that plays clips on a node tree, and the simpler rig player beside it.
 * Each test sets triggers or calls Play, advances a stepped world by a known number of frames,
 * then reads the current state, the animated values on the Content child and the calls noted by
 * Receiver. The expected numbers rest on the default step of 0.125 s, a quarter of the 0.5 s
 * opening clip. Triggers take effect during a step, not when they are set.
 */
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly SteppedWorld run = new();
    private readonly Node layer;
    private readonly Animator animator;
    private readonly Receiver receiver;

    /// <summary>
    /// Clips address their target by the path "Content" and write to its CanvasGroup, so that child
    /// and component must exist under the animator's node. The receiver sits on the animator's own
    /// node, where clip events are delivered.
    /// </summary>
    public AnimatorTests()
    {
        layer = run.Add("layer");
        var content = new Node("Content");
        content.SetParent(layer);
        content.AddComponent<CanvasGroup>();
        animator = layer.AddComponent<Animator>();
        receiver = layer.AddComponent<Receiver>();
        receiver.Clock = run.World.Time;
        animator.Controller = PopupController();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void TriggerPlaysTheClipAndExitTimeMovesOn()
    {
        run.Step(2);
        Assert.Equal("Closed", animator.CurrentStateName);

        animator.SetTrigger("OpenPopup");
        // The step that takes the trigger also advances the new state: 0.125 s of 0.5 s gives
        // 0.25, not 0.
        run.Step(1);
        Assert.Equal("Open", animator.CurrentStateName);
        Assert.Equal(0.25f, animator.NormalizedTime, 4);
        Assert.Equal(0.25f, layer.Find("Content")!.LocalScale.X, 3);
        Assert.Equal(0.25f, layer.Find("Content")!.GetComponent<CanvasGroup>()!.Alpha, 3);

        // Three steps in all reach 0.75, still Open. The fourth reaches 1, applies the final
        // values and moves on to Shown within the same step.
        run.Step(2);
        Assert.Equal("Open", animator.CurrentStateName);
        run.Step(1);
        Assert.Equal(1f, layer.Find("Content")!.LocalScale.X, 3);
        Assert.Equal("Shown", animator.CurrentStateName);
        // Taking the transition uses the trigger up; left set, it would open the popup again from
        // any state.
        Assert.False(animator.IsTriggerSet("OpenPopup"));
    }

    [Fact]
    public void EventsFireOnTheirFrameAndAtTheEndWithTheirArguments()
    {
        run.Step(1);
        animator.SetTrigger("OpenPopup");
        run.Step(6);

        // The trigger is taken in frame 2, so 0.375 s falls in frame 4 and 0.5 s in frame 5.
        // Events at the same time fire in the order they were added, and the two further frames
        // must not repeat them.
        Assert.Equal(["Pulse(7) frame 4", "OnOpenDone(open) frame 5", "Chime() frame 5"], receiver.Calls);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.0 / 60)]
    [InlineData(1.0 / 30)]
    public void AClipsLastEventFiresBeforeItsStateMovesOnWhateverTheFrameLength(double frame)
    {
        // Frame times are single precision; a run of them can land a hair short of the event's time while the
        // clip's normalised time already reads as its end.
        var open = new AnimationClip { Name = "Open" }
            .Animate("Content", "CanvasGroup.Alpha", Curve.Linear((0f, 0f), (0.3f, 1f)))
            .CallAt(0.3f, "OnOpenDone", "open");
        // Replaces the popup's controller; the step afterwards lets the new one settle in Idle
        // before the trigger is set.
        animator.Controller = new AnimatorController { Name = "Short", DefaultState = "Idle" }
            .AddState("Idle", null)
            .AddState("Open", open)
            .AddState("Shown", null)
            .AnyStateTrigger("Open", "Open")
            .ExitTo("Open", "Shown");
        run.Step(1, frame);

        animator.SetTrigger("Open");
        // The 0.3 s clip needs 3, 18 or 9 frames for the three frame lengths, so 60 is ample and
        // merely stops a stuck state from looping forever.
        for (var i = 0; i < 60 && animator.CurrentStateName != "Shown"; i++)
        {
            run.Step(1, frame);
        }

        Assert.Equal("Shown", animator.CurrentStateName);
        // Exactly one call is required: a missed event and a doubled one both fail.
        Assert.Single(receiver.Calls, c => c.StartsWith("OnOpenDone(open)", StringComparison.Ordinal));
    }

    [Fact]
    public void TriggersFromAGivenStateWaitForItAndResetTriggerCancels()
    {
        run.Step(1);
        animator.SetTrigger("ClosePopup");
        // ClosePopup has a transition from Shown alone, so in Closed it stays pending instead of
        // being dropped.
        run.Step(2);
        Assert.Equal("Closed", animator.CurrentStateName);
        Assert.True(animator.IsTriggerSet("ClosePopup"));

        animator.ResetTrigger("ClosePopup");
        animator.SetTrigger("OpenPopup");
        // Open ends on the fourth step, which leaves two spare ones. A ClosePopup still pending
        // would have started the closing clip by then.
        run.Step(6);
        Assert.Equal("Shown", animator.CurrentStateName);

        animator.SetTrigger("ClosePopup");
        run.Step(1);
        Assert.Equal("Closing", animator.CurrentStateName);
    }

    [Fact]
    public void ReactivationAndReEnablingRestartFromTheDefaultState()
    {
        run.Step(1);
        animator.Play("Shown");
        animator.SetTrigger("ClosePopup");
        run.Step(1);
        Assert.Equal("Closing", animator.CurrentStateName);

        // Switching the node off and on drops the state it was in, so the popup starts from Closed
        // and not from Closing.
        layer.SetActive(false);
        layer.SetActive(true);
        run.Step(1);
        Assert.Equal("Closed", animator.CurrentStateName);

        animator.Play("Shown");
        animator.Enabled = false;
        run.Step(2);
        // A disabled animator has no current state and reports an empty name, not the last one.
        Assert.Equal("", animator.CurrentStateName);
        animator.Enabled = true;
        run.Step(1);
        Assert.Equal("Closed", animator.CurrentStateName);
    }

    [Fact]
    public void SpeedSwappedControllersAndLoopingClipsFollowTime()
    {
        var spin = new AnimationClip { Name = "Spin", Length = 0.5f, Loop = true }.CallAt(0.5f, "Tick", "spin");
        // No default state is named here; the run below shows the machine starting in Spin, the
        // one state added.
        var wild = new AnimatorController { Name = "ItemWild" }.AddState("Spin", spin);
        run.Step(1);

        animator.Controller = wild;
        animator.Speed = 2f;
        run.Step(8);

        Assert.Equal("Spin", animator.CurrentStateName);
        // Eight steps are 1 s, doubled by the speed to 2 s, which is four rounds of the 0.5 s
        // clip. Normalised time keeps counting across loops instead of wrapping to 0, and Tick
        // fires once a round.
        Assert.Equal(4f, animator.NormalizedTime, 4);
        Assert.Equal(4, receiver.Calls.Count(c => c.StartsWith("Tick(spin)", StringComparison.Ordinal)));
        Assert.False(animator.Play("Missing"));
    }

    [Fact]
    public void RigPlaysNamedAnimationsAndReportsCompletion()
    {
        var rig = layer.AddComponent<RigAnimation>();
        rig.Clips.Add(new AnimationClip { Name = "idle", Loop = true }
            .Animate("Content", "LocalRotation", Curve.Linear((0f, 0f), (0.5f, 90f))));
        rig.Clips.Add(new AnimationClip { Name = "win" }
            .Animate("Content", "LocalScale", Curve.Linear((0f, 1f), (0.25f, 2f))));
        var completed = new List<string>();
        rig.Completed += s => completed.Add(s.Name);
        // With the animator off, the rig alone drives Content.
        animator.Enabled = false;

        var idle = rig.Play("idle", loop: true);
        // Ten steps are 1.25 s, or two and a half rounds: two completions, and a rotation halfway
        // to 90. A looping entry reports each round yet never counts as complete.
        run.Step(10);
        Assert.Equal(["idle", "idle"], completed);
        Assert.Equal(45f, layer.Find("Content")!.LocalRotation, 3);
        Assert.False(idle!.IsComplete);

        var win = rig.Play("win", loop: false)!;
        // The clip lasts two steps; the third shows that the last value is held and completion is
        // reported once.
        run.Step(3);
        Assert.True(win.IsComplete);
        Assert.Equal(["idle", "idle", "win"], completed);
        Assert.Equal(2f, layer.Find("Content")!.LocalScale.X, 3);
        Assert.Null(rig.Play("missing", loop: false));
    }

    /// <summary>
    /// Builds the cycle Closed, Open, Shown, Closing and back to Closed. OpenPopup works from any
    /// state and ClosePopup from Shown; Open and Closing leave by themselves when their clips end.
    /// States without a clip simply wait.
    /// </summary>
    private static AnimatorController PopupController()
    {
        var open = new AnimationClip { Name = "OpenPopup" }
            .Animate("Content", "LocalScale", Curve.Linear((0f, 0f), (0.5f, 1f)))
            .Animate("Content", "CanvasGroup.Alpha", Curve.Linear((0f, 0f), (0.5f, 1f)))
            .CallAt(0.375f, "Pulse", 7)
            .CallAt(0.5f, "OnOpenDone", "open")
            .CallAt(0.5f, "Chime");
        var close = new AnimationClip { Name = "ClosePopup" }
            .Animate("Content", "LocalScale", Curve.Linear((0f, 1f), (0.25f, 0f)));
        return new AnimatorController { Name = "Popup", DefaultState = "Closed" }
            .AddState("Closed", null)
            .AddState("Open", open)
            .AddState("Shown", null)
            .AddState("Closing", close)
            .AnyStateTrigger("OpenPopup", "Open")
            .Trigger("Shown", "ClosePopup", "Closing")
            .ExitTo("Open", "Shown")
            .ExitTo("Closing", "Closed");
    }

    /// <summary>
    /// Clip events reach these methods by the name given to CallAt, though they are private, so
    /// renaming one breaks the clips that call it. The argument's type has to fit too: Pulse takes
    /// the 7 and OnOpenDone the text.
    /// </summary>
    private sealed class Receiver : Component
    {
        public Clock Clock { get; set; } = null!;

        public List<string> Calls { get; } = [];

        private void Pulse(int strength) => Calls.Add($"Pulse({strength}) frame {Clock.FrameCount}");

        private void OnOpenDone(string which) => Calls.Add($"OnOpenDone({which}) frame {Clock.FrameCount}");

        private void Chime() => Calls.Add($"Chime() frame {Clock.FrameCount}");

        private void Tick(string which) => Calls.Add($"Tick({which}) frame {Clock.FrameCount}");
    }
}
