using Tessark;

namespace Critterholm;

/// <summary>
/// Stands in for the explore screen until the world is built: the full-screen state the game
/// opens at start and after every battle, with nothing on it yet.
/// </summary>
public class State_Explore : GameState
{
    /// <summary>Puts player and trainer back where they stood before the battle; there is no world to restore yet.</summary>
    public void SetupAsBackFromBattle() { }
}
