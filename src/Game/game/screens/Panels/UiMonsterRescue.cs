using System;
using System.Collections;
using Economy;
using Platform;
using Tessark;
using Tessark.Localization;
using Vel;

namespace Critterholm;

/// <summary>
/// The countdown that brings a dead monster back, skippable with gems (the first rescue of a
/// profile is free). The pedestal's persisted rescue countdown starts the first time the dead
/// monster is shown; once it has run out, showing the pedestal rescues at once. The shown time is
/// refreshed every second of game time.
/// </summary>
public class UiMonsterRescue : Base
{
    const string Page = "popup_inventory";

    public CanvasButton? gemButton;
    public CanvasText? gemPriceText, timerText;
    public string timerFormat = "", gemPriceFormat = "";
    public string eggPriceFormat = "";
    public int gemPriceValue;
    public int eggPriceValue;
    public HomeMonsterStage? stage;
    public Action? onRescue;
    public int remainSeconds;
    public int timerDuration;
    RoutineHandle? timerRoutine;
    Wait wait = Wait.Seconds(1);

    public UiMonsterRescue Setup(Action? onRescue)
    {
        gemPriceFormat = gemPriceText?.Text ?? gemPriceFormat;
        timerFormat = timerText?.Text ?? timerFormat;
        this.onRescue = onRescue;
        if (gemButton != null)
        {
            gemButton.Clicked.ClearCode();
            gemButton.Clicked.Add(OnGemClicked);
        }
        return this;
    }

    public void UpdatePanel(HomeMonsterStage? pedestal)
    {
        stage = pedestal;
        if (pedestal == null) return;
        if (!pedestal.IsRescuing)
        {
            timerDuration = EconomyUtils.GetRescueTime(Profile.PlayerLevel);
            pedestal.StartRescuing(timerDuration);
        }
        StartTimer();
        UpdatePrices();
    }

    public void StartTimer()
    {
        StopRoutine(timerRoutine);
        timerRoutine = RunRoutine(TimerRoutine());
    }

    IEnumerator TimerRoutine()
    {
        while (stage != null)
        {
            remainSeconds = stage.RescueRemainSeconds;
            if (remainSeconds <= 0)
            {
                Rescue();
                yield break;
            }
            if (timerText != null) timerText.Text = SafeFormat.Apply(timerFormat, [Utils.TimeToString(remainSeconds, 0)]);
            UpdatePrices();
            yield return wait;
        }
    }

    /// <summary>The first rescue of a profile is free; later ones cost the gem value of the time left.</summary>
    public void UpdatePrices()
    {
        gemPriceValue = Profile.RescueCount == 0 ? 0 : EconomyUtils.GetGemValueOfTime(remainSeconds);
        if (gemPriceText != null) gemPriceText.Text = SafeFormat.Apply(gemPriceFormat, [gemPriceValue.ToKMB()]);
    }

    void OnGemClicked()
    {
        Analytics.Send.ButtonClicked("skip_rescue", Page);
        if (!Profile.HasGem(gemPriceValue))
        {
            UiController.ShowNotEnoughGemPopup(() => gemButton.SetInteractable(true));
            return;
        }
        Profile.CustomSpendGems(gemPriceValue, Page, "rescue");
        Rescue();
    }

    public void Rescue()
    {
        StopRoutine(timerRoutine);
        timerRoutine = null;
        onRescue?.Invoke();
    }

    public void Show() => UiShowHide.ShowAll(Xform);

    public void Hide()
    {
        StopRoutine(timerRoutine);
        timerRoutine = null;
        UiShowHide.HideAll(Xform);
    }

    public void SetVisible(bool visible)
    {
        if (visible) Show();
        else Hide();
    }
}
