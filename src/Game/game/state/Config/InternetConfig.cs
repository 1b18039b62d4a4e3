using Platform;

namespace Vel;

/// <summary>The connectivity watcher's switch, its probe's endpoint and its intervals, in seconds.</summary>
public class InternetConfig
{
    [Persist] bool internetCheckEnable = true;
    /// <summary>Any public address that answers 204 No Content; empty leaves the probe off.</summary>
    [Persist] string checkUrl = "";
    [Persist] float checkInterval = 5;
    [Persist] float checkIsOffLineInterval = 1;
    [Persist] float checkIsOnLineInterval = 5;

    public bool InternetCheckEnable => internetCheckEnable;
    public string CheckUrl => checkUrl;
    public float CheckInterval => checkInterval;
    public float CheckIsOffLineInterval => checkIsOffLineInterval;
    public float CheckIsOnLineInterval => checkIsOnLineInterval;
}
