/*
 * Follows an environment through a battle and through its scripted tutorial opponents. The
 * controller picks the arena from the opponent's battle mode, switches that arena's effect and
 * cameras on and hides the other trainers; ending the battle undoes this. The second test draws
 * from the fixed queue, whose position lives in the environment and is rewound by Setup.
 */
using System.Linq;
using Platform;
using Vel;

namespace Critterholm.Tests.World.Environments;

[Collection("Host")]
public class EnvironmentBattleTests
{
    /// <summary>
    /// Boss is the one mode here that uses the boss arena; both chest modes share the campaign
    /// arena.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Campaign, false)]
    [InlineData(BattleMode.GuardedChest, false)]
    [InlineData(BattleMode.SpecialGuardedChest, false)]
    [InlineData(BattleMode.Boss, true)]
    public void A_battle_starts_the_arena_of_its_mode_hides_the_other_trainers_and_its_end_brings_them_back(BattleMode mode, bool boss)
    {
        using var world = new EnvironmentFixture();
        var tutorial = world.Add(0, tutorial: true);
        var section = SceneObject.Create("Explore", tutorial.Xform).Add<ExploreSection>();
        var shop = SceneObject.Create("Shop", tutorial.Xform).Add<ShopSection>();
        var controller = world.Start();
        var npcs = Enumerable.Range(0, 2).Select(i => SceneObject.Create("Npc" + i).Add<NpcController>()).ToList();
        section.Npcs.AddRange(npcs);
        npcs[0].npcBattleMode = mode;
        BattleSectionBase fought = boss ? tutorial.BattleSection_Boss! : tutorial.BattleSection_Campaign!;
        BattleSectionBase idle = boss ? tutorial.BattleSection_Campaign! : tutorial.BattleSection_Boss!;
        Assert.False(shop.Owner.OwnActive);

        controller.Setup_BattleStart(npcs[0]);
        Assert.True(fought.introEffect!.OwnActive && fought.PlayerCamera!.Owner.OwnActive && fought.LoseVirtualCamera!.Owner.OwnActive);
        Assert.False(idle.introEffect!.OwnActive || idle.PlayerCamera!.Owner.OwnActive);
        Assert.Equal(new[] { true, false }, npcs.Select(n => n.Owner.OwnActive));
        // With one battle session on record, the shop that was hidden at the start must appear
        // when the battle ends.
        Profile.BattleSession = 1;
        // The beaten opponent is destroyed and a frame run to complete that, so the battle's end
        // meets a dead entry in Npcs and has to drop it.
        Scenes.Destroy(npcs[0].Owner);
        world.H.Step();

        controller.Setup_BattleEnd();

        Assert.False(fought.introEffect.OwnActive || fought.PlayerCamera.Owner.OwnActive || fought.WinVirtualCamera!.Owner.OwnActive);
        Assert.Equal(new[] { npcs[1] }, section.Npcs);
        Assert.True(npcs[1].Owner.OwnActive);
        Assert.True(shop.Owner.OwnActive);
    }

    /// <summary>
    /// After the third draw the index returns to the loop start: 0 replays the whole queue and 2
    /// repeats "c". With -1 the queue ends and further draws give null.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "a", "b", "c", "a", "b" })]
    [InlineData(2, new[] { "a", "b", "c", "c", "c" })]
    [InlineData(-1, new[] { "a", "b", "c", null, null })]
    public void The_tutorial_queue_wraps_to_its_loop_start_or_ends(int loopStart, string?[] drawn)
    {
        using var world = new EnvironmentFixture();
        var tutorial = world.Add(0, tutorial: true);
        foreach (string name in new[] { "a", "b", "c" })
            tutorial.fixedOpponentQueue.Add(new TutorialOpponentModel { npc = new AssetRef<SceneObject>(name) });
        tutorial.tutorialOpponentQueueIndexLoopStart = loopStart;
        world.Start();

        var got = Enumerable.Range(0, 5).Select(_ => tutorial.GetNewTutorialOpponentModel()?.npc.Path).ToArray();

        Assert.Equal(drawn, got);
        tutorial.Setup();
        Assert.Equal("a", tutorial.GetNewTutorialOpponentModel()?.npc.Path);
    }
}
