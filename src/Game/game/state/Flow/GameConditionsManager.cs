using Economy;
using Platform;
using Tessark;

/// <summary>Read-only tutorial and badge conditions; the component exists once per process and does nothing itself.</summary>
public sealed class GameConditionsManager : Trait
{
    static GameConditionsManager? instance;

    static GameConditionsManager() => PlatformHost.Resetting += () => instance = null;

    public static GameConditionsManager Instance
    {
        get
        {
            if (instance == null || Scenes.IsGone(instance)) instance = ServiceHost.FindOrCreate<GameConditionsManager>(nameof(GameConditionsManager));
            return instance;
        }
    }

    /// <summary>Start-up hook right after the first scene has loaded.</summary>
    public static void Initialize() => _ = Instance;

    public static bool IsTutorial_FirstBattle => Vel.Config.TutorialConfig.enabled && Vel.Profile.BattleResults.Count == 0;

    public static bool IsTutorial_SecondBattle => Vel.Config.TutorialConfig.enabled && Vel.Profile.BattleResults.Count == 1;

    /// <summary>No hatched monster: only eggs, or nothing.</summary>
    public static bool HasNoMonster => !Vel.Profile.Monsters.Exists(m => !m.IsEgg);

    /// <summary>A card's red dot: a countdown ready to collect, an egg to hatch, or an evolution the player can pay for.</summary>
    public static bool GetNotifyStatusForMonsterCard(HomeMonsterStage? stage)
    {
        if (stage == null) return false;
        if (stage.IsEvolving) return stage.EvolveRemainSeconds <= 0;
        if (stage.IsEmpty) return false;
        if (stage.IsEgg) return true;
        var monster = stage.MonsterInstance;
        if (monster == null || monster.EvolveLevel > 2) return false;
        if (monster.IsDead || !monster.IsInEvolveLevel) return false;
        var (eggCost, _) = EconomyUtils.CalculateEvolveCost(monster.EvolveLevel, monster.Type);
        return Vel.Profile.HasMonsterEgg(eggCost, monster.Type);
    }

    /// <summary>The shop's red dot: an offer left for today and a rewarded advert ready.</summary>
    public static bool GetShopNotify(int adCount) =>
        (Vel.Profile.ShopCoinPackAdTimes < adCount || Vel.Profile.ShopCoinPackFreeTimes <= 0) && Infrastructure.Ad.IsLoaded(Infrastructure.Ad.Type.Rewarded);
}
