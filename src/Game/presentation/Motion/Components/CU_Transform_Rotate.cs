using System.Numerics;
using Platform;

namespace Halvane.Core.CU.Components.Transforms;

/// <summary>
/// Turns the base object at a constant speed (degrees per second of game time), and with a pivot
/// also orbits it about the pivot in world space. With an axis transform it turns about the
/// direction from the world origin to that transform, at the length of the speed vector.
/// </summary>
public sealed class CU_Transform_Rotate : CU_Component
{
    public bool m_rotateAtStart;
    public bool m_rotateAtUpdate = true;
    public SceneObject? m_baseGameObject;
    public Vector3 m_speed = new(0, 0, 10);
    public Xform? m_pivot;
    public Xform? m_axis;
    public bool m_local = true;
    public bool m_rotateItself = true;

    public bool RotateAtStart { get => m_rotateAtStart; set => m_rotateAtStart = value; }
    public bool RotateAtUpdate { get => m_rotateAtUpdate; set => m_rotateAtUpdate = value; }
    public SceneObject? BaseGameObject { get => m_baseGameObject; set => m_baseGameObject = value; }
    public Vector3 Speed { get => m_speed; set => m_speed = value; }
    public Xform? Pivot { get => m_pivot; set => m_pivot = value; }
    public Xform? Axis { get => m_axis; set => m_axis = value; }
    public bool Local { get => m_local; set => m_local = value; }
    public bool RotateItself { get => m_rotateItself; set => m_rotateItself = value; }

    public Space RelativeTo
    {
        get => m_local ? Space.Self : Space.World;
        set => m_local = value == Space.Self;
    }

    protected override void OnCreated() => m_baseGameObject ??= Owner;

    protected override void OnStarted()
    {
        if (m_rotateAtStart) Rotate();
    }

    protected override void OnFrame()
    {
        if (m_rotateAtUpdate) Rotate();
    }

    public void Rotate()
    {
        if (!m_isActive || m_baseGameObject == null) return;
        var self = m_baseGameObject.Xform;
        var turn = m_speed * Clock.Delta;
        if (m_pivot != null)
        {
            var offset = Vector3.Transform(self.Position - m_pivot.Position, VecMath.FromEuler(turn));
            self.Position = m_pivot.Position + offset;
        }
        if (!m_rotateItself) return;
        if (m_axis == null) self.Rotate(turn, RelativeTo);
        else self.Rotate(m_axis.Position, turn.Length(), RelativeTo);
    }
}
