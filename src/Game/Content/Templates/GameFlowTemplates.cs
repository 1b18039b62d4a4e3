using Platform;

namespace Critterholm;

/// <summary>The screens of the game's flow.</summary>
public static class GameFlowTemplates
{
    public static void Register() => Assets.DefineTemplate(ExploreStateTemplate.Path, ExploreStateTemplate.Build);
}
