using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The parts of one health bar of the battle screen; the monster's health moves the bars and writes the texts.</summary>
public class UiBattleHealthbar : Base
{
    public UIProgressBar? delayedProgressBar;
    public UIProgressBar? progressBar;
    public CanvasImage? monsterRaceIcon;
    public CanvasImage? monsterIcon;
    public CanvasText? healthLeftText;
    public CanvasText? maxHealthText;
}
