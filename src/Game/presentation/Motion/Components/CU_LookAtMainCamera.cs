using Platform;

namespace Halvane.Core.CU.Components.Transforms;

/// <summary>Looks at the main camera. Created before any main camera exists, it takes the first one that appears.</summary>
public sealed class CU_LookAtMainCamera : CU_LookAtBase
{
    protected override void OnCreated()
    {
        base.OnCreated();
        m_target = ViewCamera.Main?.Xform;
    }

    protected override Xform? FindTarget() => m_target ??= ViewCamera.Main?.Xform;
}
