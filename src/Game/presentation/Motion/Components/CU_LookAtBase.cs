using System.Numerics;
using Platform;

namespace Halvane.Core.CU.Components.Transforms;

/// <summary>
/// Turns the base object to face its target with the world's up. An axis whose flag is off keeps
/// the base object's own coordinate, so with y off the object stays upright and turns about the
/// vertical only.
/// </summary>
public abstract class CU_LookAtBase : CU_Component
{
    public bool m_lookAtStart;
    public bool m_lookAtUpdate = true;
    public SceneObject? m_baseGameObject;
    public Xform? m_target;
    public bool m_x = true;
    public bool m_y = true;
    public bool m_z = true;

    public bool LookAtStart { get => m_lookAtStart; set => m_lookAtStart = value; }
    public bool LookAtUpdate { get => m_lookAtUpdate; set => m_lookAtUpdate = value; }
    public SceneObject? BaseGameObject { get => m_baseGameObject; set => m_baseGameObject = value; }
    public Xform? Target { get => m_target; set => m_target = value; }
    public bool X { get => m_x; set => m_x = value; }
    public bool Y { get => m_y; set => m_y = value; }
    public bool Z { get => m_z; set => m_z = value; }

    protected override void OnCreated() => m_baseGameObject ??= Owner;

    protected override void OnStarted()
    {
        if (m_lookAtStart) LookAt();
    }

    protected override void OnFrame()
    {
        if (m_lookAtUpdate) LookAt();
    }

    public void LookAt()
    {
        var target = FindTarget();
        if (target == null || !m_isActive || m_baseGameObject == null) return;
        var self = m_baseGameObject.Xform;
        Vector3 own = self.Position, other = target.Position;
        var point = new Vector3(m_x ? other.X : own.X, m_y ? other.Y : own.Y, m_z ? other.Z : own.Z);
        self.LookAt(point, Vector3.UnitY);
    }

    protected virtual Xform? FindTarget() => m_target;
}
