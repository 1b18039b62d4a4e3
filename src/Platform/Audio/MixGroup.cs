namespace Platform;

/// <summary>
/// A bus of a <see cref="SoundMixer"/>. Its level is the exposed value while one is set, else
/// the level its snapshots gave it; voices routed here are scaled by its gain and its parents'.
/// </summary>
public sealed class MixGroup : ISharedAsset
{
    internal float SnapshotDb;
    internal float? ExposedDb;

    internal MixGroup(SoundMixer mixer, string name, MixGroup? parent, float volumeDb)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        Volume = volumeDb;
        SnapshotDb = volumeDb;
    }

    public SoundMixer Mixer { get; }
    public string Name { get; }
    public MixGroup? Parent { get; }

    /// <summary>The authored level in dB.</summary>
    public float Volume { get; }

    /// <summary>The level now, in dB.</summary>
    public float LevelDb => ExposedDb ?? SnapshotDb;

    /// <summary>Linear gain of this group times its ancestors'.</summary>
    public float Gain
    {
        get
        {
            float gain = 1f;
            for (var g = this; g != null; g = g.Parent) gain *= SoundMixer.DecibelsToGain(g.LevelDb);
            return gain;
        }
    }

    public override string ToString() => Name;
}
