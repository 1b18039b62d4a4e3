using System;
using System.IO;

namespace Critterholm.Tests.Infrastructure;

/// <summary>Files of the checkout these tests were built from.</summary>
static class RepoFiles
{
    /// <summary>The folder holding the solution, above the tests' own output folder.</summary>
    public static readonly string Root = FindRoot();

    /// <summary>The test output folder's framework and configuration, as "net10.0" and "Release".</summary>
    public static (string Framework, string Configuration) Build
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            return (here.Name, here.Parent!.Name);
        }
    }

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Critterholm.slnx"))) return dir.FullName;
        throw new InvalidOperationException("no Critterholm.slnx above " + AppContext.BaseDirectory);
    }
}
