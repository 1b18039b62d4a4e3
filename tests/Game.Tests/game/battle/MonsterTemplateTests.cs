/*
 * Runs shipped monster templates in the started app, where animator, damage numbers, projectiles
 * and egg work together with the battle code. Spawn places a monster along the X axis, so two of
 * them can stand apart. The fighting tests give both sides a model through State_Battle, activate
 * the attacker, start an attack and run just past the half second after which it lands. They then
 * search the scene for the texts or projectiles the attack made.
 */
using System.Collections.Generic;
using Critterholm.Tests.Infrastructure;
using Platform;

namespace Critterholm.Tests.Battle;

/// <summary>The shipped templates behave as monsters: the motion graph follows the animation driver, hits show numbers.</summary>
[Collection("Host")]
public class MonsterTemplateTests
{
    static MonsterController Spawn(string id, float x = 0)
    {
        var point = SceneObject.Create("point").Xform;
        point.Position = new System.Numerics.Vector3(x, 0, 0);
        return Vel.Factory.Monster.CreateAsGamePlayById(id)!.Setup(point, false, 0, 0, 0);
    }

    /// <summary>
    /// The animator's speed is held between 0 and 3: 5 is cut to 3, -1 is raised to 0, and 1.5
    /// passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(5f, 3f)]
    [InlineData(-1f, 0f)]
    [InlineData(1.5f, 1.5f)]
    public void SetSpeed_is_clamped_to_the_move_animation_range(float speed, float expected)
    {
        using var h = AppBoot.Start();
        var monster = Spawn("0_1");

        monster.anim!.SetSpeed(speed);

        Assert.Equal(expected, monster.anim.Animator!.GetFloat("Speed"));
    }

    [Fact]
    public void Idle_after_death_clears_the_dead_pose_and_restores_the_movement_layer()
    {
        using var h = AppBoot.Start();
        var monster = Spawn("9_2");
        var animator = monster.anim!.Animator!;

        monster.TakeDamage(100);
        h.RunFor(0.5);
        Assert.True(animator.IsInState(0, "Dead"));
        // Layer 1 carries the movement; at weight 0 it can't blend over the dead pose, and idling
        // must bring it back to 1 or the rescued monster would show no movement.
        Assert.Equal(0f, animator.GetLayerWeight(1));

        monster.Rescue();
        h.RunFor(0.5);

        Assert.True(animator.IsInState(0, "Idle"));
        Assert.Equal(1f, animator.GetLayerWeight(1));
    }

    [Fact]
    public void Damage_plays_the_damage_pose_and_a_hit_shows_its_number_over_the_receiver()
    {
        using var h = AppBoot.Start();
        var attacker = Spawn("4_1");
        var receiver = Spawn("8_3", 2);
        attacker.State_Battle(attacker.Xform, new BattleModel { normalAttackPower = 10, attackMissPercent = 0.15f });
        receiver.State_Battle(receiver.Xform, new BattleModel());
        attacker.ActiveBattle();

        attacker.Battle_NormalAttack(receiver);
        h.RunFor(0.55);

        Assert.True(receiver.anim!.Animator!.IsInState(0, "Damage"));
        var numbers = new List<WorldText>();
        Scenes.FindAll(numbers);
        // Power 10 loses a miss share of 1.5, rounded to 2, so the number reads -8.
        var shown = numbers.Find(t => t.Text == "-8");
        Assert.NotNull(shown);
        // The monsters stand 2 units apart, so a distance below 1 ties the number to the receiver
        // and not to the attacker.
        Assert.True(System.Numerics.Vector3.Distance(shown.Xform.Position, receiver.InteractionPoint!.Position) < 1f);
    }

    [Fact]
    public void A_damage_number_leaves_after_its_time_and_its_copy_shows_the_next_hit_s_value()
    {
        using var h = AppBoot.Start();
        var attacker = Spawn("4_1");
        var receiver = Spawn("8_3", 2);
        // The model is kept in a variable because the test changes its power later; the second hit
        // shows that the battle component reads the same object again.
        var model = new BattleModel { normalAttackPower = 10 };
        attacker.State_Battle(attacker.Xform, model);
        receiver.State_Battle(receiver.Xform, new BattleModel());
        attacker.ActiveBattle();
        var numbers = new List<WorldText>();
        List<WorldText> Numbers(FindScope scope)
        {
            numbers.Clear();
            Scenes.FindAll(numbers, scope);
            // The templates hold their format, not a number.
            return numbers.FindAll(t => t.Text.StartsWith('-') && !t.Text.Contains('{'));
        }

        attacker.Battle_NormalAttack(receiver);
        h.RunFor(0.55);
        var first = Assert.Single(Numbers(FindScope.Live));
        Assert.Equal("-10", first.Text);
        // The number has already been up for a moment at 0.55 s, so waiting the full delay from
        // here is sure to pass its removal.
        h.RunFor(MonsterAttackImpact.RemoveDelay);
        Assert.Empty(Numbers(FindScope.Live));

        model.normalAttackPower = 7;
        // The receiver moves before the second hit, so a reused number that kept its old position
        // would be about 2 units off and fail the distance check.
        receiver.Xform.Position = new System.Numerics.Vector3(4, 0, 0);
        attacker.Battle_NormalAttack(receiver);
        h.RunFor(0.55);

        // The wider scope also finds texts that aren't live. A single match that is the same
        // object proves that the copy was put away and used again, not destroyed or duplicated.
        var again = Assert.Single(Numbers(FindScope.Everything));
        Assert.Same(first, again);
        Assert.Equal("-7", again.Text);
        Assert.True(again.Owner.IsLive);
        Assert.True(System.Numerics.Vector3.Distance(again.Xform.Position, receiver.InteractionPoint!.Position) < 1f);
    }

    [Fact]
    public void A_magic_orb_flies_from_the_attacker_to_the_receiver_and_is_gone_when_the_hit_lands()
    {
        using var h = AppBoot.Start();
        var attacker = Spawn("13_1");
        var receiver = Spawn("2_2", 3);
        attacker.State_Battle(attacker.Xform, new BattleModel());
        receiver.State_Battle(receiver.Xform, new BattleModel());
        attacker.ActiveBattle();

        attacker.Battle_MagicAttack(receiver);
        // A quarter second is half the flight, so over a distance of 3 the orb should be near X =
        // 1.5; the range allows half a unit either way.
        h.RunFor(0.25);
        var flying = new List<MonsterProjectile>();
        Scenes.FindAll(flying);
        Assert.Single(flying);
        Assert.InRange(flying[0].Xform.Position.X, 1f, 2f);
        h.RunFor(0.3);

        // The list is emptied before the second search, so the orb found in flight can't be
        // mistaken for one still there.
        flying.Clear();
        Scenes.FindAll(flying);
        Assert.Empty(flying);
        // An untouched model's magic attack takes 10 of the 100 points, so the hit has landed by
        // the time the orb is gone.
        Assert.Equal(90, receiver.HealthLeft);
    }

    [Fact]
    public void An_egg_hatches_a_level_0_monster_after_its_open_duration_and_is_put_away()
    {
        using var h = AppBoot.Start();
        var egg = SceneObject.Create("egg").Add<MonsterEgg>();
        MonsterController? done = null;

        // Open returns the monster at once, while the callback waits for the hatching to end,
        // between 1.9 s and 2.1 s; both must give the same monster.
        var hatched = egg.Open(Vel.Factory.Monster.LoadPrefab("3_1"), onDone: m => done = m)!;
        h.RunFor(1.9);
        Assert.Null(done);
        h.RunFor(0.2);

        Assert.Same(hatched, done);
        Assert.Equal(("3_1", 0, true), (hatched.Id, hatched.Level, hatched.IsPlayerMonster));
        // The egg is switched off and not destroyed, so its owner can still be read here.
        Assert.False(egg.Owner.OwnActive);
    }
}
