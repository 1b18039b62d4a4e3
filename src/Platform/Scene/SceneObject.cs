/*
 * Holds one scene node's transform, flags and traits, and changes and searches them. Liveness is
 * not stored: IsLive and IsTemplate walk the Xform parents at each read. SetOwnActive and Add
 * store the new state first and then let Lifecycle raise the callbacks, while the methods named
 * Quietly only store, for trees still being built. Create also enters the object in SceneRegistry
 * unless it sits in a template.
 */
namespace Platform;

/// <summary>A node of the scene: a transform, flags and an ordered list of traits.</summary>
public sealed class SceneObject
{
    readonly List<Trait> traits = new();
    bool ownActive = true;
    int layer;

    /// <summary>Set on template roots and on clones under construction: such trees never go live.</summary>
    internal bool Dormant;
    /// <summary>True for roots placed in the active scene (or kept across loads).</summary>
    internal bool InScene;
    internal bool Kept;
    internal bool DestroyPending;
    internal long CreationStamp;

    /// <summary>
    /// Leaves the object outside any scene and unregistered; it cannot be live until it is marked
    /// InScene or attached below a live parent.
    /// </summary>
    internal SceneObject(string name, bool rect)
    {
        Name = name;
        Xform = rect ? new RectXform(this) : new Xform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Xform Xform { get; internal set; }
    public IReadOnlyList<Trait> Traits => traits;
    public bool OwnActive => ownActive;
    public bool IsDestroyed { get; internal set; }
    public bool IsDestroyPending => DestroyPending && !IsDestroyed;

    public int Layer
    {
        get => layer;
        // Keeps the index within the 32 mask bits: 40 becomes 31, and the -1 that
        // ObjectLayers.IndexOf gives for an unknown name becomes 0.
        set => layer = Math.Clamp(value, 0, 31);
    }

    /// <summary>Template trees (and their copies under construction) never receive callbacks.</summary>
    public bool IsTemplate => Xform.Root.Owner.Dormant;

    /// <summary>Effective activity: own flag and every ancestor's, in a scene, not a template, not destroyed.</summary>
    public bool IsLive
    {
        get
        {
            var x = Xform;
            while (true)
            {
                var o = x.Owner;
                if (!o.ownActive || o.IsDestroyed) return false;
                // InScene and Dormant count only on the root, so their values on a child have no
                // effect here.
                if (x.Parent == null) return o.InScene && !o.Dormant;
                x = x.Parent;
            }
        }
    }

    public bool HasTag(string tag) => Tag == tag;

    /// <summary>A new object: a root of the active scene, or a child of <paramref name="parent"/>.</summary>
    public static SceneObject Create(string name, Xform? parent = null, bool rect = false)
    {
        var o = new SceneObject(name, rect);
        // Placement comes before registration, because IsTemplate reads the root and Register
        // lists a parentless object as a scene root.
        if (parent != null) o.Xform.AttachTo(parent);
        else o.InScene = true;
        if (!o.IsTemplate) SceneRegistry.Register(o);
        Lifecycle.Refresh(o);
        return o;
    }

    /// <summary>A template root: kept aside, never live, never found.</summary>
    public static SceneObject CreateDormant(string name, bool rect = false) => new(name, rect) { Dormant = true };

    public void SetOwnActive(bool on)
    {
        if (WarnIfDestroyed(nameof(SetOwnActive)) || ownActive == on) return;
        ownActive = on;
        // Below an inactive parent this changes the flag but makes nothing live; a later refresh
        // of the parent picks it up.
        Lifecycle.Refresh(this);
    }

    public T Add<T>() where T : Trait, new() => (T)Add(typeof(T));

    public Trait Add(Type type)
    {
        if (!typeof(Trait).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete trait type", nameof(type));
        // The caller gets a fresh trait rather than null, but it has no owner, joins no list and
        // receives no callbacks.
        if (WarnIfDestroyed(nameof(Add))) return (Trait)Activator.CreateInstance(type)!;
        var trait = (Trait)Activator.CreateInstance(type)!;
        // Needed traits go in first, each with its own needs, so they precede this one in the list
        // and are created before it. A subclass already present satisfies a need. Needs must not
        // form a cycle, since this trait joins the list only after the loop.
        foreach (var needed in trait.Info.Needs)
            if (!HasTrait(needed)) Add(needed);
        // Done before the refresh, so OnCreated already sees a RectXform.
        if (trait.Info.NeedsRect) EnsureRect();
        trait.Owner = this;
        traits.Add(trait);
        Lifecycle.RefreshTrait(trait);
        return trait;
    }

    /// <summary>
    /// Returns the first match in list order, enabled or not; T may be an interface.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var t in traits)
            if (t is T match) return match;
        return null;
    }

    public bool TryGet<T>(out T trait) where T : class
    {
        trait = Get<T>()!;
        return trait != null;
    }

    public void GetAll<T>(List<T> into) where T : class
    {
        // Appends to the list without clearing it, which lets GetAllInChildren gather a whole
        // subtree into one list.
        foreach (var t in traits)
            if (t is T match) into.Add(match);
    }

    /// <summary>Self first, then children depth-first in sibling order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // Nothing below a non-live object can be live, so the whole branch is skipped.
        if (!includeInactive && !IsLive) return null;
        var own = Get<T>();
        if (own != null) return own;
        for (int i = 0; i < Xform.ChildCount; i++)
        {
            var found = Xform.GetChild(i).Owner.GetInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsLive) return;
        GetAll(into);
        for (int i = 0; i < Xform.ChildCount; i++)
            Xform.GetChild(i).Owner.GetAllInChildren(into, includeInactive);
    }

    /// <summary>Self, then upward.</summary>
    public T? GetInParents<T>(bool includeInactive = false) where T : class
    {
        for (var x = Xform; x != null; x = x.Parent)
        {
            // Continues upward instead of stopping, because an inactive object can have live
            // ancestors.
            if (!includeInactive && !x.Owner.IsLive) continue;
            var found = x.Owner.Get<T>();
            if (found != null) return found;
        }
        return null;
    }

    internal void RemoveTrait(Trait t) => traits.Remove(t);

    internal void AddTraitQuietly(Trait t) => traits.Add(t);

    internal void SetOwnActiveQuietly(bool on) => ownActive = on;

    bool HasTrait(Type type)
    {
        foreach (var t in traits)
            if (type.IsInstanceOfType(t)) return true;
        return false;
    }

    void EnsureRect()
    {
        if (Xform is RectXform) return;
        var old = Xform;
        // The transform becomes a new instance, so a reference taken earlier still points at the
        // old one. SceneRegistry has to swap its entry too; for a non-root that does nothing.
        Xform = RectXform.Upgrade(old);
        SceneRegistry.ReplaceRoot(old, Xform);
    }

    internal bool WarnIfDestroyed(string what)
    {
        // Tests only IsDestroyed, so an object still waiting for destruction accepts changes.
        if (!IsDestroyed) return false;
        Log.Warn($"{what} on destroyed object \"{Name}\" ignored");
        return true;
    }

    public override string ToString() => Name;
}
