namespace Xivo.Engine.Animation;

/// <summary>A change of a value over time, owned by a node and ticked by it each frame; fluent to configure.</summary>
public abstract class Tween
{
    /// <summary>Loop count that never ends.</summary>
    public const int Forever = -1;

    private Action? onComplete;
    private Curve? curve;
    private bool begun;

    protected Tween(Node node, float duration)
    {
        Node = node;
        Duration = Math.Max(0f, duration);
    }

    public Node Node { get; }

    /// <summary>Seconds of one round, without the delay.</summary>
    public float Duration { get; protected set; }

    public float Delay { get; private set; }

    /// <summary>Rounds to play; <see cref="Forever"/> never ends.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>The default matches what designers expect of a UI move: fast start, soft landing.</summary>
    public Ease Ease { get; private set; } = Ease.OutQuad;

    public bool UsesUnscaledTime { get; private set; }

    /// <summary>Seconds since the tween began, the delay included.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Still running: neither finished nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>Delay plus every round; infinite for a tween that loops forever.</summary>
    public double TotalDuration => Loops == Forever ? double.PositiveInfinity : Delay + (Duration * Loops);

    internal TweenRunner? Runner { get; set; }

    public Tween SetEase(Ease value)
    {
        Ease = value;
        curve = null;
        return this;
    }

    /// <summary>Shapes the progress with a curve over 0..1 instead of a named ease.</summary>
    public Tween SetEase(Curve value)
    {
        curve = value;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Plays the tween <paramref name="count"/> rounds (<see cref="Forever"/> for endless).</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        Loops = count < 0 ? Forever : Math.Max(1, count);
        LoopType = type;
        return this;
    }

    /// <summary>Ticks with real time, so a paused or slowed game doesn't hold the tween.</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        UsesUnscaledTime = unscaled;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
        {
            return;
        }

        if (complete)
        {
            Finish();
            return;
        }

        IsAlive = false;
        Runner?.Forget(this);
    }

    /// <summary>Shows the state at a time since the start (the delay included); false once past the end.</summary>
    internal bool Evaluate(double time)
    {
        if (time < Delay)
        {
            return true;
        }

        EnsureBegun();
        var local = time - Delay;
        var finished = Duration <= 0f || (Loops != Forever && local >= Duration * Loops);
        long round;
        double fraction;
        if (finished)
        {
            round = Loops == Forever ? 0 : Loops - 1;
            fraction = 1;
        }
        else
        {
            round = (long)Math.Floor(local / Duration);
            fraction = (local - (round * (double)Duration)) / Duration;
        }

        if (LoopType == LoopType.Yoyo && round % 2 == 1)
        {
            fraction = 1 - fraction;
        }

        Apply(Shape((float)fraction));
        return !finished;
    }

    /// <summary>Moves the tween on by a frame; false once it has ended.</summary>
    internal bool Advance(float delta)
    {
        if (!IsAlive)
        {
            return false;
        }

        Elapsed += delta;
        if (Evaluate(Elapsed))
        {
            return true;
        }

        MarkComplete();
        return false;
    }

    internal void MarkComplete()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        IsComplete = true;
        Runner?.Forget(this);
        onComplete?.Invoke();
    }

    /// <summary>Reads the start value; called once, when the delay is over.</summary>
    protected abstract void Begin();

    /// <summary>Shows the eased progress, 0 at the start value and 1 at the end value.</summary>
    protected abstract void Apply(float progress);

    private void EnsureBegun()
    {
        if (begun)
        {
            return;
        }

        begun = true;
        Begin();
    }

    private void Finish()
    {
        Evaluate(Loops == Forever ? Delay + Duration : TotalDuration);
        MarkComplete();
    }

    private float Shape(float fraction) => curve != null ? curve.Evaluate(fraction) : Eases.Evaluate(Ease, fraction);
}
