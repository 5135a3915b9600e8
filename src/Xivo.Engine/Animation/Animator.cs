/*
 * Runs a controller's states as a small state machine, one step per Update. A step enters the
 * entry state if none is current, takes at most one triggered transition, advances the clip, then
 * takes at most one exit transition. Play, Go and the first Update all switch through Enter, which
 * marks the old ClipPlayback as interrupted and seeks the new one. Disabling the component or
 * changing the controller clears all of this through Rebind.
 */
namespace Xivo.Engine.Animation;

/// <summary>Plays an animator controller on its node: triggers, states by name, speed and clip events.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> triggers = [];
    /// <summary>
    /// Playbacks are kept per clip, so returning to a state doesn't look up its nodes and
    /// properties again. States that share a clip share its playback; Rebind drops them all.
    /// </summary>
    private readonly Dictionary<AnimationClip, ClipPlayback> playbacks = [];
    private AnimatorController? controller;
    private ClipPlayback? playback;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller == value)
            {
                return;
            }

            controller = value;
            Rebind();
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Set: plays with real time, unaffected by the time scale.</summary>
    public bool UsesUnscaledTime { get; set; }

    public AnimatorState? CurrentState { get; private set; }

    public string CurrentStateName => CurrentState?.Name ?? "";

    /// <summary>Rounds of the current clip played: 0 at its start, 1 at its end, beyond when it loops.</summary>
    public float NormalizedTime => playback?.NormalizedTime ?? (CurrentState == null ? 0f : 1f);

    public bool IsInState(string stateName) => CurrentState?.Name == stateName;

    /// <summary>
    /// A trigger stays set until a transition uses it, ResetTrigger removes it or Rebind clears it;
    /// setting it twice counts once.
    /// </summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Switches to a state by name at once; false when the controller has none of that name.</summary>
    public bool Play(string stateName, float normalizedTime = 0f)
    {
        var state = Node == null ? null : controller?.FindState(stateName);
        if (state == null)
        {
            Log.Warn($"Animator on '{Node?.Name}' has no state '{stateName}' to play.");
            return false;
        }

        Enter(state, normalizedTime);
        return true;
    }

    /// <summary>Forgets the bound clips, triggers and state; the next frame starts from the default state.</summary>
    public void Rebind()
    {
        if (playback != null)
        {
            // Rebind can run inside a clip event, when the playback is still raising events; the
            // flag stops the remaining ones.
            playback.Interrupted = true;
        }

        playbacks.Clear();
        playback = null;
        CurrentState = null;
        triggers.Clear();
    }

    protected override void Update()
    {
        if (controller == null)
        {
            return;
        }

        if (CurrentState == null)
        {
            var entry = controller.EntryState;
            if (entry == null)
            {
                return;
            }

            Enter(entry, 0f);
        }

        // Comes before the advance, so a newly entered clip is already shown in this frame.
        TakeTriggeredTransition();
        var delta = (UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed * CurrentState!.Speed;
        var current = playback;
        current?.Advance(delta);
        // Clip events raised by Advance may have switched the clip or disabled this component,
        // which clears CurrentState; the exit check must not run on that.
        if (current != playback || !IsActiveAndEnabled)
        {
            return;
        }

        TakeExitTransition();
    }

    protected override void OnDisable() => Rebind();

    private void TakeTriggeredTransition()
    {
        foreach (var transition in controller!.Transitions)
        {
            // Go comes last, so the trigger is used up only when the target state exists. The
            // first match in the controller's order wins.
            if (transition.IsTriggered && (transition.IsFromAnyState || transition.From == CurrentState!.Name)
                && triggers.Contains(transition.Trigger) && Go(transition))
            {
                triggers.Remove(transition.Trigger);
                return;
            }
        }
    }

    private void TakeExitTransition()
    {
        var name = CurrentState!.Name;
        foreach (var transition in controller!.Transitions)
        {
            // For a clip of 2 seconds, an exit time of 0.75 fires once 1.5 seconds have played. A
            // looping clip counts on past 1, so 2.5 means two and a half rounds. A state without a
            // clip reads as 1 at once.
            if (!transition.IsTriggered && transition.From == name && NormalizedTime >= transition.ExitTime
                && Go(transition))
            {
                return;
            }
        }
    }

    private bool Go(AnimatorTransition transition)
    {
        var target = controller!.FindState(transition.To);
        if (target == null)
        {
            Log.Warn($"Animator on '{Node.Name}': transition to unknown state '{transition.To}'.");
            return false;
        }

        Enter(target, 0f);
        return true;
    }

    /// <summary>
    /// Switches without showing anything: the clip's first values are written by the next Advance.
    /// </summary>
    private void Enter(AnimatorState state, float normalizedTime)
    {
        if (playback != null)
        {
            playback.Interrupted = true;
        }

        CurrentState = state;
        playback = null;
        if (state.Clip == null)
        {
            return;
        }

        if (!playbacks.TryGetValue(state.Clip, out var next))
        {
            next = new ClipPlayback(Node, state.Clip, state.Clip.Loop);
            playbacks[state.Clip] = next;
        }

        // A cached playback still carries the flag from when it was last left, and would raise no
        // events.
        next.Interrupted = false;
        // Turns rounds into seconds: 0.5 of a 2 second clip starts at 1. Seeking also makes the
        // next Advance include events lying exactly at that time.
        next.Seek(normalizedTime * state.Clip.Length);
        playback = next;
    }
}
