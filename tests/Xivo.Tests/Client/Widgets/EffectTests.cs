/*
 * Tests the small time-driven effects: auto-hiding, spinning, pulsing, skeleton playback and the
 * frame rate readout. Each test puts the component on a node in a stepped world, runs a known
 * number of frames and reads the resulting state. A step is an eighth of a second unless a length
 * is given, so every expected value follows from the step count.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Client.Widgets;

public sealed class EffectTests : IDisposable
{
    private readonly SteppedWorld run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AnAutohideCountsItsTimeAfreshAtEachShowing()
    {
        var notice = run.Add("Notice");
        // Hidden before the component is added, so the time starts to count at the first showing.
        notice.SetActive(false);
        notice.AddComponent(new ZTAutohide { time = 0.5f });

        notice.SetActive(true);
        run.Step(2);
        notice.SetActive(false);
        notice.SetActive(true);
        // The two showings add up to 0.625 s, beyond the 0.5 s limit, but the second has lasted
        // only 0.375 s. The next step brings it to 0.5 s and hides the node.
        run.Step(3);
        Assert.True(notice.ActiveSelf);

        run.Step();
        Assert.False(notice.ActiveSelf);
    }

    [Fact]
    public void SpinnersTurnByTheirSpeedInDegreesASecond()
    {
        var wheel = run.Add("Wheel");
        wheel.AddComponent(new ZTRotate { direction = -1, speed = 90 });
        var light = run.Add("Light");
        light.AddComponent<AnimLight>();
        run.Step();
        // The angles are taken after the starting frame, so only the eight steps of one second are
        // measured.
        var (wheelStart, lightStart) = (wheel.LocalRotation, light.LocalRotation);

        run.Step(8);

        Assert.Equal(-90, wheel.LocalRotation - wheelStart, 3);
        Assert.Equal(200, light.LocalRotation - lightStart, 3);
    }

    [Fact]
    public void AScalePulseSwingsToFullSizeInHalfASecondAndBack()
    {
        // The pulse swings between the scale the badge starts with, here 0.8, and full size.
        var badge = new Node("Badge") { LocalScale = new Vector2(0.8f, 0.8f) };
        badge.AddComponent<AnimScale>();
        run.World.ActiveScene.Add(badge);
        // The pulse begins in the frame the badge starts in: two frames make a quarter of a second.
        var samples = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            run.Step(2);
            samples.Add(badge.LocalScale.X);
        }

        // A full swing takes four samples, or one second, so eight samples show it repeating
        // without drift.
        Assert.Equal([0.9f, 1f, 0.9f, 0.8f, 0.9f, 1f, 0.9f, 0.8f], samples.Select(s => MathF.Round(s, 3)));
    }

    [Fact]
    public void ASkeletonStartsItsAnimationOverFromTheFirstFrame()
    {
        var rig = run.Add("Rig");
        var part = new Node("Arm");
        part.SetParent(rig);
        var skeleton = rig.AddComponent<RigAnimation>();
        skeleton.Clips.Add(new AnimationClip { Name = "wave" }
            .Animate("Arm", "LocalRotation", Curve.Linear((0f, 0f), (1f, 80f))));
        var restart = rig.AddComponent(new ZTSkeleton { skeleton = skeleton }) as ZTSkeleton;

        restart!.PlayAnimSkeleton("wave", loop: true);
        run.Step(6);
        restart.PlayAnimSkeleton("wave", loop: true);
        // The clip turns 80 degrees in a second, so two steps after the restart give 20. Without
        // the restart the arm would have gone on from 60 to 80.
        run.Step(2);

        Assert.Equal(20, part.LocalRotation, 2);
        // The clip plays once even though loop is passed as true, so eight more steps carry it
        // past its end.
        Assert.False(skeleton.Current!.Loop);
        run.Step(8);
        Assert.True(skeleton.Current.IsComplete);
    }

    [Fact]
    public void AReloadingSkeletonPlaysItsStartingAnimationOnceAtEachShowing()
    {
        var rig = run.Add("Rig");
        var part = new Node("Arm");
        part.SetParent(rig);
        // The rig is hidden while it is put together, so the starting animation waits for the
        // first showing.
        rig.SetActive(false);
        var skeleton = rig.AddComponent<RigAnimation>();
        skeleton.StartAnimation = "wave";
        skeleton.Clips.Add(new AnimationClip { Name = "wave" }
            .Animate("Arm", "LocalRotation", Curve.Linear((0f, 0f), (1f, 80f))));
        rig.AddComponent(new ZTSkeletonReload { skeleton = skeleton });

        rig.SetActive(true);
        // Ten steps are 1.25 s: the one-second clip has ended and the arm rests at its last angle.
        run.Step(10);
        Assert.Equal(80, part.LocalRotation, 2);
        Assert.True(skeleton.Current!.IsComplete);

        rig.SetActive(false);
        rig.SetActive(true);
        run.Step(2);
        Assert.Equal(20, part.LocalRotation, 2);
    }

    [Fact]
    public void TheFrameRateReadoutSettlesOnTheFrameTime()
    {
        var readout = run.Add("Fps");
        var fps = readout.AddComponent<FPSDisplay>();
        // The readout approaches the frame time gradually, so it gets 120 frames of 0.02 s; that
        // is 20 ms, or 1 / 0.02 = 50 frames a second.
        run.Step(120, seconds: 0.02);

        // The test adds no label itself; the one read here came with FPSDisplay.
        Assert.Equal("20.0 ms (50 fps)", readout.GetComponent<Xivo.Engine.Text.Label>()!.Text);
        Assert.Equal(0.02f, fps.deltaTime, 4);
    }
}
