using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>Outcomes that tests line up for a game, taken by the game in place of its next fair draw.</summary>
public sealed class OutcomeBook
{
    private readonly ConcurrentDictionary<string, ConcurrentQueue<object>> queues = new(StringComparer.Ordinal);

    /// <summary>Lines up the next outcome of a game (for example "baucua").</summary>
    public void Next<T>(string game, T outcome)
        where T : notnull =>
        queues.GetOrAdd(game, _ => new ConcurrentQueue<object>()).Enqueue(outcome);

    /// <summary>Takes the outcome lined up for a game, when there is one of that type.</summary>
    public bool TryTake<T>(string game, out T outcome)
    {
        outcome = default!;
        if (!queues.TryGetValue(game, out var queue) || !queue.TryPeek(out var next) || next is not T typed)
            return false;
        if (!queue.TryDequeue(out _))
            return false;
        outcome = typed;
        return true;
    }

    public void Clear() => queues.Clear();
}
