using System.Numerics;

namespace Platform;

/// <summary>A mesh placed by a transform, for <see cref="MeshData.Combine"/>.</summary>
public readonly record struct MeshPart(MeshData Mesh, Matrix4x4 Transform);
