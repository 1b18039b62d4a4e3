/*
 * Covers the life of the boss in the tutorial's camp: when it appears, what replaces it, its intro
 * and what a win over it unlocks. Camp wires three environments while the fixture is inactive, and
 * the tests then fill the profile and call Start, which sets the camp up. The boss appears one
 * second after a setup, so the waits of 0.9 and 1.2 seconds fall on either side of that moment.
 * Profile and PlayInfo are static and carry the state between the test and the game code.
 */
using System.Collections.Generic;
using System.Linq;
using Platform;
using Vel;
using Environment = Critterholm.World.Environment;

namespace Critterholm.Tests.World.Environments;

[Collection("Host")]
public class BossCampTests
{
    /// <summary>Tutorial 0 whose boss camp leads to the forest 1, and the town 2; the boss is a hiker with a level-0/0/0 leaf monster.</summary>
    static (Environment tutorial, Environment forest) Camp(EnvironmentFixture world)
    {
        var tutorial = world.Add(0, tutorial: true);
        var forest = world.Add(1);
        world.Add(2);
        tutorial.boss = new OpponentModel { npc = new AssetRef<SceneObject>("Npcs/1_Hiker"), monster = new AssetRef<SceneObject>("Monsters/0_1_Sproutling_Pipkin") };
        tutorial.boss.monsterPowerLevel = tutorial.boss.monsterHealthLevel = tutorial.boss.monsterSpeedLevel = 0;
        // The holder is still inactive at this point, so the search has to include inactive
        // objects.
        var camp = tutorial.Owner.GetInChildren<BattleSectionBossCamp>(includeInactive: true)!;
        camp.bossPoint = SceneObject.Create("BossPoint", camp.Xform).Xform;
        camp.bossMonsterPoint = SceneObject.Create("BossMonsterPoint", camp.Xform).Xform;
        camp.nextEnvironment = forest;
        return (tutorial, forest);
    }

    /// <summary>
    /// A destroyed object can still be found while its destruction is pending, so those are left
    /// out; otherwise a replaced boss would be counted beside the new one.
    /// </summary>
    static List<NpcController> Bosses()
    {
        var all = new List<NpcController>();
        Scenes.FindAll(all);
        return all.Where(n => n.NpcBattleMode == BattleMode.Boss && !n.Owner.IsDestroyPending).ToList();
    }

    static void Results(int won, int lost)
    {
        for (int i = 0; i < won; i++) Profile.BattleResults.Add(new BattleResultModel(BattleMode.Campaign, true));
        for (int i = 0; i < lost; i++) Profile.BattleResults.Add(new BattleResultModel(BattleMode.Campaign, false));
    }

    /// <summary>
    /// Wins and losses count alike: one of each is enough, a single win is not. Opening environment
    /// 1, where the camp leads, keeps the boss away despite two results. In the last row
    /// environment 2 is unlocked and current, and the boss appears with no results at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, 0)]
    [InlineData(0, 1, 0, false, 0)]
    [InlineData(0, 1, 1, false, 1)]
    [InlineData(0, 2, 0, true, 0)]
    [InlineData(2, 0, 0, false, 1)]
    public void The_boss_stands_in_its_camp_a_second_after_setup_once_the_tutorial_has_two_results_until_its_next_environment_opens(
        int current, int won, int lost, bool nextUnlocked, int bosses)
    {
        using var world = new EnvironmentFixture();
        Camp(world);
        EnvironmentFixture.Unlocked(nextUnlocked ? [0, 1] : current == 2 ? [0, 2] : [0]);
        Profile.LastUsedEnvironmentId = current;
        Results(won, lost);

        world.Start();
        world.H.RunFor(0.9);
        Assert.Empty(Bosses());
        world.H.RunFor(0.3);

        Assert.Equal(bosses, Bosses().Count);
        if (bosses == 1) Assert.NotNull(Bosses()[0].CurrentMonster);
    }

    [Fact]
    public void Setting_the_camp_up_again_leaves_one_boss()
    {
        using var world = new EnvironmentFixture();
        var (tutorial, _) = Camp(world);
        Results(2, 0);
        world.Start();
        var camp = tutorial.BattleSection_Boss!;

        camp.Setup();
        world.H.RunFor(0.5);
        // Called again half a second in, while the previous setup's boss is still due; two pending
        // bosses must not both appear.
        camp.Setup();
        world.H.RunFor(1.2);
        var first = camp.bossNpc;
        // This time the boss already stands, so the setup has to remove it and bring a new one.
        camp.Setup();
        world.H.RunFor(1.2);

        Assert.Single(Bosses());
        Assert.True(Scenes.IsGone(first) || first!.Owner.IsDestroyPending);
    }

    [Fact]
    public void The_boss_intro_sets_the_camp_up_and_holds_input_for_its_whole_length()
    {
        using var world = new EnvironmentFixture();
        var (tutorial, _) = Camp(world);
        var camp = tutorial.Owner.GetInChildren<BattleSectionBossCamp>(includeInactive: true)!;
        var intro = SceneObject.Create("BossIntro", camp.Xform).Add<BossIntroEffect>();
        world.Start();
        // Recorded after Start, which has already set the camp up once without these results.
        Results(2, 0);

        camp.ShowIntro();
        world.H.RunFor(1.2);
        Assert.Single(Bosses());
        Assert.False(PlayInfo.input.allowed);
        // Together the waits reach 5.4 seconds with input still held and 5.6 seconds with it
        // released, which brackets the intro's length.
        world.H.RunFor(4.2);
        Assert.False(PlayInfo.input.allowed);
        world.H.RunFor(0.2);

        Assert.True(PlayInfo.input.allowed);
        Assert.False(intro.Owner.OwnActive);
    }

    [Fact]
    public void A_boss_win_names_the_next_environment_and_unlocking_it_ends_the_tutorial_and_the_boss()
    {
        using var world = new EnvironmentFixture();
        var (tutorial, forest) = Camp(world);
        SceneObject.Create("Intro", forest.Xform).Add<EnvIntroEffect>();
        Results(2, 0);
        var controller = world.Start();
        // Past the explore screen's first seconds, which would play a pending unlock's intro again.
        world.H.RunFor(1.6);
        var boss = Assert.Single(Bosses());
        // No battle is actually fought, so the opponent, its monster and the boss result are
        // filled in by hand before the win callback runs.
        PlayInfo.battleInfo.Opponent = boss;
        PlayInfo.battleInfo.OpponentMonster = boss.CurrentMonster;
        Profile.BattleResults.Add(new BattleResultModel(BattleMode.Boss, true));

        // The global:: prefix is needed because Critterholm.Tests has an Infrastructure namespace
        // of its own, which would be found first from here.
        global::Infrastructure.PlayInfo.onWin!(() => { });
        Assert.Equal(1, PlayInfo.exploreInfo.NewUnlockedEnvironmentId);
        controller.UnlockEnvironment(PlayInfo.exploreInfo.NewUnlockedEnvironmentId);
        Assert.True(controller.ShowIntroEffect(1));
        // No environment has id 8, so there is no intro to play and the call reports false.
        Assert.False(controller.ShowIntroEffect(8));

        Assert.False(controller.IsTutorial);
        Assert.False(forest.environmentGate!.IsLocked);
        Assert.False(PlayInfo.input.allowed);
        world.H.RunFor(5.6);
        Assert.True(PlayInfo.input.allowed);
        boss.DestroyNpc();
        // Setting the tutorial up again would bring the boss back after a second if the newly
        // opened forest did not prevent it.
        tutorial.Setup();
        world.H.RunFor(1.2);
        Assert.Empty(Bosses());
    }
}
