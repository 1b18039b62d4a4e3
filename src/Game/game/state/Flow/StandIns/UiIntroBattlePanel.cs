namespace Critterholm;

/// <summary>Stands in for the battle banners until the battle HUD is built.</summary>
public static class UiIntroBattlePanel
{
    /// <summary>The end banner; there is no banner to play yet.</summary>
    public static void ShowEnd() { }
}
