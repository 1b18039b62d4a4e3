/// <summary>The boss camp's intro: it sets its camp up first, so the boss appears a second later.</summary>
public class BossIntroEffect : IntroEffectBase
{
    public BattleSectionBossCamp? bossCamp;

    protected override void OnCreated()
    {
        bossCamp ??= Owner.GetInParents<BattleSectionBossCamp>(includeInactive: true);
        if (bossCamp != null) bossCamp.OnIntro += Play;
        Owner.SetOwnActive(false);
    }

    protected override void OnDestroying()
    {
        if (bossCamp != null) bossCamp.OnIntro -= Play;
    }

    protected override void OnShowStarting() => bossCamp?.Setup();
}
