using Halvane.Core.CU.Timing;
using Platform;

/// <summary>Shows a <see cref="CU_Timer"/> on a slider as value over duration; a timer of no length shows an empty bar.</summary>
public sealed class TimerUI : Trait
{
    public CU_Timer? timer;
    public CanvasSlider? slider;

    protected override void OnFrame()
    {
        if (timer == null || slider == null) return;
        slider.Value = timer.m_duration > 0 ? timer.m_timerValue / timer.m_duration : 0;
    }
}
