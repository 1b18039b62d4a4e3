/*
 * Loads sounds and mixers by asset path from a temporary content folder and checks the objects,
 * the logged errors and which source wins. Each test writes its files first, then boots a host
 * rooted at that folder, then calls Assets.Load with the path minus its extension. A file that
 * can't be read gives null and exactly one more error in the log.
 */
using Platform.Testing;

namespace Platform.Tests.Audio;

[Collection("Host")]
public sealed class AudioAssetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's files.
    /// </summary>
    readonly string content = Directory.CreateTempSubdirectory("audio-assets-").FullName;

    /// <summary>
    /// Runs after the test method has ended, by which time its using declaration has disposed the
    /// host that reads this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(content, recursive: true);

    HeadlessHost Boot() => new HeadlessHost(contentRoot: content).Boot();

    void Write(string relative, byte[] bytes)
    {
        // The relative path may contain folders, which must exist before the file can be written.
        var path = Path.Combine(content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    [Fact]
    public void A_wav_file_loads_as_a_sound_clip_named_after_its_file()
    {
        // The arguments are format 1 (PCM), one channel, 8000 Hz and 16 bits; two mono samples
        // make two frames.
        Write("Sounds/Click.wav", WavFiles.Build(1, 1, 8000, 16, WavFiles.Pcm16(0, 16384)));
        using var h = Boot();

        var clip = Assets.Load<SoundClip>("Sounds/Click")!;

        Assert.Equal("Click", clip.Name);
        Assert.Equal(2, clip.FrameCount);
        // A second load must return the cached clip, not decode the file again.
        Assert.Same(clip, Assets.Load<SoundClip>("Sounds/Click"));
    }

    [Fact]
    public void A_malformed_wav_is_refused_with_one_clear_error()
    {
        // The RIFF and WAVE marks are in place, so the file passes the first check. The four bytes
        // after them are too short for a chunk header, and the reader ends without having met a
        // format chunk.
        Write("Sounds/Broken.wav", "RIFF....WAVEjunk"u8.ToArray());
        using var h = Boot();
        // Counted after booting, so that only errors logged by the load make the difference.
        int errors = h.Log.Count(LogKind.Error);

        Assert.Null(Assets.Load<SoundClip>("Sounds/Broken"));

        Assert.Equal(errors + 1, h.Log.Count(LogKind.Error));
        Assert.Contains(h.Log.Lines, l => l.Message == "sound asset \"Sounds/Broken\" could not be read: it has no format chunk");
    }

    [Fact]
    public void A_mixer_file_loads_with_its_tree_snapshots_and_parameters()
    {
        Write("Audio/Main.mixer.json", """
            { "Groups": [ { "Name": "Master", "Volume": -6 }, { "Name": "Music", "Parent": "Master", "Volume": -3 } ],
              "Snapshots": [ { "Name": "Paused", "Levels": [ { "Group": "Music", "Volume": -20 } ] } ],
              "Exposed": [ { "Name": "MusicVolume", "Group": "Music" } ] }
            """u8.ToArray());
        using var h = Boot();

        var mixer = Assets.Load<SoundMixer>("Audio/Main")!;
        var music = mixer.FindGroup("Music")!;

        // The whole ".mixer.json" ending is dropped from the name, not just ".json".
        Assert.Equal("Main", mixer.Name);
        Assert.Same(mixer.FindGroup("Master"), music.Parent);
        Assert.Equal(-3f, music.Volume);
        // The snapshot holds its own level for Music, -20, beside the group's volume of -3.
        Assert.Equal(-20f, mixer.FindSnapshot("Paused")!.LevelOf(music));
        Assert.True(mixer.SetExposed("MusicVolume", -1f));
        var listed = new List<AssetEntry>();
        Assets.List("Audio", recursive: false, listed);
        Assert.Equal(new[] { new AssetEntry("Audio/Main", false) }, listed);
    }

    /// <summary>
    /// In the first case "Master" does exist but comes after "Music", so a parent must be listed
    /// before its children.
    /// </summary>
    [Theory]
    [InlineData("""{ "Groups": [ { "Name": "Music", "Parent": "Master" }, { "Name": "Master" } ] }""", "group \"Music\" names an unknown group \"Master\"")]
    [InlineData("""{ "Snapshots": [ { "Name": "Paused", "Levels": [ { "Group": "Music" } ] } ] }""", "snapshot \"Paused\" names an unknown group \"Music\"")]
    [InlineData("""{ "Exposed": [ { "Name": "Vol", "Group": "Music" } ] }""", "parameter \"Vol\" names an unknown group \"Music\"")]
    [InlineData("""{ "Groups": [ { "Volume": 1 } ] }""", "a group has no name")]
    [InlineData("""{ "Groups": [ """, "")]
    public void A_malformed_mixer_is_refused_with_one_error(string json, string reason)
    {
        Write("Audio/Bad.mixer.json", System.Text.Encoding.UTF8.GetBytes(json));
        using var h = Boot();
        int errors = h.Log.Count(LogKind.Error);

        Assert.Null(Assets.Load<SoundMixer>("Audio/Bad"));

        Assert.Equal(errors + 1, h.Log.Count(LogKind.Error));
        Assert.Contains(h.Log.Lines, l => l.Kind == LogKind.Error && l.Message.StartsWith("sound asset \"Audio/Bad\"") && l.Message.EndsWith(reason));
    }

    [Fact]
    public void A_sound_defined_in_code_wins_over_a_file()
    {
        // The file holds a single frame and the sound made in code 0.1 s at 48000 Hz, which is
        // 4800 frames, so the frame count tells which of them was loaded.
        Write("Sounds/Beep.wav", WavFiles.Build(1, 1, 8000, 16, WavFiles.Pcm16(0)));
        using var h = Boot();
        Assets.DefineSound("Sounds/Beep", () => SoundClip.Synth("Beep", 0.1f, t => MathF.Sin(t * 2000f)));

        Assert.Equal(4800, Assets.Load<SoundClip>("Sounds/Beep")!.FrameCount);
    }
}
