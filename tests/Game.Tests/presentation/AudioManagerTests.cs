/*
 * Runs AudioManager on a headless host with small made-up playlists and moves time forward by
 * hand. Boot registers the clips and the playlist index and only then initializes the manager,
 * which picks tracks by tag at a check every 5 seconds. The tests read the playing track from
 * AudioManager.Current, and the playlist position and sound volume from SettingsStore. The
 * expected numbers depend on the 5 second check and on fades that change the volume by one per
 * second.
 */
using System.Collections.Generic;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class AudioManagerTests
{
    /// <summary>
    /// Allows for float rounding in products such as 0.8 times 0.5.
    /// </summary>
    const float Tolerance = 1e-3f;

    /// <summary>Playlists under "Musics/": each entry names its clip and tags; a clip of length 0 does not exist.</summary>
    static HeadlessHost Boot(string? folderRoot = null, params (string Name, string Tag, float Seconds)[] tracks)
    {
        var h = new HeadlessHost(folderRoot: folderRoot).Boot();
        var index = new ResourceFiles();
        foreach (var (name, tag, seconds) in tracks)
        {
            // The index lists a track even when its length is 0. No sound is defined for it then,
            // which gives a playlist entry that cannot be loaded.
            index.files.Add(new ResourceFiles.File { path = "Musics/" + name, dire = AudioManager.MusicsFolder, name = name, tags = { tag } });
            if (seconds > 0) Assets.DefineSound("Musics/" + name, () => AudioRig.Clip(name, seconds));
        }
        // The index has to be in place before OnInitialize, so that the manager finds the
        // playlists.
        Assets.DefineData("Configs/" + nameof(ResourceFiles), () => index);
        AudioManager.OnInitialize();
        return h;
    }

    /// <summary>
    /// At 2 seconds a track is shorter than the gap between two checks, so it is over when the next
    /// check comes.
    /// </summary>
    static readonly (string, string, float)[] Menu = [("one", "menu", 2), ("two", "menu", 2), ("three", "menu", 2)];

    /// <summary>
    /// Null both when there is no source and when the source has stopped.
    /// </summary>
    static string? Playing => AudioManager.Current.source is { IsPlaying: true } s ? s.Clip!.Name : null;

    [Fact]
    public void The_menu_playlist_starts_by_itself_plays_track_after_track_and_goes_on_after_a_restart()
    {
        // Both boots share this folder, so the second one finds the playlist position stored by
        // the first.
        var root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "critterholm-music-" + System.Guid.NewGuid().ToString("N"));
        try
        {
            using (var h = Boot(root, Menu))
            {
                h.RunFor(4.9);
                Assert.Null(Playing);
                h.RunFor(0.2);
                Assert.Equal("one", Playing);
                // The track began at about 5 s and is now 0.1 s into its fade-in, so its volume is
                // above zero but far from full.
                Assert.InRange(AudioManager.Current.source!.Volume, 0.01f, 0.5f);
                h.RunFor(1);
                Assert.Equal(1f, AudioManager.Current.source!.Volume);

                // Track one ends at 7 s; the check at 10 s starts track two.
                h.RunFor(4);
                Assert.Equal("two", Playing);
            }
            using (var h = Boot(root, Menu))
            {
                h.RunFor(5.1);
                // Tracks one and two were started in the first run, so the stored position leads
                // to the third.
                Assert.Equal("three", Playing);
            }
        }
        finally { System.IO.Directory.Delete(root, recursive: true); }
    }

    [Fact]
    public void Another_playlist_fades_the_track_out_and_its_own_in_while_the_current_tag_changes_nothing()
    {
        using var h = Boot(null, [.. Menu, ("battle", "battle", 30)]);
        AudioManager.MusicVolume = 0.8f;
        // At 6.5 s track one, which started at 5 s, is still playing and has had time to fade in
        // to 0.8.
        h.RunFor(6.5);
        var menuTrack = AudioManager.Current.source!;

        AudioManager.PlayMusic("menu", 0.5f);
        Assert.Same(menuTrack, AudioManager.Current.source);

        AudioManager.PlayMusic("battle", 0.5f);
        Assert.Equal("battle", Playing);
        // From 0.8 down by one per second of game time, then removed.
        h.RunFor(0.5);
        Assert.InRange(menuTrack.Volume, 0.25f, 0.32f);
        h.RunFor(0.6);
        Assert.True(Scenes.IsGone(menuTrack));
        // The music volume times the volume given to PlayMusic: 0.8 * 0.5 = 0.4. After the change
        // below it is 0.5 * 0.5 = 0.25, with no frame in between.
        Assert.Equal(0.4f, AudioManager.Current.source!.Volume, Tolerance);

        AudioManager.MusicVolume = 0.5f;
        Assert.Equal(0.25f, AudioManager.Current.source!.Volume, Tolerance);
    }

    [Fact]
    public void Fades_stand_still_at_time_scale_zero_while_the_watchdog_keeps_real_time()
    {
        using var h = Boot(null, Menu);
        Clock.Scale = 0;

        h.RunFor(5.1);

        // The check at 5 s still starts the track, but its fade-in gets no game time and stays at
        // 0.
        Assert.Equal("one", Playing);
        Assert.Equal(0f, AudioManager.Current.source!.Volume);
    }

    [Fact]
    public void A_track_that_does_not_load_stays_silent_and_moves_the_cursor_on_every_check()
    {
        using var h = Boot(null, ("broken", "menu", 0));

        h.RunFor(15.1);

        Assert.Null(AudioManager.Current.source);
        // Checks at 5, 10 and 15 s move the stored position three times. The value 3 also shows
        // that it is not wrapped to the length of this playlist, which is 1.
        Assert.Equal(3, SettingsStore.GetInt(AudioManager.MusicIndexKey + "menu"));
    }

    [Fact]
    public void Interface_sounds_follow_the_listener_volume_which_music_ignores()
    {
        using var h = Boot(null, Menu);
        h.RunFor(5.1);

        AudioManager.SoundVolume = 0;
        AudioManager.PlaySound(AudioRig.Clip("click"), 1.2f);
        AudioManager.PlaySound((SoundClip[]?)null);
        AudioManager.PlaySound(new SoundClip[0]);

        Assert.Equal((0f, 0f), (SoundListener.Volume, SettingsStore.GetFloat(AudioManager.SoundVolumeKey, 1)));
        Assert.True(AudioManager.Current.source!.IgnoreListenerVolume);
        // The two voices are the music and the click, which lasts 30 seconds and counts even at
        // volume 0. The null and the empty array add none.
        Assert.Equal(2, AudioOut.VoiceCount);
    }
}
