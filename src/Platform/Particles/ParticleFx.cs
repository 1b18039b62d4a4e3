using System.Numerics;

namespace Platform;

/// <summary>
/// A particle effect, simulated in the late-update phase on game or unscaled time and drawn as
/// camera-facing quads with its first look. A run lasts <see cref="Duration"/> seconds after
/// <see cref="StartDelay"/> (then starts over when looping); particles are emitted by
/// <see cref="RateOverTime"/> and <see cref="Bursts"/> and keep living after the run ends.
/// Each <see cref="Play"/> seeds the effect's own random stream from <see cref="Rng.Shared"/>.
/// Start values are evaluated at the run's normalised time with a fresh random pick per particle.
/// </summary>
public sealed class ParticleFx : SceneVisual
{
    const float StandardGravity = 9.81f;
    const float ShortestDuration = 0.001f;

    static readonly List<ParticleFx> family = new();

    public float Duration = 5f;
    public bool Loop = true;
    public bool PlayOnStart = true;
    public RangedValue StartDelay = new(0f);
    public RangedValue StartLifetime = new(5f);
    public RangedValue StartSpeed = new(5f);
    public RangedValue StartSize = new(1f);
    public RangedColor StartColor = new(Rgba.White);
    /// <summary>Multiplier of standard gravity, pulling along world −Y.</summary>
    public float Gravity;
    public ParticleSpace SimSpace = ParticleSpace.Local;
    public int MaxParticles = 1000;
    public ParticleStopAction StopAction;
    /// <summary>Game time, or unscaled time (which also serves for real time).</summary>
    public TimeKind TimeMode = TimeKind.Game;
    /// <summary>Particles a second, evaluated at the run's normalised time.</summary>
    public RangedValue RateOverTime = new(10f);
    public List<ParticleBurst> Bursts = new();
    public EmitterShape Shape = new();
    /// <summary>Multiplies the start colour over each particle's life (0..1); null leaves it.</summary>
    public ColorRamp? ColorOverLife;
    /// <summary>Multiplies the start size over each particle's life (0..1); null leaves it.</summary>
    public KeyCurve? SizeOverLife;
    /// <summary>Degrees about the view axis, picked at birth.</summary>
    public RangedValue StartRotation = new(0f);
    /// <summary>Tiles of the texture a particle steps through; read by views that draw particles themselves.</summary>
    public ParticleSheet Sheet = new();

    Particle[] particles = [];
    int count;
    readonly Rng rng = new(0);
    bool playing, stopActionDue;
    float time, delayLeft, rateCarry;
    Bounds3 simBounds;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a run without looping has ended and its particles have died.</summary>
    public bool IsPlaying => playing;

    /// <summary>Playing, or particles still alive.</summary>
    public bool IsAlive => playing || count > 0;

    public int ParticleCount => count;

    public void Play(bool withChildren = true)
    {
        if (!withChildren)
        {
            StartRun();
            return;
        }
        foreach (var fx in Family()) fx.StartRun();
        family.Clear();
    }

    /// <summary>Ends emission; the particles live on unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        if (!withChildren)
        {
            EndRun(clear);
            return;
        }
        foreach (var fx in Family()) fx.EndRun(clear);
        family.Clear();
    }

    public void Clear(bool withChildren = true)
    {
        if (!withChildren)
        {
            count = 0;
            return;
        }
        foreach (var fx in Family()) fx.count = 0;
        family.Clear();
    }

    /// <summary>Emits n particles now, playing or not.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n; i++) EmitOne(0f, NormalisedTime(time));
        UpdateBounds();
    }

    List<ParticleFx> Family()
    {
        family.Clear();
        Owner.GetAllInChildren(family);
        return family;
    }

    void StartRun()
    {
        if (playing) return;
        rng.Seed(unchecked((int)Rng.Shared.NextUInt()));
        playing = true;
        stopActionDue = false;
        time = 0f;
        rateCarry = 0f;
        delayLeft = MathF.Max(0f, StartDelay.Evaluate(0f, rng.Value01()));
    }

    void EndRun(bool clear)
    {
        if (clear) count = 0;
        if (!playing) return;
        playing = false;
        stopActionDue = true;
    }

    public override Bounds3 WorldBounds
    {
        get
        {
            if (count == 0) return new Bounds3(Xform.Position, default);
            return SimSpace == ParticleSpace.Local ? simBounds.Transform(Xform.LocalToWorld) : simBounds;
        }
    }

    /// <summary>One frame of simulation; true when the stop action is due.</summary>
    internal bool Step(float dt)
    {
        if (!playing && count == 0 && !stopActionDue) return false;
        Age(dt);
        if (playing) Advance(dt);
        UpdateBounds();
        if (playing && !Loop && time >= Duration && count == 0)
        {
            playing = false;
            stopActionDue = true;
        }
        if (!stopActionDue || count > 0) return false;
        stopActionDue = false;
        return StopAction != ParticleStopAction.None;
    }

    internal void RunStopAction()
    {
        if (StopAction == ParticleStopAction.Disable) Owner.SetOwnActive(false);
        else if (StopAction == ParticleStopAction.Destroy) Scenes.Destroy(Owner);
    }

    void Age(float dt)
    {
        var pull = GravityInSimSpace() * dt;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i--] = particles[--count];
                continue;
            }
            p.Velocity += pull;
            p.Position += p.Velocity * dt;
        }
    }

    // Emits what falls due in this frame's stretch of the run, wrapping at the end of a looping run.
    void Advance(float dt)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        float duration = MathF.Max(Duration, ShortestDuration);
        float left = dt;
        while (left > 0f)
        {
            float span = MathF.Min(left, duration - time);
            if (span <= 0f)
            {
                // A finished run without looping only counts on.
                time += left;
                return;
            }
            EmitSpan(time, time + span, left - span, duration);
            time += span;
            left -= span;
            if (Loop && time >= duration) time = 0f;
        }
    }

    void EmitSpan(float from, float to, float after, float duration)
    {
        foreach (var burst in Bursts)
        {
            float interval = MathF.Max(burst.Interval, ShortestDuration);
            int cycles = burst.Cycles <= 0 ? int.MaxValue : burst.Cycles;
            int first = from <= burst.Time ? 0 : (int)MathF.Ceiling((from - burst.Time) / interval);
            for (int k = first; k < cycles; k++)
            {
                float at = burst.Time + k * interval;
                if (at >= to) break;
                if (at < from) continue;
                for (int n = 0; n < burst.Count; n++) EmitOne(to - at + after, at / duration);
            }
        }
        rateCarry += MathF.Max(0f, RateOverTime.Evaluate(from / duration, rng.Value01())) * (to - from);
        int due = (int)rateCarry;
        rateCarry -= due;
        // Spread evenly over the stretch, so a high rate does not arrive in clumps.
        for (int n = 0; n < due; n++)
        {
            float at = from + (to - from) * (n + 0.5f) / due;
            EmitOne(to - at + after, at / duration);
        }
    }

    float NormalisedTime(float t) => Math.Clamp(t / MathF.Max(Duration, ShortestDuration), 0f, 1f);

    // A particle born age seconds ago, at normalised run time t.
    void EmitOne(float age, float t)
    {
        if (count >= MaxParticles) return;
        float lifetime = StartLifetime.Evaluate(t, rng.Value01());
        if (lifetime <= 0f || age >= lifetime) return;
        Shape.Sample(rng, out var position, out var direction);
        var velocity = direction * StartSpeed.Evaluate(t, rng.Value01());
        if (SimSpace == ParticleSpace.World)
        {
            position = Xform.TransformPoint(position);
            velocity = Xform.TransformDirection(velocity);
        }
        var pull = GravityInSimSpace();
        var p = new Particle
        {
            Position = position + velocity * age + pull * (0.5f * age * age),
            Velocity = velocity + pull * age,
            Age = age,
            Lifetime = lifetime,
            StartSize = StartSize.Evaluate(t, rng.Value01()),
            StartColor = StartColor.Evaluate(t, rng.Value01()),
            // Single-value modes draw no random number, so effects without a spread keep their streams.
            Rotation = StartRotation.Mode is RangedMode.Constant or RangedMode.Curve
                ? StartRotation.Evaluate(t, 0f)
                : StartRotation.Evaluate(t, rng.Value01()),
        };
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, count * 2)));
        particles[count++] = p;
    }

    Vector3 GravityInSimSpace()
    {
        if (Gravity == 0f) return Vector3.Zero;
        var down = new Vector3(0f, -StandardGravity * Gravity, 0f);
        return SimSpace == ParticleSpace.World ? down : Xform.InverseTransformDirection(down);
    }

    void UpdateBounds()
    {
        if (count == 0) return;
        Vector3 min = particles[0].Position, max = min;
        float largest = 0f;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            min = Vector3.Min(min, p.Position);
            max = Vector3.Max(max, p.Position);
            largest = MathF.Max(largest, SizeAt(p));
        }
        simBounds = Bounds3.FromMinMax(min, max).Expand(largest);
    }

    float SizeAt(in Particle p) => p.StartSize * (SizeOverLife?.Evaluate(p.Age / p.Lifetime) ?? 1f);

    /// <summary>Live particle <paramref name="index"/> (below <see cref="ParticleCount"/>) as drawn: world position, size and colour.</summary>
    public void ReadParticle(int index, out Vector3 world, out float size, out Rgba color) => GetParticle(index, out world, out size, out color);

    /// <summary>Live particle <paramref name="index"/> as drawn, with its rotation in degrees and how far through its life it is (0..1).</summary>
    public void ReadParticle(int index, out Vector3 world, out float size, out Rgba color, out float rotation, out float life)
    {
        GetParticle(index, out world, out size, out color);
        ref var p = ref particles[index];
        rotation = p.Rotation;
        life = p.Age / p.Lifetime;
    }

    /// <summary>A live particle as drawn: its world position, size and colour.</summary>
    internal void GetParticle(int index, out Vector3 world, out float size, out Rgba color)
    {
        ref var p = ref particles[index];
        world = SimSpace == ParticleSpace.Local ? Xform.TransformPoint(p.Position) : p.Position;
        size = SizeAt(p);
        color = ColorOverLife == null ? p.StartColor : p.StartColor * ColorOverLife.Evaluate(p.Age / p.Lifetime);
    }

    protected internal override void OnStarted()
    {
        if (PlayOnStart) Play(withChildren: false);
    }

    protected internal override void OnActivated()
    {
        base.OnActivated();
        ParticleSimulation.Add(this);
        // Switched on again: a fresh run, as on the first start.
        if (Started && PlayOnStart)
        {
            count = 0;
            playing = false;
            Play(withChildren: false);
        }
    }

    protected internal override void OnDeactivated()
    {
        base.OnDeactivated();
        ParticleSimulation.Remove(this);
    }
}
