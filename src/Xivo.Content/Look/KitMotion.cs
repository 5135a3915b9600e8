using Xivo.Engine.Animation;

namespace Xivo.Content.Look;

/// <summary>Animators of the overlay and the toasts: a spinning ring, and toasts that drop in and fade away.</summary>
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
