using System.Collections;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// Shows or hides the panels at and under its object after a delay of game time. A later call
/// never cancels an earlier one: a show and a hide started together both run to their end, so a
/// banner can show after one delay and hide after another.
/// </summary>
public class UiShowHideWithDelay : Base
{
    public enum ShowHideAction
    {
        None = 0,
        Show = 1,
        Hide = 2,
    }

    public ShowHideAction autoAction = ShowHideAction.Hide;
    public float defaultActionDelay = 1;
    public DesignerEvent onShow = new();
    public DesignerEvent onHide = new();
    public float onShowDelay;
    public DesignerEvent onShowAfterDelay = new();

    protected override void OnStarted() => Setup();

    public void Setup()
    {
        if (autoAction == ShowHideAction.Hide) Hide(defaultActionDelay);
        else if (autoAction == ShowHideAction.Show) Show(defaultActionDelay);
    }

    public void Show(float delay) => RunRoutine(DoShow(delay));

    public void Hide(float delay) => RunRoutine(DoHide(delay));

    public void ShowWithDefaultDelay() => Show(defaultActionDelay);

    public void HideWithDefaultDelay() => Hide(defaultActionDelay);

    IEnumerator DoShow(float delay)
    {
        yield return Wait.Seconds(delay);
        UiShowHide.ShowAll(Xform);
        onShow.Raise();
        yield return Wait.Seconds(onShowDelay);
        onShowAfterDelay.Raise();
    }

    IEnumerator DoHide(float delay)
    {
        yield return Wait.Seconds(delay);
        UiShowHide.HideAll(Xform);
        onHide.Raise();
    }
}
