using System.Collections;
using Platform;
using Tessark;

/// <summary>
/// The boss camp's intro: hidden until its camp raises the intro, then it sets the camp up (the
/// boss appears a second later) and closes the player's input for <see cref="showDelay"/> plus
/// <see cref="showDuration"/> of game time.
/// </summary>
public class BossIntroEffect : Base
{
    public float showDelay = 0.5f;
    public float showDuration = 5f;
    public BattleSectionBossCamp? bossCamp;
    public DesignerEvent _OnStart = new();
    public DesignerEvent _OnEnd = new();

    protected override void OnCreated()
    {
        bossCamp ??= Owner.GetInParents<BattleSectionBossCamp>(includeInactive: true);
        if (bossCamp != null) bossCamp.OnIntro += Show;
        Owner.SetOwnActive(false);
    }

    protected override void OnDestroying()
    {
        if (bossCamp != null) bossCamp.OnIntro -= Show;
    }

    void Show()
    {
        Owner.SetOwnActive(true);
        StopRoutines();
        RunRoutine(DoShow());
    }

    IEnumerator DoShow()
    {
        bossCamp?.Setup();
        Vel.PlayInfo.input.allowed = false;
        yield return Wait.Seconds(showDelay);
        _OnStart.Raise();
        yield return Wait.Seconds(showDuration);
        _OnEnd.Raise();
        Vel.PlayInfo.input.allowed = true;
        Owner.SetOwnActive(false);
    }
}
