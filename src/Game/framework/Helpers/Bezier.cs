using System.Numerics;

namespace Tessark;

/// <summary>Cubic Bézier points.</summary>
public static class Bezier
{
    public static Vector3 GetPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The curve from start to end leaving along startDirection and arriving against endDirection.</summary>
    public static Vector3 GetPoint(Vector3 startPoint, Vector3 startDirection, Vector3 endPoint, Vector3 endDirection, float t) =>
        GetPoint(t, startPoint, startPoint + startDirection, endPoint + endDirection, endPoint);
}
