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

/// <summary>A wall clock that only moves when told to (or with the stepped frames).</summary>
public sealed class ManualWallClock(DateTime startLocal, TimeZoneInfo? zone = null) : IWallClock
{
    DateTime local = DateTime.SpecifyKind(startLocal, DateTimeKind.Local);

    public ManualWallClock() : this(new DateTime(2025, 1, 5, 10, 0, 0)) { }

    public TimeZoneInfo LocalZone { get; } = zone ?? TimeZoneInfo.Utc;
    public DateTime Now => local;
    public DateTime UtcNow => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeToUtc(
        DateTime.SpecifyKind(local, DateTimeKind.Unspecified), LocalZone), DateTimeKind.Utc);

    public void Advance(double seconds) => local = local.AddSeconds(seconds);

    public void Set(DateTime newLocal) => local = DateTime.SpecifyKind(newLocal, DateTimeKind.Local);
}
