using Xivo.Engine.Animation;

namespace Xivo.Content.Look;

/// <summary>Animators of the overlay and the toasts (a spinning ring, and toasts that drop in and fade away), and the
/// pulse that the games' amounts swell with.</summary>
public static class KitMotion
{
    public const string SpinnerName = "loading-spinner";
    public const string ToastName = "toast-motion";

    /// <summary>The toast state a view plays once its queue is empty.</summary>
    public const string HideState = "Hide";

    public const string ShowState = "Show";

    /// <summary>The node of a toast view that the clips move and fade.</summary>
    public const string ToastBodyPath = "Body";

    public const string RingPath = "Ring";

    public const float TurnSeconds = 1.1f;
    public const float ToastInSeconds = 0.22f;

    /// <summary>Shorter than the second the view waits before it deactivates, so it is gone before then.</summary>
    public const float ToastOutSeconds = 0.45f;

    private const float ToastDrop = 18f;

    /// <summary>"Play" swells an amount for a moment; each bundle names its own copy.</summary>
    public static AnimatorController Pulse(string name)
    {
        var rest = new AnimationClip { Name = "PulseRest", Length = 0.1f, Loop = true };
        var play = new AnimationClip { Name = "PulsePlay", Length = 0.3f }
            .Animate("", "LocalScale", new Curve().Add(0, 1).Add(0.12f, 1.25f).Add(0.3f, 1));
        return new AnimatorController { Name = name, DefaultState = "Rest" }
            .AddState("Rest", rest)
            .AddState("Play", play)
            .AnyStateTrigger("Play", "Play")
            .ExitTo("Play", "Rest");
    }

    public static AnimatorController Spinner { get; } = new AnimatorController { Name = SpinnerName }
        .AddState("Spin", new AnimationClip { Name = "Spin", Loop = true }
            .Animate(RingPath, "LocalRotation", Curve.Linear((0f, 0f), (TurnSeconds, -360f))));

    public static AnimatorController Toast { get; } =
        new AnimatorController { Name = ToastName, DefaultState = ShowState }
        .AddState(ShowState, new AnimationClip { Name = ShowState }
            .Animate(ToastBodyPath, "CanvasGroup.Alpha", Curve.Linear((0f, 0f), (ToastInSeconds, 1f)))
            .Animate(ToastBodyPath, "AnchoredPosition.Y", Curve.Smooth((0f, ToastDrop), (ToastInSeconds, 0f))))
        .AddState(HideState, new AnimationClip { Name = HideState }
            .Animate(ToastBodyPath, "CanvasGroup.Alpha", Curve.Linear((0f, 1f), (ToastOutSeconds, 0f)))
            .Animate(ToastBodyPath, "AnchoredPosition.Y", Curve.Smooth((0f, 0f), (ToastOutSeconds, ToastDrop))));
}
