using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Raises its event once the start delay has run out on game time, then every interval (or once).
/// At most one firing per frame: the time beyond an interval is dropped. The enabled flag is the
/// running switch.
/// </summary>
public sealed class EventTimer : Trait
{
    public bool autoStart = true;
    public bool repeat = true;
    public float startDelay = 1;
    public float interval = 1;
    public DesignerEvent targetEvent = new();
    /// <summary>Seconds left.</summary>
    public float timer;

    protected override void OnStarted()
    {
        Enabled = false;
        timer = startDelay;
        if (autoStart) Enabled = true;
    }

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer >= 0) return;
        targetEvent.Raise();
        timer = interval;
        if (!repeat) Enabled = false;
    }

    /// <summary>Runs on from the time left.</summary>
    public void StartTimer() => Enabled = true;

    public void StopTimer() => Enabled = false;

    public void ResetTimer() => timer = interval;

    /// <summary>Raises the event at once; the timer is left as it is.</summary>
    public void Tick() => targetEvent.Raise();
}
