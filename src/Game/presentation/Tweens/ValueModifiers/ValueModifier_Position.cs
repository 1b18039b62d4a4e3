/*
 * Steps the position curves from the frame callback, not once per camera draw.
 */
namespace Pivora;

public sealed class ValueModifier_Position : ValueModifier_PositionBase
{
    protected override void OnFrame() => StepWhilePlaying();
}
