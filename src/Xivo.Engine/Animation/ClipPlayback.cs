namespace Xivo.Engine.Animation;

/// <summary>One clip playing on a node: samples its curves and raises the events that the time passed.</summary>
internal sealed class ClipPlayback
{
    /// <summary>Rounds of a looping clip raised in one frame at most, so a stall doesn't flood the handlers.</summary>
    private const int MaximumRoundsPerStep = 4;

    private static readonly Dictionary<string, int> NoReceiverWarnings = [];

    private readonly Node root;
    private readonly List<(Curve Curve, Action<float> Write)> writers = [];
    private readonly ClipEvent[] events;
    private bool started;

    public ClipPlayback(Node root, AnimationClip clip, bool loop)
    {
        this.root = root;
        Clip = clip;
        Loop = loop && clip.Length > 0f;
        foreach (var binding in clip.Curves)
        {
            var target = string.IsNullOrEmpty(binding.Path) ? root : root.Find(binding.Path);
            var write = target == null ? null : ClipProperty.Resolve(target, binding.Property);
            if (write == null)
            {
                Log.Warn($"Clip '{clip.Name}' animates '{binding.Path}' {binding.Property}, "
                    + $"which '{root.Name}' lacks.");
                continue;
            }

            writers.Add((binding.Curve, write));
        }

        events = [.. clip.Events.OrderBy(e => e.Time)];
    }

    public AnimationClip Clip { get; }

    public bool Loop { get; }

    /// <summary>Seconds played, growing past the length (a looping clip's rounds add up).</summary>
    public double Time { get; private set; }

    /// <summary>Set by the owner when it leaves this clip, so events after the one that switched don't run.</summary>
    public bool Interrupted { get; set; }

    public float NormalizedTime => Clip.Length > 0f ? (float)(Time / Clip.Length) : 1f;

    /// <summary>Moves on and shows the clip, then raises the events passed (at first, those at the start).</summary>
    public void Advance(double delta)
    {
        var from = Time;
        Time = Math.Max(0, Time + delta);
        if (!Loop && Time < Clip.Length && NormalizedTime >= 1f)
        {
            // Frame times are single precision: their sum can stop a hair short of the end while the clip already
            // reads as played, and the animator moves on; the end, and the events at it, count as reached.
            Time = Clip.Length;
        }

        var includeStart = !started;
        started = true;
        Sample();
        RaiseEvents(from, Time, includeStart);
    }

    public void Seek(double time)
    {
        Time = Math.Max(0, time);
        started = false;
    }

    public void Sample()
    {
        var length = Clip.Length;
        var at = Loop ? Time % length : Math.Min(Time, length);
        if (Loop && at == 0 && Time > 0)
        {
            at = length;
        }

        foreach (var (curve, write) in writers)
        {
            write(curve.Evaluate((float)at));
        }
    }

    private void RaiseEvents(double from, double to, bool includeStart)
    {
        if (events.Length == 0)
        {
            return;
        }

        var length = Clip.Length;
        if (!Loop)
        {
            RaiseRound(0, from, to, includeStart);
            return;
        }

        var first = (long)Math.Floor(from / length);
        var last = Math.Min((long)Math.Floor(to / length), first + MaximumRoundsPerStep);
        for (var round = first; round <= last && !Interrupted; round++)
        {
            RaiseRound(round * length, from, to, includeStart);
        }
    }

    private void RaiseRound(double roundStart, double from, double to, bool includeStart)
    {
        foreach (var clipEvent in events)
        {
            if (Interrupted)
            {
                return;
            }

            var at = roundStart + clipEvent.Time;
            if ((at > from || (includeStart && at == from)) && at <= to)
            {
                Raise(clipEvent);
            }
        }
    }

    private void Raise(ClipEvent clipEvent)
    {
        var received = false;
        foreach (var component in root.Components.ToArray())
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            received |= Deliver(component, clipEvent);
        }

        if (!received && NoReceiverWarnings.TryAdd($"{Clip.Name}/{clipEvent.Method}", 0))
        {
            Log.Warn($"Clip '{Clip.Name}' calls '{clipEvent.Method}', which nothing on '{root.Name}' has.");
        }
    }

    private static bool Deliver(Component component, ClipEvent clipEvent)
    {
        var type = component.GetType();
        if (clipEvent.Argument != ClipEventArgument.None && Component.FindMethod(type, clipEvent.Method, 1) != null)
        {
            object argument = clipEvent.Argument == ClipEventArgument.Int ? clipEvent.IntValue : clipEvent.TextValue;
            return component.SendMessage(clipEvent.Method, argument);
        }

        return Component.FindMethod(type, clipEvent.Method, 0) != null && component.SendMessage(clipEvent.Method);
    }
}
