namespace Critterholm;

/// <summary>Turns the player's view right while held.</summary>
public class UiTurnRight : HudTurnButton
{
    protected override void Turn(PlayerController player) => player.TurningRightContinues();
}
