/*
 * Tests countdown timers that are kept as a stored list of id, start and duration and measured
 * against the wall clock. Most tests boot a host on a temporary folder, change timers, then read
 * them back directly, from the store, or from a second host on the same folder. How a host ends
 * matters: disposing it saves pending changes, while Abandon leaves only what was already saved.
 * Each TempRoot is declared before its host, so the host is disposed first and the folder is
 * deleted after it.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class TimerTests
{
    static readonly DateTime Start = new(2025, 3, 1, 9, 30, 0);

    /// <summary>
    /// Creates the timer host in the phase before the first scene, with the wall clock set to a
    /// chosen moment so that remaining times are exact.
    /// </summary>
    static HeadlessHost Boot(string root, DateTime wall) =>
        new HeadlessHost(folderRoot: root, wallStart: wall).Boot(new BootPlan().At(BootPhase.BeforeFirstScene, "timers", Timer.CreateHost));

    /// <summary>
    /// Reads ids from the preference store rather than from Timer, so it shows what has been saved,
    /// in stored order.
    /// </summary>
    static List<int> StoredIds() =>
        PlayerPrefsEx.GetObject(Timer.StoreKey, new List<Timer.TimeData>())!.Select(t => t.id).ToList();

    /// <summary>
    /// Waits for queued disk writes before reading, since otherwise the file could be missing or
    /// stale, and decrypts the bytes to compare plain JSON.
    /// </summary>
    static string TextOnDisk()
    {
        DiskWrites.Finish();
        return Encoding.UTF8.GetString(Core.Decrypt(File.ReadAllBytes(PlayerPrefsEx.PathOf(Timer.StoreKey))));
    }

    [Fact]
    public void A_timer_counts_down_on_the_wall_clock_across_a_restart()
    {
        using var root = new TempRoot();
        using (var first = Boot(root.Path, Start))
        {
            Assert.Equal(60, Timer.GetRemainSeconds(7, 60));
            first.Wall.Advance(10);
            // The first read created the timer with 60 seconds, so the 999 passed here is ignored:
            // 60 - 10 = 50.
            Assert.Equal(50, Timer.GetRemainSeconds(7, 999));
        }

        using var second = Boot(root.Path, Start.AddSeconds(100));

        Assert.True(Timer.Exist(7));
        // The restart happens 100 seconds after the start, so 60 - 100 = -40. An expired timer
        // stays in existence and goes negative instead of stopping at zero.
        Assert.Equal(-40, Timer.GetRemainSeconds(7, 999));
    }

    [Fact]
    public void A_timer_created_by_reading_it_is_saved_at_once()
    {
        using var root = new TempRoot();
        using (var first = Boot(root.Path, Start))
        {
            Timer.GetRemainSeconds(3, 30);
            // Abandoning skips the save made on a normal shutdown, so the timer can only survive
            // if the read itself stored it.
            first.Abandon();
        }

        using var second = Boot(root.Path, Start.AddSeconds(5));

        Assert.Equal(25, Timer.GetRemainSeconds(3, 999));
    }

    [Fact]
    public void Set_restarts_an_existing_timer_in_its_place_and_takes_an_explicit_start()
    {
        using var root = new TempRoot();
        using var h = Boot(root.Path, Start);
        Timer.Set(1, 10);
        Timer.Set(2, 20);
        h.Wall.Advance(5);

        Timer.Set(1, 30);
        // An explicit start 100 seconds in the past makes a 60-second timer already 40 seconds
        // overdue.
        Timer.Set(3, 60, Timer.CurrentSeconds - 100);

        Assert.Equal(30, Timer.GetRemainSeconds(1, 0));
        Assert.Equal(15, Timer.GetRemainSeconds(2, 0));
        Assert.Equal(-40, Timer.GetRemainSeconds(3, 0));
        // Timer 1 was set again but keeps first place, so Set updates the entry instead of
        // appending a new one.
        Assert.Equal(new[] { 1, 2, 3 }, StoredIds());
    }

    [Fact]
    public void Moving_the_device_clock_moves_every_timer()
    {
        using var root = new TempRoot();
        using var h = Boot(root.Path, Start);
        Timer.Set(1, 5000);
        Timer.Set(2, 60);

        h.Wall.Set(Start.AddHours(1));

        Assert.Equal(5000 - 3600, Timer.GetRemainSeconds(1, 0));
        Assert.Equal(60 - 3600, Timer.GetRemainSeconds(2, 0));
    }

    /// <summary>
    /// Set saves at once but Remove does not. The abandoned first host therefore leaves timer 1 in
    /// the store, while disposing the second host writes the removal.
    /// </summary>
    [Fact]
    public void A_removal_reaches_the_store_only_with_the_next_save()
    {
        using var root = new TempRoot();
        using (var first = Boot(root.Path, Start))
        {
            Timer.Set(1, 60);
            Timer.Remove(1);
            first.Abandon();
        }
        using (var second = Boot(root.Path, Start))
        {
            Assert.True(Timer.Exist(1));
            Timer.Remove(1);
        }

        using var third = Boot(root.Path, Start);

        Assert.False(Timer.Exist(1));
    }

    [Fact]
    public void Pausing_saves_and_so_does_resuming()
    {
        using var root = new TempRoot();
        using var h = Boot(root.Path, Start);
        Timer.Set(1, 60);
        Timer.Set(2, 60);

        // Remove alone leaves the store unchanged, so the missing id proves that minimising saved;
        // restoring is checked the same way below.
        Timer.Remove(1);
        h.Window.Minimise();
        h.Step();
        Assert.Equal(new[] { 2 }, StoredIds());

        Timer.Remove(2);
        h.Window.Restore();
        h.Step();
        Assert.Empty(StoredIds());
    }

    [Fact]
    public void The_stored_form_lists_id_start_and_duration_and_a_use_only_when_there_is_one()
    {
        using var root = new TempRoot();
        // This moment is 100 seconds after the earliest DateTime, which gives the startTime of 100
        // in the expected text.
        using var h = Boot(root.Path, new DateTime(1, 1, 1, 0, 1, 40));

        Timer.Set(7, 60);
        Timer.Set(7, 1.5f, use: "rescue");

        Assert.Equal("{\"obj\":[{\"id\":7,\"startTime\":100,\"duration\":60},{\"id\":7,\"startTime\":100,\"duration\":1.5,\"use\":\"rescue\"}]}",
            TextOnDisk());
    }

    [Fact]
    public void Two_uses_of_one_id_keep_their_own_timers_across_a_restart()
    {
        using var root = new TempRoot();
        using (var first = Boot(root.Path, Start))
        {
            Timer.Set(5000, 300);
            Timer.Set(5000, 600, use: "rescue");
            Assert.Equal(300, Timer.GetRemainSeconds(5000, 0));
        }
        using var second = Boot(root.Path, Start);

        Timer.Remove(5000);

        Assert.False(Timer.Exist(5000));
        Assert.True(Timer.Exist(5000, "rescue"));
        Assert.Equal(600, Timer.GetRemainSeconds(5000, 0, "rescue"));
        // Setting the plain timer again and removing the rescue one checks the opposite direction:
        // neither removal touches the other use of the same id.
        Timer.Set(5000, 50);
        Timer.Remove(5000, "rescue");
        Assert.Equal(50, Timer.GetRemainSeconds(5000, 0));
    }

    [Fact]
    public void SyncTimer_corrects_the_timer_clock_from_a_trusted_unix_time()
    {
        using var root = new TempRoot();
        using var h = Boot(root.Path, Start);
        long localNow = Timer.CurrentSeconds;
        long unixNow = new DateTimeOffset(Start, TimeSpan.Zero).ToUnixTimeSeconds();

        // A time well before the local clock is ignored. A time one day ahead shifts the timer
        // clock silently, and one 2000 days ahead also logs the difference.
        Timer.SyncTimer(1_646_141_461);
        Assert.Equal(localNow, Timer.CurrentSeconds);

        Timer.SyncTimer(unixNow + 86_400);
        Assert.Equal(localNow + 86_400, Timer.CurrentSeconds);
        Assert.Equal(0, h.Log.Count(LogKind.Info));

        Timer.SyncTimer(unixNow + 2_000L * 86_400);
        Assert.Equal("2000.00:00:00", Assert.Single(h.Log.Lines).Message);
    }

    [Fact]
    public void A_unix_time_no_date_can_hold_gives_the_local_now()
    {
        using var root = new TempRoot();
        using var h = Boot(root.Path, Start);

        // A value beyond the DateTime range falls back to the current local time instead of
        // throwing.
        Assert.Equal(Start, Timer.UnixTimeToLocalTime(long.MaxValue));
        Assert.Equal(new DateTime(2022, 3, 1, 13, 31, 2), Timer.UnixTimeToLocalTime(1_646_141_462));
    }

    [Fact]
    public void The_host_is_made_once_and_outlives_a_scene_load()
    {
        using var root = new TempRoot();
        using var h = Boot(root.Path, Start);
        Scenes.Register("Other", static () => { });

        // Boot already created the host, so this second call must not add another; the scene load
        // then checks that the same instance survives.
        Timer.CreateHost();
        Scenes.Load("Other");
        h.Step();

        var hosts = new List<Timer>();
        Scenes.FindAll(hosts);
        Assert.Equal(Timer.HostName, Assert.Single(hosts).Owner.Name);
        Assert.Same(Timer.Instance, hosts[0]);
    }
}
