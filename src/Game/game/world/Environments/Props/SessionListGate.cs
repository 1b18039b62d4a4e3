using System.Collections.Generic;
using Tessark;

/// <summary>Shows (or, with Hide, hides) its object exactly at the listed counts of its session counter; set up when it starts unless told otherwise.</summary>
public abstract class SessionListGate : Base
{
    public enum ShowType
    {
        Hide = 0,
        Show = 1,
    }

    public bool setupAtStart = true;
    public ShowType methode = ShowType.Show;
    public List<int> sessions = new();

    protected abstract int Counter { get; }

    protected override void OnStarted()
    {
        if (setupAtStart) Setup();
    }

    public void Setup() => Owner.SetOwnActive(sessions.Contains(Counter) == (methode == ShowType.Show));
}
