using Platform;

namespace Tessark.Spline;

/// <summary>
/// A path marker: its position, forward (the direction the path leaves and enters it) and up define
/// the path. With <see cref="autoPower"/> off its tangents have the fixed length <see cref="power"/>.
/// </summary>
public sealed class SplinePoint : Trait
{
    public bool autoPower = true;
    public float power = 1;
}
