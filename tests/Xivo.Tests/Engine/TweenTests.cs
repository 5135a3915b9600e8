/*
 * Checks tweens in a world stepped by hand, where a frame lasts 0.125 s unless a test says
 * otherwise. Expected values therefore follow from frame counts: a 0.5 s tween takes four frames.
 * The tests start tweens on nodes, step the world, then read the node's properties, the tween's
 * state or a log filled by callbacks. They run from single easing values through loops, delays,
 * killing and time scale to sequences, and end with an allocation check.
 */
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;

namespace Xivo.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly SteppedWorld run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Rows hold ease, progress and expected result, worked out from the usual formulas. InOutCubic
    /// at 0.25 is 4 * 0.25^3 = 0.0625, OutExpo at 0.5 is 1 - 2^-5 = 0.96875, and InBounce mirrors
    /// OutBounce: 1 - 0.765625 = 0.234375.
    /// </summary>
    public static TheoryData<Ease, float, float> EasePoints => new()
    {
        { Ease.Linear, 0.25f, 0.25f },
        { Ease.InQuad, 0.5f, 0.25f },
        { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.InOutCubic, 0.25f, 0.0625f },
        { Ease.InOutCubic, 0.5f, 0.5f },
        { Ease.OutCubic, 0.5f, 0.875f },
        { Ease.InSine, 0.5f, 0.29289f },
        { Ease.OutExpo, 0.5f, 0.96875f },
        { Ease.OutBounce, 0.5f, 0.765625f },
        { Ease.InBounce, 0.5f, 0.234375f },
    };

    [Theory]
    [MemberData(nameof(EasePoints))]
    public void EasesHitKnownPoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Fact]
    public void EveryEaseStartsAtZeroAndEndsAtOne_BackAndElasticOvershoot()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Eases.Evaluate(ease, 0f), 4);
            Assert.Equal(1f, Eases.Evaluate(ease, 1f), 4);
            // Just before the end the value must already be near 1, which catches a curve that
            // only jumps there at the last moment.
            Assert.Equal(1f, Eases.Evaluate(ease, 0.9999f), 1);
        }

        // Eased progress may leave the range 0 to 1, so code that uses it must not assume that
        // range.
        Assert.True(Eases.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.True(Eases.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Eases.Evaluate(Ease.OutElastic, 0.1f) > 1f);
    }

    [Theory]
    [InlineData(1, LoopType.Restart, 4, 100f, true)]
    [InlineData(1, LoopType.Restart, 2, 50f, false)]
    [InlineData(3, LoopType.Restart, 6, 50f, false)]
    [InlineData(3, LoopType.Restart, 12, 100f, true)]
    [InlineData(2, LoopType.Yoyo, 6, 50f, false)]
    [InlineData(2, LoopType.Yoyo, 8, 0f, true)]
    [InlineData(3, LoopType.Yoyo, 12, 100f, true)]
    [InlineData(Tween.Forever, LoopType.Yoyo, 41, 25f, false)]
    public void LinearMoveFollowsLoopsAndPingPong(int loops, LoopType type, int frames, float x, bool complete)
    {
        // One loop is four frames. Six frames of a yoyo are one and a half loops, so the node is
        // halfway back at 50; an even number of yoyo loops ends at the start, an odd one at the
        // target. For the endless case 41 frames are 10.25 loops, a quarter into a forward pass,
        // so 25.
        var node = run.Add();
        var completions = 0;
        var tween = node.MoveTo(new Vector2(100, 0), 0.5f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnComplete(() => completions++);

        run.Step(frames);

        Assert.Equal(x, node.AnchoredPosition.X, 3);
        Assert.Equal(complete, tween.IsComplete);
        Assert.Equal(complete ? 1 : 0, completions);
        // 24 more frames outlast the longest finite case, which shows that completion is reported
        // once and that an endless tween never reports it.
        run.Step(24);
        Assert.Equal(loops == Tween.Forever ? 0 : 1, completions);
    }

    [Fact]
    public void DelayWaitsAndReadsTheStartValueWhenItBegins()
    {
        var node = run.Add();
        node.ScaleTo(2f, 0.5f).SetEase(Ease.Linear).SetDelay(0.25f);

        // The delay lasts two frames, so after one the scale is untouched.
        run.Step(1);
        Assert.Equal(1f, node.LocalScale.X);
        node.LocalScale = new Vector2(0, 0);
        // Four frames in all are 0.5 s; less the delay, the tween is halfway. From the new scale 0
        // to 2 that is 1, whereas a start value read when the tween was created would give 1.5.
        run.Step(3);

        Assert.Equal(1f, node.LocalScale.X, 3);
    }

    [Fact]
    public void EaseAndCustomCurveShapeTheProgress()
    {
        var eased = run.Add("eased");
        var curved = run.Add("curved");
        eased.RotateTo(100f, 1f).SetEase(Ease.OutQuad);
        curved.RotateTo(100f, 1f).SetEase(Curve.Steps((0f, 0f), (0.5f, 1f)));

        run.Step(2);
        // A quarter of the way, OutQuad gives 1 - 0.75^2 = 0.4375. The stepped curve holds 0 until
        // its key at 0.5, then jumps to 1.
        Assert.Equal(43.75f, eased.LocalRotation, 3);
        Assert.Equal(0f, curved.LocalRotation, 3);
        run.Step(2);
        Assert.Equal(100f, curved.LocalRotation, 3);
    }

    [Fact]
    public void KillStopsInPlaceOrCompletes()
    {
        var stopped = run.Add("stopped");
        var finished = run.Add("finished");
        var calls = new List<string>();
        stopped.MoveTo(new Vector2(0, 80), 1f).SetEase(Ease.Linear).OnComplete(() => calls.Add("stopped"));
        stopped.ScaleTo(3f, 1f).OnComplete(() => calls.Add("stopped scale"));
        finished.MoveTo(new Vector2(0, 80), 1f).SetLoops(3, LoopType.Yoyo).OnComplete(() => calls.Add("finished"));
        run.Step(2);

        // KillTweens returns how many tweens it ended. Without complete, the node stays where it
        // is and OnComplete does not run.
        Assert.Equal(2, stopped.KillTweens());
        Assert.Equal(1, finished.KillTweens(complete: true));
        // Further frames prove that nothing moves any more: the first node stays at a quarter of
        // 80. The second was sent to its final state, and three yoyo loops end at the target,
        // hence 80.
        run.Step(4);

        Assert.Equal(20f, stopped.AnchoredPosition.Y, 3);
        Assert.Equal(80f, finished.AnchoredPosition.Y, 3);
        Assert.Equal(["finished"], calls);
        Assert.Equal(0, stopped.TweenCount());
    }

    [Fact]
    public void ACompletionMayKillTheNodesTweensAndStartNewOnes()
    {
        var node = run.Add();
        var other = node.ScaleTo(3f, 1f);
        // The callback runs while the tweens are being updated, and it both removes tweens from
        // the same node and adds one. The update must cope with its collection changing under it.
        node.MoveTo(new Vector2(10, 0), 0.125f).OnComplete(() =>
        {
            node.KillTweens();
            node.RotateTo(90f, 0.25f).SetEase(Ease.Linear);
        });

        // The move completes on the first frame, and the new rotation needs the next two to reach
        // 90.
        run.Step(3);

        Assert.False(other.IsAlive);
        Assert.Equal(90f, node.LocalRotation, 3);
    }

    [Fact]
    public void UnscaledTweensRunWhileTimeIsStopped()
    {
        var scaled = run.Add("scaled");
        var unscaled = run.Add("unscaled");
        scaled.MoveTo(new Vector2(10, 0), 0.5f).SetEase(Ease.Linear);
        unscaled.MoveTo(new Vector2(10, 0), 0.5f).SetEase(Ease.Linear).SetUnscaledTime();
        run.World.Time.TimeScale = 0f;

        run.Step(2);

        // With a time scale of 0 the ordinary tween does not move, while the unscaled one covers
        // 0.25 of 0.5 s, half of 10.
        Assert.Equal(0f, scaled.AnchoredPosition.X);
        Assert.Equal(5f, unscaled.AnchoredPosition.X, 3);
    }

    [Fact]
    public void TweensOfInactiveDestroyedOrDetachedNodesEndQuietly()
    {
        var hidden = run.Add("hidden");
        var doomed = run.Add("doomed");
        var completions = 0;
        var onHidden = hidden.MoveTo(new Vector2(50, 0), 0.5f).OnComplete(() => completions++);
        var onDoomed = doomed.FadeTo(0f, 0.5f);
        // This node never joins a scene, so its tween has to end without ever completing.
        var onTemplate = new Node("template").ScaleTo(2f, 0.5f);
        run.Step(1);

        hidden.SetActive(false);
        World.Destroy(doomed);
        // A full second passes both while hidden and after showing again, longer than the 0.5 s
        // tween, so one that merely paused would finish and be counted.
        run.Step(8);
        hidden.SetActive(true);
        run.Step(8);

        Assert.False(onHidden.IsAlive);
        Assert.False(onDoomed.IsAlive);
        Assert.False(onTemplate.IsAlive);
        Assert.Equal(0, completions);
        Assert.True(hidden.AnchoredPosition.X < 50f);
        hidden.SetActive(false);
        // A tween started on an inactive node is already dead when it is returned.
        Assert.False(hidden.ScaleTo(2f, 0.1f).IsAlive);
    }

    [Fact]
    public void FadeUsesTheGroupOrElseTheGraphicAndColourTints()
    {
        var grouped = run.Add("grouped");
        var group = grouped.AddComponent<CanvasGroup>();
        var plain = run.Add("plain");
        var rect = plain.AddComponent<SolidRect>();
        grouped.FadeTo(0f, 0.5f).SetEase(Ease.Linear);
        // Without a CanvasGroup the fade works on the graphic's own alpha, which the colour tween
        // below writes as well.
        plain.FadeTo(0.5f, 0.5f).SetEase(Ease.Linear);
        rect.ColorTo(new Color(1, 0, 0, 1), 0.5f).SetEase(Ease.Linear);

        run.Step(2);

        Assert.Equal(0.5f, group.Alpha, 3);
        Assert.Equal(0.5f, rect.Color.G, 3);
        run.Step(2);
        Assert.Equal(0f, group.Alpha, 3);
        // The fade ends at alpha 0.5, yet 1 is expected, because the colour tween was started
        // later and its value is the one that stays.
        Assert.Equal(new Color(1, 0, 0, 1), rect.Color);
    }

    [Fact]
    public void ValueTweensHandEachStepToTheCallback()
    {
        var node = run.Add();
        var amounts = new List<long>();
        var ratio = 0.0;
        node.TweenValue(0L, 1_000_000_000L, 0.5f, amounts.Add).SetEase(Ease.Linear);
        node.TweenValue(1.0, 3.0, 0.5f, v => ratio = v).SetEase(Ease.Linear);

        // Five frames for a four-frame tween: the list shows that the callback gets neither the
        // start value nor a call after the end.
        run.Step(5);

        Assert.Equal([250_000_000L, 500_000_000L, 750_000_000L, 1_000_000_000L], amounts);
        Assert.Equal(3.0, ratio, 6);
    }

    [Fact]
    public void SequencePlaysStepsInOrderWithCallsBetween()
    {
        var node = run.Add();
        var calls = new List<string>();
        // Append starts a step when the one before has ended, and Join runs beside the step just
        // appended. The move takes frames 1 and 2, the scale frames 3 to 6, the rotation frames 3
        // and 4.
        node.Sequence()
            .Append(node.MoveTo(new Vector2(40, 0), 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => calls.Add($"moved {node.AnchoredPosition.X}"))
            .Append(node.ScaleTo(0f, 0.5f).SetEase(Ease.Linear))
            .Join(node.RotateTo(90f, 0.25f).SetEase(Ease.Linear))
            .OnComplete(() => calls.Add("done"));

        run.Step(1);
        Assert.Equal(20f, node.AnchoredPosition.X, 3);
        // The scale tween belongs to the sequence and has to wait its turn, so it has changed
        // nothing yet.
        Assert.Equal(1f, node.LocalScale.X);
        run.Step(2);
        // The callback reads exactly 40, so it runs after the move has written its final value.
        // One frame later the scale is a quarter done (0.75) and the shorter rotation half done
        // (45).
        Assert.Equal(["moved 40"], calls);
        Assert.Equal(0.75f, node.LocalScale.X, 3);
        Assert.Equal(45f, node.LocalRotation, 3);
        run.Step(3);
        Assert.Equal(["moved 40", "done"], calls);
        Assert.Equal(0f, node.LocalScale.X, 3);
        Assert.Equal(0, node.TweenCount());
    }

    [Fact]
    public void RunningTweensAndAnimatorsAllocateNothingPerFrame()
    {
        // Two endless tweens and a looping animator on each of 200 nodes, so even one small
        // allocation per update would show.
        for (var i = 0; i < 200; i++)
        {
            var node = run.Add($"sprite {i}");
            node.AddComponent<SolidRect>();
            node.MoveTo(new Vector2(i, 300), 2f).SetLoops(Tween.Forever, LoopType.Yoyo);
            node.FadeTo(0.2f, 1.5f).SetLoops(Tween.Forever, LoopType.Yoyo);
            node.AddComponent<Animator>().Controller = new AnimatorController().AddState("Pulse",
                new AnimationClip { Name = "Pulse", Loop = true }
                    .Animate("", "LocalScale", Curve.Smooth((0f, 1f), (0.5f, 1.2f), (1f, 1f))));
        }

        // Three frames go by before counting, so that start-up work is left out.
        run.Step(3, seconds: 1 / 60.0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Sixty frames make one second. With the three before them they pass the end of the
        // one-second clip, so its loop restart is measured too.
        run.Step(60, seconds: 1 / 60.0);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
