using Platform;
using Tessark;

/// <summary>The scene's light-state holder: which of four looks the scene light plays, as the integer "state" of its animation controller.</summary>
public class LightingController : Base
{
    public enum LightState
    {
        StateMain = 0,
        StateHunting = 1,
        StateCitypark = 2,
        StateCastle = 3,
    }

    public const string StateParameter = "state";

    public LightState state;
    public LightSource? light1;
    public MotionController? light1Animator;

    static LightingController? instance;

    static LightingController() => PlatformHost.Resetting += () => instance = null;

    /// <summary>Found in the scene on first use; none without one, and every switch then does nothing.</summary>
    public static LightingController? Instance => instance != null && !Scenes.IsGone(instance) ? instance : instance = Scenes.FindFirst<LightingController>(FindScope.Everything);

    public static LightState State => Instance?.state ?? LightState.StateMain;

    public static LightSource? GameLight => Instance?.light1;

    public static void ToStateHome() => Switch(LightState.StateMain);

    public static void ToStateHunting() => Switch(LightState.StateHunting);

    public static void ToStateCitypark() => Switch(LightState.StateCitypark);

    public static void ToStateCastle() => Switch(LightState.StateCastle);

    static void Switch(LightState to)
    {
        var lighting = Instance;
        if (lighting == null) return;
        lighting.state = to;
        lighting.light1Animator?.SetInt(StateParameter, (int)to);
    }
}
