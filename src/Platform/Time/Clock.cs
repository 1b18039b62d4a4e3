/*
 * Keeps the loop's time as running totals. BeginFrame turns a raw frame delta into an unscaled and
 * a scaled step and adds them to UnscaledTimePrecise and TimePrecise; EnterFixedStep and
 * ExitFixedStep bracket a fixed step, which has its own total and changes what Delta reports.
 * RealTime and the calendar times are instead read from the sources handed to Start, which also
 * zeroes the totals. Routines and MainLoop compare their due times with these values.
 */
namespace Platform;

/// <summary>The clocks of the main loop. Read them on the main thread.</summary>
public static class Clock
{
    public const float DefaultFixedStep = 0.02f;
    static float scale = 1f;
    static float fixedStep = DefaultFixedStep;
    static int targetFrameRate = 60;

    public static double TimePrecise { get; private set; }
    public static float Time => (float)TimePrecise;
    /// <summary>
    /// Code that multiplies by Delta works in both kinds of step: it sees the constant step between
    /// EnterFixedStep and ExitFixedStep, and the scaled frame delta otherwise.
    /// </summary>
    public static float Delta => InFixedStep ? fixedStep : FrameDelta;
    public static float UnscaledTime => (float)UnscaledTimePrecise;
    public static double UnscaledTimePrecise { get; private set; }
    public static float UnscaledDelta { get; private set; }
    /// <summary>
    /// Reads 0 until Start supplies a source.
    /// </summary>
    public static double RealTime => realTimeSource?.Invoke() ?? 0;
    public static int FrameCount { get; private set; }
    public static float MaxDelta { get; set; } = 0.333f;
    public static double FixedTime { get; private set; }
    public static bool InFixedStep { get; private set; }

    /// <summary>Game-time multiplier, at least 0; 0 stops game time and fixed steps.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = float.IsNaN(value) ? 1f : Math.Max(0f, value);
    }

    public static float FixedStep
    {
        get => fixedStep;
        // Zero, negative and NaN values fail the comparison and fall back to the default.
        set => fixedStep = value > 0 ? value : DefaultFixedStep;
    }

    public static int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            if (targetFrameRate == value) return;
            targetFrameRate = value;
            // Raised after the field is written, so a handler that reads the property sees the new
            // value.
            TargetFrameRateChanged?.Invoke(value);
        }
    }

    internal static event Action<int>? TargetFrameRateChanged;

    public static IWallClock Wall { get; internal set; } = new SystemWallClock();
    public static DateTime Now => Wall.Now;
    public static DateTime UtcNow => Wall.UtcNow;
    public static TimeZoneInfo LocalZone => Wall.LocalZone;

    static float FrameDelta;
    static Func<double>? realTimeSource;

    /// <summary>Seconds elapsed on the given clock.</summary>
    public static double Elapsed(TimeKind kind) => kind switch
    {
        TimeKind.Game => TimePrecise,
        TimeKind.Unscaled => UnscaledTimePrecise,
        _ => RealTime,
    };

    internal static void Start(Func<double> realTime, IWallClock wall)
    {
        realTimeSource = realTime;
        Wall = wall;
        TimePrecise = UnscaledTimePrecise = FixedTime = 0;
        UnscaledDelta = FrameDelta = 0;
        FrameCount = 0;
        scale = 1f;
        fixedStep = DefaultFixedStep;
        MaxDelta = 0.333f;
        InFixedStep = false;
    }

    /// <summary>The begin phase: advances the clocks by a clamped frame delta.</summary>
    internal static void BeginFrame(double rawDelta)
    {
        // With MaxDelta 0.333, a raw delta of 0.5 counts as 0.333; at scale 0.5 game time then
        // gains about 0.167.
        float dt = (float)Math.Clamp(rawDelta, 0, MaxDelta);
        UnscaledDelta = dt;
        UnscaledTimePrecise += dt;
        FrameDelta = dt * scale;
        TimePrecise += FrameDelta;
        FrameCount++;
    }

    internal static void EnterFixedStep()
    {
        InFixedStep = true;
        FixedTime += fixedStep;
    }

    internal static void ExitFixedStep() => InFixedStep = false;
}
