using Platform;

namespace Vel;

/// <summary>The connectivity watcher's switch and intervals, in seconds.</summary>
public class InternetConfig
{
    [Persist] bool internetCheckEnable = true;
    [Persist] float checkInterval = 5;
    [Persist] float checkIsOffLineInterval = 1;
    [Persist] float checkIsOnLineInterval = 5;

    public bool InternetCheckEnable => internetCheckEnable;
    public float CheckInterval => checkInterval;
    public float CheckIsOffLineInterval => checkIsOffLineInterval;
    public float CheckIsOnLineInterval => checkIsOnLineInterval;
}
