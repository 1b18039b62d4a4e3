using Platform;
using Pivora;

namespace Critterholm.Tests.Battle;

/// <summary>Small monsters for the battle tests: a root with the monster's components and a model child.</summary>
static class MonsterFixture
{
    public const float ScaleMax = 2f;

    /// <summary>A dormant template "Monsters/type_stage_Kind_Name" listed in the resource index, evolving into <paramref name="next"/>.</summary>
    public static MonsterController Template(int type, int stage, MonsterController? next = null, MonsterRace race = MonsterRace.Leaf)
    {
        string name = $"{type}_{stage}_Kind_Name{stage}";
        string path = Vel.Factory.Monster.Folder + name;
        Assets.DefineTemplate(path, () => Build(SceneObject.CreateDormant(name), race, next).Owner);
        Critterholm.Tests.State.StateFixture.Index(Vel.Factory.Monster.Folder, name, type, stage);
        return Assets.Load<SceneObject>(path)!.Get<MonsterController>()!;
    }

    /// <summary>A live monster of that stage under the scene root, set up with the levels.</summary>
    public static MonsterController Live(int stage = 1, int power = 0, int health = 0, int speed = 0, MonsterRace race = MonsterRace.Leaf)
    {
        var monster = Build(SceneObject.Create($"0_{stage}_Kind_Name"), race, null);
        return monster.Setup(null, false, power, health, speed);
    }

    static MonsterController Build(SceneObject root, MonsterRace race, MonsterController? next)
    {
        var model = SceneObject.Create("Model", root.Xform);
        SceneObject.Create("Point", root.Xform).Add<MonsterInteractionPoint>();
        root.Add<Health>();
        root.Add<MonsterBattle>();
        var graphic = root.Add<MonsterGraphic>();
        graphic.graphic = model;
        graphic.graphicScaleMax = ScaleMax;
        root.Add<MonsterAnimation>();
        var effect = root.Add<ScaleShowHideEffect>();
        effect.obj = model;
        var monster = root.Add<MonsterController>();
        monster.race = race;
        monster.nextUpgradeMonster = next;
        return monster;
    }

    public static float ModelScale(MonsterController monster) => monster.graphic!.graphic!.Xform.LocalScale.X;
}
