using Platform;

namespace Pivora;

/// <summary>Steps once per camera that draws the object, so it works only while seen.</summary>
public sealed class ValueModifier_Position_OnView : ValueModifier_PositionBase
{
    protected override void OnBeforeDraw(ViewCamera cam) => StepWhilePlaying();
}
