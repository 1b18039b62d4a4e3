using System.IO;
using Platform.Native;

namespace Critterholm.Tests.Infrastructure;

/// <summary>Points the stand-in's remote configuration at a file in the test's folder; null text leaves the file missing.</summary>
static class RemoteConfigFile
{
    public static string Use(string folder, string? text)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "remote-config-under-test.json");
        if (text != null) File.WriteAllText(path, text);
        else File.Delete(path);
        NativeSdk.Options = new NativeSdkOptions { RemoteConfigFile = path };
        return path;
    }
}
