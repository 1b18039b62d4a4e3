using System.Collections.Generic;
using Platform;
using static Critterholm.Tests.Battle.MonsterFixture;

namespace Critterholm.Tests.Battle.Trainers;

/// <summary>Battle-ready monsters and a bare trainer for the driver and trainer tests.</summary>
static class TrainerFixture
{
    /// <summary>A live monster of the level whose battle is active with the model (the defaults when none is given).</summary>
    public static MonsterController Fighter(int level = 0, BattleModel? model = null, bool dead = false)
    {
        var monster = Live(power: level);
        monster.MonsterBattleComponent!.Setup(model ?? new BattleModel());
        monster.ActiveBattle();
        if (dead) monster.TakeDamage(monster.HealthLeft);
        return monster;
    }

    /// <summary>A team by pattern: "o" a living monster, "x" a dead one.</summary>
    public static List<MonsterController> Team(string pattern)
    {
        var team = new List<MonsterController>();
        foreach (char c in pattern) team.Add(Fighter(dead: c == 'x'));
        return team;
    }

    /// <summary>A trainer object with its battle behaviour, stopped as created.</summary>
    public static NpcBattle TrainerBattle(string name = "1_Trainer")
    {
        var trainer = SceneObject.Create(name);
        trainer.Add<NpcController>();
        return trainer.Add<NpcBattle>();
    }

    /// <summary>Every action the monster starts or heals, as "N", "S", "M" with the receiver's index in the team, or "H".</summary>
    public static List<string> Record(MonsterController monster, List<MonsterController> team)
    {
        var log = new List<string>();
        var battle = monster.MonsterBattleComponent!;
        battle.OnNormalAttackStart += (_, o) => log.Add("N" + team.IndexOf(o));
        battle.OnSpecialAttackStart += (_, o) => log.Add("S" + team.IndexOf(o));
        battle.OnMagicAttackStart += (_, o) => log.Add("M" + team.IndexOf(o));
        monster.OnHeal += () => log.Add("H");
        return log;
    }

    /// <summary>Every cool-down of the monster's battle timers has passed.</summary>
    public static void MakeAllReady(MonsterController monster)
    {
        var b = monster.MonsterBattleComponent!;
        b.normalAttackTimer = b.specialAttackTimer = b.magicAttackTimer = b.healTimer = 100;
    }
}
