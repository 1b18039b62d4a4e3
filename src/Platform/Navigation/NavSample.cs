using System.Numerics;

namespace Platform;

/// <summary>The walkable point nearest to a sampled point, and how far it lies from it.</summary>
public readonly record struct NavSample(Vector3 Position, float Distance);
