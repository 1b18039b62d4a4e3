/*
 * Checks the hit-point arithmetic and the event order of a Health component put on a bare scene
 * object, with only a booted host and no game app. Recorded turns the component's events into
 * strings in a list, with the points left at that moment for damage and heals. Comparing that list
 * proves order, count and values at once. Tests that only need a number or the bars call
 * Setup(100) themselves.
 */
using System.Collections.Generic;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Battle;

/// <summary>
/// xUnit doesn't run classes of one collection in parallel. These tests depend on that, because
/// SceneObject.Create works through static state and not through a host passed to it.
/// </summary>
[Collection("Host")]
public class HealthTests
{
    /// <summary>A health of 100 whose events are written to the list in order, with a hit-point text.</summary>
    static Health Recorded(List<string> events)
    {
        var health = SceneObject.Create("monster").Add<Health>();
        health.healthLeftText = SceneObject.Create("text", rect: true).Add<CanvasText>();
        health.Setup(100);
        // The handlers are attached after Setup, so the list starts empty. The points are read
        // inside the handler, which shows that they are already reduced when the event is raised.
        health.OnDamaged += h => events.Add("damaged " + h.HealthLeft);
        health.OnDie += () => events.Add("die");
        health.OnHeal += () => events.Add("heal " + health.HealthLeft);
        health.OnRevive += () => events.Add("revive");
        return health;
    }

    [Fact]
    public void Damage_of_the_remaining_points_kills_after_the_damage_event_and_shows_zero()
    {
        using var h = new HeadlessHost().Boot();
        var events = new List<string>();
        var health = Recorded(events);

        health.TakeDamage(60);
        health.TakeDamage(40);

        Assert.Equal(new[] { "damaged 40", "damaged 0", "die" }, events);
        Assert.True(health.IsDead);
        Assert.Equal("0", health.healthLeftText!.Text);
    }

    [Fact]
    public void Shielded_or_inactive_health_ignores_damage_without_events()
    {
        using var h = new HeadlessHost().Boot();
        var events = new List<string>();
        var health = Recorded(events);

        // The two guards are tested one at a time: the shield is taken off before the component is
        // made inactive. A hit of 500 would kill if either guard failed.
        health.GodMode = true;
        health.TakeDamage(500);
        health.GodMode = false;
        health.IsActive = false;
        health.TakeDamage(500);

        Assert.Empty(events);
        Assert.Equal(100, health.HealthLeft);
    }

    /// <summary>
    /// The share is taken of the maximum, not of the points left: 0.105 of 100 is 10.5, rounded up
    /// to 11, so 37 becomes 48. The 0.1f rows need care, as 0.1f is slightly above a tenth:
    /// rounding up a product computed in double would heal 11 instead of 10.
    /// </summary>
    [Theory]
    [InlineData(37, 0.1f, 47)]
    [InlineData(37, 0.105f, 48)]
    [InlineData(95, 0.1f, 100)]
    [InlineData(10, 2.5f, 100)]
    [InlineData(10, 0f, 10)]
    public void HealWithPercent_rounds_the_share_up_and_stops_at_the_maximum(int left, float share, int expected)
    {
        using var h = new HeadlessHost().Boot();
        var health = SceneObject.Create("monster").Add<Health>().Setup(100);
        health.HealthLeft = left;

        health.HealWithPercent(share);

        Assert.Equal(expected, health.HealthLeft);
    }

    [Fact]
    public void Heals_clamp_to_the_maximum_and_do_nothing_while_dead()
    {
        using var h = new HeadlessHost().Boot();
        var events = new List<string>();
        var health = Recorded(events);
        health.HealthLeft = 80;

        // 80 + 50 is cut to 100 and raises one event. The two heals after SetupAsDead must add
        // neither points nor events.
        health.Heal(50);
        health.SetupAsDead();
        health.Heal();
        health.HealWithPercent();

        Assert.Equal(new[] { "heal 100" }, events);
        Assert.Equal(0, health.HealthLeft);
    }

    [Fact]
    public void Revive_heals_to_full_before_the_revive_event()
    {
        using var h = new HeadlessHost().Boot();
        var events = new List<string>();
        var health = Recorded(events);
        health.TakeDamage(100);
        events.Clear();

        health.Revive();

        Assert.Equal(new[] { "heal 100", "revive" }, events);
        Assert.False(health.IsDead);
    }

    [Fact]
    public void The_delayed_bar_trails_the_main_bar_towards_the_hit_points()
    {
        using var h = new HeadlessHost().Boot();
        var health = SceneObject.Create("monster").Add<Health>().Setup(100);
        health.healthBar = SceneObject.Create("bar", rect: true).Add<Tessark.UIProgressBar>();
        health.delayedHealthBar = SceneObject.Create("delayed", rect: true).Add<Tessark.UIProgressBar>();
        // Both bars start full, so any difference after the hit comes from their own movement.
        health.healthBar.Value = health.delayedHealthBar.Value = 1;
        health.TakeDamage(50);

        h.StepFrames(16);

        float main = health.healthBar.Value, delayed = health.delayedHealthBar.Value;
        // The upper bounds below 1 prove that both bars have begun to move, and the delayed bar
        // may not be lower than the main one.
        Assert.InRange(main, 0.5f, 0.99f);
        Assert.InRange(delayed, main, 0.999f);
        h.RunFor(20);
        Assert.Equal(0.5f, health.delayedHealthBar.Value, 3);
    }
}
