namespace Xivo.Engine.Drawing;

/// <summary>The images of this drawing thread that hold a copy made at their size on screen. About once a second the
/// copies of images not drawn for <see cref="IdleRelease"/> are given back: an image that stays enabled under a
/// window that covers it, or in a part of the scene no longer drawn, would otherwise hold its copy for good. It makes
/// the copy again once it is drawn and keeps still.</summary>
internal static class BakedCopies
{
    /// <summary>As long as a picture keeps pixels it could decode again: a copy is as cheap to make again.</summary>
    public static readonly TimeSpan IdleRelease = Sprite.IdleRelease;

    private const long SweepEveryMilliseconds = 1000;
    private const int ListCapacity = 64;

    // Images are drawn, enabled and destroyed on their world's thread, so each thread keeps its own list.
    [ThreadStatic]
    private static HashSet<Image>? held;

    [ThreadStatic]
    private static List<Image>? idle;

    [ThreadStatic]
    private static long nextSweep;

    public static void Hold(Image image)
    {
        if (held == null)
        {
            held = new HashSet<Image>(ReferenceEqualityComparer.Instance);
            idle = new List<Image>(ListCapacity);
            nextSweep = Environment.TickCount64 + SweepEveryMilliseconds;
        }

        held.Add(image);
    }

    public static void Drop(Image image) => held?.Remove(image);

    /// <summary>Gives back the copies of images not drawn since a second before the idle time, when a second has
    /// passed since the last look.</summary>
    public static void SweepWhenDue(long now)
    {
        if (held == null || now < nextSweep)
        {
            return;
        }

        nextSweep = now + SweepEveryMilliseconds;
        Sweep(now - (long)IdleRelease.TotalMilliseconds);
    }

    /// <summary>Gives back the copies of images not drawn since the tick count.</summary>
    public static void Sweep(long drawnBefore)
    {
        if (held == null)
        {
            return;
        }

        // A steady frame allocates nothing, so the list of idle images is kept from one sweep to the next.
        idle ??= new List<Image>(ListCapacity);
        foreach (var image in held)
        {
            if (image.LastDrawn < drawnBefore)
            {
                idle.Add(image);
            }
        }

        if (idle.Count == 0)
        {
            return;
        }

        foreach (var image in idle)
        {
            image.ForgetBaked();
        }

        idle.Clear();
        NativeHeap.Trim();
    }
}
