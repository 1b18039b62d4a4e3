using Platform;
using Tessark;

namespace Critterholm.Deck;

/// <summary>One monster of a race list in the deck popup; the popup fills it and wires its button.</summary>
public class UiDeckRaceListItem : Base
{
    public CanvasButton? button;
    public CanvasImage? monsterIcon;
    public CanvasText? monsterLevel;
    public SceneObject? activePanel;
    public SceneObject? timerPanel;
    public SceneObject? deadPanel;
    public HomeMonsterStage? stage;

    /// <summary>The countdown mark shows while the hatch or evolve countdown runs, else while the rescue one does.</summary>
    public void CheckTimerStatus()
    {
        if (stage == null || Scenes.IsGone(stage))
        {
            timerPanel?.SetOwnActive(false);
            return;
        }
        timerPanel?.SetOwnActive(stage.EvolveRemainSeconds > 0 || stage.RescueRemainSeconds > 0);
    }
}
