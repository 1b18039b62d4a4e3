using System;
using System.Collections;
using System.Numerics;
using Platform;
using Tessark;

/// <summary>A projectile that flies from one point to another, following both as they move, and is destroyed on arrival.</summary>
public class MonsterProjectile : Base
{
    public float progress;
    public float elapsed;
    public Xform? startPoint;
    public Xform? endPoint;
    public float duration = 2;
    public float endPointPrecision = 1;
    public Action<MonsterProjectile>? onEndPoint;

    public void Launch(Xform startPoint, Xform endPoint, float duration, float endPointPrecision, Action<MonsterProjectile>? onEndPoint = null)
    {
        progress = 0;
        elapsed = 0;
        this.startPoint = startPoint;
        this.endPoint = endPoint;
        this.duration = duration;
        this.endPointPrecision = endPointPrecision;
        this.onEndPoint = onEndPoint;
        RunRoutine(DoLaunch());
    }

    IEnumerator DoLaunch()
    {
        if (endPoint != null) Xform.LookAt(endPoint.Position, Vector3.UnitY);
        while (progress < endPointPrecision)
        {
            // A point destroyed in flight ends the flight where the projectile is.
            if (startPoint == null || endPoint == null || Scenes.IsGone(startPoint.Owner) || Scenes.IsGone(endPoint.Owner)) break;
            elapsed += Clock.Delta;
            progress = duration > 0 ? elapsed / duration : 1f;
            Xform.Position = Vector3.Lerp(startPoint.Position, endPoint.Position, Math.Clamp(progress, 0f, 1f));
            yield return null;
        }
        onEndPoint?.Invoke(this);
        Scenes.Destroy(Owner);
    }
}
