/*
 * Keeps child tweens and callbacks with their start times and drives them from its own progress.
 * Adding an entry stretches Duration; Apply then turns progress back into seconds, evaluates the
 * children that have started and fires callbacks the time has just passed. Children leave their
 * own runner, so the sequence alone moves them.
 */
namespace Xivo.Engine.Animation;

/// <summary>Tweens and calls placed on one timeline and played as a single tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private float cursor;
    private float lastStart;
    /// <summary>
    /// Below zero, so that a callback placed at 0 still counts as newly reached.
    /// </summary>
    private double lastTime = -1;

    /// <summary>
    /// Linear keeps timeline seconds even; another ease would bend the timing of all entries.
    /// </summary>
    internal Sequence(Node node)
        : base(node, 0f) => SetEase(Ease.Linear);

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(cursor, tween);

    /// <summary>Plays the tween together with the one added last.</summary>
    public Sequence Join(Tween tween)
    {
        var at = lastStart;
        Insert(at, tween);
        lastStart = at;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // Leaves lastStart alone, so a Join after the interval still starts with the last tween.
        cursor += Math.Max(0f, seconds);
        Duration = Math.Max(Duration, cursor);
        return this;
    }

    public Sequence AppendCallback(Action action)
    {
        entries.Add(new Entry(cursor, null, action));
        return this;
    }

    /// <summary>Plays the tween at a time from the start of the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        // Without this the runner would go on ticking the tween beside the sequence.
        tween.Runner?.Forget(tween);
        tween.Runner = null;
        // An endless tween counts as its delay plus one round, as its infinite total would make
        // the sequence endless too.
        var length = (float)(tween.Loops == Forever ? tween.Delay + tween.Duration : tween.TotalDuration);
        entries.Add(new Entry(at, tween, null));
        lastStart = at;
        cursor = Math.Max(cursor, at + length);
        Duration = Math.Max(Duration, cursor);
        return this;
    }

    protected override void Begin()
    {
    }

    protected override void Apply(float progress)
    {
        var time = (double)progress * Duration;
        // Time running backwards in Restart mode means a new round, so callbacks are armed again.
        // In Yoyo it is just the way back, and they stay done.
        if (time < lastTime && LoopType == LoopType.Restart)
        {
            lastTime = -1;
            foreach (var entry in entries)
            {
                entry.Done = false;
            }
        }

        foreach (var entry in entries)
        {
            if (entry.Tween == null)
            {
                if (!entry.Done && time >= entry.At && lastTime < entry.At)
                {
                    entry.Done = true;
                    entry.Call?.Invoke();
                }

                continue;
            }

            var tween = entry.Tween;
            // Killed tweens are skipped, but completed ones are still evaluated, so later rounds
            // can move them again.
            if (time < entry.At || !tween.IsAlive && !tween.IsComplete || tween.Node.IsDestroyed)
            {
                continue;
            }

            // The child's state follows from the timeline position, not from its own Elapsed.
            var running = tween.Evaluate(time - entry.At);
            if (!running && !entry.Done)
            {
                entry.Done = true;
                tween.MarkComplete();
            }
        }

        lastTime = time;
    }

    private sealed class Entry(float at, Tween? tween, Action? call)
    {
        public float At { get; } = at;

        public Tween? Tween { get; } = tween;

        public Action? Call { get; } = call;

        public bool Done { get; set; }
    }
}
