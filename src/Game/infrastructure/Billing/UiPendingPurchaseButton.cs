using System.Collections;
using Infrastructure;
using Platform;
using Tessark;

/// <summary>
/// A button shown while the store's history holds a pending or unapplied purchase. A check runs
/// when the component is enabled and whenever the app regains focus, one at a time: it hides the
/// button, waits 3 s of game time and asks for the history. A check whose answer does not come
/// (another history request replaced it) ends after a bounded wait, so later checks still run.
/// </summary>
public class UiPendingPurchaseButton : Base
{
    public const string PopupTitle = "Pending Purchase";
    public const string PopupDescription =
        "You may have a purchase that has not been completed yet. press countinue to check purchase status.";
    const float CheckDelay = 3;
    const float AnswerWaitSeconds = 30;

    public CanvasButton? button;

    RoutineHandle? check;

    protected override void OnStarted() => button?.Clicked.Add(OpenPopup);

    protected override void OnActivated() => RequestCheck();

    protected override void OnAppFocus(bool focused)
    {
        if (focused) RequestCheck();
    }

    void RequestCheck()
    {
        if (check is { IsDone: false } || !Owner.IsLive) return;
        check = RunRoutine(Check());
    }

    IEnumerator Check()
    {
        button?.Owner.SetOwnActive(false);
        yield return Wait.Seconds(CheckDelay);
        bool answered = false;
        Billing.GetPurchases((success, history) =>
        {
            answered = true;
            if (!success || button == null || Scenes.IsGone(this)) return;
            if (history.Exists(h => h.status.ToLowerInvariant() is Billing.History.Pending or Billing.History.Purchased))
            {
                button.Owner.SetOwnActive(true);
                UiShowHide.ShowAll(Xform);
            }
        });
        double asked = Clock.RealTime;
        yield return Wait.Until(() => answered || Clock.RealTime - asked >= AnswerWaitSeconds);
    }

    void OpenPopup() =>
        GameManager.OpenPopup<Popup_Purchase>()?.Setup(PopupTitle, PopupDescription, () =>
            Billing.GetPurchases((success, history) =>
            {
                if (success)
                    foreach (var entry in history)
                        if (entry.status.ToLowerInvariant() == Billing.History.Purchased) Billing.ApplyPurchase(entry.sku, entry.token);
                RequestCheck();
            }));
}
