namespace Critterholm;

/// <summary>Turns the player's view left while held.</summary>
public class UiTurnLeft : HudTurnButton
{
    protected override void Turn(PlayerController player) => player.TurningLeftContinues();
}
