/*
 * Steps the scale curves once per frame, however many cameras draw the target.
 */
namespace Pivora;

public sealed class ValueModifier_Scale : ValueModifier_ScaleBase
{
    protected override void OnFrame() => StepWhilePlaying();
}
