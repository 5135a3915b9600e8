/*
 * Each step blends from the start to the end value and hands the result to the write delegate. The
 * start is either read from the target when the tween begins or fixed by the caller.
 */
namespace Xivo.Engine.Animation;

/// <summary>A tween of one value read and written through delegates; every move, fade and value tween is one.</summary>
public sealed class PropertyTween<T> : Tween
    where T : struct
{
    /// <summary>
    /// Null when the caller gave the start value.
    /// </summary>
    private readonly Func<T>? read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> lerp;
    private readonly T end;
    private T start;

    internal PropertyTween(Node node, float duration, Func<T> read, Action<T> write, T end, Func<T, T, float, T> lerp)
        : base(node, duration)
    {
        this.read = read;
        this.write = write;
        this.end = end;
        this.lerp = lerp;
    }

    internal PropertyTween(Node node, float duration, T from, T to, Action<T> write, Func<T, T, float, T> lerp)
        : base(node, duration)
    {
        start = from;
        end = to;
        this.write = write;
        this.lerp = lerp;
    }

    protected override void Begin()
    {
        if (read != null)
        {
            // Read only once the delay is over, so changes made to the target while waiting are
            // kept as the starting point.
            start = read();
        }
    }

    protected override void Apply(float progress) => write(lerp(start, end, progress));
}
