/*
 * Checks SafeFile's direct reads and writes, its backups and its quarantine of damaged files. A
 * write puts the new bytes beside the target and then replaces it, so the tests look at the
 * target, the ".tmp" and the ".bak" file afterwards. A failed write or quarantine shows in the
 * return value and in one logged error, not in an exception. The static BeforeReplace hook lets a
 * test fail a write just before the replace.
 */
using System.Text;
using Platform.Testing;

namespace Platform.Tests.Storage;

public class SafeFileTests : IDisposable
{
    readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Text_round_trips_as_utf8_without_bom_and_leaves_no_temp_file()
    {
        string path = temp.File("a.txt");
        const string text = "سلام \"quoted\" ok";

        Assert.True(SafeFile.WriteAllText(path, text));

        // Compares raw bytes, because reading the file as text would silently skip a byte order
        // mark.
        Assert.Equal(Encoding.UTF8.GetBytes(text), File.ReadAllBytes(path));
        Assert.Equal(text, SafeFile.ReadAllText(path));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_missing_file_reads_as_null_without_logging()
    {
        using var log = LogCapture.Start();

        Assert.Null(SafeFile.ReadAllBytes(temp.File("absent")));
        Assert.Null(SafeFile.ReadAllText(temp.File("absent")));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Keeping_a_backup_leaves_the_previous_content_in_bak()
    {
        string path = temp.File("profile.json");
        // The first write has no earlier content to keep; the second turns "first" into the
        // backup.
        SafeFile.WriteAllText(path, "first");

        Assert.True(SafeFile.WriteAllText(path, "second", keepBackup: true));

        Assert.Equal("second", File.ReadAllText(path));
        Assert.Equal("first", File.ReadAllText(path + ".bak"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failure_before_the_replace_leaves_the_old_file_intact(bool targetExists)
    {
        string path = temp.File("save.json");
        if (targetExists) File.WriteAllText(path, "old content");
        using var log = LogCapture.Start();
        // Fails the write at the last moment before the target changes, both with an old file
        // there and with none.
        SafeFile.BeforeReplace = _ => throw new IOException("simulated crash");
        try
        {
            Assert.False(SafeFile.WriteAllText(path, "new content that is longer"));
        }
        finally
        {
            // The hook is static, so leaving it set would make later writes fail too.
            SafeFile.BeforeReplace = null;
        }

        if (targetExists) Assert.Equal("old content", File.ReadAllText(path));
        else Assert.False(File.Exists(path));
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Equal(1, log.Count(LogKind.Error));
    }

    [Fact]
    public void Quarantine_renames_the_file_and_keeps_its_bytes()
    {
        string path = temp.File("settings.json");
        // Cut-off JSON, the kind of content a quarantined file has.
        File.WriteAllText(path, "[{\"k\":");

        string? moved = SafeFile.Quarantine(path);

        Assert.NotNull(moved);
        // The new name is the old one plus a numeric suffix, so the file stays in its folder.
        Assert.Matches(@"settings\.json\.corrupt-\d+$", moved);
        Assert.False(File.Exists(path));
        Assert.Equal("[{\"k\":", File.ReadAllText(moved));
    }

    [Fact]
    public void Quarantine_of_a_missing_file_returns_null_and_logs()
    {
        using var log = LogCapture.Start();

        Assert.Null(SafeFile.Quarantine(temp.File("absent")));
        Assert.Equal(1, log.Count(LogKind.Error));
    }
}
