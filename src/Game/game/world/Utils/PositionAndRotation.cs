using System;
using System.Collections;
using System.Numerics;
using Platform;

namespace Pivora.Utils;

/// <summary>Flights of objects towards moving targets, run as delayed routines of the caller's component.</summary>
public static class PositionAndRotation
{
    /// <summary>
    /// After <paramref name="delay"/> seconds of game time, carries the object from where it stood
    /// to the target's current position over <paramref name="duration"/> seconds, adding the
    /// curves' offsets read at the seconds flown (a missing curve is flat), then calls
    /// <paramref name="onComplete"/>. A duration of 0 or less completes after the delay without moving.
    /// </summary>
    public static IEnumerator MoveGameObject(Xform baseObj, Xform nextPoint, Action? onComplete, float delay, float duration,
        KeyCurve? pathX, KeyCurve? pathY, KeyCurve? pathZ)
    {
        var start = baseObj.Position;
        if (delay > 0) yield return Wait.Seconds(delay);
        for (float t = 0; t < duration;)
        {
            t += Clock.Delta;
            float fraction = MathF.Min(1f, 1f - (duration - t) / duration);
            var offset = new Vector3(Read(pathX, t), Read(pathY, t), Read(pathZ, t));
            baseObj.Position = Vector3.Lerp(start, nextPoint.Position, fraction) + offset;
            yield return null;
        }
        onComplete?.Invoke();
    }

    static float Read(KeyCurve? curve, float t) => curve?.Evaluate(t) ?? 0f;
}
