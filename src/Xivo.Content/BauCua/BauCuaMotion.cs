using Xivo.Client.MiniGames.BauCua;
using Xivo.Content.Look;
using Xivo.Engine.Animation;

namespace Xivo.Content.BauCua;

/// <summary>The Bầu Cua clips: the bowl lifting off the dice, a face lighting up, an amount's pulse.</summary>
public static class BauCuaMotion
{
    public const string BowlName = "baucua-bowl-motion";
    public const string FaceWinName = "baucua-face-win";
    public const string PulseName = "baucua-pulse";
    public const string BowlPath = "Bowl";
    public const string GlowPath = "Glow";
    public const float LiftHeight = 40f;

    /// <summary>The bowl comes off to the left of the plate, clear of the title and the count-down.</summary>
    public const float LiftAside = -200f;
    public const float RevealSeconds = 1.2f;

    /// <summary>"Play" lifts the bowl and ends by telling the bowl the dice are out; "Idle" covers them again.</summary>
    public static AnimatorController Bowl()
    {
        var idle = new AnimationClip { Name = "BowlIdle", Length = 0.1f, Loop = true }
            .Animate(BowlPath, "LocalPosition.Y", new Curve().Add(0, 0).Add(0.1f, 0))
            .Animate(BowlPath, "LocalPosition.X", new Curve().Add(0, 0).Add(0.1f, 0));
        var lift = new Curve().Add(0, 0).Add(0.25f, -6).Add(0.6f, LiftHeight).Add(RevealSeconds, LiftHeight);
        var aside = new Curve().Add(0, 0).Add(0.3f, 0).Add(0.95f, LiftAside).Add(RevealSeconds, LiftAside);
        var play = new AnimationClip { Name = "BowlPlay", Length = RevealSeconds }
            .Animate(BowlPath, "LocalPosition.Y", lift)
            .Animate(BowlPath, "LocalPosition.X", aside);
        play.CallAt(RevealSeconds - 0.02f, nameof(UIBauCuaBatDia.OnOpenDone));
        var open = new AnimationClip { Name = "BowlOpen", Length = 0.1f, Loop = true }
            .Animate(BowlPath, "LocalPosition.Y", new Curve().Add(0, LiftHeight).Add(0.1f, LiftHeight))
            .Animate(BowlPath, "LocalPosition.X", new Curve().Add(0, LiftAside).Add(0.1f, LiftAside));
        return new AnimatorController { Name = BowlName, DefaultState = "Idle" }
            .AddState("Idle", idle)
            .AddState("Play", play)
            .AddState("Open", open)
            .AnyStateTrigger("Play", "Play")
            .AnyStateTrigger("Idle", "Idle")
            .ExitTo("Play", "Open");
    }

    /// <summary>"Play" makes the face's glow blink; "Idle" puts it out.</summary>
    public static AnimatorController FaceWin()
    {
        var idle = new AnimationClip { Name = "FaceIdle", Length = 0.1f, Loop = true }
            .Animate(GlowPath, "Active", new Curve().Add(0, 0).Add(0.1f, 0));
        var blink = new Curve().Add(0, 1).Add(0.45f, 1).Add(0.46f, 0).Add(0.6f, 0).Add(0.61f, 1).Add(0.9f, 1);
        var play = new AnimationClip { Name = "FacePlay", Length = 0.9f, Loop = true }
            .Animate(GlowPath, "Active", blink);
        return new AnimatorController { Name = FaceWinName, DefaultState = "Idle" }
            .AddState("Idle", idle)
            .AddState("Play", play)
            .AnyStateTrigger("Play", "Play")
            .AnyStateTrigger("Idle", "Idle");
    }

    /// <summary>"Play" swells an amount for a moment.</summary>
    public static AnimatorController Pulse() => KitMotion.Pulse(PulseName);
}
