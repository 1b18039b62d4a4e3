using System.Numerics;

namespace Platform;

/// <summary>How a 3D voice is heard: linear roll-off between the emitter's distances, equal-power pan.</summary>
static class SpatialGain
{
    /// <summary>1 up to the minimum distance, 0 from the maximum on, a straight line between.</summary>
    public static float Rolloff(float distance, float min, float max)
    {
        if (distance <= min) return 1f;
        if (distance >= max) return 0f;
        return 1f - (distance - min) / (max - min);
    }

    /// <summary>Left and right gains for a sound at <paramref name="offset"/> from a listener whose right hand points along <paramref name="listenerRight"/>.</summary>
    public static (float Left, float Right) Pan(Vector3 offset, Vector3 listenerRight)
    {
        float distance = offset.Length();
        float side = distance > 1e-6f ? Math.Clamp(Vector3.Dot(offset, listenerRight) / distance, -1f, 1f) : 0f;
        float angle = (side + 1f) * MathF.PI / 4f;
        return (MathF.Cos(angle), MathF.Sin(angle));
    }
}
