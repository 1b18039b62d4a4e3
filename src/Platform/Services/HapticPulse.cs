namespace Platform;

/// <summary>One vibration asked of <see cref="Haptics"/>; an amplitude of -1 is the device's default.</summary>
public readonly record struct HapticPulse(int Milliseconds, int Amplitude);
