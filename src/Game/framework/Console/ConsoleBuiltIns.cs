using System;
using System.Globalization;
using System.IO;
using System.Text;
using Platform;

namespace Tessark;

// The framework's own commands and the console's info texts.
public sealed partial class Console
{
    const int DeviceIdGroup = 4;
    const long Megabyte = 1048576;

    /// <summary>The device id in groups of four characters.</summary>
    public static string DisplayDeviceID
    {
        get
        {
            var id = Core.DeviceId;
            var text = new StringBuilder(id.Length + id.Length / DeviceIdGroup);
            for (int i = 0; i < id.Length; i++)
            {
                if (i > 0 && i % DeviceIdGroup == 0) text.Append(' ');
                text.Append(id[i]);
            }
            return text.ToString();
        }
    }

    /// <summary>Graphics and system memory, then the managed heap's allocated, reserved and unused reserved memory, in whole MB.</summary>
    public static string GetSystemInfo()
    {
        var memory = AppInfo.Memory();
        long unused = Math.Max(0, memory.CommittedBytes - memory.ManagedHeapBytes);
        return "GPU Memory: " + Mb(AppInfo.GraphicsMemoryMb) + " - System Memory: " + Mb(AppInfo.SystemMemoryMb)
            + "\nTotalAllocatedMemory: " + Mb(memory.ManagedHeapBytes / Megabyte) + "\nTotalReservedMemory: "
            + Mb(memory.CommittedBytes / Megabyte) + "\nTotalUnusedReservedMemory:" + Mb(unused / Megabyte);
    }

    /// <summary>Writes the view's entries to a new file in the cache folder.</summary>
    [Console("Save", "Log")]
    public static void SaveLog()
    {
        var text = new StringBuilder();
        foreach (var entry in textList) text.Append(entry.VisualText).Append('\n');
        var path = Path.Combine(AppFolders.Cache, "log" + Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture) + ".txt");
        if (SafeFile.WriteAllText(path, text.Replace("\n", "\r\n").ToString())) Log.Info("Saved to " + path);
        else Log.Error("Console: the log could not be saved to " + path);
    }

    /// <summary>Deletes every stored setting and the files of the cache folder; says so only when the folder let itself be cleared.</summary>
    [Console("Clear", "Cache")]
    public static void ClearCache()
    {
        SettingsStore.DeleteAll();
        if (AppFolders.ClearContents(AppFolderKind.Cache)) Log.Info("Cache Cleared");
        else Log.Warn("Cache not cleared: the cache folder was refused");
    }

    /// <summary>Deletes every stored setting and every file of the data and cache folders; says so only when both let themselves be cleared.</summary>
    [Console("Clear", "Data")]
    public static void ClearData()
    {
        SettingsStore.DeleteAll();
        if (PlayerPrefsEx.ClearData()) Log.Info("Data Cleared");
        else Log.Warn("Data not cleared: a folder was refused");
    }

    [Console("Path", "Data")]
    public static void PathData() => Log.Info(AppFolders.Data);

    [Console("Path", "Cache")]
    public static void PathCache() => Log.Info(AppFolders.Cache);

    static string Mb(long megabytes) => megabytes.ToString(CultureInfo.InvariantCulture);
}
