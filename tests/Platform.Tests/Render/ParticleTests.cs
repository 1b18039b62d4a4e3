/*
 * Drives particle effects on a headless host and checks their counts, positions and colours at
 * chosen simulated times. A test boots its host before creating an effect, mostly through the
 * shared helper, then adds the bursts, rate, clock, space or curves it is about. Stepping the host
 * moves the simulation on, and the effect's state is read between steps, so the order of steps and
 * reads decides what an expected number means.
 */
using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.Render;

[Collection("Host")]
public class ParticleTests
{
    const double Dt = HeadlessHost.DefaultDelta;

    /// <summary>An effect with no rate emission, playing from its first frame.</summary>
    static ParticleFx Effect(float duration = 1f, bool loop = false, float lifetime = 1f)
    {
        var fx = SceneObject.Create("Sparks").Add<ParticleFx>();
        fx.Duration = duration;
        fx.Loop = loop;
        fx.StartLifetime = new RangedValue(lifetime);
        // With no rate emission, a count in a test comes from the bursts, rate or Emit call which
        // that test adds.
        fx.RateOverTime = new RangedValue(0f);
        return fx;
    }

    /// <summary>Counts after the first frame (t = 0), half a second later, and just after the duration.</summary>
    static (int AtStart, int AtHalf, int AfterDuration) Counts(HeadlessHost host, ParticleFx fx)
    {
        host.Step();
        int atStart = fx.ParticleCount;
        host.RunFor(0.5);
        int atHalf = fx.ParticleCount;
        // Runs one frame more than the rest of the duration, so particles born at 0 that live
        // exactly as long as the run are gone before the last count.
        host.RunFor(fx.Duration - 0.5 + Dt);
        return (atStart, atHalf, fx.ParticleCount);
    }

    [Theory]
    [InlineData(0f, 1, 1f, 10, 10, 0)]        // born at once, dies with the run
    [InlineData(0f, 1, 0.25f, 10, 0, 0)]      // short-lived
    [InlineData(0.25f, 1, 1f, 0, 10, 10)]     // outlives the run
    [InlineData(0f, 3, 5f, 10, 30, 30)]       // three cycles, 0.2 s apart
    [InlineData(1.5f, 1, 1f, 0, 0, 0)]        // after the end of the run: never
    public void A_burst_without_looping_gives_these_counts(float burstTime, int cycles, float lifetime,
        int atStart, int atHalf, int afterDuration)
    {
        using var host = new HeadlessHost().Boot();
        var fx = Effect(lifetime: lifetime);
        // With three cycles the births fall at 0, 0.2 and 0.4 s, which gives 10 on the first frame
        // and 30 at the half-second count. A burst at 0.25 s with a 1 s lifetime lasts until about
        // 1.25 s, so its 10 particles are still counted after the 1 s run.
        fx.Bursts.Add(new ParticleBurst(burstTime, 10, cycles, 0.2f));

        Assert.Equal((atStart, atHalf, afterDuration), Counts(host, fx));
    }

    [Fact]
    public void A_run_without_looping_stops_playing_once_its_last_particle_dies_and_then_runs_its_stop_action()
    {
        using var host = new HeadlessHost().Boot();
        var fx = Effect(duration: 0.5f, lifetime: 1f);
        fx.Bursts.Add(new ParticleBurst(0f, 4));
        fx.StopAction = ParticleStopAction.Destroy;

        // At 0.75 s the 0.5 s run is over, but its particles have 1 s to live and keep the effect
        // playing. By 1.25 s they are dead and the owner is destroyed, so IsAlive has to answer
        // for a destroyed effect too.
        host.RunFor(0.75);
        Assert.True(fx.IsPlaying);
        Assert.True(fx.IsAlive);
        host.RunFor(0.5);
        Assert.False(fx.IsAlive);
        Assert.True(fx.Owner.IsDestroyed);
    }

    [Fact]
    public void A_looping_run_fires_its_burst_again_each_run()
    {
        using var host = new HeadlessHost().Boot();
        var fx = Effect(duration: 1f, loop: true, lifetime: 0.5f);
        fx.Bursts.Add(new ParticleBurst(0f, 5));

        // The 0.5 s lifetime is shorter than the 1 s run, so the old burst is gone before the
        // next: 5 at the start, 0 after 0.75 s, and 5 again once the second run begins.
        host.Step();
        Assert.Equal(5, fx.ParticleCount);
        host.RunFor(0.75);
        Assert.Equal(0, fx.ParticleCount);
        host.RunFor(0.25);
        Assert.Equal(5, fx.ParticleCount);
        Assert.True(fx.IsPlaying);
    }

    [Fact]
    public void Rate_emission_follows_the_clock_it_is_set_to_and_honours_the_start_delay()
    {
        using var host = new HeadlessHost().Boot();
        // The 10 s lifetime outlasts the 2 s simulated here, so a count equals the number of
        // births so far.
        var game = Effect(duration: 10f, lifetime: 10f);
        game.RateOverTime = new RangedValue(32f);
        var unscaled = Effect(duration: 10f, lifetime: 10f);
        unscaled.RateOverTime = new RangedValue(32f);
        unscaled.TimeMode = TimeKind.Unscaled;
        unscaled.StartDelay = new RangedValue(0.5f);

        // At 32 per second the undelayed effect has 32 after 1 s, while the 0.5 s delay leaves the
        // other 0.5 s of emission, or 16.
        host.RunFor(1);
        Assert.Equal(32, game.ParticleCount);
        Assert.Equal(16, unscaled.ParticleCount);

        // Scaled time now stands still, so the game-clock effect stays at 32 while the unscaled
        // one gains a full second's 32, from 16 to 48.
        Clock.Scale = 0f;
        host.RunFor(1);
        Assert.Equal(32, game.ParticleCount);
        Assert.Equal(48, unscaled.ParticleCount);
    }

    [Fact]
    public void Stop_ends_emission_and_clear_removes_the_particles_of_children_too()
    {
        using var host = new HeadlessHost().Boot();
        var parent = Effect(duration: 10f, lifetime: 10f);
        parent.RateOverTime = new RangedValue(64f);
        // Parenting the child under the first effect's transform is what puts it under the
        // parent's Stop and Play.
        var child = SceneObject.Create("Child", parent.Xform).Add<ParticleFx>();
        child.RateOverTime = new RangedValue(64f);
        host.RunFor(0.5);

        // Without clear, living particles stay. None reaches its 10 s lifetime in the next half
        // second, so an unchanged count shows that no new ones were born.
        parent.Stop();
        int kept = parent.ParticleCount;
        host.RunFor(0.5);
        Assert.False(parent.IsPlaying);
        Assert.False(child.IsPlaying);
        Assert.Equal(kept, parent.ParticleCount);

        parent.Stop(clear: true);
        Assert.Equal((0, 0), (parent.ParticleCount, child.ParticleCount));
        parent.Play();
        Assert.True(child.IsPlaying);
    }

    [Fact]
    public void World_space_particles_stay_put_when_their_object_moves_and_local_ones_move_with_it()
    {
        using var host = new HeadlessHost().Boot();
        var world = Effect(duration: 5f, lifetime: 5f);
        world.SimSpace = ParticleSpace.World;
        // Zero speed and a point shape put a particle exactly at its emitter with no drift, so a
        // later difference in position comes from the simulation space alone.
        world.StartSpeed = new RangedValue(0f);
        world.Shape.Kind = EmitterShapeKind.Point;
        var local = Effect(duration: 5f, lifetime: 5f);
        local.StartSpeed = new RangedValue(0f);
        local.Shape.Kind = EmitterShapeKind.Point;
        host.Step();
        world.Emit(1);
        local.Emit(1);

        world.Xform.Position = local.Xform.Position = new Vector3(3, 0, 0);
        host.Step();

        // The local particle reads (3, 0, 0) rather than zero, so GetParticle gives scene
        // positions in both modes, not offsets from the emitter.
        world.GetParticle(0, out var stayed, out _, out _);
        local.GetParticle(0, out var moved, out _, out _);
        Assert.Equal(Vector3.Zero, stayed);
        Assert.Equal(new Vector3(3, 0, 0), moved);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_colour_and_size_follow_the_life_curves()
    {
        (Vector3, float, Rgba) FirstParticle(int seed)
        {
            using var host = new HeadlessHost(seed).Boot();
            var fx = Effect(duration: 1f, lifetime: 1f);
            fx.Bursts.Add(new ParticleBurst(0f, 3));
            // A sphere gives the seed a birth position to vary; a point would put the particles of
            // both seeds in one place.
            fx.Shape.Kind = EmitterShapeKind.Sphere;
            fx.StartSize = new RangedValue(2f);
            fx.StartColor = new RangedColor(Rgba.Red);
            fx.SizeOverLife = KeyCurve.Linear(0, 1, 1, 0);
            fx.ColorOverLife = new ColorRamp();
            fx.ColorOverLife.SetKeys([new ColorKey(Rgba.White, 0)], [new AlphaKey(1, 0), new AlphaKey(0, 1)]);
            host.Step();
            // Together with the step above this makes 0.5 s of frames, half the 1 s life. Size is
            // then 2 × 0.5 = 1, and the white ramp leaves the red start colour with alpha 0.5.
            host.RunFor(0.5 - Dt);
            fx.GetParticle(0, out var position, out var size, out var color);
            return (position, size, color);
        }

        var first = FirstParticle(7);
        Assert.Equal(first, FirstParticle(7));
        Assert.NotEqual(first.Item1, FirstParticle(8).Item1);
        Assert.Equal(1f, first.Item2, 3);
        Assert.Equal(new Rgba(1, 0, 0, 0.5f).ToRgba32(), first.Item3.ToRgba32());
    }
}
