using System.Numerics;
using Platform;
using SplinePath = Tessark.Spline.Spline;

namespace Tessark.Widgets;

/// <summary>
/// Moves a transform along a spline at constant speed on game time, looping: past the end it stands
/// on the end for one step and continues from the start. Every Play starts from the beginning of the
/// path. Without a path it does nothing.
/// </summary>
public sealed class AutoMoveOnPath : BroadcastableBase<AutoMoveOnPath>
{
    public bool autoStart = true;
    public Xform? target;
    public SplinePath? path;
    /// <summary>Path units per second of game time.</summary>
    public float speed = 1;
    public bool lookAtPathDirection = true;
    public Vector3 initialPosition;
    public float distanceInSpline;

    bool hasRestPosition;

    public bool IsReferenceAvailable => target != null;

    protected override void OnCreated() => target ??= Xform;

    protected override void OnStarted()
    {
        JoinRegistry();
        if (autoStart) Play(false);
        else Enabled = false;
    }

    protected override void OnDestroying() => LeaveRegistry();

    public override void Play(bool reset)
    {
        if (target == null) return;
        BeforeAction();
        Enabled = true;
        if (reset) distanceInSpline = 0;
    }

    /// <summary>Puts the target back where it stood at the last Play; one that never played keeps its position.</summary>
    public override void Stop()
    {
        Enabled = false;
        if (target != null) AfterAction();
    }

    public void BeforeAction()
    {
        distanceInSpline = 0;
        initialPosition = target!.LocalPosition;
        hasRestPosition = true;
    }

    public void Action()
    {
        distanceInSpline += Clock.Delta * speed;
        SetPositionByDistance();
    }

    public void AfterAction()
    {
        distanceInSpline = 0;
        if (hasRestPosition) target!.LocalPosition = initialPosition;
    }

    public void SetPositionByDistance()
    {
        if (path == null || target == null) return;
        var p = path.GetPoint(distanceInSpline);
        target.Position = p.position;
        if (lookAtPathDirection) target.LookDirection(p.forward, p.upward);
        if (distanceInSpline > path.Length) distanceInSpline = 0;
    }

    protected override void OnFrame()
    {
        if (target != null) Action();
    }
}
