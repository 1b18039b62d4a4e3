using System.Numerics;

namespace Platform;

/// <summary>Where a ray met a shape: the point, the surface normal there (unit length, facing the ray) and the distance along the ray.</summary>
public readonly record struct RayHit(PhysicsShape Shape, Vector3 Point, Vector3 Normal, float Distance);
