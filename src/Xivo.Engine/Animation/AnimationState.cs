namespace Xivo.Engine.Animation;

/// <summary>A named animation playing on a rig: its clip, time, looping and completion.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, ClipPlayback playback)
    {
        Name = name;
        Playback = playback;
    }

    public string Name { get; }

    public AnimationClip Clip => Playback.Clip;

    public bool Loop => Playback.Loop;

    /// <summary>Multiplies the rig's time scale for this animation.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds played; a looping animation's rounds add up.</summary>
    public double Time => Playback.Time;

    /// <summary>Set once a one-shot animation has reached its end.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>Raised at the end of a one-shot animation, and at the end of each round of a looping one.</summary>
    public event Action<AnimationState>? Complete;

    internal ClipPlayback Playback { get; }

    internal long RoundsReported { get; set; }

    internal void RaiseComplete() => Complete?.Invoke(this);
}
