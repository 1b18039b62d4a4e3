/*
 * Checks how a monster's controller ties level, size, evolution, death, shields and rescue
 * together. Most tests use Live from the fixture, which builds a monster from bare components with
 * a maximum scale of 2; the evolving test needs Template, because the next stage is created from a
 * listed template. Callbacks and events are written to one list, so their relative order can be
 * compared. Delayed effects are checked by running the host to just before and just after the
 * expected moment.
 */
using System.Collections.Generic;
using Critterholm.Tests.Infrastructure;
using Platform;
using Tessark;
using static Critterholm.Tests.Battle.MonsterFixture;

namespace Critterholm.Tests.Battle;

[Collection("Host")]
public class MonsterControllerTests
{
    /// <summary>
    /// A stage spans 30 levels, and the scale runs from 1 to 2 over them: 1 + (level - 30 * (stage
    /// - 1)) / 30. Stage 3 at level 75 gives 1 + 15 / 30 = 1.5, while stage 2 at level 20 lies
    /// below its window and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1f)]
    [InlineData(1, 15, 1.5f)]
    [InlineData(1, 30, 2f)]
    [InlineData(1, 45, 2f)]
    [InlineData(2, 20, 1f)]
    [InlineData(2, 31, 1f + 1f / 30f)]
    [InlineData(3, 75, 1.5f)]
    [InlineData(3, 90, 2f)]
    public void Size_grows_linearly_over_the_stage_window_and_is_clamped_outside_it(int stage, int level, float expected)
    {
        using var h = AppBoot.Start();
        var monster = Live(stage, power: level);

        Assert.Equal(expected, ModelScale(monster), 5);
        // The show effect holds its own target size, which must match, or showing the monster
        // again would bring it to a wrong scale.
        Assert.Equal(expected, monster.Owner.Get<Pivora.ScaleShowHideEffect>()!.DefaultShowScale, 5);
    }

    /// <summary>
    /// The top level is 30 times the stage, and stage 3 has nothing above it. Live sets no next
    /// monster, so the answer rests on stage and level and not on that reference.
    /// </summary>
    [Theory]
    [InlineData(1, 30, true)]
    [InlineData(1, 29, false)]
    [InlineData(2, 60, true)]
    [InlineData(2, 59, false)]
    [InlineData(3, 90, false)]
    public void Only_the_top_of_a_stage_with_a_stage_to_come_is_in_evolve_level(int stage, int level, bool expected)
    {
        using var h = AppBoot.Start();
        Assert.Equal(expected, Live(stage, power: level).IsInEvolveLevel);
    }

    [Fact]
    public void Power_and_health_level_ups_call_back_before_their_events_and_speed_after()
    {
        using var h = AppBoot.Start();
        var monster = Live(power: 14);
        var order = new List<string>();
        monster.OnPowerLevelUp += () => order.Add("power");
        monster.OnSpeedLevelUp += () => order.Add("speed");
        monster.OnLevelUp += () => order.Add("level");

        monster.LevelUp_Power(() => order.Add("done"));
        monster.LevelUp_Speed(() => order.Add("done"));

        // The power call gives done, power, level, and the speed call gives speed, level, done.
        // Code in the callbacks can therefore see the events as still to come in one case and
        // already raised in the other.
        Assert.Equal(new[] { "done", "power", "level", "speed", "level", "done" }, order);
        Assert.Equal((15, 1), (monster.PowerLevel, monster.SpeedLevel));
        // The size follows the summed levels: power 15 and speed 1 make 16, so the scale is 1 + 16
        // / 30.
        Assert.Equal(1f + 16f / 30f, ModelScale(monster), 5);
    }

    [Fact]
    public void Evolving_at_the_top_of_a_stage_starts_the_next_stage_one_level_in_and_back_near_the_base_size()
    {
        using var h = AppBoot.Start();
        // The second stage is defined first because the first stage's template refers to it.
        var stage2 = Template(5, 2);
        var stage1 = Template(5, 1, next: stage2);
        // The levels 10 + 10 + 10 make 30, the top of stage 1. Evolving adds one, which gives
        // level 31 and puts the scale only 1/30 above the base size.
        var monster = Vel.Factory.Monster.CreateAsGamePlayById(stage1.Id)!.Setup(null, false, 10, 10, 10);
        MonsterController? done = null;
        var order = new List<string>();
        monster.OnEvolveStart += () => order.Add("start");
        monster.OnEvolveDone += () => order.Add("done");

        // The evolved monster is returned at once, but the done callback comes about 2 s later,
        // between the two checks below.
        var evolved = monster.Evolve(() => order.Add("onStart"), m => done = m)!;

        Assert.Equal(("5_2", 31, false), (evolved.Id, evolved.Level, evolved.IsPlayerMonster && evolved.IsEnemy));
        Assert.Equal(1f + 1f / 30f, evolved.Owner.Get<Pivora.ScaleShowHideEffect>()!.DefaultShowScale, 5);
        h.RunFor(1.9);
        Assert.Null(done);
        h.RunFor(0.2);
        Assert.Same(evolved, done);
        Assert.Equal(new[] { "onStart", "start", "done" }, order);
        // The old monster is checked one step after the done callback, which gives its destruction
        // a frame to take effect.
        h.Step();
        Assert.True(Scenes.IsGone(monster));
    }

    [Fact]
    public void A_killing_hit_raises_damage_before_death_and_skips_the_scale_back()
    {
        using var h = AppBoot.Start();
        var monster = Live();
        var order = new List<string>();
        monster.OnDamaged += _ => order.Add("damaged");
        monster.OnDeath += () => order.Add("death");
        h.RunFor(1);
        var effect = monster.Owner.Get<Pivora.ScaleShowHideEffect>()!;

        monster.TakeDamage(100);
        h.RunFor(0.3);

        Assert.Equal(new[] { "damaged", "death" }, order);
        Assert.True(monster.IsDead);
        Assert.False(monster.IsActive);
        // A hit that leaves the monster alive would turn the effect on to scale the model back;
        // after a killing hit it must stay off.
        Assert.False(effect.Enabled);
    }

    [Fact]
    public void Delayed_scale_back_and_shield_end_that_reach_a_destroyed_monster_do_nothing()
    {
        using var h = AppBoot.Start();
        var monster = Live();
        h.RunFor(1);
        var effect = monster.Owner.Get<Pivora.ScaleShowHideEffect>()!;
        monster.ShieldForSeconds(0.1f);
        // The shield is lifted by hand so that the hit counts and schedules its scale-back. The
        // second shield then turns GodMode on again, so shield ends and a scale-back are pending
        // when the monster is destroyed.
        monster.Health.GodMode = false;
        monster.TakeDamage(10);
        monster.ShieldForSeconds(0.1f);
        Scenes.Destroy(monster.Owner);
        h.Step();

        h.RunFor(0.5);

        Assert.False(effect.Enabled);
        // GodMode still being true shows that the shield's end didn't touch the destroyed monster.
        Assert.True(monster.Health.GodMode);
        Assert.DoesNotContain(h.Log.Lines, l => l.Kind >= LogKind.Warning);
    }

    [Fact]
    public void Overlapping_shields_end_together_at_the_first_ones_end()
    {
        using var h = AppBoot.Start();
        var monster = Live();
        monster.TakeDamage(100);

        monster.ReviveInBattle();
        h.RunFor(0.5);
        monster.Battle_HealWithPercent();
        // The checks fall at 1.9 s and 2.0 s after the revival. The heal at 0.5 s starts a shield
        // too, but the end of the first one clears the shared GodMode flag for both.
        h.RunFor(1.4);
        Assert.True(monster.Health.GodMode);
        h.RunFor(0.1);

        Assert.False(monster.Health.GodMode);
        Assert.False(monster.IsDead);
        Assert.Equal(100, monster.HealthLeft);
    }

    [Fact]
    public void Rescue_revives_a_dead_monster_to_full_and_a_dead_trainer_monster_ignores_explore()
    {
        using var h = AppBoot.Start();
        var monster = Live();
        monster.TakeDamage(100);
        var npc = SceneObject.Create("npc").Add<NpcController>();

        monster.State_Npc_Explore(npc);
        Assert.False(monster.IsActive);
        bool done = false;
        monster.Rescue(() => done = true);

        // No frame was stepped since the call, so Rescue invokes its callback before it returns.
        Assert.True(done);
        Assert.Equal((false, 100), (monster.IsDead, monster.HealthLeft));
    }
}
