namespace Platform;

/// <summary>
/// Resources by path ("/"-separated, no extension, case-sensitive): templates built by code,
/// data assets from JSON files or code, and plain files. Each loads once and is kept.
/// </summary>
public static class Assets
{
    static readonly Dictionary<string, Func<SceneObject>> templates = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<DataAsset>> dataMakers = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<SoundClip>> soundMakers = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Func<SpriteAsset>> spriteMakers = new(StringComparer.Ordinal);
    static readonly Dictionary<string, object> loaded = new(StringComparer.Ordinal);
    static readonly HashSet<object> instances = new(ReferenceEqualityComparer.Instance);
    static string contentRoot = "";
    const string MixerExtension = ".mixer.json";

    internal static void Configure(string root) => contentRoot = root;

    public static string ContentRoot => contentRoot;

    /// <summary>A template made on first load by a builder that creates a dormant tree.</summary>
    public static void DefineTemplate(string path, Func<SceneObject> build) => templates[path] = build;

    /// <summary>A data asset made by code; a code definition wins over a file.</summary>
    public static void DefineData<T>(string path, Func<T> make) where T : DataAsset => dataMakers[path] = make;

    /// <summary>A sound made by code (a synthesised placeholder); a code definition wins over a file.</summary>
    public static void DefineSound(string path, Func<SoundClip> make) => soundMakers[path] = make;

    /// <summary>A sprite drawn by code on first load; a code definition wins over a file.</summary>
    public static void DefineSprite(string path, Func<SpriteAsset> make) => spriteMakers[path] = make;

    /// <summary>The asset, or null when nothing has that path; a wrong kind logs a warning and gives null.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!loaded.TryGetValue(path, out var asset))
        {
            asset = Make(path, typeof(T));
            if (asset == null) return null;
            loaded[path] = asset;
            instances.Add(asset);
            if (asset is DataAsset data) InitialiseData(data, path);
        }
        if (asset is T typed) return typed;
        Log.Warn($"asset \"{path}\" is a {asset.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    /// <summary>True for an instance that came from here: clones share it instead of copying.</summary>
    public static bool IsLoaded(object value) => instances.Contains(value);

    /// <summary>Code-defined and file assets under a folder, in ordinal order.</summary>
    public static void List(string folder, bool recursive, List<AssetEntry> into)
    {
        if (!IsSafeRelative(folder))
        {
            Log.Warn($"asset folder \"{folder}\" is outside the content folder");
            return;
        }
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        var found = new SortedDictionary<string, bool>(StringComparer.Ordinal);
        foreach (var key in templates.Keys.Concat(dataMakers.Keys).Concat(soundMakers.Keys).Concat(spriteMakers.Keys))
            if (InFolder(key, prefix, recursive)) found[key] = true;
        var dir = System.IO.Path.Combine(contentRoot, prefix);
        if (contentRoot.Length > 0 && Directory.Exists(dir))
        {
            var option = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
            foreach (var file in Directory.EnumerateFiles(dir, "*", option))
            {
                var relative = System.IO.Path.GetRelativePath(contentRoot, file).Replace('\\', '/');
                var key = StripExtension(relative);
                found.TryAdd(key, false);
            }
        }
        foreach (var (key, code) in found) into.Add(new AssetEntry(key, code));
    }

    static bool InFolder(string key, string prefix, bool recursive) =>
        key.StartsWith(prefix, StringComparison.Ordinal) && (recursive || key.IndexOf('/', prefix.Length) < 0);

    static object? Make(string path, Type wanted)
    {
        if (templates.TryGetValue(path, out var build)) return BuildTemplate(path, build);
        if (dataMakers.TryGetValue(path, out var make)) return make();
        if (soundMakers.TryGetValue(path, out var makeSound)) return makeSound();
        if (spriteMakers.TryGetValue(path, out var makeSprite)) return makeSprite();
        var file = FindFile(path);
        if (file == null) return null;
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (file.EndsWith(".wav", StringComparison.OrdinalIgnoreCase))
            return ReadSound(path, () => SoundClip.FromWav(name, File.ReadAllBytes(file)));
        if (file.EndsWith(MixerExtension, StringComparison.Ordinal))
            return ReadSound(path, () => SoundMixer.FromJson(name, File.ReadAllText(file)));
        if (typeof(DataAsset).IsAssignableFrom(wanted) && file.EndsWith(".json", StringComparison.Ordinal))
            return ReadData(path, file, wanted);
        return new TextAsset(path, File.ReadAllBytes(file));
    }

    static SceneObject? BuildTemplate(string path, Func<SceneObject> build)
    {
        var root = build();
        if (root.IsTemplate) return root;
        Log.Error($"template \"{path}\" was not built dormant");
        return null;
    }

    static object? ReadData(string path, string file, Type wanted)
    {
        try { return PlainJson.FromJson(File.ReadAllText(file), wanted); }
        catch (Exception e)
        {
            Log.Error($"data asset \"{path}\" could not be read: {e.Message}");
            return null;
        }
    }

    static object? ReadSound(string path, Func<object> read)
    {
        try { return read(); }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Error($"sound asset \"{path}\" could not be read: {e.Message}");
            return null;
        }
    }

    static void InitialiseData(DataAsset data, string path)
    {
        data.AssetPath = path;
        try { data.OnLoaded(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>The content file for a path: an exact name first, else the name with any extension.</summary>
    static string? FindFile(string path)
    {
        if (contentRoot.Length == 0 || path.Length == 0 || !IsSafeRelative(path)) return null;
        var full = System.IO.Path.Combine(contentRoot, path);
        var dir = System.IO.Path.GetDirectoryName(full);
        if (dir == null || !Directory.Exists(dir)) return null;
        var name = System.IO.Path.GetFileName(full);
        string? match = null;
        foreach (var f in Directory.EnumerateFiles(dir, name + ".*"))
            if (StripExtension(System.IO.Path.GetFileName(f)) == name && (match == null || string.CompareOrdinal(f, match) < 0))
                match = f;
        return match;
    }

    // Paths come from configuration: never let one climb out of the content folder.
    static bool IsSafeRelative(string path) =>
        !System.IO.Path.IsPathRooted(path) && !path.Split('/').Any(part => part is ".." or ".") && !path.Contains('\\');

    static string StripExtension(string name)
    {
        if (name.EndsWith(MixerExtension, StringComparison.Ordinal)) return name[..^MixerExtension.Length];
        int slash = name.LastIndexOf('/');
        int dot = name.LastIndexOf('.');
        return dot > slash + 1 ? name[..dot] : name;
    }

    internal static void Reset()
    {
        foreach (var asset in loaded.Values)
            if (asset is SceneObject root && !root.IsDestroyed) Scenes.DestroyImmediately(root);
        templates.Clear();
        dataMakers.Clear();
        soundMakers.Clear();
        spriteMakers.Clear();
        loaded.Clear();
        instances.Clear();
    }
}
