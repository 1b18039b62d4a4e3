/*
 * Drives a rotation from curves sampled at the time elapsed since StartTranslate, which
 * OnActivated, OnStarted or a caller may invoke. Each frame UpdateRotation builds one set of
 * angles, then uses it for the object's own turn, for its orbit about the pivot, or for both. The
 * orbit rotates an offset recorded when the pivot was set or the component started, so that vector
 * must be recorded before the first update with a pivot. Nothing moves while m_isActive is false.
 */
using System.Numerics;
using Platform;

namespace Halvane.Core.CU.Components.Transforms;

/// <summary>
/// Sets the base object's rotation from one curve per driven axis (degrees over seconds since the
/// last start, on game time), and with a pivot places it on the rotated offset from the pivot.
/// An axis that is not driven keeps the object's current angle.
/// </summary>
public sealed class CU_Transform_CurveRotation : CU_Component
{
    /// <summary>
    /// StartTranslate turns this on; turning it off leaves UpdateRotation to be called by hand.
    /// </summary>
    public bool m_updateRotationAtUpdate;
    public Initialize m_initializeType = Initialize.AutoPlayOnStart;
    public SceneObject? m_baseGameObject;
    public Xform? m_pivot;
    public KeyCurve m_curve_x = KeyCurve.EaseInOut(0, -1, 1, 1);
    public KeyCurve m_curve_y = KeyCurve.EaseInOut(0, -1, 1, 1);
    public KeyCurve m_curve_z = KeyCurve.EaseInOut(0, -1, 1, 1);
    public float m_valueScaleFactor = 1;
    public float m_timeScaleFactor = 1;
    public bool m_local = true;
    public bool m_x;
    public bool m_y;
    public bool m_z = true;
    public Vector3 m_offset;
    public float m_timeOffset;
    public float m_baseTime;
    /// <summary>
    /// Sum of frame times over the updates since the last reset. The curves don't read it; their
    /// time comes from m_baseTime.
    /// </summary>
    public float m_timer;
    public bool m_rotateItself = true;
    /// <summary>
    /// World-space offset from pivot to object at zero angles; each update rotates this recorded
    /// vector, not the current offset, so errors don't build up.
    /// </summary>
    public Vector3 m_firstPivotVector;
    /// <summary>Orbit about the pivot's local position instead of its world position.</summary>
    public bool m_pivotIsChilde;

    public bool UpdateRotationAtUpdate { get => m_updateRotationAtUpdate; set => m_updateRotationAtUpdate = value; }
    public Initialize InitializeType { get => m_initializeType; set => m_initializeType = value; }
    public SceneObject? BaseGameObject { get => m_baseGameObject; set => m_baseGameObject = value; }
    public KeyCurve Curve_x { get => m_curve_x; set => m_curve_x = value; }
    public KeyCurve Curve_y { get => m_curve_y; set => m_curve_y = value; }
    public KeyCurve Curve_z { get => m_curve_z; set => m_curve_z = value; }
    public float ValueScaleFactor { get => m_valueScaleFactor; set => m_valueScaleFactor = value; }
    public float TimeScaleFactor { get => m_timeScaleFactor; set => m_timeScaleFactor = value; }
    public bool Local { get => m_local; set => m_local = value; }
    public bool X { get => m_x; set => m_x = value; }
    public bool Y { get => m_y; set => m_y = value; }
    public bool Z { get => m_z; set => m_z = value; }
    public Vector3 Offset { get => m_offset; set => m_offset = value; }
    public float TimeOffset { get => m_timeOffset; set => m_timeOffset = value; }
    public float BaseTime { get => m_baseTime; set => m_baseTime = value; }
    public float Timer { get => m_timer; set => m_timer = value; }
    public bool RotateItself { get => m_rotateItself; set => m_rotateItself = value; }
    public Vector3 FirstPivotVector { get => m_firstPivotVector; set => m_firstPivotVector = value; }

    /// <summary>A new pivot records the base object's offset from it; clearing the pivot keeps the last offset.</summary>
    public Xform? Pivot
    {
        get => m_pivot;
        set
        {
            // Assigning the same pivot again keeps the recorded offset, as the object may already
            // have orbited away from it.
            if (value != null && value != m_pivot && m_baseGameObject != null)
                m_firstPivotVector = m_baseGameObject.Xform.Position - value.Position;
            m_pivot = value;
        }
    }

    protected override void OnCreated() => m_baseGameObject ??= Owner;

    protected override void OnActivated()
    {
        if (m_isActive && m_initializeType == Initialize.AutoPlayOnEnable) StartTranslate();
    }

    protected override void OnStarted()
    {
        // An inactive component doesn't start by itself, but a direct StartTranslate call
        // activates it.
        if (m_isActive && m_initializeType == Initialize.AutoPlayOnStart) StartTranslate();
        // Covers a pivot placed in the field directly, which bypasses the setter's recording.
        if (m_pivot != null && m_baseGameObject != null) m_firstPivotVector = m_baseGameObject.Xform.Position - m_pivot.Position;
    }

    protected override void OnFrame()
    {
        if (m_updateRotationAtUpdate) UpdateRotation();
    }

    public void StartTranslate()
    {
        ResetTimer();
        m_isActive = true;
        m_updateRotationAtUpdate = true;
    }

    public void ResetTimer()
    {
        m_timer = 0;
        m_baseTime = Clock.Time;
    }

    public void UpdateRotation()
    {
        if (!m_isActive || m_baseGameObject == null) return;
        var self = m_baseGameObject.Xform;
        m_timer += Clock.Delta;
        // Three seconds after the start, a time scale of 2 and an offset of 0.5 give t = 6.5.
        float t = (Clock.Time - m_baseTime) * m_timeScaleFactor + m_timeOffset;
        // Read in the same space that is written below, so undriven axes keep their angles.
        var current = VecMath.ToEuler(m_local ? self.LocalRotation : self.Rotation);
        // The offset is added after scaling: a curve value of 1, scale 45 and offset 90 give 135
        // degrees.
        var angles = new Vector3(
            m_x ? m_curve_x.Evaluate(t) * m_valueScaleFactor + m_offset.X : current.X,
            m_y ? m_curve_y.Evaluate(t) * m_valueScaleFactor + m_offset.Y : current.Y,
            m_z ? m_curve_z.Evaluate(t) * m_valueScaleFactor + m_offset.Z : current.Z);
        var rotation = VecMath.FromEuler(angles);
        if (m_rotateItself)
        {
            if (m_local) self.LocalRotation = rotation;
            else self.Rotation = rotation;
        }
        // Runs even when m_rotateItself is off, giving an orbit without a turn. The result is
        // written as a world position in either mode.
        if (m_pivot != null)
            self.Position = Vector3.Transform(m_firstPivotVector, rotation) + (m_pivotIsChilde ? m_pivot.LocalPosition : m_pivot.Position);
    }
}
