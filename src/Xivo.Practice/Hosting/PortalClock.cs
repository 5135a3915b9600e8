namespace Xivo.Practice;

/// <summary>A time source that stands still until a test moves it. Its timers run by the machine's time and read
/// it; or, with <see cref="TimersFollow"/>, they come due as it is moved, in the order of their moments, on the
/// thread that moves it, so that the portal's rounds follow simulated time exactly whatever the machine's load.</summary>
public sealed class PortalClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>How long moving the clock waits for a woken loop before it moves on regardless.</summary>
    private static readonly TimeSpan LongestWake = TimeSpan.FromSeconds(10);

    private readonly object gate = new();
    private readonly List<Alarm> alarms = [];
    private DateTimeOffset now = start;
    private long armings;
    private int awake;

    public PortalClock() : this(new DateTimeOffset(2026, 12, 29, 9, 0, 0, TimeSpan.FromHours(7)))
    {
    }

    /// <summary>Whether timers and waits come due as the clock is moved rather than as the machine's time passes.</summary>
    public bool TimersFollow { get; init; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
            return now.ToUniversalTime();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!TimersFollow)
            return base.CreateTimer(callback, state, dueTime, period);
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    /// <summary>A wait for a stretch of the clock's time. With <see cref="TimersFollow"/> it ends as the clock is
    /// moved past its moment, and what awaits it goes on at once on the moving thread, so that when
    /// <see cref="Advance"/> returns the work it woke has run up to its next wait (unless that work waits for
    /// something else meanwhile).</summary>
    public Task Delay(TimeSpan span, CancellationToken cancel = default)
    {
        if (!TimersFollow)
            return Task.Delay(span, this, cancel);
        if (cancel.IsCancellationRequested)
            return Task.FromCanceled(cancel);
        if (span <= TimeSpan.Zero)
            return Task.CompletedTask;
        var done = new TaskCompletionSource();
        var alarm = new Alarm(this, () => done.TrySetResult());
        var registration = cancel.Register(() =>
        {
            alarm.Dispose();
            done.TrySetCanceled(cancel);
        });
        done.Task.ContinueWith(_ => registration.Dispose(), CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        alarm.Change(span, Timeout.InfiniteTimeSpan);
        return done.Task;
    }

    /// <summary>Loops the clock has woken that have not come back for their next tick yet: a test driver holds time
    /// until they have, so that no tick runs late.</summary>
    public int Awake => Volatile.Read(ref awake);

    internal void Wake() => Interlocked.Increment(ref awake);

    internal void Rest() => Interlocked.Decrement(ref awake);

    /// <summary>Timers and waits not yet come due.</summary>
    public int Pending
    {
        get
        {
            lock (gate)
                return alarms.Count;
        }
    }

    /// <summary>Moves the clock forward, firing each timer and wait that comes due at its own moment.</summary>
    public void Advance(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        DateTimeOffset target;
        lock (gate)
            target = now + by;
        MoveTo(target);
    }

    /// <summary>Puts the clock at a moment; moving forward fires what comes due on the way.</summary>
    public void Set(DateTimeOffset moment)
    {
        lock (gate)
        {
            if (moment < now)
            {
                now = moment;
                return;
            }
        }
        MoveTo(moment);
    }

    private void MoveTo(DateTimeOffset target)
    {
        while (true)
        {
            // A loop still at work on its last tick (its send waiting for another's, say) finishes before time moves.
            SpinWait.SpinUntil(() => Awake == 0, LongestWake);
            Alarm? next = null;
            lock (gate)
            {
                foreach (var alarm in alarms)
                {
                    if (alarm.Due <= target && (next is null || alarm.Due < next.Due
                        || (alarm.Due == next.Due && alarm.Order < next.Order)))
                        next = alarm;
                }
                if (next is null)
                {
                    now = target;
                    return;
                }
                if (next.Due > now)
                    now = next.Due;
                alarms.Remove(next);
                if (next.Period > TimeSpan.Zero)
                    Arm(next, now + next.Period, next.Period);
            }
            // Without the caller's context (a test runner has one), what a wait wakes runs here and now.
            var context = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(null);
            try
            {
                next.Fire();
            }
            finally
            {
                SynchronizationContext.SetSynchronizationContext(context);
            }
        }
    }

    private void Arm(Alarm alarm, DateTimeOffset due, TimeSpan period)
    {
        alarm.Due = due;
        alarm.Period = period;
        alarm.Order = ++armings;
        alarms.Add(alarm);
    }

    /// <summary>One timer of the clock.</summary>
    private sealed class Alarm(PortalClock clock, Action fire) : ITimer
    {
        private bool disposed;

        public DateTimeOffset Due { get; set; }

        public TimeSpan Period { get; set; }

        public long Order { get; set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                if (disposed)
                    return false;
                clock.alarms.Remove(this);
                if (dueTime != Timeout.InfiniteTimeSpan)
                {
                    ArgumentOutOfRangeException.ThrowIfLessThan(dueTime, TimeSpan.Zero);
                    clock.Arm(this, clock.now + dueTime, period == Timeout.InfiniteTimeSpan ? TimeSpan.Zero : period);
                }
                return true;
            }
        }

        public void Fire() => fire();

        public void Dispose()
        {
            lock (clock.gate)
            {
                disposed = true;
                clock.alarms.Remove(this);
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
