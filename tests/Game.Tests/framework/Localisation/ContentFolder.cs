using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Platform.Testing;

namespace Critterholm.Tests.Framework.Localisation;

/// <summary>A content folder of its own with localisation tables and the resource index that lists them.</summary>
sealed class ContentFolder : IDisposable
{
    readonly List<string> entries = new();

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "critterholm-content-" + Guid.NewGuid().ToString("N"));

    /// <summary>Lists a table in the index under the folder; null text lists it without a file.</summary>
    public ContentFolder Table(string dire, string name, string? json, params int[] ids)
    {
        if (json != null) Write(dire + name + ".json", json);
        var idList = string.Join(", ", ids);
        entries.Add($"{{ \"path\": \"{dire}{name}\", \"dire\": \"{dire}\", \"name\": \"{name}\", \"ids\": [{idList}] }}");
        return this;
    }

    public HeadlessHost Boot()
    {
        Write("Configs/ResourceFiles.json", "{ \"files\": [" + string.Join(", ", entries) + "] }");
        return new HeadlessHost(contentRoot: Root).Boot();
    }

    void Write(string path, string text)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
