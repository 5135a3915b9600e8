/*
 * Defines the animation controllers for the bowl, the gates and the amounts. Clips act on child
 * nodes by path and states are entered through triggers of the same name, so node names and
 * trigger names are a contract with the code that uses them. Clips also key values they do not
 * change, because a state may be entered from any other and must not keep what the last one left
 * behind.
 */
using Xivo.Content.Look;
using Xivo.Engine.Animation;

namespace Xivo.Content.XocDia;

/// <summary>The Xóc Đĩa clips: the bowl shaken, lifted off the coins and put back; a gate won or lost; an amount's
/// pulse.</summary>
public static class XocDiaMotion
{
    public const string BowlName = "xocdia-bowl-motion";
    public const string GateName = "xocdia-gate-motion";
    public const string PulseName = "xocdia-pulse";
    public const string ShakerPath = "Shaker";
    /// <summary>
    /// The cover is a child of the shaker, so it moves along with the shake and needs only its own
    /// lift and fade.
    /// </summary>
    public const string CoverPath = "Shaker/Cover";
    public const string GlowPath = "Glow";
    public const string VeilPath = "Veil";

    /// <summary>How high the cover rises as it fades away from the coins.</summary>
    public const float LiftY = 60f;

    private const string Alpha = "Graphic.Color.A";

    /// <summary>"Play" shakes the closed bowl, "Open" lifts the cover off in a fade, "Close" puts it back.</summary>
    public static AnimatorController Bowl()
    {
        // The resting pose with the cover down and opaque.
        var closed = Hold("BowlClosed", 0, 1);
        // The cover is keyed at height 0 and full opacity throughout, so a shake started while the
        // bowl is open shows it closed.
        var shake = new AnimationClip { Name = "BowlShake", Length = 1.6f }
            .Animate(ShakerPath, "LocalPosition.X", Wobble(18))
            .Animate(ShakerPath, "LocalRotation", Wobble(8))
            .Animate(CoverPath, "LocalPosition.Y", new Curve().Add(0, 0).Add(1.6f, 0))
            .Animate(CoverPath, Alpha, new Curve().Add(0, 1).Add(1.6f, 1));
        // The cover stays opaque until 0.3 while it begins to rise, then fades out by 0.8.
        var open = new AnimationClip { Name = "BowlOpen", Length = 0.8f }
            .Animate(CoverPath, "LocalPosition.Y", new Curve().Add(0, 0).Add(0.8f, LiftY))
            .Animate(CoverPath, Alpha, new Curve().Add(0, 1).Add(0.3f, 1).Add(0.8f, 0));
        // Fires shortly before the clip ends at 0.8, ahead of the exit to "Opened".
        open.CallAt(0.78f, "OnOpenDone");
        var opened = Hold("BowlOpened", LiftY, 0);
        // The reverse of opening: the cover is opaque again at 0.3 and settles at height 0 by 0.5.
        var close = new AnimationClip { Name = "BowlClose", Length = 0.5f }
            .Animate(CoverPath, "LocalPosition.Y", new Curve().Add(0, LiftY).Add(0.5f, 0))
            .Animate(CoverPath, Alpha, new Curve().Add(0, 0).Add(0.3f, 1).Add(0.5f, 1));
        return new AnimatorController { Name = BowlName, DefaultState = "Closed" }
            .AddState("Closed", closed)
            .AddState("Play", shake)
            .AddState("Open", open)
            .AddState("Opened", opened)
            .AddState("Close", close)
            .AnyStateTrigger("Play", "Play")
            .AnyStateTrigger("Open", "Open")
            .AnyStateTrigger("Close", "Close")
            .ExitTo("Play", "Closed")
            .ExitTo("Open", "Opened")
            .ExitTo("Close", "Closed");
    }

    /// <summary>"Play" makes a won gate's rim blink, "Lose" veils a lost one, "Idle" clears both.</summary>
    public static AnimatorController Gate()
    {
        var idle = new AnimationClip { Name = "GateIdle", Length = 0.1f, Loop = true }
            .Animate(GlowPath, "Active", new Curve().Add(0, 0).Add(0.1f, 0))
            .Animate(VeilPath, "Active", new Curve().Add(0, 0).Add(0.1f, 0));
        // On until 0.45, off from 0.46 to 0.6 and on again from 0.61. The 0.01 gaps make the
        // switch nearly instant, and the value is 1 at both ends, so the loop has no extra flicker
        // at its seam.
        var blink = new Curve().Add(0, 1).Add(0.45f, 1).Add(0.46f, 0).Add(0.6f, 0).Add(0.61f, 1).Add(0.9f, 1);
        var win = new AnimationClip { Name = "GateWin", Length = 0.9f, Loop = true }
            .Animate(GlowPath, "Active", blink)
            .Animate(VeilPath, "Active", new Curve().Add(0, 0).Add(0.9f, 0));
        var lose = new AnimationClip { Name = "GateLose", Length = 0.1f, Loop = true }
            .Animate(GlowPath, "Active", new Curve().Add(0, 0).Add(0.1f, 0))
            .Animate(VeilPath, "Active", new Curve().Add(0, 1).Add(0.1f, 1));
        // No state has an exit here, so a win or a loss keeps looping until another trigger
        // arrives; "Idle" has to be triggered to clear the gate.
        return new AnimatorController { Name = GateName, DefaultState = "Idle" }
            .AddState("Idle", idle)
            .AddState("Play", win)
            .AddState("Lose", lose)
            .AnyStateTrigger("Play", "Play")
            .AnyStateTrigger("Lose", "Lose")
            .AnyStateTrigger("Idle", "Idle");
    }

    /// <summary>"Play" swells an amount for a moment.</summary>
    public static AnimatorController Pulse() => KitMotion.Pulse(PulseName);

    /// <summary>
    /// Holds a pose by giving each curve two equal keys in a short loop. It also sets the shaker's
    /// offset and rotation to zero, which removes any lean left from a shake.
    /// </summary>
    private static AnimationClip Hold(string name, float y, float alpha) =>
        new AnimationClip { Name = name, Length = 0.1f, Loop = true }
            .Animate(CoverPath, "LocalPosition.Y", new Curve().Add(0, y).Add(0.1f, y))
            .Animate(CoverPath, Alpha, new Curve().Add(0, alpha).Add(0.1f, alpha))
            .Animate(ShakerPath, "LocalPosition.X", new Curve().Add(0, 0).Add(0.1f, 0))
            .Animate(ShakerPath, "LocalRotation", new Curve().Add(0, 0).Add(0.1f, 0));

    /// <summary>
    /// Swings between +size and -size every 0.18 and comes back to 0 at 1.6, the length of the
    /// shake. With size 18 the keys are 18 at 0.18, -18 at 0.36 and so on to -18 at 1.44. A ninth
    /// swing would fall at 1.62, past the final key.
    /// </summary>
    private static Curve Wobble(float size)
    {
        var curve = new Curve().Add(0, 0);
        for (var i = 1; i <= 8; i++)
        {
            curve.Add(i * 0.18f, i % 2 == 0 ? -size : size);
        }

        return curve.Add(1.6f, 0);
    }
}
