using System.Globalization;
using System.IO;
using System.Text;
using Platform;

namespace Tessark;

// The framework's own commands and the console's info texts.
public sealed partial class Console
{
    const int DeviceIdGroup = 4;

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

    /// <summary>Graphics and system memory, then the heap's allocated, reserved and unused reserved memory, in MB.</summary>
    public static string GetSystemInfo()
    {
        var (allocated, reserved, unused) = DeviceFigures.HeapMb();
        return "GPU Memory: " + Mb(DeviceFigures.GraphicsMemoryMb) + " - System Memory: " + Mb(DeviceFigures.SystemMemoryMb)
            + "\nTotalAllocatedMemory: " + Mb(allocated) + "\nTotalReservedMemory: " + Mb(reserved)
            + "\nTotalUnusedReservedMemory:" + Mb(unused);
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

    /// <summary>Deletes every stored setting.</summary>
    [Console("Clear", "Cache")]
    public static void ClearCache()
    {
        SettingsStore.DeleteAll();
        Log.Info("Cache Cleared");
    }

    /// <summary>Deletes every stored setting and every file of the data and cache folders.</summary>
    [Console("Clear", "Data")]
    public static void ClearData()
    {
        ClearCache();
        PlayerPrefsEx.ClearData();
        Log.Info("Data Cleared");
    }

    [Console("Path", "Data")]
    public static void PathData() => Log.Info(AppFolders.Data);

    [Console("Path", "Cache")]
    public static void PathCache() => Log.Info(AppFolders.Cache);

    static string Mb(long megabytes) => megabytes.ToString(CultureInfo.InvariantCulture);
}
