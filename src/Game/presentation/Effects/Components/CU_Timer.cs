using Halvane.Core.Common;
using Platform;

namespace Halvane.Core.CU.Timing;

/// <summary>
/// Counts up from 0 or down from the duration on the fixed physics step, with scene events for
/// each transition. A count ends on the first step that passes its end (strictly), takes the end
/// value, raises its end event and only then stops running, so a start called from an end listener
/// leaves it stopped with the state Start. The value changes check nothing; while the timer runs
/// the next step ends a count that has passed its end.
/// </summary>
public sealed class CU_Timer : CU_Component
{
    public bool m_StartTimerAtStart;
    public Order m_timerOrder = Order.Ascending;
    public bool m_isRunning;
    public float m_duration = 10;
    public DesignerEvent m_onStartTimer = new();
    public DesignerEvent m_onEndTimer = new();
    public DesignerEvent m_onStopTimer = new();
    public DesignerEvent m_onPauseTimer = new();
    public DesignerEvent m_onResumeTimer = new();
    public float m_timerValue;
    public TimerRunningState m_state = TimerRunningState.Initialize;

    public bool StartTimerAtStart { get => m_StartTimerAtStart; set => m_StartTimerAtStart = value; }
    public Order TimerOrder { get => m_timerOrder; set => m_timerOrder = value; }
    public bool IsRunning { get => m_isRunning; set => m_isRunning = value; }
    public float Duration { get => m_duration; set => m_duration = value; }
    public DesignerEvent OnStartTimer { get => m_onStartTimer; set => m_onStartTimer = value; }
    public DesignerEvent OnEndTimer { get => m_onEndTimer; set => m_onEndTimer = value; }
    public DesignerEvent OnStopTimer { get => m_onStopTimer; set => m_onStopTimer = value; }
    public DesignerEvent OnPauseTimer { get => m_onPauseTimer; set => m_onPauseTimer = value; }
    public DesignerEvent OnResumeTimer { get => m_onResumeTimer; set => m_onResumeTimer = value; }
    public float TimerValue { get => m_timerValue; set => m_timerValue = value; }
    public TimerRunningState State { get => m_state; set => m_state = value; }

    bool Ascending => m_timerOrder == Order.Ascending;

    protected override void OnCreated()
    {
        if (m_duration < 0) m_duration = 0;
    }

    protected override void OnStarted()
    {
        if (m_StartTimerAtStart) StartTimer();
    }

    protected override void OnFixedStep()
    {
        if (!m_isActive || !m_isRunning) return;
        if (Ascending)
        {
            m_timerValue += Clock.Delta;
            if (m_timerValue > m_duration) EndTimer();
        }
        else
        {
            m_timerValue -= Clock.Delta;
            if (m_timerValue < 0) EndTimer();
        }
    }

    public void StartTimer()
    {
        if (!m_isActive) return;
        m_onStartTimer.Raise();
        m_state = TimerRunningState.Start;
        m_isRunning = true;
        m_timerValue = Ascending ? 0 : m_duration;
    }

    public void StopTimer() => Halt(TimerRunningState.Stop, m_onStopTimer);

    public void PauseTimer() => Halt(TimerRunningState.Pause, m_onPauseTimer);

    /// <summary>Runs on from the kept value, also on a timer that never started.</summary>
    public void ResumeTimer()
    {
        if (!m_isActive) return;
        m_state = TimerRunningState.Resume;
        m_onResumeTimer.Raise();
        m_isRunning = true;
    }

    public void PlusTimerValue(float value) => m_timerValue += value;

    public void MinusTimerValue(float value) => m_timerValue -= value;

    public void ChangeTimerWithDurationPercent(float value)
    {
        if (!float.IsInfinity(m_duration)) m_timerValue += value / 100 * m_duration;
    }

    public void ChangeTimerWithLeftTimePercent(float value)
    {
        if (!float.IsInfinity(m_duration)) m_timerValue += value / 100 * (m_duration - m_timerValue);
    }

    public void ChangeTimerWithTimerPercent(float value) => m_timerValue += value / 100 * m_timerValue;

    void Halt(TimerRunningState state, DesignerEvent raised)
    {
        if (!m_isActive) return;
        m_state = state;
        raised.Raise();
        m_isRunning = false;
    }

    void EndTimer()
    {
        if (!m_isActive) return;
        m_timerValue = Ascending ? m_duration : 0;
        m_state = TimerRunningState.Initialize;
        m_onEndTimer.Raise();
        m_isRunning = false;
    }
}
