namespace Platform;

/// <summary>A ramp key's place in time, so one lookup serves colour and alpha keys without boxing.</summary>
internal interface ITimedKey
{
    float KeyTime { get; }
}
