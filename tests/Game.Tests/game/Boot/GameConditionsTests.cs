/*
 * Checks when a monster card shows its red dot and when the tutorial battle flags are on, by
 * preparing profile state and asking GameConditionsManager. Pedestal creates the stage object and
 * also adds the matching record to the shared profile. A test that builds several pedestals
 * therefore clears Profile.Monsters in between, so that only one type 3 record exists at a time.
 */
using Critterholm.Tests.State;
using Economy;
using Platform;
using Tessark;
using Vel;

namespace Critterholm.Tests.GameBoot;

[Collection("Host")]
public class GameConditionsTests
{
    /// <summary>
    /// Stage 0 is an egg and gets no monster instance. From stage 1 on, the instance carries the
    /// same level and dead flag as the profile record, so both sources agree.
    /// </summary>
    static HomeMonsterStage Pedestal(int stage, int level, bool dead = false, int eggs = 0)
    {
        var pedestal = SceneObject.Create("Stage").Add<HomeMonsterStage>();
        pedestal.monsterPrefab = StateFixture.Monster(3, stage, "Fang", "Big");
        Profile.Monsters.Add(new MonsterProfileModel { type = 3, evolveLevel = stage, powerLevel = level, isDead = dead, eggsCount = eggs });
        if (stage > 0)
        {
            var monster = SceneObject.Create($"3_{stage}_Fang_Big").Add<MonsterController>();
            monster.PowerLevel = level;
            monster.IsDead = dead;
            pedestal.MonsterInstance = monster;
        }
        return pedestal;
    }

    /// <summary>
    /// The price comes from the economy settings, so the tests can stand exactly at the cost or one
    /// egg below it.
    /// </summary>
    static int EvolveEggs(int stage) => EconomyUtils.CalculateEvolveCost(stage, 3).eggCost;

    [Fact]
    public void A_card_s_red_dot_shows_an_evolution_the_player_can_pay_for_and_nothing_for_a_dead_or_final_monster()
    {
        using var h = StateFixture.Boot();

        Assert.False(GameConditionsManager.GetNotifyStatusForMonsterCard(null));
        // This is the passing case, level 30 with exactly the eggs needed. The next ones each
        // spoil it in one way: an egg short, level 29, dead, or already at stage 3.
        Assert.True(GameConditionsManager.GetNotifyStatusForMonsterCard(Pedestal(1, 30, eggs: EvolveEggs(1))));
        Profile.Monsters.Clear();
        Assert.False(GameConditionsManager.GetNotifyStatusForMonsterCard(Pedestal(1, 30, eggs: EvolveEggs(1) - 1)));
        Profile.Monsters.Clear();
        Assert.False(GameConditionsManager.GetNotifyStatusForMonsterCard(Pedestal(1, 29, eggs: 99)));
        Profile.Monsters.Clear();
        Assert.False(GameConditionsManager.GetNotifyStatusForMonsterCard(Pedestal(1, 30, dead: true, eggs: 99)));
        Profile.Monsters.Clear();
        Assert.False(GameConditionsManager.GetNotifyStatusForMonsterCard(Pedestal(3, 90, eggs: 99)));
        Profile.Monsters.Clear();
        Assert.True(GameConditionsManager.GetNotifyStatusForMonsterCard(Pedestal(0, 0)));
    }

    [Fact]
    public void A_running_countdown_s_red_dot_waits_until_it_is_ready_to_collect()
    {
        using var h = StateFixture.Boot();
        var egg = Pedestal(0, 0);
        egg.StartEvolving(60);

        Assert.False(GameConditionsManager.GetNotifyStatusForMonsterCard(egg));
        // One second past the 60 second countdown. Only the wall clock moves and no frame is
        // stepped, so readiness follows from the time alone.
        h.Wall.Advance(61);

        Assert.True(GameConditionsManager.GetNotifyStatusForMonsterCard(egg));
        // An egg that is ready but not yet collected still doesn't count as a monster.
        Assert.True(GameConditionsManager.HasNoMonster);
    }

    [Fact]
    public void The_tutorial_battles_are_the_profile_s_first_two()
    {
        using var h = StateFixture.Boot();

        Assert.True(GameConditionsManager.IsTutorial_FirstBattle);
        Profile.BattleResults.Add(new BattleResultModel(BattleMode.Campaign, false));
        Assert.True(GameConditionsManager.IsTutorial_SecondBattle);
        // The battle count is unchanged here, so the flag goes off through the config switch
        // alone.
        Config.TutorialConfig.enabled = false;
        Assert.False(GameConditionsManager.IsTutorial_SecondBattle);
    }
}
