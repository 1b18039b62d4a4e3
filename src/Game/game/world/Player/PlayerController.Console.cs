using Tessark;
using Vel;

public sealed partial class PlayerController
{
    // The camera commands change the configuration in memory only: the rig reads it at the next
    // explore entry, the movement and the looks at the next Initialize.

    [Console("test", "toggle_input", "Change player input.")]
    static void ToggleInput()
    {
        var look = PlayInfo.player.controller?.playerCamera_fps;
        if (look != null) look.UseJoystick = !look.UseJoystick;
    }

    [Console("test", "explore_f", "Change player camera to first person in explore.")]
    static void ExploreFirstPerson() => Config.Gameplay.exploreCameraMode = CameraMode.FirstPerson;

    [Console("test", "explore_t", "Change player camera to third person in explore.")]
    static void ExploreThirdPerson() => Config.Gameplay.exploreCameraMode = CameraMode.ThirdPerson;

    [Console("test", "explore_r", "Change player camera to top-down in explore.")]
    static void ExploreTopDown() => Config.Gameplay.exploreCameraMode = CameraMode.Rts;
}
