namespace Xivo.Engine.Animation;

/// <summary>Named animations of a node rig (a skeleton of child nodes), played one at a time by name.</summary>
public sealed class RigAnimation : Component
{
    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>The animation played when the rig starts; empty for none.</summary>
    public string StartAnimation { get; set; } = "";

    public bool StartLoop { get; set; } = true;

    /// <summary>Multiplies the speed of every animation.</summary>
    public float TimeScale { get; set; } = 1f;

    public AnimationState? Current { get; private set; }

    /// <summary>Raised whenever the current animation completes (each round, for a looping one).</summary>
    public event Action<AnimationState>? Completed;

    /// <summary>Plays a clip by name from its start; null, changing nothing, when the rig has no such clip.</summary>
    public AnimationState? Play(string name, bool loop)
    {
        var clip = Clips.Find(c => c.Name == name);
        if (clip == null)
        {
            Log.Warn($"Rig '{Node?.Name}' has no animation '{name}'.");
            return null;
        }

        Stop();
        Current = new AnimationState(name, new ClipPlayback(Node!, clip, loop));
        return Current;
    }

    public void Stop()
    {
        if (Current != null)
        {
            Current.Playback.Interrupted = true;
        }

        Current = null;
    }

    protected override void Start()
    {
        if (Current == null && !string.IsNullOrEmpty(StartAnimation))
        {
            Play(StartAnimation, StartLoop);
        }
    }

    protected override void Update()
    {
        var state = Current;
        if (state == null || state.IsComplete)
        {
            return;
        }

        state.Playback.Advance(Time.DeltaTime * TimeScale * state.Speed);
        if (state != Current)
        {
            return;
        }

        var length = state.Clip.Length;
        if (!state.Loop)
        {
            if (state.Time >= length)
            {
                state.IsComplete = true;
                Report(state);
            }

            return;
        }

        var rounds = (long)Math.Floor(state.Time / length);
        while (state.RoundsReported < rounds && state == Current)
        {
            state.RoundsReported++;
            Report(state);
        }
    }

    private void Report(AnimationState state)
    {
        state.RaiseComplete();
        Completed?.Invoke(state);
    }
}
