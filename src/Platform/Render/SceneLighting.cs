using System.Numerics;

namespace Platform;

/// <summary>Light that reaches every lit surface, and which of the lights a camera draws with.</summary>
public static class SceneLighting
{
    public const int MaxPointLights = 4;

    public static readonly Rgba DefaultAmbient = new(0.25f, 0.25f, 0.28f);

    /// <summary>Added to every lit surface before its lights.</summary>
    public static Rgba Ambient { get; set; } = DefaultAmbient;

    /// <summary>The strongest live directional light (the earliest on a tie) and the point lights nearest the camera.</summary>
    internal static void Pick(ViewCamera cam, LightPick into)
    {
        into.Directional = null;
        into.PointCount = 0;
        var eye = cam.Xform.Position;
        var lights = LightSource.Live;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsLive) continue;
            if (light.Kind == LightKind.Directional)
            {
                if (into.Directional == null || light.Intensity > into.Directional.Intensity) into.Directional = light;
            }
            else InsertByDistance(into, light, Vector3.DistanceSquared(light.Xform.Position, eye), eye);
        }
    }

    // Keeps the nearest few in order; a farther light drops off the end.
    static void InsertByDistance(LightPick into, LightSource light, float distance, Vector3 eye)
    {
        var points = into.Points;
        int at = into.PointCount;
        while (at > 0 && Vector3.DistanceSquared(points[at - 1].Xform.Position, eye) > distance) at--;
        if (at >= MaxPointLights) return;
        int last = Math.Min(into.PointCount, MaxPointLights - 1);
        for (int i = last; i > at; i--) points[i] = points[i - 1];
        points[at] = light;
        if (into.PointCount < MaxPointLights) into.PointCount++;
    }

    internal static void Reset() => Ambient = DefaultAmbient;
}
