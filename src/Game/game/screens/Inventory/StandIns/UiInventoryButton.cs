using Platform;

namespace Critterholm;

/// <summary>Stands in for the HUD inventory button until the HUD is built: only the first-egg tutorial panel the inventory hides.</summary>
public class UiInventoryButton : Trait
{
    public SceneObject? tutorialPanel;

    public void HideTutorial() => tutorialPanel?.SetOwnActive(false);
}
