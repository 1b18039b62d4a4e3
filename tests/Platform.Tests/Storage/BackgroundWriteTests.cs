/*
 * Checks file writes that run off the calling thread, from the moment they are queued to the bytes
 * on disk. The tests hook SafeFile.BeforeReplace so that the writer stops with its new bytes not
 * yet in place, look at memory and disk meanwhile, then release it and wait for the queue to
 * drain. Two events carry the hand-over: the writer signals one, the test the other. The hook, the
 * write queue and the settings store are static, so a test has to leave them idle for the next
 * one.
 */
using System.Text;
using Platform.Testing;

namespace Platform.Tests.Storage;

// Hosts and the static settings store: the host's collection.
[Collection("Host")]
public class BackgroundWriteTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly TempFolder root = new();
    /// <summary>
    /// Neither event is ever reset, so once release is set, later writes pass through the hook
    /// without stopping.
    /// </summary>
    readonly ManualResetEventSlim reached = new(), release = new();
    /// <summary>
    /// Counts the writes that got as far as the hook. It is raised on the writer's thread, hence
    /// the interlocked increment.
    /// </summary>
    int writes;

    public void Dispose()
    {
        // The order matters: a held writer must be let go before the queue can drain, and the
        // folder may go only once nothing writes to it.
        release.Set();
        WriteBehind.WaitForAll(Patience);
        SafeFile.BeforeReplace = null;
        root.Dispose();
    }

    /// <summary>
    /// Derives straight from Exception, so a handler for IOException does not match it.
    /// </summary>
    sealed class ProcessDied : Exception;

    /// <summary>The writer stops after its temporary file is on disk, until released; then it dies there or finishes.</summary>
    void HoldWrites(bool die = false) => SafeFile.BeforeReplace = _ =>
    {
        Interlocked.Increment(ref writes);
        reached.Set();
        release.Wait(Patience);
        if (die) throw new ProcessDied();
    };

    /// <summary>Queues a write and returns once the writer holds it before its replace.</summary>
    void QueueHeld(string path, string text)
    {
        HoldWrites();
        SafeFile.WriteInBackground(path, Bytes(text));
        Assert.True(reached.Wait(Patience));
    }

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// A writer that finishes leaves the new value 2, and one that dies before its replace leaves
    /// the old value 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_run_ended_mid_write_leaves_the_old_settings_or_the_new_ones_never_a_torn_file(bool writerDies, int found)
    {
        string path = root.File("settings.json");
        using (var h = new HeadlessHost(folderRoot: root.Path).Boot())
        {
            SettingsStore.SetInt("a", 1);
            SettingsStore.SetText("long", new string('x', 4096));
        }
        byte[] old = File.ReadAllBytes(path);

        using (var h = new HeadlessHost(folderRoot: root.Path).Boot())
        {
            SettingsStore.SetInt("a", 2);
            HoldWrites(writerDies);
            SettingsStore.Save();
            // Without this wait the comparison below could run before the writer had started, and
            // would prove nothing.
            Assert.True(reached.Wait(Patience));

            // The main thread is free while the write is in flight, and the disk still has the whole old file.
            Assert.Equal(old, File.ReadAllBytes(path));
            release.Set();
            h.Abandon();
        }
        SafeFile.BeforeReplace = null;

        using (var h = new HeadlessHost(folderRoot: root.Path).Boot())
        {
            Assert.Equal(found, SettingsStore.GetInt("a"));
            Assert.Equal(4096, SettingsStore.GetText("long").Length);
            // No quarantined copy means the store accepted the file as whole.
            Assert.Empty(Directory.GetFiles(root.Path, "settings.json.corrupt-*"));
        }
    }

    [Fact]
    public void Of_the_writes_queued_while_one_is_in_flight_only_the_last_is_written_and_reads_see_it_at_once()
    {
        string path = root.File("data/save.bin");

        QueueHeld(path, "first");
        SafeFile.WriteInBackground(path, Bytes("second"));
        // "first" is already with the writer, so "third" takes the place of the waiting "second".
        SafeFile.WriteInBackground(path, Bytes("third"));

        Assert.True(SafeFile.Exists(path));
        Assert.Equal("third", Encoding.UTF8.GetString(SafeFile.ReadAllBytes(path)!));
        // A plain File call sees only the disk, which shows that the two SafeFile answers above
        // came from the queued bytes.
        Assert.False(File.Exists(path));

        release.Set();
        Assert.True(WriteBehind.WaitForAll(Patience));
        Assert.Equal("third", File.ReadAllText(path));
        // The hook ran for "first" and for "third".
        Assert.Equal(2, writes);
    }

    [Fact]
    public async Task A_direct_write_waits_for_a_queued_one_so_the_older_bytes_never_land_last()
    {
        string path = root.File("save.bin");
        QueueHeld(path, "queued");

        // Runs on another thread because the call blocks for as long as the queued write is held.
        var direct = Task.Run(() => SafeFile.WriteAllBytes(path, Bytes("direct")));
        // The delay finishing first shows that the direct write is still waiting.
        Assert.NotSame(direct, await Task.WhenAny(direct, Task.Delay(100)));
        release.Set();

        Assert.Same(direct, await Task.WhenAny(direct, Task.Delay(Patience)));
        Assert.True(await direct);
        Assert.True(WriteBehind.WaitForAll(Patience));
        Assert.Equal("direct", File.ReadAllText(path));
    }

    [Fact]
    public void The_quit_waits_for_the_write_in_flight()
    {
        // Makes the write slow enough that a quit which did not wait would reach the file check
        // too early.
        SafeFile.BeforeReplace = _ => Thread.Sleep(200);
        using (var h = new HeadlessHost(folderRoot: root.Path).Boot())
        {
            SettingsStore.SetInt("late", 7);
            SettingsStore.Save();
            h.Host.Options.FrameLimit = 1;
            h.Step();
            Assert.True(h.Host.HasQuit);
            Assert.Contains("late", File.ReadAllText(root.File("settings.json")));
        }
    }

    [Fact]
    public void A_failed_background_write_is_logged_and_reported_on_the_worker()
    {
        // A plain file stands where the path needs a folder, so nothing can be created below it.
        string blocker = root.File("file");
        File.WriteAllText(blocker, "x");
        using var log = LogCapture.Start();
        var failed = new ManualResetEventSlim();

        SafeFile.WriteInBackground(Path.Combine(blocker, "below.bin"), Bytes("x"), failed: failed.Set);

        Assert.True(failed.Wait(Patience));
        // Draining the queue before counting makes the result independent of whether the worker
        // logs or calls back first.
        Assert.True(WriteBehind.WaitForAll(Patience));
        Assert.Equal(1, log.Count(LogKind.Error));
    }
}
