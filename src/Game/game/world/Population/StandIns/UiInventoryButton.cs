using Tessark;

/// <summary>Stands in for the HUD's inventory button until the HUD is built: shown or hidden, and its first-egg hint.</summary>
public class UiInventoryButton : Base
{
    public bool TutorialIsShown { get; private set; }

    public void ShowTutorial() => TutorialIsShown = true;
}
