using System.Collections;
using Platform;
using Tessark;

/// <summary>
/// An intro shown on a signal of its owner: hidden until then, it shows its object and closes the
/// player's input for <see cref="showDelay"/> plus <see cref="showDuration"/> of game time,
/// raising <see cref="_OnStart"/> after the delay and <see cref="_OnEnd"/> at the end.
/// </summary>
public abstract class IntroEffectBase : Base
{
    public float showDelay = 0.5f;
    public float showDuration = 5f;
    public DesignerEvent _OnStart = new();
    public DesignerEvent _OnEnd = new();

    protected void Play()
    {
        Owner.SetOwnActive(true);
        StopRoutines();
        RunRoutine(DoShow());
    }

    /// <summary>Runs first when the intro starts, before the input closes.</summary>
    protected virtual void OnShowStarting() { }

    IEnumerator DoShow()
    {
        OnShowStarting();
        Vel.PlayInfo.input.allowed = false;
        yield return Wait.Seconds(showDelay);
        _OnStart.Raise();
        yield return Wait.Seconds(showDuration);
        _OnEnd.Raise();
        Vel.PlayInfo.input.allowed = true;
        Owner.SetOwnActive(false);
    }
}
