using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The one-time lesson on race advantage: both races' icons and the panel of the opponent's race.
/// Its back button and the back key only run <see cref="onBack"/>; the popup stays on the screen
/// stack until its owner closes it.
/// </summary>
public class Popup_PreBattle_TutorialRace : GameState
{
    public CanvasImage? playerRace;
    public CanvasImage? opponentRace;
    public CanvasButton? backButton;
    public SceneObject? leafTutorialPanel;
    public SceneObject? wingTutorialPanel;
    public SceneObject? clawTutorialPanel;
    public SceneObject? skullTutorialPanel;
    public Action? onBack;

    bool wired;

    protected override void OnStarted() => UiShowHide.ShowAll(Xform);

    public Popup_PreBattle_TutorialRace Setup(MonsterRace player, MonsterRace opponent, Action? back)
    {
        onBack = back;
        if (!wired && backButton != null)
        {
            wired = true;
            backButton.Clicked.Add(Back);
        }
        if (playerRace != null) playerRace.Sprite = IconArt.RaceOf(player);
        if (opponentRace != null) opponentRace.Sprite = IconArt.RaceOf(opponent);
        ShowTutorial(opponent);
        return this;
    }

    /// <summary>Activates the race's panel when there is one; the others keep their state.</summary>
    public void ShowTutorial(MonsterRace race)
    {
        var panel = race switch
        {
            MonsterRace.Leaf => leafTutorialPanel,
            MonsterRace.Wing => wingTutorialPanel,
            MonsterRace.Claw => clawTutorialPanel,
            MonsterRace.Skull => skullTutorialPanel,
            _ => null,
        };
        panel?.SetOwnActive(true);
    }

    public override void Back() => MonoEx.SafeInvoke(onBack);
}
