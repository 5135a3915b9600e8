/*
 * Two event types, one plain and one carrying a value, that run the same two stages on Invoke: the
 * stored persistent calls, then the listeners added by code. Each stage walks an array copy, so a
 * handler may add or remove handlers of its own stage while it runs, and the change counts from
 * the next Invoke. Listeners go through the current World's guard when there is one and are called
 * directly otherwise.
 */
namespace Xivo.Engine.Ui;

/// <summary>An event of a control: handlers stored in the template first, then those added by code, in order.</summary>
public class UiEvent
{
    private readonly List<Action> listeners = [];

    public List<PersistentCall> Persistent { get; } = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>
    /// Removes one equal delegate at most: a listener added twice needs two removals, and an
    /// unknown one is ignored.
    /// </summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var call in Persistent.ToArray())
        {
            call.Invoke(null, eventHasValue: false);
        }

        foreach (var listener in listeners.ToArray())
        {
            Guard(listener);
        }
    }

    private static void Guard(Action action)
    {
        if (World.HasCurrent)
        {
            World.Current.Guard(action, "control event");
            return;
        }

        action();
    }
}

/// <summary>An event of a control that carries a value (a toggle's state, a field's text).</summary>
public class UiEvent<T>
{
    private readonly List<Action<T>> listeners = [];

    public List<PersistentCall> Persistent { get; } = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    /// <summary>
    /// Clears only what code added; the persistent calls stay.
    /// </summary>
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var call in Persistent.ToArray())
        {
            call.Invoke(value, eventHasValue: true);
        }

        foreach (var listener in listeners.ToArray())
        {
            if (World.HasCurrent)
            {
                World.Current.Guard(() => listener(value), "control event");
                continue;
            }

            listener(value);
        }
    }
}
