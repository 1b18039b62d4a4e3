/*
 * Lets one live monster attack another and checks when the hit lands, what it takes and what is
 * reported. Pair gives both monsters a battle model and activates them; the attacker's model sets
 * the power, miss share and cool-down. An attack call only starts the hit, so tests step frames
 * until it lands, half a second later. Results are read from the opponent's points and from the
 * events of the attacker's battle component.
 */
using System.Collections.Generic;
using Critterholm.Tests.Infrastructure;
using Platform;
using static Critterholm.Tests.Battle.MonsterFixture;

namespace Critterholm.Tests.Battle;

[Collection("Host")]
public class MonsterBattleTests
{
    /// <summary>Two live monsters with battle models, both active.</summary>
    static (MonsterController attacker, MonsterController opponent) Pair(BattleModel attackerModel)
    {
        var attacker = Live();
        var opponent = Live(race: MonsterRace.Claw);
        attacker.MonsterBattleComponent!.Setup(attackerModel);
        opponent.MonsterBattleComponent!.Setup(new BattleModel());
        attacker.ActiveBattle();
        opponent.ActiveBattle();
        return (attacker, opponent);
    }

    /// <summary>
    /// The miss share is power times miss, rounded to a whole number: 5 gives 0.75, so 1 is lost;
    /// 10 gives 1.5, so 2; 30 gives 4.5, so 4, as halves go to the even number; 3 gives 0.45, so 0.
    /// When nothing is lost the missed event isn't raised and the -1 stays.
    /// </summary>
    [Theory]
    [InlineData(5, 0.15f, 4, 15)]
    [InlineData(10, 0.15f, 8, 15)]
    [InlineData(30, 0.15f, 26, 15)]
    [InlineData(3, 0.15f, 3, -1)]
    [InlineData(10, 0f, 10, -1)]
    public void A_hit_lands_half_a_second_later_less_the_miss_share_rounded_halves_to_even(int power, float miss, int damage, int missedPercent)
    {
        using var h = AppBoot.Start();
        var (attacker, opponent) = Pair(new BattleModel { normalAttackPower = power, attackMissPercent = miss });
        int reported = -1, missed = -1;
        attacker.MonsterBattleComponent!.OnAttack += (_, _, amount) => reported = amount;
        attacker.MonsterBattleComponent.OnMissedAttack += (_, _, percent) => missed = percent;

        attacker.Battle_NormalAttack(opponent);
        // Half a second is 32 frames of 1/64 s: after 31 the opponent is untouched, and the next
        // frame brings the hit.
        h.StepFrames(31);
        Assert.Equal(100, opponent.HealthLeft);
        h.StepFrames(1);

        Assert.Equal((100 - damage, damage, missedPercent), (opponent.HealthLeft, reported, missed));
    }

    [Fact]
    public void A_two_second_cool_down_polled_after_the_timers_fires_one_frame_after_activation_then_every_129_frames()
    {
        using var h = AppBoot.Start();
        var (attacker, opponent) = Pair(new BattleModel { normalAttackCD = 2, normalAttackPower = 1 });
        var frames = new List<int>();

        // Two seconds are 128 frames, and readiness is seen one frame later: 1 + 129 = 130, then
        // 259. With power 1 the opponent survives, so no attack is refused for a dead target.
        for (int frame = 1; frame <= 300; frame++)
        {
            h.Step();
            if (!attacker.NormalAttackIsReady) continue;
            frames.Add(frame);
            attacker.Battle_NormalAttack(opponent);
        }

        Assert.Equal(new[] { 1, 130, 259 }, frames);
    }

    /// <summary>
    /// The enum must be public because a public test method takes it as a parameter.
    /// </summary>
    public enum Loss { OpponentKilled, OpponentDestroyed, AttackerDied }

    [Theory]
    [InlineData(Loss.OpponentKilled)]
    [InlineData(Loss.OpponentDestroyed)]
    [InlineData(Loss.AttackerDied)]
    public void A_pending_hit_whose_side_is_gone_ends_without_damage_or_events(Loss loss)
    {
        using var h = AppBoot.Start();
        var (attacker, opponent) = Pair(new BattleModel { normalAttackPower = 100, specialAttackPower = 7 });
        var hits = new List<int>();
        attacker.MonsterBattleComponent!.OnAttack += (_, _, amount) => hits.Add(amount);

        attacker.Battle_NormalAttack(opponent);
        // The second attack starts while the first is halfway. If nothing else happens, the first
        // hit of 100 kills and the special one finds a dead opponent; in the other two cases the
        // loss comes before either hit lands.
        h.RunFor(0.25);
        attacker.Battle_SpecialAttack(opponent);
        if (loss == Loss.OpponentDestroyed) Scenes.Destroy(opponent.Owner);
        if (loss == Loss.AttackerDied) attacker.TakeDamage(100);
        h.RunFor(1);

        Assert.Equal(loss == Loss.OpponentKilled ? new[] { 100 } : new int[0], hits);
        Assert.DoesNotContain(h.Log.Lines, l => l.Kind >= LogKind.Warning);
    }

    [Fact]
    public void A_shielded_hit_deals_nothing_yet_reports_the_computed_damage()
    {
        using var h = AppBoot.Start();
        var (attacker, opponent) = Pair(new BattleModel { magicAttackPower = 10, attackMissPercent = 0.15f });
        int reported = -1;
        attacker.MonsterBattleComponent!.OnMagicAttack += (_, _, amount) => reported = amount;

        // The shield lasts 1 s and so covers the hit at 0.5 s. The reported 8 is 10 less the
        // rounded miss share of 2.
        opponent.ShieldForSeconds(1);
        attacker.Battle_MagicAttack(opponent);
        h.RunFor(0.6);

        Assert.Equal((100, 8), (opponent.HealthLeft, reported));
    }

    [Fact]
    public void An_attack_on_a_dead_opponent_is_refused_and_keeps_the_timer()
    {
        using var h = AppBoot.Start();
        var (attacker, opponent) = Pair(new BattleModel());
        opponent.TakeDamage(100);
        h.Step();
        bool started = false;
        attacker.MonsterBattleComponent!.OnNormalAttackStart += (_, _) => started = true;

        attacker.Battle_NormalAttack(opponent);

        Assert.False(started);
        // A refused attack must not use up the cool-down, so the attacker can strike another
        // target at once.
        Assert.True(attacker.NormalAttackIsReady);
    }
}
