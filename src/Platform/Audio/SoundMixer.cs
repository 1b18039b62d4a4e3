namespace Platform;

/// <summary>
/// Mix groups in a tree, snapshots and exposed parameters. Gain = 10^(dB/20), −80 dB and below is
/// silence, and gains multiply down the tree. Snapshot blends move group levels linearly in dB over
/// unscaled time, so they finish during slow motion; an exposed value overrides snapshots for its
/// group until it is cleared.
/// </summary>
public sealed class SoundMixer : ISharedAsset
{
    public const float SilenceDb = -80f;

    readonly List<MixGroup> groups = new();
    readonly List<MixSnapshot> snapshots = new();
    readonly Dictionary<string, MixGroup> exposed = new(StringComparer.Ordinal);
    MixSnapshot? blendTarget;
    float[] blendFrom = [];
    double blendStart;
    float blendSeconds;

    public SoundMixer(string name = "") => Name = name;

    public string Name { get; }
    public IReadOnlyList<MixGroup> Groups => groups;
    public IReadOnlyList<MixSnapshot> Snapshots => snapshots;

    public static float DecibelsToGain(float dB) => dB > SilenceDb ? MathF.Pow(10f, dB / 20f) : 0f;

    /// <summary>Reads a .mixer.json text; throws <see cref="InvalidDataException"/> saying what is wrong with it.</summary>
    public static SoundMixer FromJson(string name, string json) => MixerFile.Read(name, json);

    /// <summary>A new group; without a parent it feeds the master output.</summary>
    public MixGroup AddGroup(string name, MixGroup? parent = null, float volumeDb = 0f)
    {
        if (parent != null) RequireOwn(parent);
        var group = new MixGroup(this, name, parent, volumeDb);
        groups.Add(group);
        return group;
    }

    public MixSnapshot AddSnapshot(string name)
    {
        var snapshot = new MixSnapshot(this, name);
        snapshots.Add(snapshot);
        return snapshot;
    }

    /// <summary>The first group of that name in definition order, or null.</summary>
    public MixGroup? FindGroup(string name)
    {
        foreach (var g in groups)
            if (g.Name == name) return g;
        return null;
    }

    public MixSnapshot? FindSnapshot(string name)
    {
        foreach (var s in snapshots)
            if (s.Name == name) return s;
        return null;
    }

    public void Expose(string parameter, MixGroup group)
    {
        RequireOwn(group);
        exposed[parameter] = group;
    }

    /// <summary>Sets the group's level until <see cref="ClearExposed"/>; false for an unknown parameter.</summary>
    public bool SetExposed(string parameter, float dB)
    {
        if (!exposed.TryGetValue(parameter, out var group)) return false;
        group.ExposedDb = dB;
        return true;
    }

    /// <summary>The group's level now; false for an unknown parameter.</summary>
    public bool GetExposed(string parameter, out float dB)
    {
        dB = 0f;
        if (!exposed.TryGetValue(parameter, out var group)) return false;
        dB = group.LevelDb;
        return true;
    }

    /// <summary>Hands the group back to the snapshots; false for an unknown parameter.</summary>
    public bool ClearExposed(string parameter)
    {
        if (!exposed.TryGetValue(parameter, out var group)) return false;
        group.ExposedDb = null;
        return true;
    }

    /// <summary>Moves every group from its level now to the snapshot's over unscaled seconds (at once for 0).</summary>
    public void BlendTo(MixSnapshot snapshot, float seconds)
    {
        if (snapshot.Mixer != this)
        {
            Log.Warn($"snapshot \"{snapshot.Name}\" belongs to another mixer than \"{Name}\"");
            return;
        }
        if (blendFrom.Length != groups.Count) blendFrom = new float[groups.Count];
        for (int i = 0; i < groups.Count; i++) blendFrom[i] = groups[i].SnapshotDb;
        blendTarget = snapshot;
        blendStart = Clock.UnscaledTimePrecise;
        blendSeconds = seconds > 0 ? seconds : 0f;
        if (AdvanceBlend(blendStart)) AudioOut.TrackBlend(this);
    }

    /// <summary>Sets the levels for this unscaled time; false once the blend is over.</summary>
    internal bool AdvanceBlend(double unscaledNow)
    {
        if (blendTarget == null) return false;
        double t = blendSeconds > 0 ? Math.Clamp((unscaledNow - blendStart) / blendSeconds, 0, 1) : 1;
        int count = Math.Min(groups.Count, blendFrom.Length);
        for (int i = 0; i < count; i++)
        {
            float from = blendFrom[i];
            groups[i].SnapshotDb = (float)(from + (blendTarget.LevelOf(groups[i]) - from) * t);
        }
        if (t < 1) return true;
        blendTarget = null;
        return false;
    }

    internal void RequireOwn(MixGroup group)
    {
        if (group.Mixer != this) throw new ArgumentException($"group \"{group.Name}\" belongs to another mixer", nameof(group));
    }

    public override string ToString() => Name;
}
