using System;
using Platform;

namespace Tessark;

/// <summary>
/// The vibrator, behind the stored switch "Vibration.Enabled" (1 on, 0 off, absent counts as on).
/// The switch is read on every call, so a change takes effect at once.
/// </summary>
public static class Vibration
{
    public const string EnabledKey = "Vibration.Enabled";
    const int MaxAmplitude = 255;

    static bool HasVibrator => Haptics.HasVibrator;
    static bool HasAmplfire => Haptics.HasAmplitudeControl;

    public static bool Enabled
    {
        get => SettingsStore.GetInt(EnabledKey, 1) > 0;
        set => SettingsStore.SetInt(EnabledKey, value ? 1 : 0);
    }

    public static void Vibrate(long milliseconds) => Vibrate(milliseconds, 0, false);

    /// <summary>An amplitude of 1 or more (clamped to 255) asks for that strength where the device can; else its default.</summary>
    public static void Vibrate(long milliseconds, int amplitude = 0, bool cancel = false)
    {
        if (!HasVibrator || !Enabled) return;
        if (cancel) Cancel();
        int ms = (int)Math.Clamp(milliseconds, 0, int.MaxValue);
        if (amplitude >= 1 && HasAmplfire) Haptics.Vibrate(ms, Math.Min(amplitude, MaxAmplitude));
        else Haptics.Vibrate(ms);
    }

    public static void Cancel()
    {
        if (Enabled && HasVibrator) Haptics.Cancel();
    }
}
