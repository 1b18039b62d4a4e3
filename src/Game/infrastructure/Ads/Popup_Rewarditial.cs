using Platform;
using Tessark;

namespace Infrastructure;

/// <summary>Spelled so. A rewarded-interstitial offer screen with its view only; nothing opens it yet.</summary>
public class Popup_Rewarditial : GameState
{
    public CanvasText? title;
    public CanvasText? description;
    public CanvasText? countingLabel;
    public CanvasButton? noThanksButton;
}
