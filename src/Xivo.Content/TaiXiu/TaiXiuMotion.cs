using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Content.Look;
using Xivo.Engine.Animation;

namespace Xivo.Content.TaiXiu;

/// <summary>The Tài Xỉu clips: the winning side's ring, a player count's pulse, the result's light on the strip.
/// </summary>
public static class TaiXiuMotion
{
    public const string GateWinName = "taixiu-gate-win";
    public const string PulseName = "taixiu-pulse";
    public const string ResultName = "taixiu-result";
    public const string GlowPath = "Glow";

    private const float BlinkSeconds = 1f;
    private const float BreatheSeconds = 1.2f;

    /// <summary>"Win" makes the side's ring blink and swell until "Idle" puts it out.</summary>
    public static AnimatorController GateWin()
    {
        var idle = new AnimationClip { Name = "GateIdle", Length = 0.1f, Loop = true }
            .Animate(GlowPath, "Active", new Curve().Add(0, 0).Add(0.1f, 0));
        var blink = new Curve().Add(0, 1).Add(0.55f, 1).Add(0.56f, 0).Add(0.75f, 0).Add(0.76f, 1).Add(BlinkSeconds, 1);
        var win = new AnimationClip { Name = "GateWin", Length = BlinkSeconds, Loop = true }
            .Animate(GlowPath, "Active", blink)
            .Animate(GlowPath, "LocalScale", new Curve().Add(0, 1).Add(BlinkSeconds / 2, 1.12f).Add(BlinkSeconds, 1));
        return new AnimatorController { Name = GateWinName, DefaultState = LGameTaiXiu.TriggerIdle }
            .AddState(LGameTaiXiu.TriggerIdle, idle)
            .AddState(LGameTaiXiu.TriggerWin, win)
            .AnyStateTrigger(LGameTaiXiu.TriggerWin, LGameTaiXiu.TriggerWin)
            .AnyStateTrigger(LGameTaiXiu.TriggerIdle, LGameTaiXiu.TriggerIdle);
    }

    /// <summary>"Play" swells a player count as bets come in.</summary>
    public static AnimatorController Pulse() => KitMotion.Pulse(PulseName);

    /// <summary>The light on the newest strip dot breathes for as long as the window keeps it switched on.</summary>
    public static AnimatorController Result()
    {
        var breathe = new AnimationClip { Name = "ResultBreathe", Length = BreatheSeconds, Loop = true }
            .Animate("", "LocalScale", new Curve().Add(0, 0.8f).Add(BreatheSeconds / 2, 1.15f).Add(BreatheSeconds, 0.8f));
        return new AnimatorController { Name = ResultName, DefaultState = "Breathe" }.AddState("Breathe", breathe);
    }
}
