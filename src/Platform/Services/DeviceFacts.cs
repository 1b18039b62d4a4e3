using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Platform;

/// <summary>What <see cref="AppInfo"/> tells about the device. The id is read once per host and never logged.</summary>
static class DeviceFacts
{
    internal const string DeviceIdFile = "device-id";
    const int DeviceIdLength = 32;
    const string NotSupported = "not supported";

    static string? deviceId;
    static List<Action<string, bool, string>> asked = new(), answering = new();

    public static string DeviceId => deviceId ??= LoadOrCreateId(AppFolders.Root);

    public static string Model => "Desktop " + RuntimeInformation.OSArchitecture;

    public static string OsName => RuntimeInformation.OSDescription;

    public static int SystemMemoryMb => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>Desktop has no advertising id: the answer comes in the next frame's input phase.</summary>
    public static void RequestAdvertisingId(Action<string, bool, string> answer) => asked.Add(answer);

    public static void AnswerRequests()
    {
        if (asked.Count == 0) return;
        // Swapped first, so a request made inside an answer waits for the next frame.
        (asked, answering) = (answering, asked);
        foreach (var answer in answering) Guard.Call(() => answer("", false, NotSupported));
        answering.Clear();
    }

    static string LoadOrCreateId(string root)
    {
        string path = Path.Combine(root, DeviceIdFile);
        bool present = File.Exists(path);
        string? kept = SafeFile.ReadAllText(path)?.Trim();
        if (kept != null && IsDeviceId(kept)) return kept;

        string id = RandomNumberGenerator.GetHexString(DeviceIdLength, lowercase: true);
        // An unreadable file may hold the real id: it is left alone and this run gets one of its own.
        if (present && kept == null) return id;
        if (present) Log.Warn($"AppInfo: {path} does not hold a device id; a new one replaces it");
        Directory.CreateDirectory(root);
        if (!SafeFile.WriteAllText(path, id)) Log.Error("AppInfo: the device id could not be kept; it lasts for this run only");
        return id;
    }

    static bool IsDeviceId(string text)
    {
        if (text.Length != DeviceIdLength) return false;
        foreach (char c in text)
            if (!char.IsAsciiHexDigit(c)) return false;
        return true;
    }

    public static void Reset()
    {
        deviceId = null;
        asked.Clear();
        answering.Clear();
    }
}
