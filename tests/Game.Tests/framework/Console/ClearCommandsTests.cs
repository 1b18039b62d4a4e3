/*
 * Runs the console's two clear commands against real files in the host's data and cache folders
 * and checks both the logged result and what is left on disk. The theory rows pair each command
 * with the folder that refuses, so the message and the surviving files are tested together.
 */
using System;
using System.IO;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Framework.ConsoleCommandLine;

/// <summary>"Clear Data" and "Clear Cache" say they cleared only when the folders let themselves be cleared.</summary>
[Collection("Host")]
public class ClearCommandsTests
{
    public enum Refused { None, Data, Cache }

    [Theory]
    [InlineData("Data", Refused.None, "Data Cleared")]
    [InlineData("Data", Refused.Data, "Data not cleared: a folder was refused")]
    [InlineData("Data", Refused.Cache, "Data not cleared: a folder was refused")]
    [InlineData("Cache", Refused.None, "Cache Cleared")]
    [InlineData("Cache", Refused.Cache, "Cache not cleared: the cache folder was refused")]
    public void A_clear_reports_what_it_did_and_a_refused_folder_keeps_its_files(string command, Refused refused, string said)
    {
        using var h = new HeadlessHost().Boot();
        string dataFile = Path.Combine(AppFolders.Data, "kept.txt"), cacheFile = Path.Combine(AppFolders.Cache, "kept.txt");
        File.WriteAllText(dataFile, "d");
        File.WriteAllText(cacheFile, "c");
        // A folder without its marker file refuses to be cleared, so deleting the marker sets up
        // the refusal.
        if (refused != Refused.None) File.Delete(Path.Combine(refused == Refused.Data ? AppFolders.Data : AppFolders.Cache, AppFolders.MarkerName));

        if (command == "Data") Tessark.Console.ClearData();
        else Tessark.Console.ClearCache();

        Assert.True(h.Log.Contains(said));
        Assert.False(h.Log.Contains(command + " Cleared") && refused != Refused.None);
        // Clearing data covers both folders, each judged alone: with the cache refused, the data
        // file goes and the cache file stays.
        Assert.Equal(refused == Refused.Data || command == "Cache", File.Exists(dataFile));
        Assert.Equal(refused == Refused.Cache, File.Exists(cacheFile));
    }
}
