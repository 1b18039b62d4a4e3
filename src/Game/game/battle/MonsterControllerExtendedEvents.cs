/*
 * Relays a monster's code events to designer events held on a part of that monster. OnCreated
 * looks up the controller and the battle component among the parents and subscribes to both, and
 * from then on each raise passes straight through. Either may be missing, and then only its own
 * group of events stays silent.
 */
using Platform;

/// <summary>The monster's events as designer events on any child, so effects hang on a part without touching the root.</summary>
public class MonsterControllerExtendedEvents : Trait
{
    public DesignerEvent _OnIntroEffect = new(), _OnRescue = new(), _OnLevelUp = new(), _OnPowerLevelUp = new(),
        _OnSpeedLevelUp = new(), _OnHealthLevelUp = new(), _OnEvolveStart = new(), _OnEvolveDone = new(), _OnDeath = new(),
        _OnRevive = new(), _OnHeal = new(), _OnDamaged = new(), _OnAttack = new(), _OnSpecialAttack = new(), _OnMagicAttack = new();

    public MonsterController? monsterController;
    public MonsterBattle? MonsterBattleComponent;

    protected override void OnCreated()
    {
        monsterController = Owner.GetInParents<MonsterController>(includeInactive: true);
        MonsterBattleComponent = Owner.GetInParents<MonsterBattle>(includeInactive: true);
        if (monsterController is { } m)
        {
            // A method group binds to the DesignerEvent held at this moment, so an object assigned
            // to the field later would not be raised.
            m.OnLevelUp += _OnLevelUp.Raise;
            m.OnPowerLevelUp += _OnPowerLevelUp.Raise;
            m.OnHealthLevelUp += _OnHealthLevelUp.Raise;
            m.OnSpeedLevelUp += _OnSpeedLevelUp.Raise;
            m.OnEvolveStart += _OnEvolveStart.Raise;
            m.OnEvolveDone += _OnEvolveDone.Raise;
            m.OnDeath += _OnDeath.Raise;
            m.OnRescue += _OnRescue.Raise;
            m.OnRevive += _OnRevive.Raise;
            m.OnHeal += _OnHeal.Raise;
            m.OnIntroEffect += _OnIntroEffect.Raise;
            // The lambda drops the Health argument, which a designer event does not take here.
            m.OnDamaged += _ => _OnDamaged.Raise();
        }
        if (MonsterBattleComponent is { } b)
        {
            // Attacks are taken from the battle component itself, not from the controller's
            // forwarded attack events.
            b.OnNormalAttack += (_, _, _) => _OnAttack.Raise();
            b.OnSpecialAttack += (_, _, _) => _OnSpecialAttack.Raise();
            b.OnMagicAttack += (_, _, _) => _OnMagicAttack.Raise();
        }
    }
}
