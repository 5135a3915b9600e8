namespace Xivo.Practice;

/// <summary>The round states of Tài Xỉu as the wire numbers them.</summary>
public enum TaiXiuState
{
    Betting = 0,
    ShowResult = 1,
    PrepareNewRound = 2,
    EndBetting = 3,
}

/// <summary>Where the table stands at a moment: the session, its state and the whole seconds left in it.</summary>
public readonly record struct TaiXiuMoment(long Session, TaiXiuState State, int SecondsLeft);

/// <summary>
/// The round clock: bets for 40 s, 2 s to close them, 24 s to show the result, 3 s before the next session, over
/// and over from the table's first moment. Each moment follows from the time alone.
/// </summary>
public static class TaiXiuRounds
{
    /// <summary>The first session's number.</summary>
    public const long FirstSession = 100_001;

    /// <summary>The states of one round in their order, with their lengths.</summary>
    public static readonly IReadOnlyList<(TaiXiuState State, TimeSpan Length)> Phases =
    [
        (TaiXiuState.Betting, TimeSpan.FromSeconds(40)),
        (TaiXiuState.EndBetting, TimeSpan.FromSeconds(2)),
        (TaiXiuState.ShowResult, TimeSpan.FromSeconds(24)),
        (TaiXiuState.PrepareNewRound, TimeSpan.FromSeconds(3)),
    ];

    public static TimeSpan RoundLength { get; } = TimeSpan.FromTicks(Phases.Sum(p => p.Length.Ticks));

    /// <summary>The moment at <paramref name="now"/> of a table that opened its first session at
    /// <paramref name="origin"/>; a time before the origin counts as the origin.</summary>
    public static TaiXiuMoment At(DateTimeOffset origin, DateTimeOffset now)
    {
        var since = now < origin ? TimeSpan.Zero : now - origin;
        var round = since.Ticks / RoundLength.Ticks;
        var into = TimeSpan.FromTicks(since.Ticks % RoundLength.Ticks);
        foreach (var (state, length) in Phases)
        {
            if (into < length)
                return new TaiXiuMoment(FirstSession + round, state, SecondsLeft(length - into));
            into -= length;
        }
        throw new InvalidOperationException("A moment fell outside its round.");
    }

    /// <summary>Whole seconds, rounded up, so a state just begun shows its full length.</summary>
    private static int SecondsLeft(TimeSpan left) => (int)Math.Ceiling(left.TotalSeconds);
}
