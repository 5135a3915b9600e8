/*
 * Builds the animator that opens and closes layers. Controller makes one state and one trigger of
 * the same name for each clip that Clips lists, and each clip then passes to a resting state,
 * Shown or Hidden. The clips find their nodes by the paths Content and Scrim and report their end
 * to UILayer through a call placed at their last moment.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Engine.Animation;

namespace Xivo.Content.Look;

/// <summary>The open and close clips every layer shares: pop-ups grow out of the scrim, game windows rise into place.
/// Each open clip ends by calling OnLayerOpenDone and each close clip by calling OnLayerCloseDone.</summary>
public static class LayerMotion
{
    public const string ControllerName = "layer-motion";

    /// <summary>The node the clips move and fade: the layer's content root.</summary>
    public const string ContentPath = "Content";

    /// <summary>The dimming picture behind a pop-up, faded with it.</summary>
    public const string ScrimPath = "Scrim";

    /// <summary>
    /// The state before any trigger; it has no clip, so it animates nothing.
    /// </summary>
    public const string IdleState = "Idle";

    /// <summary>
    /// Inner key times are fractions of these lengths, so a new length rescales the whole clip and
    /// its closing call.
    /// </summary>
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.18f;
    public const float OpenGameSeconds = 0.34f;
    public const float CloseGameSeconds = 0.2f;

    private const float StartScale = 0.84f;
    private const float OvershootScale = 1.03f;
    /// <summary>
    /// How far below its resting place a game window starts. The clip writes Y itself and ends at
    /// 0, so the content root must rest at Y = 0.
    /// </summary>
    private const float GameRise = 36f;

    public static AnimatorController Controller()
    {
        // The states without clips are added first because the exits below lead to Shown and
        // Hidden.
        var controller = new AnimatorController { Name = ControllerName, DefaultState = IdleState }
            .AddState(IdleState, null)
            .AddState("Shown", null)
            .AddState("Hidden", null);
        foreach (var (key, clip, end) in Clips())
        {
            // The enum name is both state and trigger, so renaming an AnimKey member renames the
            // trigger that callers must set.
            var trigger = key.ToString();
            controller.AddState(trigger, clip).AnyStateTrigger(trigger, trigger).ExitTo(trigger, end);
        }

        return controller;
    }

    /// <summary>
    /// Pairs each key with its clip and the state it ends in; a new kind of motion needs only
    /// another line here.
    /// </summary>
    private static IEnumerable<(UILayer.AnimKey, AnimationClip, string)> Clips()
    {
        yield return (UILayer.AnimKey.OpenPopup, OpenPopup(), "Shown");
        yield return (UILayer.AnimKey.ClosePopup, ClosePopup(), "Hidden");
        yield return (UILayer.AnimKey.OpenPopupGame, OpenPopupGame(), "Shown");
        yield return (UILayer.AnimKey.ClosePopupGame, ClosePopupGame(), "Hidden");
    }

    /// <summary>
    /// The scale passes 1.03 at 0.186 s and settles at 1 by 0.3 s. The scrim's alpha ends at 1, so
    /// how dark it gets must come from its picture, not from its colour's alpha.
    /// </summary>
    private static AnimationClip OpenPopup() => new AnimationClip { Name = nameof(OpenPopup) }
        .Animate(ContentPath, "LocalScale", Curve.Smooth((0f, StartScale), (OpenSeconds * 0.62f, OvershootScale),
            (OpenSeconds, 1f)))
        .Animate(ContentPath, "CanvasGroup.Alpha", Curve.Linear((0f, 0f), (OpenSeconds * 0.5f, 1f), (OpenSeconds, 1f)))
        .Animate(ScrimPath, "Graphic.Color.A", Curve.Linear((0f, 0f), (OpenSeconds * 0.6f, 1f), (OpenSeconds, 1f)))
        .CallAt(OpenSeconds, nameof(UILayer.OnLayerOpenDone));

    /// <summary>
    /// Shrinks only to 0.88, as the fade hides the rest. The keys start from the fully open look.
    /// </summary>
    private static AnimationClip ClosePopup() => new AnimationClip { Name = nameof(ClosePopup) }
        .Animate(ContentPath, "LocalScale", Curve.Smooth((0f, 1f), (CloseSeconds, StartScale + 0.04f)))
        .Animate(ContentPath, "CanvasGroup.Alpha", Curve.Linear((0f, 1f), (CloseSeconds, 0f)))
        .Animate(ScrimPath, "Graphic.Color.A", Curve.Linear((0f, 1f), (CloseSeconds, 0f)))
        .CallAt(CloseSeconds, nameof(UILayer.OnLayerCloseDone));

    private static AnimationClip OpenPopupGame() => new AnimationClip { Name = nameof(OpenPopupGame) }
        .Animate(ContentPath, "AnchoredPosition.Y", Curve.Smooth((0f, -GameRise), (OpenGameSeconds, 0f)))
        .Animate(ContentPath, "LocalScale", Curve.Smooth((0f, 0.94f), (OpenGameSeconds, 1f)))
        .Animate(ContentPath, "CanvasGroup.Alpha", Curve.Linear((0f, 0f), (OpenGameSeconds * 0.6f, 1f),
            (OpenGameSeconds, 1f)))
        .CallAt(OpenGameSeconds, nameof(UILayer.OnLayerOpenDone));

    /// <summary>
    /// Returns to the scale the opening began with but leaves Y alone, so the window fades where it
    /// stands.
    /// </summary>
    private static AnimationClip ClosePopupGame() => new AnimationClip { Name = nameof(ClosePopupGame) }
        .Animate(ContentPath, "LocalScale", Curve.Smooth((0f, 1f), (CloseGameSeconds, 0.94f)))
        .Animate(ContentPath, "CanvasGroup.Alpha", Curve.Linear((0f, 1f), (CloseGameSeconds, 0f)))
        .CallAt(CloseGameSeconds, nameof(UILayer.OnLayerCloseDone));
}
