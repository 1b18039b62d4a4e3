/*
 * Checks the static SettingsStore: typed values, the JSON file they are saved to, delayed saving
 * and the handling of damaged files. The constructor loads the store from an empty folder and
 * Dispose resets it, so a test starts without entries. Saving only queues a write, so tests drain
 * the queue before they look at the disk, and they reset and load the store again to prove that a
 * value came from the file. Time reaches the store only as the numbers passed to Tick.
 */
using System.Globalization;
using System.Text;
using Platform.Testing;

namespace Platform.Tests.Storage;

// The store is static and the host loads it, so these share the host's collection.
[Collection("Host")]
public class SettingsStoreTests : IDisposable
{
    readonly TempFolder root = new();

    public SettingsStoreTests() => SettingsStore.Load(root.Path);

    public void Dispose()
    {
        SettingsStore.Reset();
        root.Dispose();
    }

    string SettingsPath => root.File("settings.json");

    // The store writes off the main thread; these tests look at the disk once the write is done.
    static void Save()
    {
        SettingsStore.Save();
        Written();
    }

    /// <summary>
    /// Also succeeds when nothing is queued, so it can stand before a check that no file was
    /// written.
    /// </summary>
    static void Written() => Assert.True(WriteBehind.WaitForAll(TimeSpan.FromSeconds(10)));

    /// <summary>
    /// Reset drops the values in memory, so what is read afterwards comes from the file. Changes
    /// must be saved first or they are lost.
    /// </summary>
    void Reload()
    {
        SettingsStore.Reset();
        SettingsStore.Load(root.Path);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1e-5f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(-0f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_survive_a_save_and_load_bit_for_bit(float value)
    {
        SettingsStore.SetFloat("f", value);
        Save();
        Reload();

        // 0f and -0f compare equal as floats, which would hide a lost sign. Comparing the bits
        // also pins the exact NaN.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(SettingsStore.GetFloat("f")));
    }

    [Fact]
    public void Ints_and_texts_survive_a_save_and_load()
    {
        SettingsStore.SetInt("coins", int.MinValue);
        // Quote, backslash and newline have to be escaped in JSON.
        SettingsStore.SetText("name", "نام \"x\" \\ \n");
        Save();
        Reload();

        Assert.Equal(int.MinValue, SettingsStore.GetInt("coins"));
        Assert.Equal("نام \"x\" \\ \n", SettingsStore.GetText("name"));
    }

    [Fact]
    public void A_key_read_as_another_kind_gives_the_default()
    {
        // Kinds are not converted into one another: an int read as float or text gives the
        // caller's default. Setting the key again replaces both its kind and its value.
        SettingsStore.SetInt("k", 5);
        Assert.Equal(7.5f, SettingsStore.GetFloat("k", 7.5f));
        Assert.Equal("d", SettingsStore.GetText("k", "d"));

        SettingsStore.SetText("k", "now text");
        Assert.Equal(-1, SettingsStore.GetInt("k", -1));
        Assert.Equal("now text", SettingsStore.GetText("k"));
    }

    [Fact]
    public void The_file_lists_entries_in_first_set_order_with_kind_tags()
    {
        SettingsStore.SetInt("b", 1);
        SettingsStore.SetFloat("a", 0.5f);
        SettingsStore.SetText("c", "x");
        // Setting "b" again changes its value to 2 but keeps its first place in the file.
        SettingsStore.SetInt("b", 2);
        Save();

        // The float is stored as a string; JSON numbers have no form for NaN or infinity.
        Assert.Equal(
            "[{\"k\":\"b\",\"t\":\"i\",\"v\":2},{\"k\":\"a\",\"t\":\"f\",\"v\":\"0.5\"},{\"k\":\"c\",\"t\":\"s\",\"v\":\"x\"}]",
            File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void Keys_are_exact_and_deletes_persist()
    {
        SettingsStore.SetInt("Music", 1);
        SettingsStore.SetInt("music", 2);
        SettingsStore.SetInt("sfx", 3);
        SettingsStore.Delete("music");
        Save();
        Reload();

        Assert.True(SettingsStore.Has("Music"));
        Assert.False(SettingsStore.Has("music"));
        Assert.Equal(3, SettingsStore.GetInt("sfx"));

        // Deleting everything leaves a file with an empty array, not a missing file.
        SettingsStore.DeleteAll();
        Save();
        Reload();
        Assert.False(SettingsStore.Has("Music"));
        Assert.Equal("[]", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_comma_decimal_culture_does_not_change_stored_float_text()
    {
        // Cloned because the invariant culture itself is read-only. With these separators 1234.5
        // would print as "1234,5", and "0.75" could be read as 75.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = comma;
        try
        {
            SettingsStore.SetFloat("volume", 0.75f);
            SettingsStore.SetFloat("big", 1234.5f);
            Save();
            Reload();

            string text = File.ReadAllText(SettingsPath);
            Assert.Contains("\"v\":\"0.75\"", text);
            Assert.Contains("\"v\":\"1234.5\"", text);
            Assert.Equal(0.75f, SettingsStore.GetFloat("volume"));
            Assert.Equal(1234.5f, SettingsStore.GetFloat("big"));
        }
        finally
        {
            // Restored even when a check fails, so that the culture does not leak into other
            // tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Changes_are_written_two_real_seconds_after_the_last_one()
    {
        SettingsStore.SetInt("a", 1);
        SettingsStore.Tick(10.0);
        SettingsStore.Tick(11.0);
        // The second change starts the delay again: the first alone would be due at 10 + 2 = 12,
        // but with this one at 11 the write is due at 13. The tick at 12.5 therefore must not
        // write, and the one at 13.0 must.
        SettingsStore.SetInt("b", 2);
        SettingsStore.Tick(11.0);
        SettingsStore.Tick(12.5);
        // Gives a wrongly queued write time to land, so that the missing file means something.
        Written();
        Assert.False(File.Exists(SettingsPath));

        SettingsStore.Tick(13.0);
        Written();
        Assert.True(File.Exists(SettingsPath));
        Reload();
        Assert.Equal(2, SettingsStore.GetInt("b"));
    }

    [Fact]
    public void A_failed_write_is_tried_again_a_full_delay_later()
    {
        SettingsStore.SetInt("a", 1);
        SafeFile.BeforeReplace = _ => throw new IOException("disk pulled");
        using (LogCapture.Start()) Save();
        // With the hook gone, only the delay holds the next attempt back.
        SafeFile.BeforeReplace = null;

        // The first tick after the failure starts the delay, so 21.9 is too early and 22.0 is due.
        SettingsStore.Tick(20.0);
        SettingsStore.Tick(21.9);
        Written();
        Assert.False(File.Exists(SettingsPath));

        SettingsStore.Tick(22.0);
        Written();
        Reload();
        Assert.Equal(1, SettingsStore.GetInt("a"));
    }

    /// <summary>
    /// Beyond cut-off content, the cases cover a root that is not an array, an unknown kind tag, a
    /// fraction for an int, a decimal comma, a missing key and an escaped lone surrogate.
    /// </summary>
    [Theory]
    [InlineData("truncated")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("[{\"k\":\"a\",\"t\":\"x\",\"v\":1}]")]
    [InlineData("[{\"k\":\"a\",\"t\":\"i\",\"v\":1.5}]")]
    [InlineData("[{\"k\":\"a\",\"t\":\"f\",\"v\":\"1,5\"}]")]
    [InlineData("[{\"t\":\"s\",\"v\":\"x\"}]")]
    [InlineData("[{\"k\":\"a\",\"t\":\"s\",\"v\":\"\\ud800\"}]")]
    public void A_damaged_file_is_quarantined_not_overwritten(string content)
    {
        SettingsStore.SetInt("kept", 1);
        SettingsStore.SetText("name", "some longer text");
        Save();
        byte[] original = File.ReadAllBytes(SettingsPath);
        // The word "truncated" is a marker for the first half of a really saved file; other cases
        // are the literal file content.
        byte[] damaged = content == "truncated" ? original[..(original.Length / 2)] : Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(SettingsPath, damaged);

        using var log = LogCapture.Start();
        Reload();
        // Saving after the bad load shows that the store still works and that its new file does
        // not replace the damaged bytes.
        SettingsStore.SetInt("fresh", 2);
        Save();

        Assert.False(SettingsStore.Has("kept"));
        Assert.Equal(1, log.Count(LogKind.Error));
        string quarantined = Assert.Single(Directory.GetFiles(root.Path, "settings.json.corrupt-*"));
        Assert.Equal(damaged, File.ReadAllBytes(quarantined));
        Assert.Contains("fresh", File.ReadAllText(SettingsPath));
    }
}
