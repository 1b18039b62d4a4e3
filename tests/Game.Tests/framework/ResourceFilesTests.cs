/*
 * Checks how ResourceFiles searches its index of files by folder, predicate and id. Most tests
 * replace the index with a few made-up entries through BootWith and compare the names found, in
 * order. FindAll sorts its result, while Find returns the first match as listed.
 */
using System.Collections.Generic;
using System.Linq;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class ResourceFilesTests
{
    /// <summary>
    /// The path is plain concatenation, so dire has to end with a slash.
    /// </summary>
    static ResourceFiles.File Entry(string name, string dire, params int[] ids) =>
        new() { name = name, dire = dire, path = dire + name, ids = ids.ToList() };

    static HeadlessHost BootWith(params ResourceFiles.File[] files)
    {
        var h = new HeadlessHost().Boot();
        // Defined after the boot but before the first search, so that the test's entries are used
        // instead of the shipped index.
        Assets.DefineData("Configs/ResourceFiles", () => new ResourceFiles { files = files.ToList() });
        return h;
    }

    static string[] Names(List<ResourceFiles.File> found) => found.Select(f => f.name).ToArray();

    /// <summary>
    /// Only the first id counts: "two" has 2 and 9 and sorts before 5. A missing final slash in the
    /// folder makes no difference.
    /// </summary>
    [Fact]
    public void FindAll_sorts_by_the_first_id_with_no_ids_first()
    {
        using var h = BootWith(Entry("five", "Monsters/", 5), Entry("two", "Monsters/", 2, 9), Entry("none", "Monsters/"));

        Assert.Equal(new[] { "none", "two", "five" }, Names(ResourceFiles.FindAll("Monsters", false)));
        Assert.Equal(Names(ResourceFiles.FindAll("Monsters", false)), Names(ResourceFiles.FindAll("Monsters/", false)));
    }

    /// <summary>
    /// With subfolders, "Monsters/" also finds "monsters/" and "Monsters/Fire/". An empty folder
    /// finds only the entry whose folder starts with a slash, not the whole index. The entry with a
    /// null folder must be passed over without an exception.
    /// </summary>
    [Theory]
    [InlineData("Monsters/", false, new[] { "exact" })]
    [InlineData("Monsters/", true, new[] { "exact", "lower", "fire" })]
    [InlineData("", true, new[] { "rooted" })]
    public void Folder_matching_is_exact_without_subfolders_and_case_blind_with_them(string dire, bool subfolders, string[] expected)
    {
        using var h = BootWith(Entry("exact", "Monsters/", 1), Entry("lower", "monsters/", 2), Entry("fire", "Monsters/Fire/", 3),
            Entry("rooted", "/odd/", 4), new ResourceFiles.File { name = "nofolder", dire = null! });

        Assert.Equal(expected, Names(ResourceFiles.FindAll(dire, subfolders)));
    }

    /// <summary>
    /// "late" has id 9 but is listed first, so Find returns it, whereas FindAll puts "early" with
    /// id 1 ahead of it.
    /// </summary>
    [Fact]
    public void Find_returns_the_first_match_in_index_order_without_sorting()
    {
        using var h = BootWith(Entry("late", "Npcs/", 9), Entry("early", "Npcs/", 1), Entry("other", "Npcs/", 0));

        Assert.Equal("late", ResourceFiles.Find("Npcs", false, f => f.name != "other")?.name);
        Assert.Null(ResourceFiles.Find("Npcs", false, f => f.name == "absent"));
        Assert.Equal(new[] { "early", "late" }, Names(ResourceFiles.FindAll("Npcs", false, f => f.name != "other")));
    }

    [Fact]
    public void The_shipped_index_loads()
    {
        using var h = new HeadlessHost().Boot();

        Assert.NotNull(ResourceFiles.Instance.files);
        Assert.Equal(0, h.Log.Count(LogKind.Error));
    }
}
