using System;
using System.Collections.Generic;
using System.Linq;

namespace Tessark;

/// <summary>
/// The index of the resource folder: each entry's load path, folder, name, tags and ids, so code
/// can walk a folder (all localisation tables, all monster templates) without listing resources.
/// </summary>
public sealed class ResourceFiles : StaticConfig<ResourceFiles>
{
    public sealed class File
    {
        public string path = "";
        /// <summary>The folder, ending in "/".</summary>
        public string dire = "";
        public string name = "";
        public List<string> tags = new();
        public List<int> ids = new();

        /// <summary>The first id, or -1 without ids.</summary>
        public int Id => ids.Count == 0 ? -1 : ids[0];
    }

    /// <summary>Authoring switch of the tool that fills the index; never read at run time.</summary>
    public bool justFilesWithId = true;
    public List<File> files = new();

    /// <summary>The first entry in index order that lies in the folder and that match accepts; no sorting.</summary>
    public static File? Find(string dire, bool subfolders, Predicate<File> match)
    {
        string folder = AsFolder(dire);
        foreach (var file in Instance.files)
            if (LiesIn(file, folder, subfolders) && match(file)) return file;
        return null;
    }

    /// <summary>Every entry in the folder, sorted by <see cref="File.Id"/>.</summary>
    public static List<File> FindAll(string dire, bool subfolders) => FindAll(dire, subfolders, static _ => true);

    public static List<File> FindAll(string dire, bool subfolders, Predicate<File> match)
    {
        string folder = AsFolder(dire);
        return Instance.files.Where(f => LiesIn(f, folder, subfolders) && match(f)).OrderBy(f => f.Id).ToList();
    }

    static string AsFolder(string dire) => dire.EndsWith('/') ? dire : dire + "/";

    // Without subfolders the folder must match exactly; with them any folder below it counts, in any letter case.
    static bool LiesIn(File file, string folder, bool subfolders) =>
        file.dire != null && (subfolders
            ? file.dire.StartsWith(folder, StringComparison.OrdinalIgnoreCase)
            : string.Equals(file.dire, folder, StringComparison.Ordinal));
}
