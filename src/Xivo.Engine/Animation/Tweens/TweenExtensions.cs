using Xivo.Engine.Drawing;

namespace Xivo.Engine.Animation;

/// <summary>Starts tweens on nodes, groups and graphics: <c>node.MoveTo(to, 0.3f).SetEase(Ease.OutBack)</c>.</summary>
public static class TweenExtensions
{
    /// <summary>Moves the anchored position (canvas pixels), the usual way to slide a widget.</summary>
    public static Tween MoveTo(this Node node, Vector2 anchoredPosition, float duration) =>
        Start(node, duration, () => node.AnchoredPosition, v => node.AnchoredPosition = v, anchoredPosition,
            Vector2.Lerp);

    /// <summary>Moves the pivot in the parent's space (canvas pixels).</summary>
    public static Tween LocalMoveTo(this Node node, Vector2 localPosition, float duration) =>
        Start(node, duration, () => node.LocalPosition, v => node.LocalPosition = v, localPosition, Vector2.Lerp);

    /// <summary>Moves the pivot to a world position (world units, 100 canvas pixels each).</summary>
    public static Tween WorldMoveTo(this Node node, Vector2 position, float duration) =>
        Start(node, duration, () => node.Position, v => node.Position = v, position, Vector2.Lerp);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Start(node, duration, () => node.LocalScale, v => node.LocalScale = v, scale, Vector2.Lerp);

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector2(scale, scale), duration);

    /// <summary>Turns to an angle in degrees, counter-clockwise; 360 from 0 is a full turn.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Start(node, duration, () => node.LocalRotation, v => node.LocalRotation = v, degrees, Lerp);

    /// <summary>Fades the node's canvas group, or else its graphic's colour alpha.</summary>
    public static Tween FadeTo(this Node node, float alpha, float duration)
    {
        var group = node.GetComponent<CanvasGroup>();
        if (group != null)
        {
            return group.FadeTo(alpha, duration);
        }

        var graphic = node.GetComponent<Graphic>();
        if (graphic != null)
        {
            return graphic.FadeTo(alpha, duration);
        }

        Log.Warn($"'{node.Name}' has nothing to fade.");
        return TweenRunner.Attach(new PropertyTween<float>(node, 0f, 0f, 0f, static _ => { }, Lerp)).Stopped();
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Start(group.Node, duration, () => group.Alpha, v => group.Alpha = v, alpha, Lerp);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Start(graphic.Node, duration, () => graphic.Color.A, v => graphic.Color = graphic.Color.WithAlpha(v), alpha,
            Lerp);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Start(graphic.Node, duration, () => graphic.Color, v => graphic.Color = v, color, Color.Lerp);

    /// <summary>Tints the node's graphic.</summary>
    public static Tween ColorTo(this Node node, Color color, float duration)
    {
        var graphic = node.GetComponent<Graphic>();
        if (graphic != null)
        {
            return graphic.ColorTo(color, duration);
        }

        Log.Warn($"'{node.Name}' has no graphic to tint.");
        return TweenRunner.Attach(new PropertyTween<float>(node, 0f, 0f, 0f, static _ => { }, Lerp)).Stopped();
    }

    /// <summary>Runs a number from one value to another, handing each step to a callback; owned by the node.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float duration, Action<float> onValue) =>
        TweenRunner.Attach(new PropertyTween<float>(node, duration, from, to, onValue, Lerp));

    public static Tween TweenValue(this Node node, double from, double to, float duration, Action<double> onValue) =>
        TweenRunner.Attach(new PropertyTween<double>(node, duration, from, to, onValue, LerpDouble));

    /// <summary>A whole-number tween, as amounts counting up need; steps are rounded.</summary>
    public static Tween TweenValue(this Node node, long from, long to, float duration, Action<long> onValue) =>
        TweenRunner.Attach(new PropertyTween<long>(node, duration, from, to, onValue, LerpLong));

    /// <summary>An empty timeline on the node to append tweens and calls to.</summary>
    public static Sequence Sequence(this Node node) => TweenRunner.Attach(new Sequence(node));

    /// <summary>Ends every tween the node owns; with <paramref name="complete"/> each jumps to its end first.</summary>
    public static int KillTweens(this Node node, bool complete = false) =>
        node.GetComponent<TweenRunner>()?.KillAll(complete) ?? 0;

    /// <summary>How many tweens the node runs now.</summary>
    public static int TweenCount(this Node node) => node.GetComponent<TweenRunner>()?.Count ?? 0;

    private static Tween Start<T>(Node node, float duration, Func<T> read, Action<T> write, T end,
        Func<T, T, float, T> lerp)
        where T : struct => TweenRunner.Attach(new PropertyTween<T>(node, duration, read, write, end, lerp));

    private static Tween Stopped(this Tween tween)
    {
        tween.Kill();
        return tween;
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static double LerpDouble(double a, double b, float t) => a + ((b - a) * t);

    private static long LerpLong(long a, long b, float t) => a + (long)Math.Round((b - a) * (double)t);
}
