using System.Text.Json;

namespace Platform;

/// <summary>
/// The stored form of a mixer (.mixer.json). Groups name their parent, which must be defined
/// above them, so the tree can have no cycle:
/// <code>
/// { "Groups": [ { "Name": "Master" }, { "Name": "Music", "Parent": "Master", "Volume": -3 } ],
///   "Snapshots": [ { "Name": "Paused", "Levels": [ { "Group": "Music", "Volume": -20 } ] } ],
///   "Exposed": [ { "Name": "MusicVolume", "Group": "Music" } ] }
/// </code>
/// </summary>
sealed class MixerFile
{
    public List<GroupEntry> Groups = new();
    public List<SnapshotEntry> Snapshots = new();
    public List<ExposedEntry> Exposed = new();

    public sealed class GroupEntry
    {
        public string Name = "";
        public string Parent = "";
        public float Volume;
    }

    public sealed class SnapshotEntry
    {
        public string Name = "";
        public List<LevelEntry> Levels = new();
    }

    public sealed class LevelEntry
    {
        public string Group = "";
        public float Volume;
    }

    public sealed class ExposedEntry
    {
        public string Name = "";
        public string Group = "";
    }

    public static SoundMixer Read(string name, string json)
    {
        MixerFile? file;
        try { file = PlainJson.FromJson<MixerFile>(json); }
        catch (JsonException e) { throw new InvalidDataException(e.Message, e); }
        if (file == null) throw new InvalidDataException("the file holds no mixer");
        return file.Build(name);
    }

    SoundMixer Build(string name)
    {
        var mixer = new SoundMixer(name);
        foreach (var g in Groups)
        {
            if (g.Name.Length == 0) throw new InvalidDataException("a group has no name");
            var parent = g.Parent.Length == 0 ? null : Find(mixer, g.Parent, $"group \"{g.Name}\"");
            mixer.AddGroup(g.Name, parent, g.Volume);
        }
        foreach (var s in Snapshots)
        {
            var snapshot = mixer.AddSnapshot(s.Name);
            foreach (var level in s.Levels) snapshot.Set(Find(mixer, level.Group, $"snapshot \"{s.Name}\""), level.Volume);
        }
        foreach (var e in Exposed) mixer.Expose(e.Name, Find(mixer, e.Group, $"parameter \"{e.Name}\""));
        return mixer;
    }

    static MixGroup Find(SoundMixer mixer, string group, string user) =>
        mixer.FindGroup(group) ?? throw new InvalidDataException($"{user} names an unknown group \"{group}\"");
}
