using System.Numerics;

namespace Platform;

/// <summary>Code that creates the objects of a scene.</summary>
public delegate void SceneRecipe();

/// <summary>Scene loading, searching, cloning and destruction.</summary>
public static class Scenes
{
    static readonly Dictionary<string, SceneRecipe> recipes = new();
    static string? pendingLoad;

    /// <summary>The name of the active scene.</summary>
    public static string Active { get; internal set; } = "";

    /// <summary>Raised after a scene's recipe ran, with the scene's name.</summary>
    public static event Action<string>? Loaded;

    public static void Register(string name, SceneRecipe recipe) => recipes[name] = recipe;

    /// <summary>Loads a scene in this frame's destroy phase: every object not kept is destroyed first.</summary>
    public static void Load(string name)
    {
        if (!recipes.ContainsKey(name))
        {
            Log.Error($"no scene named \"{name}\"");
            return;
        }
        pendingLoad = name;
    }

    /// <summary>Moves an object to the root, keeping its world pose, and keeps it across loads.</summary>
    public static void KeepAcrossLoads(SceneObject o)
    {
        if (o.Xform.Parent != null) o.Xform.SetParent(null, keepWorld: true);
        o.Kept = true;
    }

    public static SceneObject Clone(SceneObject original, Xform? parent = null, bool keepWorld = false)
    {
        if (original.WarnIfDestroyed(nameof(Clone))) return original;
        return SceneCloner.Clone(original, parent, keepWorld);
    }

    public static SceneObject Clone(SceneObject original, Vector3 position, Quaternion rotation, Xform? parent = null)
    {
        if (original.WarnIfDestroyed(nameof(Clone))) return original;
        return SceneCloner.Clone(original, parent, keepWorld: false, (position, rotation));
    }

    /// <summary>Destroys in the destroy phase (delay 0) or after a delay on the chosen clock.</summary>
    public static void Destroy(SceneObject? o, float delay = 0, TimeKind clock = TimeKind.Game)
    {
        if (o is { IsDestroyed: false }) DestroyQueue.Request(o, delay, clock);
    }

    public static void Destroy(Trait? t, float delay = 0, TimeKind clock = TimeKind.Game)
    {
        if (t is { Destroyed: false }) DestroyQueue.Request(t, delay, clock);
    }

    /// <summary>Tests and template teardown only.</summary>
    public static void DestroyImmediately(SceneObject o) => Destruction.DestroyObject(o);

    /// <summary>True for null and for a destroyed object or trait.</summary>
    public static bool IsGone(object? x) => x switch
    {
        null => true,
        SceneObject o => o.IsDestroyed,
        Trait t => t.Destroyed || t.Owner.IsDestroyed,
        _ => false,
    };

    public static T? FindFirst<T>(FindScope scope = FindScope.Live) where T : class
    {
        for (int i = 0; i < SceneRegistry.Count; i++)
        {
            var o = SceneRegistry.At(i);
            if (o == null || !Visible(o, scope)) continue;
            foreach (var t in o.Traits)
                if (t is T match && TraitVisible(t, scope)) return match;
        }
        return null;
    }

    public static void FindAll<T>(List<T> into, FindScope scope = FindScope.Live) where T : class
    {
        for (int i = 0; i < SceneRegistry.Count; i++)
        {
            var o = SceneRegistry.At(i);
            if (o == null || !Visible(o, scope)) continue;
            foreach (var t in o.Traits)
                if (t is T match && TraitVisible(t, scope)) into.Add(match);
        }
    }

    public static SceneObject? FindByName(string name, FindScope scope = FindScope.Live)
    {
        for (int i = 0; i < SceneRegistry.Count; i++)
            if (SceneRegistry.At(i) is { } o && o.Name == name && Visible(o, scope)) return o;
        return null;
    }

    public static SceneObject? FindByTag(string tag, FindScope scope = FindScope.Live)
    {
        for (int i = 0; i < SceneRegistry.Count; i++)
            if (SceneRegistry.At(i) is { } o && o.Tag == tag && Visible(o, scope)) return o;
        return null;
    }

    public static void FindAllByTag(string tag, List<SceneObject> into, FindScope scope = FindScope.Live)
    {
        for (int i = 0; i < SceneRegistry.Count; i++)
            if (SceneRegistry.At(i) is { } o && o.Tag == tag && Visible(o, scope)) into.Add(o);
    }

    static bool Visible(SceneObject o, FindScope scope) =>
        !o.IsDestroyed && !o.IsTemplate && (scope == FindScope.Everything || o.IsLive);

    static bool TraitVisible(Trait t, FindScope scope) => scope != FindScope.Live || t.Enabled;

    /// <summary>Runs a recipe into the active scene without destroying anything (the first scene).</summary>
    internal static void RunFirst(string name)
    {
        Active = name;
        if (recipes.TryGetValue(name, out var recipe)) Guard.Call(() => recipe());
        else Log.Error($"no scene named \"{name}\"");
        Guard.Call(() => Loaded?.Invoke(name));
    }

    /// <summary>The end of the destroy phase: a pending load replaces every object not kept.</summary>
    internal static void ServePendingLoad()
    {
        if (pendingLoad is not { } name) return;
        pendingLoad = null;
        var roots = SceneRegistry.Roots.ToArray();
        foreach (var root in roots)
            if (!root.Owner.Kept) Destruction.DestroyObject(root.Owner);
        RunFirst(name);
    }

    internal static void Reset()
    {
        recipes.Clear();
        pendingLoad = null;
        Active = "";
        Loaded = null;
    }
}
