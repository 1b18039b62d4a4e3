using Tessark;

namespace Critterholm;

/// <summary>The game's screen manager on the first scene: it hooks the game into the loader's start-up sequence.</summary>
public class Game : GameManager
{
    const int AutosaveSeconds = 180;

    protected override void OnCreated()
    {
        base.OnCreated();
        Infrastructure.Loader.OnLoadCompleted += LoadCompleted;
    }

    static void LoadCompleted()
    {
        Infrastructure.Profile.SaveInterval = AutosaveSeconds;
        Infrastructure.Profile.Save();
    }
}
