using System;
using System.IO;
using System.Linq;

namespace Critterholm.Tests;

/// <summary>
/// Nothing in the game is a placeholder for later work: no type, namespace, source file or folder
/// is named as a stand-in. The desktop stand-in for the native SDK is a permanent platform layer
/// outside the game assembly, so it is not looked at here.
/// </summary>
public class NoStandInTests
{
    // Ordinal: "Standing" and the content folder "stand-in" (the native layer's answers) are not placeholders.
    const string Marker = "StandIn";

    [Fact]
    public void No_game_type_or_namespace_is_named_as_a_stand_in()
    {
        var named = typeof(StartScene).Assembly.GetTypes()
            .Select(t => t.FullName!)
            .Where(name => name.Contains(Marker, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

        Assert.Empty(named);
    }

    [Fact]
    public void No_game_source_file_or_folder_is_named_as_a_stand_in()
    {
        string source = Path.Combine(RepositoryRoot(), "src", "Game");
        var named = Directory.EnumerateFileSystemEntries(source, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(source, path))
            .Where(path => !IsBuildOutput(path) && Path.GetFileName(path).Contains(Marker, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

        Assert.Empty(named);
    }

    static bool IsBuildOutput(string relative)
    {
        string top = relative.Split(Path.DirectorySeparatorChar)[0];
        return top is "bin" or "obj";
    }

    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Critterholm.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the sources (Critterholm.slnx) were not found above " + AppContext.BaseDirectory);
    }
}
