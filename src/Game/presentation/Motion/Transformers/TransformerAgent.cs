using Platform;

namespace Tessark.Widgets;

/// <summary>Tweens to the pose of a named <see cref="TransformerState"/> marker.</summary>
public sealed class TransformerAgent : TransformerBase
{
    /// <summary>Nothing happens when no enabled marker has that name. A world marker's world scale becomes the local scale.</summary>
    public void Play(string targetState)
    {
        var m = TransformerState.FindByName(targetState);
        if (m == null) return;
        var x = m.Xform;
        if (m.SimulationSpace == Space.Self)
            StartTransform(x.LocalPosition, x.LocalRotation, x.LocalScale, Space.Self, m.EasingCurve);
        else
            StartTransform(x.Position, x.Rotation, x.GetWorldScale(), Space.World, m.EasingCurve);
    }
}
