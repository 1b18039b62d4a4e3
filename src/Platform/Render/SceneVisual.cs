namespace Platform;

/// <summary>
/// The base of drawn 3D traits. <see cref="SharedLooks"/> are shared with every visual holding
/// them; <see cref="Looks"/> are this visual's own copies, made on first access (and again when
/// the shared looks are replaced), so writes to them reach no other visual.
/// </summary>
public abstract class SceneVisual : Trait
{
    static readonly List<SceneVisual> live = new();

    public SurfaceLook[] SharedLooks = [];
    /// <summary>Kept as data only: nothing casts shadows.</summary>
    public bool CastShadows = true;
    [Persist] OwnLooks? own;

    /// <summary>The first shared look; setting it makes it the only one.</summary>
    public SurfaceLook? SharedLook
    {
        get => SharedLooks.Length > 0 ? SharedLooks[0] : null;
        set => SharedLooks = value == null ? [] : [value];
    }

    /// <summary>This visual's own copies of its shared looks.</summary>
    public SurfaceLook[] Looks
    {
        get
        {
            if (own == null || !own.CopiesOf(SharedLooks)) own = OwnLooks.Of(SharedLooks);
            return own.Looks;
        }
    }

    /// <summary>The first of <see cref="Looks"/>, or null without looks.</summary>
    public SurfaceLook? Look => Looks.Length > 0 ? Looks[0] : null;

    /// <summary>The visual's extent in the world, which cameras test against their view.</summary>
    public abstract Bounds3 WorldBounds { get; }

    internal static IReadOnlyList<SceneVisual> Live => live;

    /// <summary>The look drawn for a slot: the own copy when there is one, else the shared look.</summary>
    internal SurfaceLook? DrawnLook(int slot)
    {
        if ((uint)slot >= (uint)SharedLooks.Length) return null;
        return own != null && own.CopiesOf(SharedLooks) ? own.Looks[slot] : SharedLooks[slot];
    }

    protected internal override void OnActivated() => live.Add(this);

    protected internal override void OnDeactivated() => live.Remove(this);

    internal static void Reset() => live.Clear();

    /// <summary>Per-visual copies and the shared looks they were made from; a clone gets copies of the copies.</summary>
    sealed class OwnLooks(SurfaceLook[] looks, SurfaceLook[] sources) : IRemappable
    {
        public readonly SurfaceLook[] Looks = looks;
        readonly SurfaceLook[] sources = sources;

        public static OwnLooks Of(SurfaceLook[] shared) => new(CloneAll(shared), (SurfaceLook[])shared.Clone());

        public bool CopiesOf(SurfaceLook[] shared)
        {
            if (shared.Length != sources.Length) return false;
            for (int i = 0; i < shared.Length; i++)
                if (!ReferenceEquals(shared[i], sources[i])) return false;
            return true;
        }

        public object CopyRemapped(Func<object, object> remap) => new OwnLooks(CloneAll(Looks), sources);

        static SurfaceLook[] CloneAll(SurfaceLook[] looks)
        {
            var copies = new SurfaceLook[looks.Length];
            for (int i = 0; i < looks.Length; i++) copies[i] = looks[i]?.Clone()!;
            return copies;
        }
    }
}
