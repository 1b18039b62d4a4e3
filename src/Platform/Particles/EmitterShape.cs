/*
 * Picks a random start position and heading for each new particle in local space; ParticleFx
 * scales the heading by the start speed.
 */
using System.Numerics;

namespace Platform;

/// <summary>Where in the effect's local space particles start, and which way they head.</summary>
public sealed class EmitterShape
{
    public EmitterShapeKind Kind = EmitterShapeKind.Cone;
    /// <summary>The cone's half-angle at its rim, in degrees.</summary>
    public float Angle = 25f;
    public float Radius = 1f;

    internal void Sample(Rng rng, out Vector3 position, out Vector3 direction)
    {
        switch (Kind)
        {
            case EmitterShapeKind.Sphere:
                var outward = rng.OnUnitSphere();
                // The cube root spreads points evenly through the volume instead of crowding the
                // centre: a draw of 0.125 gives half the radius.
                position = outward * (Radius * MathF.Cbrt(rng.Value01()));
                direction = outward;
                break;
            case EmitterShapeKind.Cone:
                var across = rng.InsideUnitCircle();
                float spread = MathF.Sin(Angle * MathF.PI / 180f), ahead = MathF.Cos(Angle * MathF.PI / 180f);
                position = new Vector3(across * Radius, 0f);
                // Reuses the position's draw, so tilt grows outward whatever the Radius: none at
                // the centre, about 13 degrees halfway and 25 at the rim for Angle 25.
                direction = VecMath.SafeNormalize(new Vector3(across * spread, ahead));
                break;
            default:
                position = Vector3.Zero;
                direction = Vector3.UnitZ;
                break;
        }
    }
}
