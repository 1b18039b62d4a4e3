/*
 * Tests the two battle drivers, NpcBattle and PlayerBattle, which decide which monster attacks
 * whom and when. Setup hands a driver its monsters and opponents, and Active lets it act by itself
 * on each frame; the attack methods can also be called directly. Record turns what the monsters do
 * into a log such as "N0 S1 H": the letter is the action, the number the index of the monster
 * attacked. Stepping the host advances timers and drivers together.
 */
using System.Collections.Generic;
using Critterholm.Tests.Infrastructure;
using static Critterholm.Tests.Battle.Trainers.TrainerFixture;

namespace Critterholm.Tests.Battle.Trainers;

[Collection("Host")]
public class BattleDriverTests
{
    /// <summary>
    /// In a team, o is alive and x is dead. With "oxo" the normal attack hits 0, the special skips
    /// the dead 1 and hits 2, magic wraps round to 0, the next normal attack hits 2, the heal moves
    /// nothing, and the last attack hits 0. With "xx" nobody can be attacked, so the heal alone is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData("ooo", "NSMNHN", "N0 S1 M2 N0 H N1")]
    [InlineData("oxo", "NSMNHN", "N0 S2 M0 N2 H N0")]
    [InlineData("xxo", "NSN", "N2 S2 N2")]
    [InlineData("o", "NSM", "N0 S0 M0")]
    [InlineData("xx", "NSMH", "H")]
    public void The_trainer_takes_the_living_player_monsters_in_turn_and_a_heal_keeps_the_position(string team, string actions, string expected)
    {
        using var h = AppBoot.Start();
        var npc = TrainerBattle();
        // Level 10 is too low for the trainer to choose magic or heal by itself, but direct calls
        // do not check the level, so the turn order can be tested with every action.
        var monster = Fighter(level: 10);
        var players = Team(team);
        npc.Setup(monster, players);
        var log = Record(monster, players);

        foreach (char action in actions)
            switch (action)
            {
                case 'N': npc.NormalAttack(); break;
                case 'S': npc.SpecialAttack(); break;
                case 'M': npc.MagicAttack(); break;
                default: npc.Heal(); break;
            }

        Assert.Equal(expected, string.Join(" ", log));
    }

    [Fact]
    public void The_target_position_survives_into_the_next_battle_and_is_brought_back_inside_a_smaller_team()
    {
        using var h = AppBoot.Start();
        var npc = TrainerBattle();
        var monster = Fighter(level: 10);
        npc.Setup(monster, Team("ooo"));
        // Two attacks hit 0 and 1 and leave the position at 2, which is where the next battle's
        // first attack lands.
        npc.NormalAttack();
        npc.NormalAttack();

        var three = Team("ooo");
        npc.Setup(monster, three);
        var log = Record(monster, three);
        npc.NormalAttack();
        Assert.Equal("N2", string.Join(" ", log));

        var two = Team("oo");
        npc.Setup(monster, two);
        // Setup has to keep the position valid: an index left over from three monsters could lie
        // outside a team of two. The position then moves on to 1 after one attack.
        Assert.Same(two[0], npc.CurrentOpponentMonster);
        npc.NormalAttack();
        Assert.Same(two[1], npc.CurrentOpponentMonster);
    }

    /// <summary>
    /// The thresholds are 0, 30 and 60 for special, heal and magic. The player needs to reach them,
    /// the trainer to pass them: at level 30 the player heals and the trainer does not until 31.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "S0")]
    [InlineData(false, 29, "S0")]
    [InlineData(false, 30, "S0 H")]
    [InlineData(false, 59, "S0 H")]
    [InlineData(false, 60, "S0 M0 H")]
    [InlineData(true, 0, "")]
    [InlineData(true, 1, "S0")]
    [InlineData(true, 30, "S0")]
    [InlineData(true, 31, "S0 H")]
    [InlineData(true, 60, "S0 H")]
    [InlineData(true, 61, "S0 M0 H")]
    public void Special_magic_and_heal_unlock_at_the_level_for_the_player_and_above_it_for_the_trainer(bool trainer, int level, string expected)
    {
        using var h = AppBoot.Start();
        var monster = Fighter(level);
        var opponents = Team("o");
        var log = Record(monster, opponents);

        if (trainer)
        {
            var npc = TrainerBattle();
            npc.Setup(monster, opponents);
            npc.Active();
            // With the cool-downs out of the way, a single frame shows what the level allows.
            MakeAllReady(monster);
            h.Step();
        }
        else
        {
            var player = Player(new List<MonsterController> { monster }, opponents[0]);
            player.SpecialAttack();
            player.MagicAttack();
            player.Heal();
        }

        // The trainer also fires its normal attack in that frame, while the player's test calls
        // none. Dropping the entry lets both be compared with the same kind of string.
        log.RemoveAll(entry => entry == "N0");
        Assert.Equal(expected, string.Join(" ", log));
    }

    [Fact]
    public void A_ready_trainer_starts_its_normal_and_special_attacks_on_two_monsters_in_one_frame()
    {
        using var h = AppBoot.Start();
        var npc = TrainerBattle();
        // No cool-down on the special makes it ready together with the normal attack. Level 5
        // unlocks nothing beyond it.
        var monster = Fighter(level: 5, new BattleModel { specialAttackCD = 0 });
        var players = Team("oo");
        npc.Setup(monster, players);
        var log = Record(monster, players);

        npc.Active();
        h.Step();

        Assert.Equal("N0 S1", string.Join(" ", log));
        // The two attacks move the position from 0 to 1 and back round to 0.
        Assert.Equal(0, npc.CurrentOpponentMonsterIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trainer_assembled_on_a_live_object_in_either_order_still_throws_its_special_attack(bool behaviourFirst)
    {
        using var h = AppBoot.Start();
        var trainer = Platform.SceneObject.Create("1_Trainer");
        // The controller and the driver have to find each other whichever is added first; the
        // driver is added here or after the controller, but not twice.
        var npc = behaviourFirst ? trainer.Add<NpcBattle>() : null;
        var controller = trainer.Add<NpcController>();
        npc ??= trainer.Add<NpcBattle>();
        var monster = Fighter(level: 5);
        var players = Team("o");
        var log = Record(monster, players);

        controller.State_Battle(Point(System.Numerics.Vector3.Zero), null, monster, players);
        controller.ActiveBattle();
        MakeAllReady(monster);
        h.Step();

        Assert.Equal("N0 S0", string.Join(" ", log));
    }

    [Fact]
    public void Each_player_monster_fires_when_its_own_timer_turns_ready_in_that_frame_and_never_at_a_dead_opponent()
    {
        using var h = AppBoot.Start();
        // The driver runs before the monsters' timers come live, so only its run order puts it after them.
        var player = Player(new List<MonsterController>(), null);
        player.Active();
        var fast = Fighter(model: new BattleModel { normalAttackCD = 1 });
        var slow = Fighter(model: new BattleModel { normalAttackCD = 2 });
        var opponent = Fighter();
        player.Setup(new List<MonsterController> { fast, slow }, opponent);
        var frames = new List<string>();
        int start = Platform.Clock.FrameCount;
        fast.MonsterBattleComponent!.OnNormalAttackStart += (_, _) => frames.Add("fast@" + (Platform.Clock.FrameCount - start));
        slow.MonsterBattleComponent!.OnNormalAttackStart += (_, _) => frames.Add("slow@" + (Platform.Clock.FrameCount - start));

        // A frame is 1/64 s and a timer must be strictly above its cool-down, so 1 s takes 65
        // frames and 2 s takes 129: the fast monster fires at 1, 66 and 131, the slow one at 1 and
        // 130.
        h.StepFrames(131);
        opponent.SetupAsDead();
        // Against a living opponent the fast monster would fire again at 196 and 261 and the slow
        // one at 259, all within these 130 frames, so their absence shows that the dead opponent
        // stops them.
        h.StepFrames(130);

        Assert.Equal(new[] { "fast@1", "slow@1", "fast@66", "slow@130", "fast@131" }, frames);
    }

    [Fact]
    public void The_player_heals_a_wounded_monster_after_the_opponent_died_but_attacks_no_dead_opponent()
    {
        using var h = AppBoot.Start();
        // Level 30 is the lowest at which the player may heal, and the special is unlocked too, so
        // the missing attack comes from the dead opponent and not from a lock.
        var monster = Fighter(level: 30);
        var opponent = Fighter(dead: true);
        var log = Record(monster, new List<MonsterController> { opponent });
        monster.TakeDamage(50);
        var player = Player(new List<MonsterController> { monster }, opponent);

        player.SpecialAttack();
        player.Heal();

        Assert.Equal("H", string.Join(" ", log));
        Assert.True(monster.HealthLeft > 50);
    }

    /// <summary>
    /// Gives a driver that is set up but not activated: the action methods work at once, while
    /// attacks on its own timers need a call to Active.
    /// </summary>
    static PlayerBattle Player(List<MonsterController> team, MonsterController? opponent)
    {
        var player = Platform.SceneObject.Create("Player").Add<PlayerBattle>();
        player.Setup(team, opponent);
        return player;
    }
}
