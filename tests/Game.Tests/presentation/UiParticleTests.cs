/*
 * Checks UI particles from emission to the built mesh: how many an emitter sends and when, how the
 * renderer moves, tints and turns them, and which events their deaths raise. ParticleRig supplies
 * an emitter with its renderer; tests of the renderer alone turn playOnAwake off and add particles
 * by hand. Counts depend on the frame length of 1/64 s, so most are worked out in frames. The last
 * test puts an emitter under a button that starts and stops it.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class UiParticleTests
{
    const float Tolerance = 1e-3f;

    [Fact]
    public void A_default_emitter_sends_one_white_particle_straight_out_about_every_tenth_of_a_second()
    {
        using var h = new HeadlessHost().Boot();
        var emitter = ParticleRig.Emitter();
        var renderer = emitter.Renderer();

        // 1/64 s frames: an interval of 0.1 s is passed every seventh frame, from the first frame on.
        h.StepFrames(64);

        // Frames 1, 8, 15 and so on up to 64 make ten. A lifetime of 2 s means none has died yet.
        Assert.Equal(10, renderer.particles.Count);
        foreach (var p in renderer.particles)
        {
            Assert.Equal(2f, p.lifetime);
            Assert.Equal(Rgba.White, p.color);
            Assert.Equal(50f, p.startSpeed.Length(), Tolerance);
            // Still on the ray out of the centre through its birth point, within the box; built
            // (and so moved) once more than it has aged.
            var birth = p.position - p.startSpeed * (p.age * p.lifetime + 1f / 64);
            Assert.InRange(birth.X, -50f, 50f);
            Assert.InRange(birth.Y, -50f, 50f);
            // A zero cross product only says that both lie on one line; the positive dot product
            // after it rules out flying inwards.
            Assert.Equal(0f, Vector3.Cross(Vector3.Normalize(birth), Vector3.Normalize(p.startSpeed)).Length(), Tolerance);
            Assert.True(Vector3.Dot(birth, p.startSpeed) > 0);
        }
    }

    /// <summary>
    /// The random count is rounded up: 1.2 gives 2, and a draw above 3 up to 3.5 gives 4. Zero and
    /// negative counts emit nothing.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.2f, 2)]
    [InlineData(2f, 2f, 2)]
    [InlineData(3f, 3.5f, 4)]
    [InlineData(0f, 0f, 0)]
    [InlineData(-1f, -1f, 0)]
    public void A_burst_at_the_cycle_start_emits_the_rounded_up_random_count(float min, float max, int expected)
    {
        using var h = new HeadlessHost().Boot();
        var emitter = ParticleRig.Emitter(e =>
        {
            e.rateOverTime = 0;
            // A burst is packed into a vector as time, smallest count and largest count. The rate
            // is set to 0 so that only the burst is counted.
            e.bursts.Add(new Vector3(0, min, max));
        });

        h.StepFrames(10);

        Assert.Equal(expected, emitter.Renderer().particles.Count);
    }

    [Fact]
    public void A_timed_burst_fires_exactly_at_its_time_in_every_cycle()
    {
        using var h = new HeadlessHost().Boot();
        var emitter = ParticleRig.Emitter(e =>
        {
            e.rateOverTime = 0;
            e.duration = 1;
            // Far longer than the test, so no particle dies and the counts add up over the cycles.
            e.startLifetime = new RangedValue(100);
            e.bursts.Add(new Vector3(0.5f, 2, 2));
        });
        var counts = new List<int>();

        // Played on frame 1, so 0.5 s are reached on frame 33; each looped cycle lasts 65 frames.
        foreach (int frames in new[] { 32, 1, 65, 65 })
        {
            h.StepFrames(frames);
            counts.Add(emitter.Renderer().particles.Count);
        }

        Assert.Equal(new[] { 0, 2, 4, 6 }, counts);
    }

    [Fact]
    public void A_cycle_without_loop_emits_for_its_duration_and_the_frame_that_passes_it_then_stops()
    {
        using var h = new HeadlessHost().Boot();
        var emitter = ParticleRig.Emitter(e =>
        {
            // At 100 a second the interval is shorter than a frame, yet one particle comes out per
            // frame, so the particle count is also the number of emitting frames.
            e.rateOverTime = 100;
            e.loop = false;
            e.duration = 1;
            e.startLifetime = new RangedValue(100);
        });

        h.StepFrames(70);

        Assert.False(emitter.IsPlaying);
        // Frames 1 to 65 are within the second, frame 66 passes it.
        Assert.Equal(66, emitter.Renderer().particles.Count);
        // Another second without growth shows that emission has ended, not just paused between
        // particles.
        h.RunFor(1);
        Assert.Equal(66, emitter.Renderer().particles.Count);
    }

    [Fact]
    public void Homing_stays_through_a_restart_and_plain_play_flies_free_again()
    {
        using var h = new HeadlessHost().Boot();
        var emitter = ParticleRig.Emitter(e => e.playOnAwake = false);
        var renderer = emitter.Renderer();
        h.Step();

        emitter.Play(new Vector3(30, 40, 0));
        // Restarts through the property rather than Play, and the end point given before must
        // survive it. The last particle in the list is the newest, so it shows the current mode.
        emitter.IsPlaying = true;
        h.Step();
        Assert.Equal(UiParticleRenderer.MovementMode.GotoEnd, renderer.particles[^1].movementMode);
        Assert.Equal(new Vector3(30, 40, 0), renderer.particles[^1].endPoint);

        emitter.Play();
        h.Step();
        Assert.Equal(UiParticleRenderer.MovementMode.Free, renderer.particles[^1].movementMode);
    }

    [Fact]
    public void A_homing_particle_is_drawn_at_its_end_point_once_its_destination_factor_is_one()
    {
        using var h = new HeadlessHost().Boot();
        var renderer = ParticleRig.Emitter(e => e.playOnAwake = false).Renderer();
        // A factor of 1 over the whole life draws the particle at its end point, whatever its own
        // path does.
        renderer.destinationFactor = new RangedValue(1);
        renderer.spriteSize = new Vector2(2, 2);
        renderer.Add(10, 1, 0, Rgba.White, new Vector2(-40, 0), new Vector2(0, 50), new Vector3(20, 30, 0));

        h.RunFor(0.5);

        var corners = renderer.Built.Vertices;
        // Corners 0 and 2 lie opposite each other, so their middle is the centre of the quad.
        var centre = (corners[0].Position + corners[2].Position) / 2;
        Assert.Equal(20f, centre.X, Tolerance);
        Assert.Equal(30f, centre.Y, Tolerance);
        // The free path keeps flying underneath.
        Assert.True(renderer.particles[0].position.Y > 20f);
    }

    [Fact]
    public void A_quad_is_tinted_by_its_colour_over_life_and_turned_by_its_rotation()
    {
        using var h = new HeadlessHost().Boot();
        var renderer = ParticleRig.Emitter(e => e.playOnAwake = false).Renderer();
        renderer.spriteSize = new Vector2(4, 1);
        renderer.colorOverLife = new RangedColor(new Rgba(1, 0.5f, 1, 1));
        // Holds the particle at (10, 10), so the corner below depends only on size and rotation.
        renderer.velocityOverLife = new RangedValue(0);
        renderer.Add(10, 2, MathF.PI / 2, new Rgba(0.5f, 1, 1, 1), new Vector2(10, 10), Vector2.Zero);

        h.Step();

        var v = renderer.Built.Vertices;
        // The two colours are multiplied channel by channel: 0.5 × 1 and 1 × 0.5. The corner
        // offset is sprite size times particle size, 4 × 2 and 1 × 2, without halving.
        Assert.Equal(new Rgba(0.5f, 0.5f, 1, 1).ToRgba32(), v[0].Color);
        // The bottom-left corner (-8, -2) turned a quarter to the left lands at (2, -8) around (10, 10).
        Assert.Equal(12f, v[0].Position.X, Tolerance);
        Assert.Equal(2f, v[0].Position.Y, Tolerance);
    }

    [Fact]
    public void Clear_empties_the_mesh_on_the_next_build_without_any_event()
    {
        using var h = new HeadlessHost().Boot();
        var renderer = ParticleRig.Emitter().Renderer();
        int events = 0;
        renderer.OnParticleDead.Add(() => events++);
        renderer.OnFinished.Add(() => events++);
        h.StepFrames(20);
        Assert.True(renderer.QuadCount() > 0);

        renderer.Clear();
        // Stopped before the next frame, or the emitter could send a new particle into the emptied
        // renderer.
        renderer.Owner.Get<UiParticleEmitter>()!.Stop();
        h.Step();

        // Read only after a step, because the cleared particles leave the mesh when it is built
        // again.
        Assert.Equal(0, renderer.QuadCount());
        Assert.Equal(0, events);
    }

    [Fact]
    public void The_last_particles_dying_together_raise_each_death_and_then_one_finish()
    {
        using var h = new HeadlessHost().Boot();
        var renderer = ParticleRig.Emitter(e => e.playOnAwake = false).Renderer();
        var seen = new List<string>();
        renderer.OnParticleDead.Add(() => seen.Add("dead"));
        renderer.OnFinished.Add(() => seen.Add("finished"));
        for (int i = 0; i < 3; i++) renderer.Add(0.5f, 1, 0, Rgba.White, Vector2.Zero, Vector2.One);
        // A lifetime of 0 dies on the first frame. Three others are still alive then, so no finish
        // may follow yet.
        renderer.Add(0, 1, 0, Rgba.White, Vector2.Zero, Vector2.One);

        h.Step();
        Assert.Equal(new[] { "dead" }, seen);
        // With the step before this passes 0.5 s, so the three die together; the finish must come
        // once, after the last death.
        h.RunFor(0.5);

        Assert.Equal(new[] { "dead", "dead", "dead", "dead", "finished" }, seen);
        Assert.Equal(0, renderer.QuadCount());
    }

    [Fact]
    public void A_disabled_juicy_button_fades_to_its_disabled_alpha_lets_input_through_and_stops_sparkling()
    {
        using var h = new HeadlessHost().Boot();
        UiJuicyButton juicy = null!;
        UiParticleEmitter sparkles = null!;
        ParticleRig.Box(ParticleRig.Canvas().Xform, o =>
        {
            o.Add<AlphaGroup>();
            o.Add<CanvasImage>();
            var button = o.Add<CanvasButton>();
            // The tints are read, changed and set back as a whole, so the button is sure to
            // receive the new alpha.
            var tints = button.Tints;
            tints.Disabled.A = 0.5f;
            button.Tints = tints;
            ParticleRig.Box(o.Xform, s =>
            {
                s.Add<UiParticleRenderer>();
                sparkles = s.Add<UiParticleEmitter>();
                sparkles.playOnAwake = false;
                // Shorter than the 0.6 s waited after disabling, so the last sparkles have died
                // out by then.
                sparkles.startLifetime = new RangedValue(0.5f);
            }, "sparkles");
            juicy = o.Add<UiJuicyButton>();
            // Runs last, when the group, the image, the button and the sparkles are all there.
            juicy.Reset();
        });
        int clicks = 0;
        juicy.OnClick += () => clicks++;
        h.RunFor(0.25);
        // The emitter does not play on awake, so it is the enabled button that started it.
        Assert.True(sparkles.IsPlaying);

        juicy.SetInteractable(false);
        h.RunFor(0.6);

        var group = juicy.Owner.Get<AlphaGroup>()!;
        Assert.Equal(0.5f, group.Alpha);
        Assert.False(group.BlocksPointer);
        // The disabled alpha has moved to the group and the button's own tint is back at 1, so the
        // fade is not applied twice.
        Assert.Equal(1f, juicy.button!.Tints.Disabled.A);
        Assert.False(sparkles.IsPlaying);
        Assert.Empty(sparkles.Renderer().particles);

        juicy.SetInteractable(true);
        juicy.button.Press();
        // No frame is stepped after enabling, so alpha, input and sparkles must all return at
        // once.
        Assert.Equal((1f, true, true), (group.Alpha, group.BlocksPointer, sparkles.IsPlaying));
        Assert.Equal(1, clicks);
    }
}
