namespace Platform;

/// <summary>The vibrator. The desktop has none: pulses are only recorded, for tests.</summary>
public static class Haptics
{
    /// <summary>Stand-in switches: set them to act as a device without a vibrator or amplitude control.</summary>
    public static bool HasVibrator { get; set; } = true;
    public static bool HasAmplitudeControl { get; set; } = true;

    public static HapticPulse? Last { get; private set; }
    public static int CancelCount { get; private set; }

    public static void Vibrate(int milliseconds, int amplitude = -1) => Last = new HapticPulse(milliseconds, amplitude);

    public static void Cancel() => CancelCount++;

    internal static void Reset()
    {
        HasVibrator = HasAmplitudeControl = true;
        Last = null;
        CancelCount = 0;
    }
}
