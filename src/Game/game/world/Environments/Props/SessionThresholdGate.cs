using Tessark;

/// <summary>Shows its object from the <see cref="session"/>-th count of its session counter on, hides it before; set up when it starts unless told otherwise.</summary>
public abstract class SessionThresholdGate : Base
{
    public bool setupAtStart = true;
    public int session = 2;

    protected abstract int Counter { get; }

    protected override void OnStarted()
    {
        if (setupAtStart) Setup();
    }

    public void Setup() => Owner.SetOwnActive(Counter >= session);
}
