/*
 * Checks UI particles that emit and draw themselves, and the view that draws a particle effect
 * inside the UI. Particles and ParticleView each set up an inactive box and activate it once
 * configured, so emission starts with the test's settings. The tests then step the host at 64
 * frames per second and inspect the live particles, the raised events or the built vertices.
 * Vertices come in groups of six per particle, which is how they are matched to particles.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class SelfEmittingParticleTests
{
    const float Tolerance = 1e-3f;

    static T Particles<T>(Action<T>? configure = null) where T : UiSimpleParticle, new()
    {
        var box = UiBox("particles", new Vector2(200, 200), new Vector2(100, 100));
        box.SetOwnActive(false);
        var particles = box.Add<T>();
        configure?.Invoke(particles);
        box.SetOwnActive(true);
        return particles;
    }

    [Fact]
    public void A_default_emitter_sends_one_particle_every_tenth_of_a_second_outwards_from_half_its_birth_point()
    {
        using var h = new HeadlessHost().Boot();
        var particles = Particles<UiParticle>();

        // Six frames are 0.094 s and seven are 0.109 s, so the first particle appears in the
        // seventh. Emission falls on whole frames, which is why the later count is a range.
        h.StepFrames(6);
        Assert.Empty(particles.quads);
        h.Step();
        Assert.Single(particles.quads);
        h.RunFor(0.9);

        Assert.InRange(particles.quads.Count, 8, 9);
        foreach (var q in particles.quads)
        {
            // The box reaches 50 from its centre, and half of a birth point is therefore at most
            // 25.
            Assert.InRange(Math.Abs(q.start.X), 0, 25);
            Assert.InRange(Math.Abs(q.start.Y), 0, 25);
            // A birth point of (40, 20) starts at (20, 10) and ends at (60, 30), so the flight
            // leads straight away from the centre.
            Assert.Equal(q.start * 3, q.end, new Vector3Near(Tolerance));
        }
    }

    [Fact]
    public void A_burst_fires_once_per_play()
    {
        using var h = new HeadlessHost().Boot();
        var particles = Particles<UiParticle>(p =>
        {
            // Switches off steady emission, so the counts below come from the burst alone.
            p.rateOverTime = 0;
            // The first component is the time in seconds; with 3 in both others, exactly three
            // particles appear.
            p.bursts.Add(new Vector3(0.2f, 3, 3));
        });

        // Played at creation: 0.2 s have passed in frame 13.
        h.StepFrames(12);
        Assert.Empty(particles.quads);
        h.Step();
        Assert.Equal(3, particles.quads.Count);
        h.RunFor(0.5);
        Assert.Equal(3, particles.quads.Count);

        // Playing again rearms the burst. Its three particles join the earlier three, which are
        // still alive.
        particles.Play();
        h.RunFor(0.22);
        Assert.Equal(6, particles.quads.Count);
    }

    [Fact]
    public void Deaths_raise_one_stop_per_particle_and_one_end_while_clearing_raises_nothing()
    {
        using var h = new HeadlessHost().Boot();
        var particles = Particles<UiSimpleParticle>();
        int quadStops = 0, ends = 0;
        particles.OnQuadStop += () => quadStops++;
        particles.OnParticleStop += () => ends++;
        for (int i = 0; i < 3; i++) particles.Add(Vector2.Zero, Vector2.One, Rgba.White);

        // Slightly more than one lifetime: each of the three deaths raises a quad stop, and the
        // end is raised once, when none are left.
        h.RunFor(1.05);
        Assert.Equal((3, 1), (quadStops, ends));

        particles.Add(Vector2.Zero, Vector2.One, Rgba.White);
        // Cleared particles do not count as dead, so both totals stay as they were after their
        // lifetime has passed.
        particles.Clear();
        h.RunFor(1.05);
        Assert.Equal((3, 1), (quadStops, ends));
    }

    [Fact]
    public void A_particle_flies_its_line_and_is_drawn_full_size_at_mid_life()
    {
        using var h = new HeadlessHost().Boot();
        var particles = Particles<UiSimpleParticle>(p => p.spriteSize = new Vector2(4, 2));
        particles.Add(new Vector2(-10, 0), new Vector2(30, 0), Rgba.White);

        // Half of a one-second life, which puts the particle midway between -10 and 30, at 10.
        h.StepFrames(32);

        var q = particles.quads[0];
        Assert.Equal(new Vector3(10, 0, 0), q.position, new Vector3Near(Tolerance));
        var xs = particles.Built.Vertices.Select(v => v.Position.X).ToArray();
        var ys = particles.Built.Vertices.Select(v => v.Position.Y).ToArray();
        // The sprite size acts as a half extent: (4, 2) is drawn 8 wide and 4 high.
        Assert.Equal(8f, xs.Max() - xs.Min(), Tolerance);
        Assert.Equal(4f, ys.Max() - ys.Min(), Tolerance);
    }

    [Fact]
    public void Stopping_ends_emission_and_stopping_with_clear_removes_the_particles()
    {
        using var h = new HeadlessHost().Boot();
        var particles = Particles<UiParticle>();
        h.RunFor(0.5);
        int flying = particles.quads.Count;

        particles.Stop();
        h.RunFor(0.3);
        // No new particles may appear after the stop, but those in flight live on until they
        // expire or are cleared.
        Assert.True(particles.quads.Count <= flying);
        Assert.NotEmpty(particles.quads);

        particles.Stop(clearAll: true);
        Assert.Empty(particles.quads);
        Assert.False(particles.IsPlaying);
    }

    static UIParticleSystem ParticleView(Action<ParticleFx>? configure = null)
    {
        var box = UiBox("effect", new Vector2(300, 300), new Vector2(50, 50));
        box.SetOwnActive(false);
        var fx = box.Add<ParticleFx>();
        // Each effect gets its own look, because the view turns the look's colour clear and would
        // change it for other users too.
        fx.SharedLook = new SurfaceLook { Texture = TextureAsset.White };
        configure?.Invoke(fx);
        var view = box.Add<UIParticleSystem>();
        box.SetOwnActive(true);
        return view;
    }

    [Fact]
    public void A_particle_view_without_a_particle_effect_switches_itself_off()
    {
        using var h = new HeadlessHost().Boot();
        // The box is already active, so the view wakes up on being added and finds no effect
        // beside it.
        var view = UiBox("empty", Vector2.Zero, Vector2.One).Add<UIParticleSystem>();

        Assert.False(view.Enabled);
    }

    [Fact]
    public void A_particle_view_draws_each_live_particle_as_a_quad_and_hides_the_effects_own_drawing()
    {
        using var h = new HeadlessHost().Boot();
        // Without automatic play, the particles emitted by hand are the only ones, and the vertex
        // count is exact.
        var view = ParticleView(fx => { fx.PlayOnStart = false; fx.StartSize = new RangedValue(4); });
        var fx = view.currentParticleSystem!;
        Assert.Equal(Rgba.Clear, fx.SharedLook!.Color);
        Assert.Same(TextureAsset.White, view.particleTexture);
        Assert.Equal(new Vector4(0, 0, 1, 1), view.uv);

        fx.Emit(3);
        h.Step();

        var vertices = ParticlesOf(view);
        Assert.Equal(3 * 6, vertices.Length);
        for (int i = 0; i < 3; i++)
        {
            fx.ReadParticle(i, out var world, out _, out _);
            var local = view.Xform.InverseTransformPoint(world);
            var quad = vertices.Skip(i * 6).Take(6).ToArray();
            // The two triangles share a diagonal whose ends count twice, and these balance out, so
            // the average of the six vertices is still the quad's centre.
            Assert.Equal(local.X, quad.Average(v => v.X), Tolerance);
            Assert.Equal(4f, quad.Max(v => v.Y) - quad.Min(v => v.Y), Tolerance);
        }
    }

    static Vector2[] ParticlesOf(UIParticleSystem view) => view.Built.Vertices.Select(v => v.Position).ToArray();

    [Fact]
    public void An_effect_shown_in_the_ui_keeps_playing_while_the_game_is_paused()
    {
        using var h = new HeadlessHost().Boot();
        // Stops game time before the effect starts, so any particles must come from a clock that
        // ignores the time scale.
        Clock.Scale = 0;
        var view = ParticleView();

        h.RunFor(0.5);

        Assert.True(view.currentParticleSystem!.ParticleCount > 0);
    }

    [Fact]
    public void A_particle_view_turns_each_quad_with_its_particle()
    {
        using var h = new HeadlessHost().Boot();
        var view = ParticleView(fx =>
        {
            fx.PlayOnStart = false;
            fx.StartSize = new RangedValue(4);
            fx.StartRotation = new RangedValue(45);
        });
        view.currentParticleSystem!.Emit(1);
        h.Step();

        var corners = ParticlesOf(view);
        float width = corners.Max(v => v.X) - corners.Min(v => v.X);
        // A square of side 4 turned by 45 degrees is as wide as its diagonal, about 5.66; unturned
        // it would be 4.
        Assert.Equal(4 * MathF.Sqrt(2), width, Tolerance);
    }

    /// <summary>
    /// With a life of 1 s the age is frames / 64. At 40 frames it is 0.625, and 0.625 × 4 tiles =
    /// 2.5 selects tile 2. Two cycles give 1.25, whose fraction 0.25 × 4 selects tile 1. A single
    /// row has two tiles, and 0.625 × 2 = 1.25 selects its second.
    /// </summary>
    [Theory]
    [InlineData(ParticleSheetMode.WholeSheet, 0, 1f, 8, 0f, 0f)]      // a life of 1/8: the first tile
    [InlineData(ParticleSheetMode.WholeSheet, 0, 1f, 40, 0f, 0.5f)]   // 5/8: tile 2, first column of the second row
    [InlineData(ParticleSheetMode.WholeSheet, 0, 2f, 40, 0.5f, 0f)]   // two cycles: 1/4 into the second, tile 1
    [InlineData(ParticleSheetMode.SingleRow, 1, 1f, 40, 0.5f, 0.5f)]  // the second half of row 1: tile 3
    public void A_particle_view_shows_the_sheet_tile_of_each_particles_age(ParticleSheetMode mode, int row, float cycles, int frames, float umin, float vmin)
    {
        using var h = new HeadlessHost().Boot();
        var view = ParticleView(fx =>
        {
            fx.PlayOnStart = false;
            fx.StartLifetime = new RangedValue(1);
            fx.Sheet = new ParticleSheet { Enabled = true, TilesX = 2, TilesY = 2, Mode = mode, RowIndex = row, Cycles = cycles };
        });
        Assert.Equal(4, view.textureSheetAnimationFrames);
        view.currentParticleSystem!.Emit(1);

        h.StepFrames(frames);

        var uvs = view.Built.Vertices.Select(v => v.Uv).ToArray();
        Assert.Equal(umin, uvs.Min(u => u.X), Tolerance);
        Assert.Equal(vmin, uvs.Min(u => u.Y), Tolerance);
        // A tile of the 2 by 2 sheet spans half the texture each way, so the far edge lies 0.5
        // beyond the near one.
        Assert.Equal(umin + 0.5f, uvs.Max(u => u.X), Tolerance);
        Assert.Equal(vmin + 0.5f, uvs.Max(u => u.Y), Tolerance);
    }
}
