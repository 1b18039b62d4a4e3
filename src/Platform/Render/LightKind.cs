namespace Platform;

public enum LightKind
{
    /// <summary>Light along the object's forward axis, everywhere alike.</summary>
    Directional,
    /// <summary>Light from the object's position, fading to nothing at its range.</summary>
    Point,
}
