namespace Xivo.Engine.Drawing;

/// <summary>The pictures holding pixels they can decode again. About once a second, whichever thread draws next gives
/// back the pixels of those not drawn for <see cref="Sprite.IdleRelease"/>.</summary>
internal static class IdlePictures
{
    private const long SweepEveryMilliseconds = 1000;

    private static readonly object Gate = new();
    private static readonly HashSet<Sprite> Held = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Sprite> Idle = [];
    private static long nextSweep = Environment.TickCount64 + SweepEveryMilliseconds;

    public static void Add(Sprite sprite)
    {
        lock (Gate)
        {
            Held.Add(sprite);
        }
    }

    public static void Remove(Sprite sprite)
    {
        lock (Gate)
        {
            Held.Remove(sprite);
        }
    }

    /// <summary>Sweeps when a second has passed since the last sweep; one caller sweeps, the others go on.</summary>
    public static void SweepWhenDue()
    {
        var now = Environment.TickCount64;
        var due = Volatile.Read(ref nextSweep);
        if (now >= due && Interlocked.CompareExchange(ref nextSweep, now + SweepEveryMilliseconds, due) == due)
        {
            Sweep(now - (long)Sprite.IdleRelease.TotalMilliseconds);
        }
    }

    /// <summary>Gives back the pixels of every picture unused since the tick count. Each picture is released under its
    /// own lock and leaves this list from there, the order in which a picture decoded again joins it; nothing is
    /// allocated unless something is given back.</summary>
    public static void Sweep(long usedBefore)
    {
        // One sweep at a time, and its list kept from one to the next: a steady frame allocates nothing.
        lock (Idle)
        {
            lock (Gate)
            {
                foreach (var sprite in Held)
                {
                    if (sprite.HoldsIdle(usedBefore))
                    {
                        Idle.Add(sprite);
                    }
                }
            }

            var released = false;
            foreach (var sprite in Idle)
            {
                released |= sprite.ReleaseIfIdle(usedBefore);
            }

            Idle.Clear();
            if (released)
            {
                NativeHeap.Trim();
            }
        }
    }
}
