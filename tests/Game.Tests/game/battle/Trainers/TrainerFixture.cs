using System.Collections.Generic;
using System.Numerics;
using Pivora;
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
        trainer.SetOwnActive(false);
        trainer.Add<NpcController>();
        var battle = trainer.Add<NpcBattle>();
        trainer.SetOwnActive(true);
        return battle;
    }

    /// <summary>A floor of 40 by 40 whose top lies at y = 0, baked for navigation.</summary>
    public static void Floor()
    {
        var world = SceneObject.Create("World");
        var floor = SceneObject.Create("Floor", world.Xform);
        floor.Xform.Position = new Vector3(0, -0.1f, 0);
        floor.Add<BoxShape>().Size = new Vector3(40, 0.2f, 40);
        world.Add<NavBaker>().Bake();
    }

    /// <summary>A point object at the position, facing +Z.</summary>
    public static Xform Point(Vector3 at, string name = "Point")
    {
        var point = SceneObject.Create(name);
        point.Xform.Position = at;
        return point.Xform;
    }

    /// <summary>
    /// A live trainer the way a template lays it out (navigation, selection, battle behaviour and an
    /// animated model with the trainer's parameters), set up at the point in the mode.
    /// </summary>
    public static NpcController Trainer(Vector3 at, BattleMode mode = BattleMode.Campaign, string name = "1_Trainer")
    {
        var root = SceneObject.Create(name);
        root.SetOwnActive(false);
        SceneObject.Create("Model", root.Xform).Add<MotionController>().Graph = FigureGraph;
        SceneObject.Create("MonsterFollowPoint", root.Xform).Xform.LocalPosition = new Vector3(0, 0, -1.2f);
        root.Add<CharacterNavigation>();
        root.Add<Selectable>();
        root.Add<SelectionEffect>();
        root.Add<CharacterAnimation>();
        root.Add<NpcBattle>();
        var npc = root.Add<NpcController>();
        npc.monsterFollowPoint = root.Xform.GetChild(1);
        root.SetOwnActive(true);
        npc.Setup(Point(at), mode);
        return npc;
    }

    public static MotionController Animator(NpcController npc) => npc.anim!.Animator!;

    /// <summary>The four pose bools that are on, in the order BattleRequest, Win, Lose, Boss.</summary>
    public static string PoseOf(NpcController npc)
    {
        var a = Animator(npc);
        var on = new List<string>();
        foreach (var name in new[] { "BattleRequest", "Win", "Lose", "Boss" })
            if (a.GetBool(name)) on.Add(name);
        return string.Join(" ", on);
    }

    static MotionGraph? figureGraph;

    /// <summary>The trainer parameters over an explore and a battle layer that each only breathe.</summary>
    static MotionGraph FigureGraph => figureGraph ??= BuildFigureGraph();

    static MotionGraph BuildFigureGraph()
    {
        var graph = new MotionGraph();
        graph.AddParam("Speed", MotionParamKind.Float);
        foreach (var trigger in new[] { "GiveItem", "Intro", "Attack", "Break" }) graph.AddParam(trigger, MotionParamKind.Trigger);
        foreach (var pose in new[] { "BattleRequest", "Win", "Lose", "Boss" }) graph.AddParam(pose, MotionParamKind.Bool);
        foreach (var name in new[] { "Explore", "Battle" })
        {
            var layer = graph.AddLayer(name);
            layer.AddState(new MotionState("Idle", PoseKit.IdleBob()));
            layer.DefaultState = "Idle";
        }
        return graph;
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
