/*
 * Turns a press into continuous turning: press and release only set a flag, and OnFrame calls the
 * subclass's Turn while it is set and a player controller exists.
 */
using Platform;
using Vel;

namespace Critterholm;

/// <summary>A hold-to-turn HUD button: turning while pressed, each frame on the run's player controller.</summary>
[NeedsRect]
public abstract class HudTurnButton : Trait, IPressReceiver, IReleaseReceiver
{
    public bool isTurning;

    public bool IsTurning
    {
        get => isTurning;
        set => isTurning = value;
    }

    protected abstract void Turn(PlayerController player);

    protected override void OnFrame()
    {
        if (isTurning && PlayInfo.player.controller is { } player) Turn(player);
    }

    /// <summary>
    /// Clears a hold that is cut short by deactivation, so turning does not resume when the button
    /// comes back.
    /// </summary>
    protected override void OnDeactivated() => isTurning = false;

    void IPressReceiver.OnPress(PointerInfo p) => isTurning = true;

    void IReleaseReceiver.OnRelease(PointerInfo p) => isTurning = false;
}
