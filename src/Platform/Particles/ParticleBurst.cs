namespace Platform;

/// <summary>
/// Count particles at Time (seconds into each run of the effect), repeated Cycles times every
/// Interval seconds; Cycles 0 or less repeats for as long as the run lasts.
/// </summary>
public record struct ParticleBurst(float Time, int Count, int Cycles = 1, float Interval = 0.01f);
