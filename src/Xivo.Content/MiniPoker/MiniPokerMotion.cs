using Xivo.Client.MiniGames.MiniPoker;
using Xivo.Engine.Animation;

namespace Xivo.Content.MiniPoker;

/// <summary>The card column's roll and the lever's pull. The roll sends the card through its window three times,
/// showing the dealt card from the second pass on, and lands it with a small bounce.</summary>
public static class MiniPokerMotion
{
    public const string ColumnName = "mp-column";
    public const string LeverName = "mp-lever";
    public const string CardPath = "Card";
    public const string ArmPath = "Arm";

    private const string Idle = "Idle";
    private const string Spin = "Spin";
    private const float Travel = 230f;
    private const float Pass = 0.16f;
    private const float Landing = 0.22f;

    public static AnimatorController Column()
    {
        var passes = 4;
        var points = new List<(float, float)>();
        for (var i = 0; i < passes; i++)
        {
            points.Add((i * Pass, Travel));
            points.Add(((i + 1) * Pass - 0.001f, -Travel));
        }

        var end = passes * Pass;
        points.Add((end, Travel * 0.6f));
        points.Add((end + (Landing * 0.7f), -12f));
        points.Add((end + Landing, 0f));
        var roll = new AnimationClip { Name = "mp-roll" }
            .Animate(CardPath, "AnchoredPosition.Y", Curve.Linear([.. points]))
            .CallAt(Pass, nameof(LineMiniPoker.LoadCard))
            .CallAt(end + Landing - 0.005f, nameof(LineMiniPoker.OnSpinDone));
        return new AnimatorController { Name = ColumnName, DefaultState = Idle }
            .AddState(Idle, null)
            .AddState(Spin, roll)
            .AnyStateTrigger(LineMiniPoker.SpinTrigger, Spin)
            .AnyStateTrigger(LineMiniPoker.IdleTrigger, Idle)
            .ExitTo(Spin, Idle);
    }

    /// <summary>"quay" pulls the arm down through its base and lets it spring back; "ko quay" is the arm at rest.</summary>
    public static AnimatorController Lever() => new AnimatorController { Name = LeverName }
        .AddState(LGameMiniPoker.SpinAnimation, new AnimationClip { Name = LGameMiniPoker.SpinAnimation }
            .Animate(ArmPath, "LocalScale.Y", Curve.Smooth((0f, 1f), (0.18f, -0.85f), (0.3f, -0.85f), (0.55f, 1.08f),
                (0.65f, 1f))))
        .AddState(LGameMiniPoker.RestAnimation, new AnimationClip { Name = LGameMiniPoker.RestAnimation }
            .Animate(ArmPath, "LocalScale.Y", Curve.Smooth((0f, 1f), (0.1f, 1f))));
}
