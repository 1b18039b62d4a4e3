using Platform;

/// <summary>Walking by keys: A and D turn, W walks forward, S only stops; A wins over D and S over W.</summary>
public sealed class PlayerMovement_Fps_ThirdPerson_Keyboard : PlayerMovementBase
{
    public float Horizontal => Keyboard.IsHeld(Key.A) ? -1 : Keyboard.IsHeld(Key.D) ? 1 : 0;

    public float Vertical => Keyboard.IsHeld(Key.S) ? -1 : Keyboard.IsHeld(Key.W) ? 1 : 0;

    protected override void HandleInput()
    {
        var gameplay = Vel.Config.Gameplay;
        Yaw(Horizontal * Clock.Delta * gameplay.PlayerRotationSpeedOnMove / 3);
        if (Vertical > 0) Move(gameplay.PlayerMovementSpeed * Xform.Forward);
        else Stop();
    }
}
