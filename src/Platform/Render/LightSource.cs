namespace Platform;

/// <summary>A light. A camera draws with one directional light and the four point lights nearest to it.</summary>
public sealed class LightSource : Trait
{
    static readonly List<LightSource> live = new();

    public LightKind Kind = LightKind.Point;
    public Rgba Color = Rgba.White;
    public float Intensity = 1f;
    /// <summary>Distance at which a point light has faded out.</summary>
    public float Range = 10f;

    internal static IReadOnlyList<LightSource> Live => live;

    protected internal override void OnActivated() => live.Add(this);

    protected internal override void OnDeactivated() => live.Remove(this);

    internal static void Reset() => live.Clear();
}
