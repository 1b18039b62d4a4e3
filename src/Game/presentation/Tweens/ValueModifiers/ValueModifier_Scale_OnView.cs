using Platform;

namespace Pivora;

/// <summary>Steps once per camera that draws the object, so it works only while seen.</summary>
public sealed class ValueModifier_Scale_OnView : ValueModifier_ScaleBase
{
    protected override void OnBeforeDraw(ViewCamera cam) => StepWhilePlaying();
}
