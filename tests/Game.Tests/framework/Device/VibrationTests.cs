/*
 * Checks which pulse the Vibration wrapper hands to the platform's Haptics for a given duration,
 * strength, device and user setting. Haptics records the last pulse and the number of cancels, and
 * the tests read the outcome from there.
 */
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework.Device;

[Collection("Host")]
public sealed class VibrationTests
{
    /// <summary>
    /// Zero and negative strengths become -1, the default, and values above 255 are held at 255.
    /// Without amplitude control each strength becomes -1.
    /// </summary>
    [Theory]
    [InlineData(0, true, -1)]
    [InlineData(300, true, 255)]
    [InlineData(100, true, 100)]
    [InlineData(1, true, 1)]
    [InlineData(-3, true, -1)]
    [InlineData(300, false, -1)]
    public void A_strength_is_asked_only_where_the_device_controls_amplitude(int amplitude, bool control, int expected)
    {
        using var h = new HeadlessHost().Boot();
        Haptics.HasAmplitudeControl = control;

        Vibration.Vibrate(50, amplitude);

        Assert.Equal(new HapticPulse(50, expected), Haptics.Last);
    }

    [Fact]
    public void The_plain_form_uses_the_default_strength_and_cancel_first_stops_the_running_one()
    {
        using var h = new HeadlessHost().Boot();

        Vibration.Vibrate(40);
        Assert.Equal((new HapticPulse(40, -1), 0), (Haptics.Last, Haptics.CancelCount));
        Vibration.Vibrate(60, 0, cancel: true);

        Assert.Equal((new HapticPulse(60, -1), 1), (Haptics.Last, Haptics.CancelCount));
    }

    [Fact]
    public void Switched_off_or_without_a_vibrator_nothing_happens()
    {
        using var h = new HeadlessHost().Boot();
        Assert.True(Vibration.Enabled);

        Vibration.Enabled = false;
        Vibration.Vibrate(50, 100, cancel: true);
        Vibration.Cancel();
        // The fallback of -1 differs from the stored 0, which proves that switching off was saved.
        Assert.Equal((0, (HapticPulse?)null), (SettingsStore.GetInt(Vibration.EnabledKey, -1), Haptics.Last));

        // Switched on again, so that only the missing vibrator can explain the silence that
        // follows.
        Vibration.Enabled = true;
        Haptics.HasVibrator = false;
        Vibration.Vibrate(50);
        Vibration.Cancel();
        Assert.Equal(((HapticPulse?)null, 0), (Haptics.Last, Haptics.CancelCount));
    }
}
