using System;
using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// Countdown timers that survive restarts: each is an id, a start in whole seconds of the local
/// wall clock and a duration, all stored together under "Tessark.Timer". Nothing ticks; callers
/// read the remaining seconds whenever they show them, so moving the device clock moves every
/// timer. One set per process, kept by the persistent host "Timer".
///
/// An id may carry more than one timer when its users name their <c>use</c>: a timer is found by
/// id and use together, so removing one use's timer never touches another's under the same id.
/// Ids with a single user leave the use empty, and their records keep the plain stored form.
/// </summary>
public sealed class Timer : Base
{
    public const string StoreKey = "Tessark.Timer";
    public const string HostName = "Timer";
    // 2022-03-01 13:31:02 UTC: anything earlier is no real server time.
    const long EarliestSyncTime = 1_646_141_462;
    const double ImplausibleClockDays = 1800;

    public sealed class TimeData
    {
        public int id;
        public long startTime;
        public float duration;
        public string use = "";
    }

    static Timer? instance;
    static List<TimeData>? data;
    static TimeSpan deltaTime;

    static Timer()
    {
        PlainJson.Register(new TimeDataJson());
        PlatformHost.Resetting += () =>
        {
            instance = null;
            data = null;
            deltaTime = TimeSpan.Zero;
        };
    }

    public static Timer? Instance => instance;

    /// <summary>All timers in creation order, read from the store on first use.</summary>
    static List<TimeData> Data => data ??= PlayerPrefsEx.GetObject(StoreKey, new List<TimeData>())!;

    /// <summary>The local date and time plus the correction from <see cref="SyncTimer"/>.</summary>
    public static DateTime CurrentTime => Clock.Now + deltaTime;

    /// <summary>The timer clock: whole seconds of <see cref="CurrentTime"/> since 0001-01-01.</summary>
    public static long CurrentSeconds => CurrentTime.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The start-up hook: the host exists, and the timers are in memory, before any game code runs.</summary>
    public static void CreateHost()
    {
        if (instance != null && !Scenes.IsGone(instance)) return;
        ServiceHost.Create<Timer>(HostName);
    }

    protected override void OnCreated()
    {
        instance = this;
        _ = Data;
    }

    // Both directions of the pause notice save, and so does quitting.
    protected override void OnAppPaused(bool paused) => Save();

    protected override void OnAppQuitting() => Save();

    /// <summary>Creates or restarts the timer (from now when startTime is 0), then saves every timer.</summary>
    public static void Set(int timerId, float duration, long startTime = 0, string use = "") =>
        SetRecord(timerId, duration, startTime, use);

    /// <summary>
    /// Whole seconds left, negative once over. A missing timer is created starting now with the
    /// duration given; an existing one keeps its own.
    /// </summary>
    public static int GetRemainSeconds(int timerId, float duration, string use = "")
    {
        var record = Find(timerId, use) ?? SetRecord(timerId, duration, 0, use);
        return (int)MathF.Floor(record.duration + (float)(record.startTime - CurrentSeconds));
    }

    public static bool Exist(int timerId, string use = "") => Find(timerId, use) != null;

    /// <summary>
    /// Not saved by itself: the store catches up at the next set, pause or quit, together with
    /// the profile, whose own changes are written at those moments too.
    /// </summary>
    public static void Remove(int timerId, string use = "") =>
        Data.RemoveAll(r => r.id == timerId && r.use == use);

    /// <summary>Corrects the timer clock to a trusted Unix time; earlier values than 2022-03-01 are ignored.</summary>
    public static void SyncTimer(long unixTime)
    {
        if (unixTime < EarliestSyncTime) return;
        deltaTime = UnixTimeToLocalTime(unixTime) - Clock.Now;
        if (Math.Abs(deltaTime.TotalDays) > ImplausibleClockDays) Log.Info(deltaTime.ToString());
    }

    /// <summary>The instant in local time; the local now when no date can hold it.</summary>
    public static DateTime UnixTimeToLocalTime(long date)
    {
        try
        {
            var utc = DateTimeOffset.FromUnixTimeSeconds(date).UtcDateTime;
            return DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.LocalZone), DateTimeKind.Local);
        }
        catch (ArgumentException)
        {
            return Clock.Now;
        }
    }

    static TimeData? Find(int timerId, string use)
    {
        foreach (var record in Data)
            if (record.id == timerId && record.use == use) return record;
        return null;
    }

    static TimeData SetRecord(int timerId, float duration, long startTime, string use)
    {
        var record = Find(timerId, use);
        if (record == null)
        {
            record = new TimeData { id = timerId, use = use };
            Data.Add(record);
        }
        record.duration = duration;
        record.startTime = startTime == 0 ? CurrentSeconds : startTime;
        Save();
        return record;
    }

    static void Save() => PlayerPrefsEx.SetObject(StoreKey, Data);
}
