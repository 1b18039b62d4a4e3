namespace Platform.Tests.Core;

public class WallClockTests
{
    static readonly DateTime LastSecond = new(9999, 12, 31, 23, 59, 59);

    static TimeZoneInfo Zone(int hours) =>
        TimeZoneInfo.CreateCustomTimeZone($"fixed {hours}", TimeSpan.FromHours(hours), $"fixed {hours}", $"fixed {hours}");

    [Theory]
    [InlineData(1.0, 0)]
    [InlineData(1e300, 0)]
    [InlineData(3e38, -5)]
    public void A_clock_driven_past_the_last_date_stays_there(double seconds, int zoneHours)
    {
        var clock = new ManualWallClock(LastSecond, Zone(zoneHours));

        clock.Advance(seconds);
        clock.Advance(seconds);

        Assert.Equal(DateTime.MaxValue, clock.Now);
        Assert.Equal(DateTime.MaxValue, clock.UtcNow);
    }

    [Fact]
    public void A_clock_driven_before_the_first_date_stays_there()
    {
        var clock = new ManualWallClock(new DateTime(2025, 1, 5), Zone(5));

        clock.Advance(-1e300);

        Assert.Equal(DateTime.MinValue, clock.Now);
        Assert.Equal(DateTime.MinValue, clock.UtcNow);
    }

    [Fact]
    public void Steps_of_a_sixty_fourth_stay_exact_and_a_zone_offset_applies_to_utc()
    {
        var start = new DateTime(2025, 1, 5, 10, 0, 0);
        var clock = new ManualWallClock(start, Zone(-5));

        for (int i = 0; i < 64 * 60; i++) clock.Advance(1.0 / 64);
        clock.Advance(double.NaN);

        Assert.Equal(start.AddMinutes(1), clock.Now);
        Assert.Equal(start.AddMinutes(1).AddHours(5), clock.UtcNow);
    }
}
