using System;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>
/// Shows the time left on one persisted countdown, refreshed every <see cref="updateInterval"/>
/// seconds of game time while shown. At zero it removes the countdown, hides and raises
/// <see cref="OnTimerEnd"/>; without the countdown it hides. A tap says how long to wait.
/// </summary>
public class UiTimerPresenter : Base
{
    public CanvasText? timerText;
    public string message = "Wiat for {0} !";
    public float updateInterval = 1;
    public float updateTimer;
    public int timerId;
    public Action? OnTimerEnd;

    /// <summary>Whole seconds left, never below 0; 0 without the countdown.</summary>
    public int RemainingSeconds => Timer.Exist(timerId) ? Math.Max(0, Timer.GetRemainSeconds(timerId, 0)) : 0;

    public UiTimerPresenter Setup(int id)
    {
        updateTimer = updateInterval;
        timerId = id;
        Show();
        UpdateTimer();
        return this;
    }

    public void Show() => Owner.SetOwnActive(true);

    public void Hide() => Owner.SetOwnActive(false);

    protected override void OnFrame()
    {
        updateTimer += Clock.Delta;
        if (updateTimer <= updateInterval) return;
        updateTimer = 0;
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        if (!Timer.Exist(timerId))
        {
            Hide();
            return;
        }
        int remaining = RemainingSeconds;
        if (timerText != null) timerText.Text = Utils.TimeToString(remaining, 0);
        if (remaining > 0) return;
        Timer.Remove(timerId);
        Hide();
        MonoEx.SafeInvoke(OnTimerEnd);
    }

    public void Click() => UiToast_General.Show(SafeFormat.Apply(message, [Utils.TimeToString(RemainingSeconds, 0)]));
}
