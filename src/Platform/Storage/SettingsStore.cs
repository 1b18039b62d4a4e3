namespace Platform;

/// <summary>
/// Small typed values kept across runs in "&lt;root&gt;/settings.json". A key holds one kind at a
/// time; reading it as another kind gives the default. Keys are compared exactly. Changes are
/// written atomically 2 s (real time) after the last one and on <see cref="Save"/>; the host also
/// saves on pause and quit. The file is made here and written off the main thread; a failed write
/// is tried again a full delay later. Main thread only.
/// </summary>
public static class SettingsStore
{
    internal const string FileName = "settings.json";
    internal const double SaveDelay = 2.0;

    static OrderedDictionary<string, StoredSetting> entries = new(StringComparer.Ordinal);
    static string? filePath;
    static bool dirty;
    static bool changedSinceTick;
    static double lastChangeTime;
    static int writeFailed;
    static readonly Action onWriteFailed = () => Volatile.Write(ref writeFailed, 1);

    public static int GetInt(string key, int def = 0) =>
        Find(key, SettingKind.Int, out var s) ? s.Int : def;

    public static float GetFloat(string key, float def = 0f) =>
        Find(key, SettingKind.Float, out var s) ? s.Float : def;

    public static string GetText(string key, string def = "") =>
        Find(key, SettingKind.Text, out var s) ? s.Text : def;

    public static void SetInt(string key, int value) => Set(key, StoredSetting.OfInt(value));

    public static void SetFloat(string key, float value) => Set(key, StoredSetting.OfFloat(value));

    public static void SetText(string key, string value) => Set(key, StoredSetting.OfText(value ?? ""));

    public static bool Has(string key) => entries.ContainsKey(key);

    public static void Delete(string key)
    {
        if (entries.Remove(key)) MarkChanged();
    }

    public static void DeleteAll()
    {
        if (entries.Count == 0) return;
        entries.Clear();
        MarkChanged();
    }

    /// <summary>Hands pending changes to the writer now.</summary>
    public static void Save()
    {
        if (filePath == null)
        {
            Log.Warn("SettingsStore.Save: no settings file to write this run");
            return;
        }
        if (dirty) WriteFile();
    }

    /// <summary>Called by the host at boot. A damaged or unreadable file is moved aside, logged, and the store starts empty.</summary>
    internal static void Load(string root)
    {
        Reset();
        string path = Path.Combine(root, FileName);
        filePath = path;

        if (!File.Exists(path)) return;
        byte[]? bytes = SafeFile.ReadAllBytes(path);
        var read = bytes == null ? null : SettingsFile.Read(bytes);
        if (read != null)
        {
            entries = read;
            return;
        }

        // Unreadable or damaged alike: set aside, so the player's next start is not stopped by it.
        string damage = bytes == null ? "could not be read" : "is damaged";
        string? movedTo = SafeFile.Quarantine(path);
        if (movedTo == null) StopSaving(path, damage + " and could not be moved aside");
        else Log.Error($"SettingsStore: {path} {damage}; moved to {movedTo}, starting with no settings");
    }

    /// <summary>Called by the host every frame with the real (unscaled, unpaused) clock.</summary>
    internal static void Tick(double realTime)
    {
        // A failed write waits another full delay instead of retrying every frame.
        bool retry = Interlocked.Exchange(ref writeFailed, 0) == 1;
        if (changedSinceTick || retry)
        {
            changedSinceTick = false;
            dirty = true;
            lastChangeTime = realTime;
        }
        if (!dirty || filePath == null || realTime - lastChangeTime < SaveDelay) return;
        WriteFile();
    }

    /// <summary>Forgets every value and the file, without writing; the host calls it on teardown.</summary>
    internal static void Reset()
    {
        entries = new OrderedDictionary<string, StoredSetting>(StringComparer.Ordinal);
        filePath = null;
        dirty = false;
        changedSinceTick = false;
        lastChangeTime = 0;
        writeFailed = 0;
    }

    static bool Find(string key, SettingKind kind, out StoredSetting setting) =>
        entries.TryGetValue(key, out setting) && setting.Kind == kind;

    static void Set(string key, StoredSetting setting)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (entries.TryGetValue(key, out var old) && old == setting) return;
        entries[key] = setting;
        MarkChanged();
    }

    static void MarkChanged()
    {
        dirty = true;
        changedSinceTick = true;
    }

    static void WriteFile()
    {
        SafeFile.WriteInBackground(filePath!, SettingsFile.Write(entries), failed: onWriteFailed);
        dirty = false;
    }

    // Writing over a file we could not read would lose it for good.
    static void StopSaving(string path, string reason)
    {
        filePath = null;
        Log.Error($"SettingsStore: {path} {reason}; settings will not be saved this run");
    }
}
