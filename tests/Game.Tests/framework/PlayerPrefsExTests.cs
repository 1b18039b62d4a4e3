/*
 * Checks how PlayerPrefsEx stores objects as encrypted JSON files and reads them back. Each test
 * boots a HeadlessHost, saves through SetObject, then looks either at what GetObject returns or at
 * the raw file found through PathOf. The typed form writes the object itself, and the generic form
 * wraps the value in an "obj" field. The remaining tests cover the failures: missing, empty and
 * damaged files, an interrupted write, and changed key settings.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

/// <summary>
/// Test classes that share this collection name don't run in parallel with each other. That matters
/// because the store, the folders and the clock are reached through static members.
/// </summary>
[Collection("Host")]
public class PlayerPrefsExTests
{
    /// <summary>
    /// The order of the fields matters: one test compares the exact JSON, which lists coins, name
    /// and days as declared here.
    /// </summary>
    public class Record
    {
        public int coins = 3;
        public string name = "";
        public List<int> days = new();
    }

    /// <summary>
    /// A file saved from Record has no "extra", so after reading one as this type the initializer's
    /// 0.5 must still stand.
    /// </summary>
    public class RecordWithExtra : Record
    {
        public float extra = 0.5f;
    }

    /// <summary>
    /// Pending writes are finished before the read, because this opens the file directly and
    /// doesn't go through PlayerPrefsEx.
    /// </summary>
    static string TextOnDisk(string key)
    {
        DiskWrites.Finish();
        return Encoding.UTF8.GetString(Core.Decrypt(File.ReadAllBytes(PlayerPrefsEx.PathOf(key))));
    }

    [Fact]
    public void A_record_reads_back_and_a_wider_type_gets_its_own_defaults()
    {
        using var h = new HeadlessHost().Boot();
        // 42 differs from the initializer's 3, so a read that returned a fresh Record would fail
        // the test.
        var saved = new Record { coins = 42, name = "Ada", days = { 1, 2 } };

        PlayerPrefsEx.SetObject("Profile.Data", typeof(Record), saved);
        var read = (Record)PlayerPrefsEx.GetObject("Profile.Data", typeof(Record), null)!;
        var wider = (RecordWithExtra)PlayerPrefsEx.GetObject("Profile.Data", typeof(RecordWithExtra), null)!;

        Assert.Equal((42, "Ada"), (read.coins, read.name));
        Assert.Equal(new List<int> { 1, 2 }, read.days);
        Assert.Equal((42, 0.5f), (wider.coins, wider.extra));
        Assert.Equal("{\"coins\":42,\"name\":\"Ada\",\"days\":[1,2]}", TextOnDisk("Profile.Data"));
    }

    [Fact]
    public void The_generic_form_wraps_the_value_in_obj()
    {
        using var h = new HeadlessHost().Boot();

        PlayerPrefsEx.SetObject("Tessark.Timer", new List<int> { 4, 5 });

        Assert.Equal("{\"obj\":[4,5]}", TextOnDisk("Tessark.Timer"));
        Assert.Equal(new List<int> { 4, 5 }, PlayerPrefsEx.GetObject<List<int>>("Tessark.Timer", null));
        // Nothing was saved under this name in the fresh host, so the default comes back
        // unwrapped.
        Assert.Equal(7, PlayerPrefsEx.GetObject("best_action", 7));
    }

    /// <summary>
    /// The JSON {"obj":12} is 10 bytes long and so is the file, which leaves no room for a header,
    /// padding or checksum. Anything added to the format breaks this test and the reading of
    /// existing saves.
    /// </summary>
    [Fact]
    public void The_file_is_the_scrambled_json_and_nothing_else()
    {
        using var h = new HeadlessHost().Boot();
        PlayerPrefsEx.SetObject("best_action", 12);
        var json = Encoding.UTF8.GetBytes("{\"obj\":12}");
        DiskWrites.Finish();

        var raw = File.ReadAllBytes(PlayerPrefsEx.PathOf("best_action"));

        Assert.Equal(json.Length, raw.Length);
        Assert.Equal(Core.Encrypt(json), raw);
        Assert.Equal(PlayerPrefsEx.EncryptName("best_action") + ".tessark", Path.GetFileName(PlayerPrefsEx.PathOf("best_action")));
        Assert.DoesNotContain('+', PlayerPrefsEx.EncryptName("best_action"));
    }

    [Fact]
    public void A_missing_or_empty_file_gives_the_default_without_a_log_line()
    {
        using var h = new HeadlessHost().Boot();
        var fallback = new Record();
        File.WriteAllBytes(PlayerPrefsEx.PathOf("empty"), []);
        // Taken after the boot, so that only lines logged by the two reads count.
        int before = h.Log.Lines.Count;

        // Assert.Same requires the caller's own fallback object, not an equal copy.
        Assert.Same(fallback, PlayerPrefsEx.GetObject("never", typeof(Record), fallback));
        Assert.Same(fallback, PlayerPrefsEx.GetObject("empty", typeof(Record), fallback));
        Assert.Equal(before, h.Log.Lines.Count);
        Assert.True(File.Exists(PlayerPrefsEx.PathOf("empty")));
    }

    /// <summary>
    /// The read has to come before the save: it is the failed read that renames the file to a
    /// ".corrupt-" name, which frees the path. The damaged bytes must survive unchanged in exactly
    /// one such file, and the new record must then read back normally.
    /// </summary>
    [Fact]
    public void A_damaged_file_is_moved_aside_before_the_next_save_can_overwrite_it()
    {
        using var h = new HeadlessHost().Boot();
        string path = PlayerPrefsEx.PathOf("Profile.Data");
        byte[] damaged = { 0x01, 0xFF, 0x80, 0x22 };
        File.WriteAllBytes(path, damaged);

        var read = PlayerPrefsEx.GetObject("Profile.Data", typeof(Record), null);
        PlayerPrefsEx.SetObject("Profile.Data", typeof(Record), new Record { coins = 1 });

        Assert.Null(read);
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
        var aside = Directory.GetFiles(AppFolders.Data, Path.GetFileName(path) + ".corrupt-*");
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(aside)));
        Assert.Equal(1, ((Record)PlayerPrefsEx.GetObject("Profile.Data", typeof(Record), null)!).coins);
    }

    /// <summary>
    /// The value 5 is saved before the fault is switched on, so there is an old file to protect.
    /// The failed save of 999 is logged and not thrown, the old value still reads back, and no
    /// temporary file is left behind.
    /// </summary>
    [Fact]
    public void A_write_that_fails_before_the_replace_leaves_the_old_file_whole()
    {
        using var h = new HeadlessHost().Boot();
        PlayerPrefsEx.SetObject("Profile.Data", typeof(Record), new Record { coins = 5 });

        using (StoreFaults.FailBeforeReplace())
            PlayerPrefsEx.SetObject("Profile.Data", typeof(Record), new Record { coins = 999 });

        Assert.True(h.Log.Contains("Can't save the file: "));
        Assert.Equal(5, ((Record)PlayerPrefsEx.GetObject("Profile.Data", typeof(Record), null)!).coins);
        Assert.Empty(Directory.GetFiles(AppFolders.Data, "*.tmp"));
    }

    [Fact]
    public void Files_written_under_another_key_text_are_not_found()
    {
        // Both hosts share this folder, so the second boot sees the file that the first one wrote.
        // It is declared outside the two blocks and so is disposed after both hosts.
        using var first = new TempRoot();
        using (var h = new HeadlessHost(folderRoot: first.Path).Boot())
            PlayerPrefsEx.SetObject("best_action", 3);

        using (var h = new HeadlessHost(folderRoot: first.Path).Boot())
        {
            // File names depend on these settings too, so the old save is looked for under another
            // name. It therefore counts as missing and gives -1 with no error, instead of being
            // opened and found damaged.
            Assets.DefineData("Configs/Core", () => new Core { securityOptions = { cryptokey = "another key", salt = "another salt" } });

            Assert.Equal(-1, PlayerPrefsEx.GetObject("best_action", -1));
            Assert.Equal(0, h.Log.Count(LogKind.Error) + h.Log.Count(LogKind.Exception));
        }
    }

    /// <summary>
    /// The data folder gets a save and a subfolder, the cache folder a file, and the settings store
    /// a value. The first three must go, while the setting stays because SettingsStore is not
    /// covered by ClearData.
    /// </summary>
    [Fact]
    public void ClearData_empties_the_data_and_cache_folders_and_keeps_settings()
    {
        using var h = new HeadlessHost().Boot();
        PlayerPrefsEx.SetObject("best_action", 3);
        File.WriteAllText(Path.Combine(AppFolders.Cache, "log1.txt"), "x");
        Directory.CreateDirectory(Path.Combine(AppFolders.Data, "videos"));
        SettingsStore.SetInt("kept", 1);

        PlayerPrefsEx.ClearData();

        Assert.Equal(0, PlayerPrefsEx.GetObject("best_action", 0));
        Assert.False(File.Exists(Path.Combine(AppFolders.Cache, "log1.txt")));
        Assert.False(Directory.Exists(Path.Combine(AppFolders.Data, "videos")));
        Assert.Equal(1, SettingsStore.GetInt("kept"));
    }
}
