using System.Numerics;
using Tessark;

namespace Pivora;

/// <summary>Swings its <see cref="Movement"/> for ever between its start ± <see cref="xOffset"/> along x, turning at each arrival.</summary>
[Platform.Needs(typeof(Movement))]
public sealed class HorizontalPingpongMovement : Base
{
    public float xOffset = 1;
    public float currentTarget;
    public Movement? move;

    protected override void OnCreated()
    {
        move = Owner.Get<Movement>();
        currentTarget = xOffset;
        if (move != null) move.OnReachTarget += ChangeTarget;
    }

    protected override void OnStarted() => MoveToCurrentTarget();

    public void ChangeTarget()
    {
        currentTarget = -currentTarget;
        MoveToCurrentTarget();
    }

    void MoveToCurrentTarget()
    {
        if (move == null) return;
        var target = move.Target;
        move.MoveTo(new Vector3(currentTarget, target.Y, target.Z));
    }
}
