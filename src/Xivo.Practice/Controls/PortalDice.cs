using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Xivo.Practice;

/// <summary>
/// Where the portal's games draw their outcomes: the system's secure generator, or a seed that plays the same draws
/// again. Each game draws from a stream of its own, so games that draw on different threads do not take each
/// other's numbers and a seed repeats every game's draws in that game's own order.
/// </summary>
public sealed class PortalDice
{
    private readonly int? seed;
    private readonly ConcurrentDictionary<string, GameDice> games = new(StringComparer.Ordinal);

    /// <summary>Draws from the system's secure generator.</summary>
    public PortalDice()
    {
    }

    /// <summary>Draws that a second portal of the same seed draws again.</summary>
    public PortalDice(int seed) => this.seed = seed;

    /// <summary>The stream of one game, by a name that stays the same from run to run (for example "baucua"); the
    /// same name gives the same stream.</summary>
    public GameDice For(string game) =>
        games.GetOrAdd(game, name => new GameDice(seed is { } value ? new Random(value ^ StableHash(name)) : null));

    /// <summary>FNV-1a over the name's UTF-8 bytes: the same in every process, unlike string hash codes.</summary>
    private static int StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var b in Encoding.UTF8.GetBytes(text))
            hash = (hash ^ b) * 16777619u;
        return unchecked((int)hash);
    }
}

/// <summary>One game's draws; safe to use from several threads.</summary>
public sealed class GameDice
{
    private readonly Random? seeded;
    private readonly object gate = new();

    internal GameDice(Random? seeded) => this.seeded = seeded;

    /// <summary>A whole number from 0 up to, not including, <paramref name="max"/>.</summary>
    public int Next(int max)
    {
        if (seeded is null)
            return RandomNumberGenerator.GetInt32(max);
        lock (gate)
            return seeded.Next(max);
    }

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public int Next(int min, int max)
    {
        if (seeded is null)
            return RandomNumberGenerator.GetInt32(min, max);
        lock (gate)
            return seeded.Next(min, max);
    }

    /// <summary>Puts the items in a random order, in place.</summary>
    public void Shuffle<T>(Span<T> items)
    {
        if (seeded is null)
        {
            RandomNumberGenerator.Shuffle(items);
            return;
        }
        lock (gate)
            seeded.Shuffle(items);
    }
}
