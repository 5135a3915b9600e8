using Xivo.Engine;

namespace Xivo.Client.Framework.Common;

/// <summary>Listeners in order of adding, each at most once; one that throws is logged and the rest still run.</summary>
public sealed class ListenerList<TDelegate>
    where TDelegate : Delegate
{
    private readonly List<TDelegate> listeners = [];

    public int Count => listeners.Count;

    /// <summary>Adds a listener unless an equal one (same target and method) is already there.</summary>
    public void Add(TDelegate? listener)
    {
        if (listener == null || listeners.Contains(listener))
        {
            return;
        }

        listeners.Add(listener);
    }

    public void Remove(TDelegate? listener)
    {
        if (listener != null)
        {
            listeners.Remove(listener);
        }
    }

    public void Clear() => listeners.Clear();

    /// <summary>Calls every listener present when the broadcast starts, in order.</summary>
    public void Invoke(Action<TDelegate> call, string where)
    {
        foreach (var listener in listeners.ToArray())
        {
            Guard(() => call(listener), where);
        }
    }

    private static void Guard(Action action, string where)
    {
        if (World.HasCurrent)
        {
            World.Current.Guard(action, where);
            return;
        }

        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Exception(error, where);
        }
    }
}
