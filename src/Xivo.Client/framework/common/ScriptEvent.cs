using Xivo.Engine;

namespace Xivo.Client.Framework.Common;

/// <summary>An event with three values that scripts subscribe to; each listener is kept once, faults are logged.</summary>
public class ScriptEvent<T1, T2, T3>
{
    private readonly List<Action<T1, T2, T3>> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action<T1, T2, T3> listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void RemoveListener(Action<T1, T2, T3> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T1 a, T2 b, T3 c)
    {
        foreach (var listener in listeners.ToArray())
        {
            World.Current.Guard(() => listener(a, b, c), "script listener");
        }
    }
}
