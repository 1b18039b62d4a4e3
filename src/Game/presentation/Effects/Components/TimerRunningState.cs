namespace Halvane.Core.CU.Timing;

/// <summary>The last transition of a <see cref="CU_Timer"/>.</summary>
public enum TimerRunningState
{
    Initialize = 0,
    Start = 1,
    Stop = 2,
    Pause = 3,
    Resume = 4,
}
