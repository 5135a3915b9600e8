using Xivo.Engine;

namespace Xivo.Client.Framework.Common;

/// <summary>Shared wait objects, so that polling loops don't make a new one each round.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Wait> TimedWaits = [];

    public static Wait EndOfFrame => Wait.EndOfFrame;

    /// <summary>The engine has no separate fixed step; the next frame's update stands in for it.</summary>
    public static Wait FixedUpdate => Wait.Frame;

    /// <summary>The one wait of that many seconds; routines may share it, each keeps its own deadline.</summary>
    public static Wait Get(float seconds)
    {
        if (!TimedWaits.TryGetValue(seconds, out var wait))
        {
            wait = Wait.Seconds(seconds);
            TimedWaits.Add(seconds, wait);
        }

        return wait;
    }
}
