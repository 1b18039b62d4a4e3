/*
 * Checks how LocalKit merges localisation tables, picks a text for the current language, saves
 * that language and copes with broken tables. Most tests write a small ContentFolder, boot a host
 * on it and call OnRuntimeInitialize, which loads the tables and restores the saved language. The
 * last test instead reads the tables of the default content and checks that each is consistent
 * across languages.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Platform;
using Platform.Testing;
using Tessark;
using Tessark.Localization;

namespace Critterholm.Tests.Framework.Localisation;

/// <summary>
/// The loaded texts and the language are static in LocalKit, so these tests must not run beside
/// others that change them.
/// </summary>
[Collection("Host")]
public class LocalKitTests
{
    const string Salam = "\u0633\u0644\u0627\u0645";

    /// <summary>
    /// The ids decide the order, not the place in the index: "first" is listed after "patch" but
    /// does not override it. The subfolder counts, "missing" has no file behind it, and
    /// "Elsewhere/" lies outside the localisation folder, so its "bye" must not win despite the
    /// highest id.
    /// </summary>
    static ContentFolder Tables() => new ContentFolder()
        .Table("LocalKit/", "main", $"{{ \"hello\": [\"Hello\", \"{Salam}\"], \"only\": [\"One\"], \"empty\": [\"\", \"x\"] }}", 2)
        .Table("LocalKit/Sub/", "patch", "{ \"hello\": [\"Hi\"] }", 5)
        .Table("LocalKit/", "first", "{ \"hello\": [\"first\"], \"bye\": [\"Bye\", \"Ciao\"] }")
        .Table("LocalKit/", "missing", null, 3)
        .Table("Elsewhere/", "other", "{ \"bye\": [\"not localisation\"] }", 9);

    [Fact]
    public void Later_tables_replace_a_shared_key_whole_and_a_language_without_a_text_shows_the_key()
    {
        // Using locals are disposed in reverse order, so the host ends before its content folder
        // is deleted.
        using var content = Tables();
        using var h = content.Boot();
        LocalKit.OnRuntimeInitialize();

        // An empty text is a valid text and comes back empty; only a key with no text at all comes
        // back as itself.
        Assert.Equal(("Hi", "Bye", "", "nothing"), (LocalKit.Get("hello"), LocalKit.Get("bye"), LocalKit.Get("empty"), LocalKit.Get("nothing")));
        Assert.True(LocalKit.Exist("only") && !LocalKit.Exist("nothing"));

        LocalKit.SetLanguageIndex(1, rtl: true);
        // The patch's one-language list replaced the main table's two.
        Assert.Equal(("hello", "only", "Ciao", "x"), (LocalKit.Get("hello"), LocalKit.Get("only"), LocalKit.Get("bye"), LocalKit.Get("empty")));
        Assert.Equal(0, h.Log.Count(LogKind.Error));
    }

    [Fact]
    public void The_language_and_direction_are_saved_and_restored_at_start()
    {
        using var content = Tables();
        using var h = content.Boot();
        LocalKit.OnRuntimeInitialize();
        Assert.Equal((0, false), (LocalKit.LanguageIndex, LocalKit.IsRtl));

        LocalKit.SetLanguageIndex(1, rtl: true);
        Assert.Equal((1, 1), (SettingsStore.GetInt(LocalKit.IndexKey), SettingsStore.GetInt(LocalKit.RtlKey)));

        // Puts the live state back to the defaults before the store is edited directly, so the
        // values checked below can only come from the restore. The stored 2 shows that 1 is not
        // the only number read as right-to-left.
        LocalKit.SetLanguageIndex(0, rtl: false);
        SettingsStore.SetInt(LocalKit.IndexKey, 1);
        SettingsStore.SetInt(LocalKit.RtlKey, 2);
        LocalKit.OnRuntimeInitialize();
        Assert.Equal((1, true), (LocalKit.LanguageIndex, LocalKit.IsRtl));
        Assert.Equal("Ciao", LocalKit.Get("bye"));
    }

    [Fact]
    public void A_table_that_is_not_an_object_of_text_lists_is_logged_and_the_others_still_load()
    {
        // The broken table has the lower id, so the good one loads only if the failure does not
        // stop the loop.
        using var content = new ContentFolder()
            .Table("LocalKit/", "broken", "[\"not\", \"an object\"]", 1)
            .Table("LocalKit/", "good", "{ \"hello\": [\"Hello\"] }", 2);
        using var h = content.Boot();
        LocalKit.OnRuntimeInitialize();

        Assert.Equal("Hello", LocalKit.Get("hello"));
        Assert.True(h.Log.Contains("LocalKit/broken"));
        // A failed direct load adds the second error and leaves the texts loaded earlier in place.
        LocalKit.LoadFromJson("{ oops");
        Assert.Equal(2, h.Log.Count(LogKind.Error));
        Assert.Equal("Hello", LocalKit.Get("hello"));
    }

    [Fact]
    public void Every_shipped_table_gives_each_key_a_text_per_language_with_the_same_placeholders()
    {
        using var h = new HeadlessHost().Boot();
        var problems = new List<string>();
        var tables = ResourceFiles.FindAll(LocalKit.Folder, true);
        // Without this check an empty search would let the test pass with nothing examined.
        Assert.NotEmpty(tables);

        foreach (var file in tables)
        {
            var text = Assets.Load<TextAsset>(file.path);
            if (text == null)
            {
                problems.Add(file.path + " does not exist");
                continue;
            }
            var table = JsonTree.ReadStringListMap(text.Text);
            // The first key sets the number of languages for its table; tables are not compared
            // with each other.
            int languages = table.Count == 0 ? 0 : table[0].Value.Count;
            foreach (var (key, texts) in table)
            {
                if (texts.Count != languages) problems.Add($"{file.path}: \"{key}\" has {texts.Count} texts, not {languages}");
                var placeholders = texts.Select(Placeholders).Distinct().ToList();
                if (placeholders.Count > 1) problems.Add($"{file.path}: \"{key}\" has different placeholders per language");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Sorted, because languages may order their placeholders differently: "{1} of {0:N0}" gives
    /// "{0:N0},{1}". The format suffix and repeats count as differences.
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(",", Regex.Matches(text, @"\{\d+[^}]*\}").Select(m => m.Value).OrderBy(v => v));
}
