namespace Platform;

/// <summary>
/// The base of collision and trigger volumes. Its layer is the owner's; its world pose is read from
/// the owner's <see cref="Xform"/> at query time, scale included.
/// </summary>
public abstract class PhysicsShape : Trait
{
    /// <summary>A trigger reports overlaps and is skipped by raycasts unless they ask for triggers.</summary>
    public bool IsTrigger;

    /// <summary>The shape's extent in the world.</summary>
    public abstract Bounds3 Bounds { get; }
}
