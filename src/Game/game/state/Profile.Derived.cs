using Critterholm;
using Economy;
using Platform;

namespace Vel;

public abstract partial class Profile
{
    /// <summary>The highest level sum over all owned monsters, eggs included; 0 without any.</summary>
    public static int PlayerLevel
    {
        get
        {
            int best = 0;
            foreach (var monster in Data.monsters)
                if (monster.Level > best) best = monster.Level;
            return best;
        }
    }

    /// <summary>A new snapshot for the economy; later changes on either side do not reach the other.</summary>
    public static PlayerEcoModel PlayerEcoModel
    {
        get
        {
            var data = Data;
            var eco = new PlayerEcoModel
            {
                coins = data.longCoin,
                gems = Gems,
                dayNumber = data.dayNumber,
                playerSeed = data.playerRandomSeed,
                purchaseCount = data.purchaseCount,
            };
            foreach (var monster in data.monsters)
                eco.monsters.Add(new MonsterEcoModel(monster.type, monster.Level, monster.eggsCount, monster.evolveLevel));
            return eco;
        }
    }

    // Daily checks compare days of the month on the local clock, so the same day a month later
    // counts as the same day.

    public static bool CanClaimDailyRewardToday => IsDailyRewardActivated && LastDailyRewardDay != Clock.Now.Day;

    public static bool MustUpdateDailyChallenge => IsDailyChallengeActivated && LastDailyChallengeDay != Clock.Now.Day;

    // Feature switches, opened when the environment the configuration names is unlocked.

    public static void SetActiveShop(bool active) => Data.isShopActivated = active;

    public static void SetActiveDeck(bool active) => Data.isDeckActivated = active;

    public static void SetActiveDailyChallenge(bool active) => Data.isDailyChallengeActivated = active;

    public static void SetActiveDailyReward(bool active) => Data.isDailyRewardActivated = active;

    /// <summary>An environment is unlocked exactly when the profile holds an entry with its id.</summary>
    public static bool ExistsEnvironmentById(int id) => GetEnvironmentById(id) != null;

    public static EnvironmentModel? GetEnvironmentById(int id) => Data.environmentModels.Find(e => e.id == id);
}
