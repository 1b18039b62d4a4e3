using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The screens the game's flow opens before the world and the battle have their own.</summary>
public static class GameFlowTemplates
{
    public static void Register() => Assets.DefineTemplate(GameManager.StatesPath + nameof(State_Explore), BuildExplore);

    /// <summary>A full-screen state with nothing on it: the world draws behind it.</summary>
    static SceneObject BuildExplore()
    {
        var root = UiBuild.ScreenRoot(nameof(State_Explore));
        root.Add<State_Explore>();
        TestPanelTemplates.Place(root.Xform);
        return root;
    }
}
