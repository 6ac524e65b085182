/*
 * Gives a TimeProvider whose time is a tick count that only Advance moves. CreateTimer puts an
 * Alarm on a shared list, and Advance adds to the count, then has each listed alarm fire if its
 * due tick is reached. Callbacks thus run on the thread that calls Advance, before it returns.
 */
namespace Engine;

/// <summary>A wall clock that moves only when told to, and its timers with it. Its local time is UTC.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private readonly List<Alarm> alarms = [];
    private long ticks = start.UtcTicks;

    public ManualClock() : this(new(2030, 5, 6, 12, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Timers that have fallen due fire here, once each however long the leap.</summary>
    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref ticks, time.Ticks);
        Alarm[] set;
        // The alarms fire from a copy, outside the lock, so that a callback may create or dispose
        // timers without breaking the loop.
        lock (alarms)
            set = [.. alarms];
        foreach (var alarm in set)
            alarm.FireIfDue();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, callback, state);
        alarm.Change(dueTime, period);
        lock (alarms)
            alarms.Add(alarm);
        return alarm;
    }

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    private sealed class Alarm(ManualClock clock, TimerCallback callback, object? state) : ITimer
    {
        private long due;
        private TimeSpan every;

        /// <summary>
        /// A negative due time, such as Timeout.InfiniteTimeSpan, puts the alarm off until the next
        /// Change; zero waits for the next Advance.
        /// </summary>
        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (due, every) = (dueTime < TimeSpan.Zero ? long.MaxValue : clock.GetTimestamp() + dueTime.Ticks, period);
            return true;
        }

        public void FireIfDue()
        {
            if (clock.GetTimestamp() < due)
                return;
            // Set before the callback, whose own Change then stands. With a period of 1 s, a leap
            // of 10 s moves this on by only 1 s.
            due = every > TimeSpan.Zero ? due + every.Ticks : long.MaxValue;
            callback(state);
        }

        public void Dispose()
        {
            lock (clock.alarms)
                clock.alarms.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
