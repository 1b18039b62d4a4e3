using System.Globalization;
using Platform;

namespace Tessark;

/// <summary>Clock texts and a stopwatch on the three clocks of the main loop.</summary>
public static class Utils
{
    /// <summary>
    /// "mm:ss" below an hour, else "hh:mm:ss"; each part at least two digits. Hours and minutes
    /// are truncated, the seconds keep 0 to 3 decimals (any other count means none) and are rounded.
    /// </summary>
    public static string TimeToString(double time, int decimals)
    {
        int t = (int)time;
        int hours = t / 3600;
        int minutes = t % 3600 / 60;
        string seconds = (time % 60).ToString(SecondsPattern(decimals), CultureInfo.InvariantCulture);
        string mm = minutes.ToString("00", CultureInfo.InvariantCulture);
        return t < 3600 ? mm + ":" + seconds : hours.ToString("00", CultureInfo.InvariantCulture) + ":" + mm + ":" + seconds;
    }

    static string SecondsPattern(int decimals) => decimals switch
    {
        3 => "00.000",
        2 => "00.00",
        1 => "00.0",
        _ => "00",
    };

    /// <summary>
    /// Marks on game, unscaled and real time; each reading is the time since its mark. A value
    /// type: a copy keeps its own marks.
    /// </summary>
    public struct StopWatch
    {
        public float counter;
        public float unscaledCounter;
        public float realtimeCounter;

        /// <summary>Readings start at minus delay and reach 0 after delay seconds.</summary>
        public static StopWatch Create(float delay = 0) => new StopWatch().Reset(delay);

        public StopWatch Reset(float delay = 0)
        {
            counter = Clock.Time + delay;
            unscaledCounter = Clock.UnscaledTime + delay;
            realtimeCounter = (float)Clock.RealTime + delay;
            return this;
        }

        public readonly float Timer() => Clock.Time - counter;

        public readonly float UnscaledTimer() => Clock.UnscaledTime - unscaledCounter;

        public readonly float RealtimeTimer() => (float)Clock.RealTime - realtimeCounter;
    }
}
