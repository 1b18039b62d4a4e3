/*
 * Interrupts saves, damages the stored file and resets the profile, then starts the app again on
 * the same folder to see which profile it finds. Each test owns a TempRoot that outlives several
 * runs, and an inner using block ends one run before the next begins. Profile.Sessions is the
 * witness: every completed start adds one, so a count back at 1 shows that a fresh profile was
 * used. Interrupt stages the crash points for the first test, and QuitTimeSaver adds late writes
 * to the reset test.
 */
using System;
using System.IO;
using System.Linq;
using Infrastructure;
using Platform;
using Tessark;
using Critterholm.Tests.Framework;

namespace Critterholm.Tests.Infrastructure;

/// <summary>Whatever happens to a save or to the file, a boot finds the old profile or the new one, never a default one by accident.</summary>
[Collection("Host")]
public class ProfileSafetyTests
{
    public enum CrashPoint { WriteFailsBeforeReplace, DiesBeforeReplace, DiesWhileWritingTemporaryFile, DiesAfterReplace }

    sealed class ProcessDied : Exception;

    [Theory]
    [InlineData(CrashPoint.WriteFailsBeforeReplace, false)]
    [InlineData(CrashPoint.DiesBeforeReplace, false)]
    [InlineData(CrashPoint.DiesWhileWritingTemporaryFile, false)]
    [InlineData(CrashPoint.DiesAfterReplace, true)]
    public void A_save_interrupted_at_any_point_leaves_the_old_or_the_new_profile(CrashPoint point, bool changeKept)
    {
        using var root = new TempRoot();
        AppBoot.Start(root.Path).Dispose();
        using (var h = AppBoot.Start(root.Path))
        {
            // This unsaved item tells the two profiles apart: it is absent from the old one and
            // present in the new one.
            Profile.Items.Add("bought");
            Interrupt(point);
            // Disposing a host quits the app, and a quit saves. Without abandoning the run first,
            // that save would store the item whatever the crash point was.
            h.Abandon();
        }

        using (var h = AppBoot.Start(root.Path))
        {
            // Two completed starts came before this one, so 3 proves that the count stored by the
            // second start was kept even where the item was lost.
            Assert.Equal(3, Profile.Sessions);
            Assert.Equal(changeKept, Profile.Items.Exist("bought"));
            Assert.Equal(0, h.Log.Count(LogKind.Error) + h.Log.Count(LogKind.Exception));
        }
    }

    /// <summary>
    /// Must be called while the app runs, with the change already made in memory. Each case leaves
    /// the disk as a process would that ended at that point.
    /// </summary>
    static void Interrupt(CrashPoint point)
    {
        // The start-up's own saves land first; only the save below is interrupted.
        DiskWrites.Finish();
        switch (point)
        {
            case CrashPoint.WriteFailsBeforeReplace:
                using (StoreFaults.FailBeforeReplace()) Profile.Save();
                break;
            case CrashPoint.DiesBeforeReplace:
                // The writer thread dies between its temporary file and the replace.
                SafeFile.BeforeReplace = _ => throw new ProcessDied();
                try
                {
                    Profile.Save();
                    // The write happens on the writer thread, so the hook has to stay in place
                    // until Finish has waited for it. The finally then clears the shared hook,
                    // which would otherwise break later saves too.
                    DiskWrites.Finish();
                }
                finally { SafeFile.BeforeReplace = null; }
                break;
            case CrashPoint.DiesWhileWritingTemporaryFile:
                // No save runs in this case. A three-byte leftover is put beside the intact stored
                // file, and the next start has to ignore it.
                File.WriteAllBytes(AppBoot.StoredPath + ".tmp", [0x7B, 0x22, 0x76]);
                break;
            case CrashPoint.DiesAfterReplace:
                // Nothing gets in the way of this save, so it is the one case in which the item
                // must be found again.
                Profile.Save();
                break;
        }
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    public void A_corrupt_profile_is_set_aside_and_logged_never_silently_replaced(string damage)
    {
        using var root = new TempRoot();
        string path;
        using (AppBoot.Start(root.Path)) path = AppBoot.StoredPath;
        // Read only after the first run has been disposed, so the file already holds what the quit
        // saved and nothing writes over the damage done next.
        var stored = File.ReadAllBytes(path);
        // Garbage is 64 bytes of 0xC0, a byte that never occurs in valid UTF-8. Truncated keeps
        // the first half, so a file of 101 bytes would keep 50.
        byte[] corrupt = damage == "garbage" ? Enumerable.Repeat((byte)0xC0, 64).ToArray() : stored[..(stored.Length / 2)];
        File.WriteAllBytes(path, corrupt);

        using var h = AppBoot.Start(root.Path);

        Assert.True(h.Log.Contains("[Profile] The stored profile could not be read"));
        // The damaged file is kept under the stored name followed by ".corrupt-" and a suffix.
        // There must be exactly one, with its bytes unchanged, while the session count starts over
        // at 1.
        var setAside = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".corrupt-*");
        Assert.Equal(corrupt, File.ReadAllBytes(Assert.Single(setAside)));
        Assert.Equal(1, Profile.Sessions);
    }

    [Fact]
    public void A_save_before_the_profile_has_loaded_never_replaces_the_stored_one()
    {
        using var root = new TempRoot();
        AppBoot.Start(root.Path).Dispose();
        // Booted returns before the profile has loaded, unlike Start, so this save comes too early
        // and has to be refused.
        using (var h = AppBoot.Booted(root.Path))
        {
            Profile.Save();
            Assert.True(h.Log.Contains("[Profile] Not saved: the stored profile has not been loaded yet"));
            h.Abandon();
        }

        // One stored session plus this start makes 2. Had the early save gone through, the count
        // would have started over at 1.
        using (AppBoot.Start(root.Path)) Assert.Equal(2, Profile.Sessions);
    }

    [Fact]
    public void A_reset_leaves_only_a_fresh_profile_even_after_the_quit_callbacks_saved()
    {
        using var root = new TempRoot();
        AppBoot.Start(root.Path).Dispose();
        using (var h = AppBoot.Start(root.Path))
        {
            Profile.Items.Add("bought");
            Profile.EarnGems(40, "test", "setup");
            SettingsStore.SetInt("Rateing.Current", 3);
            // Has to exist before the reset, because its quit callback writes during the quit that
            // the reset asks for.
            SceneObject.Create("late saver").Add<QuitTimeSaver>();

            Profile.Reset();
            h.Step();

            Assert.True(h.Host.HasQuit);
            var files = Directory.GetFiles(AppFolders.Data, "*", SearchOption.AllDirectories).Select(Path.GetFileName);
            // Both sides are sorted since a directory listing has no guaranteed order. Only the
            // folder marker and the new profile may remain.
            Assert.Equal(new[] { ".app-folder", Path.GetFileName(AppBoot.StoredPath) }.Order(), files.Order());
            var stored = AppBoot.Stored()!;
            // The stored count is 0, not 1, because sessions are counted at a start. The next
            // launch therefore counts 1 and raises the first-session event again.
            Assert.Equal((0, 0), (stored.sessions.Value, stored.gems.Value));
            Assert.Empty(stored.items);
            Assert.False(SettingsStore.Has("Rateing.Current") || SettingsStore.Has(QuitTimeSaver.Key));
        }

        using (var h = AppBoot.Start(root.Path))
        {
            Assert.Equal(1, Profile.Sessions);
            Assert.True(h.Log.Contains("[Profile] Invoked first session"));
            Assert.Equal(0, SettingsStore.GetInt("Rateing.Current"));
        }
    }

    [Fact]
    public void A_reset_that_cannot_clear_the_data_folder_keeps_the_profile_and_the_settings()
    {
        using var root = new TempRoot();
        using (var h = AppBoot.Start(root.Path))
        {
            Profile.Items.Add("bought");
            SettingsStore.SetInt("Rateing.Current", 3);
            // A data folder that is not marked as the app's may hold anything: clearing it is refused.
            File.Delete(Path.Combine(AppFolders.Data, AppFolders.MarkerName));

            // A refused reset still quits the app, so the checks of what was kept need a new
            // start.
            Profile.Reset();
            h.Step();

            Assert.True(h.Host.HasQuit);
            Assert.True(h.Log.Contains("[Profile] Not reset: the data could not be cleared, so the profile and the settings are kept"));
        }

        using (AppBoot.Start(root.Path))
        {
            Assert.Equal(2, Profile.Sessions);
            Assert.True(Profile.Items.Exist("bought"));
            Assert.Equal(3, SettingsStore.GetInt("Rateing.Current"));
        }
    }

    /// <summary>Stands for the services that write their state on quit (timers, daily records).</summary>
    sealed class QuitTimeSaver : Trait
    {
        public const string Key = "late.setting";

        protected internal override void OnAppQuitting()
        {
            PlayerPrefsEx.SetObject("DailyChallenges.Data", 7);
            SettingsStore.SetInt(Key, 1);
        }
    }
}
