namespace Platform;

/// <summary>Group levels a mixer blends to; a group it does not name goes back to its authored volume.</summary>
public sealed class MixSnapshot : ISharedAsset
{
    readonly Dictionary<MixGroup, float> levels = new();

    internal MixSnapshot(SoundMixer mixer, string name)
    {
        Mixer = mixer;
        Name = name;
    }

    public SoundMixer Mixer { get; }
    public string Name { get; }

    public void Set(MixGroup group, float dB)
    {
        Mixer.RequireOwn(group);
        levels[group] = dB;
    }

    public float LevelOf(MixGroup group) => levels.TryGetValue(group, out var dB) ? dB : group.Volume;

    public override string ToString() => Name;
}
