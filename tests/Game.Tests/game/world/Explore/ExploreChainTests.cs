using System;
using Critterholm.Tests.Framework;
using Platform;
using Tessark;
using Critterholm.Tests.Whole;
using static Critterholm.Tests.Whole.Playthrough;

namespace Critterholm.Tests.World.Explore;

/// <summary>
/// One run from a fresh profile through the tutorial environment: the first egg, its hatch,
/// two trainer wins, the boss camp and the boss win that opens the next environment.
/// </summary>
[Collection("Host")]
public class ExploreChainTests
{
    const int Levels = 4;

    [Fact]
    public void A_fresh_profile_picks_up_the_egg_hatches_it_beats_the_tutorial_and_its_boss_and_unlocks_environment_1()
    {
        using var root = new TempRoot();
        using var h = Boot(root);

        Assert.Equal(0, Controller.CurrentEnvironment!.Id);
        Assert.Empty(Section.Npcs);
        var egg = Scenes.FindFirst<ResourceItemEgg>()!;
        int type = egg.fixedType;
        var stage = Controller.HomeSection!.GetStageByMonsterType(type)!;
        Assert.True(stage.IsEmpty);

        Assert.Same(stage, PickUpFirstEgg(h));
        Assert.True(egg.IsCollected);
        Assert.True(h.RunUntil(() => Scenes.IsGone(egg), 5), "the collected egg stayed in the world");
        Assert.True(stage.eggRef!.IsLive && !stage.hatchedRef!.IsLive);

        var follower = Hatch(h, stage);
        Assert.Equal(type, follower.Type);
        Assert.False(stage.IsEgg);

        var first = Section.Npcs[0];
        AssertGuidesTo(first);
        WinBattle(h, first, PressCampaignFight);
        // The beaten trainer stays first in the section until it is removed; its replacement is second.
        AssertGuidesTo(Section.Npcs[1]);
        Assert.True(h.RunUntil(() => Scenes.IsGone(first) && LiveTrainers() > 0, 10), "the beaten trainer was not replaced");
        Assert.Null(Controller.CurrentBattleSection_Boss!.bossNpc);

        // Before the second fight the tutorial asks for a stronger follower, levelled as in the inventory.
        var player = Playthrough.Player;
        for (int i = 0; i < Levels; i++)
        {
            player.Monster_LevelUp_Power(follower);
            player.Monster_LevelUp_Health(follower);
            player.Monster_LevelUp_Speed(follower);
        }
        WinBattle(h, FirstLiveTrainer(), PressCampaignFight);
        var camp = Controller.CurrentBattleSection_Boss!;
        Assert.True(h.RunUntil(() => camp.bossNpc is { } boss && !Scenes.IsGone(boss), 10), "two tutorial wins did not open the boss camp");

        var next = camp.NextEnvironment!;
        Assert.Equal(1, next.Id);
        Assert.False(next.IsUnlocked);
        WinBattle(h, camp.bossNpc!, PressBossFight);
        Assert.True(h.RunUntil(() => next.IsUnlocked, 10), "the boss win did not unlock environment 1");
    }

    static void AssertGuidesTo(NpcController trainer)
    {
        var guide = Playthrough.Player.showAgentPath!;
        Assert.True(guide.Owner.IsLive, "the guide line is off");
        Assert.Same(trainer.navmeshPoint, guide.Target);
        Assert.True(trainer.tutorialArrow!.Owner.OwnActive, "the trainer's arrow is off");
    }

    static int LiveTrainers()
    {
        int n = 0;
        foreach (var npc in Section.Npcs) if (!Scenes.IsGone(npc)) n++;
        return n;
    }

    static NpcController FirstLiveTrainer()
    {
        foreach (var npc in Section.Npcs) if (!Scenes.IsGone(npc)) return npc;
        throw new InvalidOperationException("no trainer left");
    }
}
