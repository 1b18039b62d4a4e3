using System;
using System.Globalization;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// A countdown on game time shown as "mm:ss". In the frame the time runs out it stops and calls
/// its stop callback once; the text is written only when the shown second changes.
/// </summary>
public sealed class UiTimer : Base
{
    public CanvasText? timerText;
    public bool active;
    /// <summary>Seconds left.</summary>
    public float timer;
    public Action? onStopTimer;

    int shownSeconds = -1;

    /// <summary>Sets the time left and the stop callback; starts counting when <paramref name="start"/>, else leaves the running flag as it is.</summary>
    public UiTimer Setup(int seconds, Action? onStopTimer, bool start)
    {
        timer = seconds;
        this.onStopTimer = onStopTimer;
        if (start) active = true;
        return this;
    }

    public void StartTimer() => active = true;

    public void StopTimer()
    {
        active = false;
        MonoEx.SafeInvoke(onStopTimer);
    }

    protected override void OnFrame()
    {
        if (!active) return;
        timer -= Clock.Delta;
        if (timer <= 0) StopTimer();
        ShowTime();
    }

    void ShowTime()
    {
        if (timerText == null) return;
        int seconds = Math.Max(0, (int)timer);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        timerText.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
    }
}
