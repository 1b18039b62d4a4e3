namespace Platform;

/// <summary>
/// Outlines the mesh visuals under <see cref="Root"/> (its own object by default): the backend
/// draws each one first pushed out along its normals by <see cref="Width"/> world units in
/// <see cref="Color"/>, with its front faces culled, then normally. The set is gathered on first
/// use, inactive objects included, and again on <see cref="Regather"/>; only live visuals that a
/// camera sees are drawn.
/// </summary>
public sealed class OutlineFx : Trait
{
    static readonly List<OutlineFx> live = new();

    public Rgba Color = Rgba.Black;
    public float Width = 0.03f;
    public Xform? Root;

    readonly List<MeshVisual> visuals = new();
    bool gathered;

    internal static IReadOnlyList<OutlineFx> Live => live;

    /// <summary>The outlined visuals, gathered on first use.</summary>
    public IReadOnlyList<MeshVisual> Visuals
    {
        get
        {
            if (!gathered) Regather();
            return visuals;
        }
    }

    /// <summary>Collects the mesh visuals under the root again (after adding or removing parts).</summary>
    public void Regather()
    {
        visuals.Clear();
        (Root?.Owner ?? Owner).GetAllInChildren(visuals, includeInactive: true);
        gathered = true;
    }

    protected internal override void OnActivated() => live.Add(this);

    protected internal override void OnDeactivated() => live.Remove(this);

    internal static void Reset() => live.Clear();
}
