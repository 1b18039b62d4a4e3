using System.Text.Json;

namespace Platform.Native;

/// <summary>
/// Remote configuration from a local file: the --remote-config file when one is given, else
/// &lt;data&gt;/stand-in/remote-config.json, else the shipped &lt;content&gt;/stand-in/remote-config.json.
/// No file answers as an empty configuration; a file that is not a JSON object fails the fetch
/// and keeps the values of the last good one. A member that cannot be read as text (a lone
/// surrogate) is left out with a warning, so that key answers its default and the others keep theirs.
/// </summary>
internal sealed class StandInRemoteConfig(StandInContext sdk) : INativeRemoteConfig
{
    const string FileName = "remote-config.json";

    Dictionary<string, string>? values;

    public void FetchRemoteConfig()
    {
        sdk.Trace("fetchRemoteConfig");
        string? path = ChooseFile();
        string? text = path == null ? "{}" : SafeFile.ReadAllText(path);
        using var document = StandInJson.ParseObject(text);
        if (document == null)
        {
            sdk.Answer(NativeCallbacks.OnRemoteConfigFetchFailed, "");
            return;
        }
        values = Read(document.RootElement);
        sdk.Answer(NativeCallbacks.OnRemoteConfigFetched, text!);
    }

    public string GetRemoteConfigValue(string key, string defaultValue)
    {
        sdk.Trace("getRemoteConfigValue");
        return values != null && values.TryGetValue(key, out var value) ? value : defaultValue;
    }

    string? ChooseFile()
    {
        if (sdk.RemoteConfigFile != null) return File.Exists(sdk.RemoteConfigFile) ? sdk.RemoteConfigFile : null;
        foreach (var path in new[] { sdk.DataFile(FileName), sdk.ContentFile(FileName) })
            if (File.Exists(path)) return path;
        return null;
    }

    static Dictionary<string, string> Read(JsonElement root)
    {
        var read = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var member in root.EnumerateObject())
        {
            string? name = null;
            try
            {
                name = member.Name;
                read[name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
            }
            catch (InvalidOperationException)
            {
                Log.Warn(name == null
                    ? "Remote config: a key that is not valid text was left out"
                    : $"Remote config: the value of \"{name}\" is not valid text; the key answers its default");
            }
        }
        return read;
    }

    public override string ToString() => "NativeRemoteConfig (desktop stand-in)";
}
