namespace Platform;

/// <summary>The calendar clock the system reads; tests and scripted runs replace it.</summary>
public interface IWallClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
    TimeZoneInfo LocalZone { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo LocalZone => TimeZoneInfo.Local;
}

/// <summary>
/// A wall clock that only moves when told to (or with the stepped frames). It stops at the first
/// and last representable times instead of running past them.
/// </summary>
public sealed class ManualWallClock(DateTime startLocal, TimeZoneInfo? zone = null) : IWallClock
{
    DateTime local = DateTime.SpecifyKind(startLocal, DateTimeKind.Local);

    public ManualWallClock() : this(new DateTime(2025, 1, 5, 10, 0, 0)) { }

    public TimeZoneInfo LocalZone { get; } = zone ?? TimeZoneInfo.Utc;
    public DateTime Now => local;
    public DateTime UtcNow => new(Clamped(local.Ticks - LocalZone.GetUtcOffset(Unspecified(local)).Ticks), DateTimeKind.Utc);

    public void Advance(double seconds)
    {
        if (double.IsNaN(seconds)) return;
        // Only the step is a double: the tick count itself stays exact.
        double step = seconds * TimeSpan.TicksPerSecond;
        long ticks = local.Ticks;
        ticks = step >= DateTime.MaxValue.Ticks - ticks ? DateTime.MaxValue.Ticks : step <= -ticks ? 0 : ticks + (long)step;
        local = new DateTime(ticks, DateTimeKind.Local);
    }

    public void Set(DateTime newLocal) => local = DateTime.SpecifyKind(newLocal, DateTimeKind.Local);

    /// <summary>Whether a local time in the zone has a representable UTC time.</summary>
    internal static bool InRange(DateTime local, TimeZoneInfo zone)
    {
        long utc = local.Ticks - zone.GetUtcOffset(Unspecified(local)).Ticks;
        return utc >= DateTime.MinValue.Ticks && utc <= DateTime.MaxValue.Ticks;
    }

    static DateTime Unspecified(DateTime time) => DateTime.SpecifyKind(time, DateTimeKind.Unspecified);

    static long Clamped(long ticks) => Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
}
