using System.Collections.Generic;

namespace Economy;

/// <summary>
/// Every number of the economy. Stored and sent as JSON by field name, so the names (misspellings
/// included) belong to the stored form. A new record holds the code defaults.
/// </summary>
public class EconomySetting
{
    public float randomRange = 0.2f;
    public float gemValueMultiplierByUpgradeCost = 0.1f;
    public int gemValueInSeconds = 300;
    public int minGemValue = 5;
    public int coinShiftAmount = 10;
    public int minReviveCostMultiplierByUpgrade = 1;
    public float reviveCostMultiplierByLevel;
    public int minRescueTime = 300;
    public float rescueTimeMultiplierByLevel = 120;
    public float upgradeCostBase = 2;
    public int upgradeGroupSize = 3;

    /// <summary>Eggs to hatch (stage 0), to reach stage 2 (stage 1) and stage 3 (stage 2).</summary>
    public List<int> evolveCostByEgg = [1, 4, 10];

    /// <summary>Seconds per monster type 0..15.</summary>
    public List<int> hatchDuration =
        [5, 420, 600, 900, 300, 420, 600, 900, 300, 420, 600, 900, 300, 420, 600, 900];

    public List<int> evolve1Duration =
        [10800, 3600, 5400, 5400, 7200, 3600, 10800, 7200, 10800, 5400, 10800, 7200, 10800, 3600, 7200, 7200];

    public List<int> evolve2Duration =
        [28800, 28800, 28800, 21600, 32400, 25200, 32400, 32400, 32400, 28800, 32400, 28800, 32400, 28800, 21600, 21600];

    public int minEnemyLevel = 5;
    public int expectedLevelupPerDay = 10;
    public int dailyRewardCoinInterval = 1;
    public int dailyRewardGemInterval = 3;
    public int dailyRewardEggInterval = 7;
    public EnemySegmentation enemySegmentation = new();
    public EnemySegmentation guardedSegmentation = new();
    public float battleRerwardMultiplier = 0.25f;
    public float bossRerwardCoinMultiplier = 2;
    public float bossRerwardGemMultiplier = 3;
    public float bossRerwardEggMultiplier = 10;
    public float guardedChestRerwardCoinMultiplier = 0.2f;
    public float guardedChestRerwardGemMultiplier = 0.3f;
    public int guardedChestRerwardEggPerDay = 50;
    public float dailyRerwardCoinMultiplier = 0.3f;
    public float dailyRerwardGemMultiplier = 0.4f;
    public float dailyRerwardEggGaps = 0.05f;
    public float dailyChallengeRerwardCoinMultiplier = 0.2f;
    public float dailyChallengeRerwardGemMultiplier = 0.2f;
    public float pickUpCoinMultiplier = 0.1f;
    public float normalBoxRerwardCoinMultiplier = 0.15f;
    public float goodBoxRerwardCoinMultiplier = 0.2f;
    public float goodBoxRerwardGemMultiplier = 0.2f;
    public float pickUpCoinChallengeMinMultiplier = 0.05f;
    public float pickUpCoinChallengeMaxMultiplier = 0.75f;
    public float earnCoinChallengeMinMultiplier = 1;
    public float earnCoinChallengeMaxMultiplier = 3;
    public float earnGemChallengeMinMultiplier = 0.5f;
    public float earnGemChallengeMaxMultiplier = 1;
    public float spendGemChallengeMinMultiplier = 0.5f;
    public float spendGemChallengeMaxMultiplier = 1;
    public int monsterEvolveLevelStep = 30;
    public int shopCoinPackAdCooldown = 3600;
    public int miniShopCoinPackAdCooldown = 3600;
    public EnvironmentPack env3ShopPack = new();
    public EnvironmentPack env4ShopPack = new();
    public EnvironmentPack env5ShopPack = new();
    public DailyPack dailyPack1 = new();
    public DailyPack dailyPack2 = new();
    public DailyPack dailyPack3 = new();
    public SpecialPack specialPack1 = new();
    public SpecialPack specialPack2 = new();
    public GemPack gemPack1 = new();
    public GemPack gemPack2 = new();
    public GemPack gemPack3 = new();
    public GemPack gemPack4 = new();
    public GemPack gemPack5 = new();
    public GemPack gemPack6 = new();
    public CoinPack coinPack1 = new();
    public CoinPack coinPack2 = new();
    public CoinPack coinPack3 = new();

    /// <summary>Battle stats at stat level 0; the stats between the two records are interpolated.</summary>
    public BattleDetail level1BattleDetail = new();

    /// <summary>Battle stats at stat level 30.</summary>
    public BattleDetail level90BattleDetail = new();

    public float bossHealthMultiplier = 1;
    public float bossSpeedMultiplier = 1;
    public float healShieldDuration = 1.5f;
    public float rescueShieldDuration = 2;
    public float diffrentRaceMissEffect = 0.15f;
    public float enemyBattleStartGap = 1;
    public float enemyAgility = 1.5f;

    /// <summary>
    /// The planned order of egg types, one letter per egg ("A" is type 0 .. "P" type 15). Each run of
    /// sixteen letters holds every type once, so any prefix stays close to an even spread.
    /// </summary>
    public string eggPlan = DefaultEggPlan;

    internal const string DefaultEggPlan =
        "ANIOPLDKJHGCFBEMDJGEHBOFKANCLMPIMPJCIKNBLOFGHEADNAIEMBJKGFHPDOLCJDGPLCEFBAKONMHI" +
        "MNGDCBKIPLHOFAEJJBPIDNOCFEAMLHKGNOLCFHPJMEGIKABDMOIJGEBACPFNKHLDFLMPHKNABDOJCGEI" +
        "KLEHGIOPCFDMJBANFLBJGKAEMOIPDNCHCGLJAPODNEKBMHIFHEMLKNIDGOPCJBAFIPCAFELGODJHMKBN";
}
