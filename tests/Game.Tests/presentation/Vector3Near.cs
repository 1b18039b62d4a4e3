using System.Collections.Generic;
using System.Numerics;

namespace Critterholm.Tests.Presentation;

/// <summary>Counts two vectors as equal when they lie within a distance of each other.</summary>
sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    public int GetHashCode(Vector3 v) => 0;
}
