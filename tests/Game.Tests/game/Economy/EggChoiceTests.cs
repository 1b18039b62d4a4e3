/*
 * Checks how the next egg type is chosen by comparing the eggs a player has had with the plan, a
 * text whose letters stand for types from A = 0. GetEggPlan counts the planned eggs by type,
 * getEggs counts those had, and GetEggId picks among the types that lag. Tests of random choices
 * repeat the seeded draws with Replica.
 */
using System.Linq;
using Economy;

namespace Critterholm.Tests.GameEconomy;

[Collection("Economy")]
public class EggChoiceTests : EconomyFixture
{
    /// <summary>
    /// The extra letter is the egg about to be given. Counting stops at the plan's length, 240 by
    /// default.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(15, 16)]
    [InlineData(239, 240)]
    [InlineData(1000, 240)]
    public void The_plan_counts_the_first_n_plus_one_letters(int eggs, int planned) =>
        Assert.Equal(planned, EconomyUtils.GetEggPlan(eggs).Sum());

    [Fact]
    public void The_default_plan_holds_every_type_15_times_and_each_run_of_16_once()
    {
        Assert.All(EconomyUtils.GetEggPlan(239), count => Assert.Equal(15, count));
        Assert.All(EconomyUtils.GetEggPlan(15), count => Assert.Equal(1, count));
    }

    /// <summary>
    /// The stages cost 1, 4 and 10 eggs. A stage 3 monster with 2 in hand therefore counts 1 + 4 +
    /// 10 + 2 = 17.
    /// </summary>
    [Fact]
    public void Eggs_had_count_those_spent_on_the_stage_and_those_in_hand()
    {
        var eco = Player(new MonsterEcoModel(0, 0, 2, 0), new MonsterEcoModel(1, 10, 2, 1), new MonsterEcoModel(2, 40, 2, 2), new MonsterEcoModel(3, 70, 2, 3));

        Assert.Equal([2, 3, 7, 17], eco.getEggs().Take(4));
        Assert.Equal(29, eco.getEggCount());
    }

    [Fact]
    public void Adding_an_egg_counts_it_on_its_type_or_adds_the_type()
    {
        var eco = Player(new MonsterEcoModel(4, 12, 1, 1));

        eco.addEgg(4);
        eco.addEgg(9);

        Assert.Equal(2, eco.monsters[0].currentEggCount);
        var added = eco.monsters[1];
        Assert.Equal((9, 0, 1, 0), (added.type, added.level, added.currentEggCount, added.evolve));
    }

    [Fact]
    public void A_fresh_player_gets_the_first_planned_type()
    {
        Settings.eggPlan = "CAB";
        Assert.Equal(2, EconomyUtils.GetEggId(Player()));
        Assert.Equal(2, EconomyUtils.GetEnvironmentEggId(Player()));
    }

    /// <summary>
    /// The plan's single A is already met by the one egg of type 0, so no type lags.
    /// </summary>
    [Fact]
    public void With_every_type_on_plan_the_first_uniform_draw_is_taken()
    {
        Settings.eggPlan = "A";
        var eco = Player(new MonsterEcoModel(0, 0, 1, 0));

        Assert.Equal(Replica().Range(0, 16), EconomyUtils.GetEggId(eco));
    }

    /// <summary>
    /// Three eggs had means four letters are planned, B to E, so types 1 to 4 lag and F does not
    /// count yet. The uniform draw is made first even though its result is not used.
    /// </summary>
    [Fact]
    public void Among_lagging_types_each_later_one_wins_a_draw_above_50()
    {
        Settings.eggPlan = "BCDEF";
        var eco = Player(new MonsterEcoModel(0, 0, 3, 0));
        var replica = Replica();
        replica.Range(0, 16);
        int expected = 1;
        foreach (int later in new[] { 2, 3, 4 })
            if (replica.Range(1, 100) > 50) expected = later;

        Assert.Equal(expected, EconomyUtils.GetEggId(eco));
        // Equal next values prove that the choice used exactly as many draws as the replica.
        Assert.Equal(replica.NextUInt(), EconomyMath.Random.NextUInt());
    }
}
