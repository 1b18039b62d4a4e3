using System.Collections.Generic;
using Platform;
using Platform.Testing;
using Tessark;
using Vel;

namespace Critterholm.Tests.Screens;

/// <summary>
/// The app booted with a home section of its own and a player: the first-run eggs are cleared, so
/// a test owns exactly the monsters it adds, on pedestals in the order it adds them.
/// </summary>
sealed class InventoryFixture
{
    public readonly HeadlessHost h;
    public readonly HomeSection home;
    public readonly PlayerController player;

    public InventoryFixture()
    {
        h = PopupBoot.Start();
        Profile.Monsters.Clear();
        var environments = SceneObject.Create("Environments", Playground.Instance.Xform).Add<EnvironmentController>();
        home = SceneObject.Create("Home", environments.Xform).Add<HomeSection>();
        environments.homeSection = home;
        player = SceneObject.Create("Player").Add<PlayerController>();
        PlayInfo.player.controller = player;
    }

    /// <summary>A pedestal of the type: an egg at stage 0, else its monster at that stage with the level spread over the three stats.</summary>
    public HomeMonsterStage Own(int type, int stage, int level = 0, bool dead = false, int eggs = 0)
    {
        Profile.Monsters.Add(new MonsterProfileModel
        {
            type = type, evolveLevel = stage, powerLevel = (level + 2) / 3, healthLevel = (level + 1) / 3, speedLevel = level / 3,
            isDead = dead, eggsCount = eggs,
        });
        var pedestal = SceneObject.Create("Stage" + type, home.Xform).Add<HomeMonsterStage>();
        pedestal.monsterPrefab = Factory.Monster.LoadPrefab($"{type}_{System.Math.Max(stage, 1)}");
        home.monsterStages.Add(pedestal);
        if (stage == 0) pedestal.egg = SceneObject.Create("Egg", pedestal.Xform).Add<MonsterEgg>();
        if (stage > 0)
        {
            var monster = Factory.Monster.CreateAsHomeStageById($"{type}_{stage}")!;
            pedestal.MonsterInstance = monster.Setup(null, false, (level + 2) / 3, (level + 1) / 3, level / 3, pedestal.Xform, dead);
        }
        return pedestal;
    }

    /// <summary>Opened, with its delayed first selection done and its panels settled.</summary>
    public Popup_Inventory Open(int monsterType = -1, System.Action? onBack = null)
    {
        var popup = Popup_Inventory.Open("test", monsterType, onBack)!;
        h.RunFor(1);
        return popup;
    }

    public static List<int> CardTypes(Popup_Inventory popup) =>
        popup.uiMonsterCards.ConvertAll(c => c.MonsterStage!.MonsterType);

    /// <summary>A show/hide panel takes pointers exactly while it is shown.</summary>
    public static bool Shown(Trait? panel) => panel != null && panel.Owner.OwnActive && panel.Owner.Get<AlphaGroup>()!.BlocksPointer;

    public static bool Shown(SceneObject? panel) => panel != null && Shown(panel.Get<UiShowHide>());

    /// <summary>Shown and faded fully in, once its animation is over.</summary>
    public static bool InView(Trait? panel) => Shown(panel) && panel!.Owner.Get<AlphaGroup>()!.Alpha == 1f;

    public static bool InView(SceneObject? panel) => panel != null && InView(panel.Get<UiShowHide>());
}
