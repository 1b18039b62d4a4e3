/*
 * Boots the app twice on one temporary folder and checks what the first run leaves for the second.
 * The log lines give the order of the start-up steps, and the stored profile carries the session
 * count from run to run. The folder is declared before the hosts, so it is disposed after them.
 */
using System.IO;
using Infrastructure;
using Platform;
using Critterholm.Tests.Framework;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class StartUpTests
{
    [Fact]
    public void Two_boots_on_one_folder_run_the_start_up_steps_in_order_and_the_second_counts_session_2()
    {
        using var root = new TempRoot();

        // The block closes the first host before the second one boots on the same folder.
        using (var h = AppBoot.Start(root.Path))
        {
            AppBoot.AssertInOrder(h.Log.Lines,
                "Tessark version 7.1.9",
                "Velmora version 19.6.2",
                "[Nimbrel]Initializing Nimbrel...",
                "[Nimbrel]Initialized Nimbrel",
                "[Profile] Set data type to ProfileModel",
                "[Profile] Loading player profile",
                "[Profile] Loaded player profile. session: 1",
                "[Profile] Invoked first session",
                "[Profile] Saving player profile...",
                "[Profile] Saved player profile");
            Assert.Equal(0, h.Log.Count(LogKind.Error) + h.Log.Count(LogKind.Exception));
            foreach (var host in new[] { "Nimbrel", "Loader", "Profile" }) Assert.NotNull(Scenes.FindByName(host));
            Assert.Equal(60, Clock.TargetFrameRate);
            Assert.Equal(180, Profile.SaveInterval);
            // Finishes pending writes first, so that the checks on the stored file do not race
            // with the save.
            DiskWrites.Finish();
            Assert.True(File.Exists(AppBoot.StoredPath));
            Assert.Equal(1, AppBoot.Stored()!.sessions.Value);
        }

        using (var h = AppBoot.Start(root.Path))
        {
            Assert.Equal(2, Profile.Sessions);
            Assert.IsType<ProfileModel>(Vel.Profile.Data);
            Assert.True(h.Log.Contains("[Profile] Loaded player profile. session: 2"));
            // The first-session step belongs to session 1 only, so a profile that was read back
            // must not trigger it again.
            Assert.False(h.Log.Contains("[Profile] Invoked first session"));
        }
    }

    [Fact]
    public void A_run_that_is_killed_after_loading_still_leaves_its_session_counted()
    {
        using var root = new TempRoot();
        // Abandon takes the place of a normal disposal. Session 2 afterwards means that the count
        // of 1 was stored while loading and did not wait for an orderly exit.
        AppBoot.Start(root.Path).Abandon();

        using var h = AppBoot.Start(root.Path);

        Assert.Equal(2, Profile.Sessions);
    }
}
