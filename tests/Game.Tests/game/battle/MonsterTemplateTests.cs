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
        var shown = numbers.Find(t => t.Text == "-8");
        Assert.NotNull(shown);
        Assert.True(System.Numerics.Vector3.Distance(shown.Xform.Position, receiver.InteractionPoint!.Position) < 1f);
    }
}
