using System.Collections;
using Platform;
using Tessark;
using Environment = Critterholm.World.Environment;

/// <summary>
/// An environment's intro: hidden until its environment raises the intro, then shown with the
/// player's input closed for <see cref="showDelay"/> plus <see cref="showDuration"/> of game time.
/// </summary>
public class EnvIntroEffect : Base
{
    public float showDelay = 0.5f;
    public float showDuration = 5f;
    public DesignerEvent _OnStart = new();
    public DesignerEvent _OnEnd = new();

    Environment? environment;

    protected override void OnCreated()
    {
        environment = Owner.GetInParents<Environment>(includeInactive: true);
        if (environment != null) environment.OnIntro += Show;
        Owner.SetOwnActive(false);
    }

    protected override void OnDestroying()
    {
        if (environment != null) environment.OnIntro -= Show;
    }

    void Show(int environmentId)
    {
        Owner.SetOwnActive(true);
        StopRoutines();
        RunRoutine(DoShow());
    }

    IEnumerator DoShow()
    {
        Vel.PlayInfo.input.allowed = false;
        yield return Wait.Seconds(showDelay);
        _OnStart.Raise();
        yield return Wait.Seconds(showDuration);
        _OnEnd.Raise();
        Vel.PlayInfo.input.allowed = true;
        Owner.SetOwnActive(false);
    }
}
