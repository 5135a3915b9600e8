using Xivo.Engine.Assets;

namespace Xivo.Engine.Animation;

/// <summary>States with clips and the transitions between them, stored as data; an animator plays it.</summary>
public sealed class AnimatorController : Asset
{
    public List<AnimatorState> States { get; set; } = [];

    public List<AnimatorTransition> Transitions { get; set; } = [];

    /// <summary>The state entered first and after each reactivation; the first state when empty.</summary>
    public string DefaultState { get; set; } = "";

    public AnimatorController AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        States.Add(new AnimatorState { Name = name, Clip = clip, Speed = speed });
        return this;
    }

    /// <summary>A trigger that leads to a state from whatever state plays.</summary>
    public AnimatorController AnyStateTrigger(string trigger, string to) => Trigger("", trigger, to);

    /// <summary>A trigger that leads from one state to another.</summary>
    public AnimatorController Trigger(string from, string trigger, string to)
    {
        Transitions.Add(new AnimatorTransition { From = from, Trigger = trigger, To = to });
        return this;
    }

    /// <summary>Goes on to the next state once the state has played to a normalised time (1 is its end).</summary>
    public AnimatorController ExitTo(string from, string to, float exitTime = 1f)
    {
        Transitions.Add(new AnimatorTransition { From = from, To = to, ExitTime = exitTime });
        return this;
    }

    public AnimatorState? FindState(string name) => States.Find(s => s.Name == name);

    public AnimatorState? EntryState =>
        string.IsNullOrEmpty(DefaultState) ? States.FirstOrDefault() : FindState(DefaultState);
}

/// <summary>A state of an animator controller: a clip played at a speed.</summary>
public sealed class AnimatorState
{
    public string Name { get; set; } = "";

    /// <summary>The clip; a state without one changes nothing and counts as played at once.</summary>
    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; } = 1f;

    public override string ToString() => Name;
}

/// <summary>A change of state: fired by a named trigger, or else when the state has played to its exit time.</summary>
public sealed class AnimatorTransition
{
    /// <summary>The state it leaves; empty for any state.</summary>
    public string From { get; set; } = "";

    public string To { get; set; } = "";

    /// <summary>The trigger that fires it; empty for a transition at the exit time.</summary>
    public string Trigger { get; set; } = "";

    /// <summary>Normalised time of the state at which a transition without a trigger fires.</summary>
    public float ExitTime { get; set; } = 1f;

    public bool IsFromAnyState => string.IsNullOrEmpty(From);

    public bool IsTriggered => !string.IsNullOrEmpty(Trigger);
}
