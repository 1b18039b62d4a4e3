/*
 * Checks how a resource counter turns a gain into flying particles and counts its text up as they
 * arrive. A test sets the balance first and then announces the change with Add or Remove, because
 * the counter animates towards a balance that already holds. The rig records the text after each
 * arrival and at each finish, and simulated time decides which particles have landed. Balance and
 * gains belong to the counter type, so several counters can react to one gain.
 */
using System;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class ResourceCounterTests
{
    /// <summary>
    /// The step is the gain divided by the particle count. The int counter keeps the fraction: 45 /
    /// 20 = 2.25 shows 2 first and 45 after twenty arrivals. The long counter uses whole steps: 45
    /// / 20 = 2 reaches 40, and the finish supplies the missing 5. A gain of 7 launches 7 particles
    /// with step 1.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 100, 20, "55", "150", "150")]
    [InlineData(false, 0, 45, 20, "2", "45", "45")]
    [InlineData(false, 0, 7, 7, "1", "7", "7")]
    [InlineData(true, 0, 45, 20, "2", "40", "45")]
    [InlineData(true, 10, 20, 20, "11", "30", "30")]
    public void Each_arrival_counts_one_step_and_the_shown_value_ends_exactly_on_the_balance(
        bool longCounter, long before, long gain, int particles, string firstArrival, string lastArrival, string shownAtEnd)
    {
        using var h = new HeadlessHost().Boot();
        var canvas = ParticleRig.Canvas();
        var counter = CounterRig.Of(longCounter, canvas.Xform);
        counter.SetBalance(before);
        // Removing nothing brings the shown text to the starting balance, which the gain then
        // counts up from.
        counter.Remove(0);
        var origin = CounterRig.Origin(canvas.Xform);

        counter.SetBalance(before + gain);
        counter.Add(origin, gain);
        Assert.Equal(particles, counter.Renderer!.particles.Count);
        // The balance has already risen, but the text must wait for the first arrival.
        Assert.Equal(before.ToString(), counter.Text.Text);
        h.RunFor(2.1);

        Assert.Equal(particles, counter.Arrivals.Count);
        Assert.Equal(firstArrival, counter.Arrivals[0]);
        Assert.Equal(lastArrival, counter.Arrivals[^1]);
        Assert.Equal(new[] { shownAtEnd }, counter.Finishes);
        Assert.Equal(shownAtEnd, counter.Text.Text);
    }

    /// <summary>
    /// The first gain launches 20 particles with step 5, the second 5 particles with step 1. The
    /// later step applies to all 25 arrivals, so they count to 25 and the finish jumps to 105.
    /// </summary>
    [Fact]
    public void A_second_gain_in_flight_sets_the_step_for_every_arrival_and_the_finish_snaps_to_the_balance()
    {
        using var h = new HeadlessHost().Boot();
        var canvas = ParticleRig.Canvas();
        var counter = CounterRig.Coins(canvas.Xform);
        var origin = CounterRig.Origin(canvas.Xform);

        counter.SetBalance(105);
        counter.Add(origin, 100);
        counter.Add(origin, 5);
        h.RunFor(2.1);

        Assert.Equal(25, counter.Arrivals.Count);
        Assert.Equal("25", counter.Arrivals[^1]);
        Assert.Equal("105", counter.Text.Text);
    }

    [Fact]
    public void Spending_while_particles_fly_snaps_at_once_and_later_arrivals_stay_below_the_lowered_balance()
    {
        using var h = new HeadlessHost().Boot();
        var canvas = ParticleRig.Canvas();
        var counter = CounterRig.Coins(canvas.Xform);
        var origin = CounterRig.Origin(canvas.Xform);
        counter.SetBalance(100);
        counter.Add(origin, 100);
        h.RunFor(1);

        counter.SetBalance(30);
        counter.Remove(70);
        Assert.Equal("30", counter.Text.Text);
        h.RunFor(1.1);

        // The list covers the whole run, so arrivals before the spend must also be at most 30.
        Assert.All(counter.Arrivals, text => Assert.True(int.Parse(text) <= 30, text));
        Assert.Equal("30", counter.Text.Text);
    }

    /// <summary>
    /// Eight frames of 1/64 s make 0.125 s, exactly one interval at rate 8, so a second particle
    /// joins the first. With burst set the rate does not matter, and at rate 0.1 the full twenty
    /// are also expected at once.
    /// </summary>
    [Theory]
    [InlineData(false, 8f, 1, 2)]
    [InlineData(false, 0.1f, 20, 20)]
    [InlineData(true, 8f, 20, 20)]
    public void Paced_gains_launch_one_particle_per_interval_of_real_time(bool burst, float rate, int atOnce, int afterEighthSecond)
    {
        using var h = new HeadlessHost().Boot();
        var canvas = ParticleRig.Canvas();
        var counter = CounterRig.Coins(canvas.Xform, c =>
        {
            c.burst = burst;
            c.rateOverTime = rate;
        });
        counter.SetBalance(100);

        counter.Add(CounterRig.Origin(canvas.Xform), 100);
        Assert.Equal(atOnce, counter.Renderer!.particles.Count);
        h.StepFrames(8);
        Assert.Equal(afterEighthSecond, counter.Renderer.particles.Count);
    }

    /// <summary>
    /// Arrivals 1, 4, 7, 10, 13, 16 and 19 play, which makes seven voices. The next to play is 22,
    /// so arrival 21 stays silent; a count restarting with each gain would play it and give eight.
    /// </summary>
    [Fact]
    public void Every_third_arrival_of_a_counter_type_plays_its_sound_counting_on_across_gains()
    {
        using var h = new HeadlessHost().Boot();
        AudioManager.OnInitialize();
        var canvas = ParticleRig.Canvas();
        var counter = CounterRig.Coins(canvas.Xform, c => c.particleSound = SoundClip.Synth("tick", 5, _ => 0));
        var origin = CounterRig.Origin(canvas.Xform);

        counter.SetBalance(20);
        counter.Add(origin, 20);
        h.RunFor(2.1);
        Assert.Equal(7, AudioOut.VoiceCount);

        // Arrival 21 is the third after the 19th, which played.
        counter.SetBalance(21);
        counter.Add(origin, 1);
        h.RunFor(2.1);
        Assert.Equal(7, AudioOut.VoiceCount);
    }

    /// <summary>
    /// Two separate causes are covered: no renderer to draw with, and a particle limit of zero.
    /// Either way the finish must come without waiting for an arrival.
    /// </summary>
    [Theory]
    [InlineData(false, false, 20)]
    [InlineData(true, false, 20)]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 0)]
    public void With_nothing_to_fly_the_gain_shows_at_once(bool longCounter, bool withRenderer, int maxParticles)
    {
        using var h = new HeadlessHost().Boot();
        var canvas = ParticleRig.Canvas();
        var counter = longCounter
            ? CounterRig.LongCoins(canvas.Xform, c => c.maxParticles = maxParticles, withRenderer)
            : CounterRig.Coins(canvas.Xform, c => c.maxParticles = maxParticles, withRenderer);

        counter.SetBalance(45);
        counter.Add(CounterRig.Origin(canvas.Xform), 45);

        Assert.Equal(new[] { "45" }, counter.Finishes);
        // The fallback to an empty list lets one assertion serve the rows without a renderer.
        Assert.Empty(counter.Renderer?.particles ?? new());
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void Every_enabled_counter_of_the_type_flies_the_whole_gain_and_a_disabled_one_only_shows_it_when_enabled()
    {
        using var h = new HeadlessHost().Boot();
        var canvas = ParticleRig.Canvas();
        var hud = CounterRig.Coins(canvas.Xform);
        var popup = CounterRig.Coins(canvas.Xform);
        var hidden = CounterRig.Coins(canvas.Xform);
        hidden.Counter.Owner.SetOwnActive(false);

        TestCoins.Balance = 100;
        TestCoins.Add(CounterRig.Origin(canvas.Xform), 100);
        // A gain of zero launches nothing, so the counts below stay at 20.
        TestCoins.Add(CounterRig.Origin(canvas.Xform), 0);

        // Each counter flies the full 20 particles; the gain is not split between them.
        Assert.Equal(20, hud.Renderer!.particles.Count);
        Assert.Equal(20, popup.Renderer!.particles.Count);
        Assert.Empty(hidden.Renderer!.particles);
        // Enabling refreshes the text from the balance, which is how the counter catches up on the
        // gain it missed.
        hidden.Counter.Owner.SetOwnActive(true);
        Assert.Equal("100", hidden.Text.Text);
    }

    [Fact]
    public void A_gain_from_a_scene_object_starts_around_its_projection_on_the_screen()
    {
        using var h = new HeadlessHost().Boot();
        var camera = SceneObject.Create("camera").Add<ViewCamera>();
        camera.IsMain = true;
        var chest = SceneObject.Create("chest");
        chest.Xform.Position = new Vector3(2, 1, 10);
        var canvas = ParticleRig.Canvas();
        var counter = CounterRig.Coins(canvas.Xform);
        h.Step();

        counter.SetBalance(20);
        counter.Add(chest.Xform, 20);

        // The counter sits at the screen centre; its particles start within 1 unit of the
        // projected points of a one-unit box around the chest.
        var centre = new Vector2(ScreenMetrics.Width, ScreenMetrics.Height) / 2;
        // Starting from the opposite extremes makes the first corner replace both bounds.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the index choose x, y and z: corner 5 is binary 101, giving (1, 0,
            // 1) and, after centring, (0.5, -0.5, 0.5).
            var offset = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) - new Vector3(0.5f);
            var screen = camera.WorldToScreen(chest.Xform.Position + offset);
            // Start points are relative to the counter at the screen centre, so the projection is
            // shifted by the same amount.
            min = Vector2.Min(min, new Vector2(screen.X, screen.Y) - centre);
            max = Vector2.Max(max, new Vector2(screen.X, screen.Y) - centre);
        }
        Assert.Equal(20, counter.Renderer!.particles.Count);
        foreach (var p in counter.Renderer.particles)
        {
            Assert.InRange(p.startPoint.X, min.X - 1, max.X + 1);
            Assert.InRange(p.startPoint.Y, min.Y - 1, max.Y + 1);
        }
    }
}
