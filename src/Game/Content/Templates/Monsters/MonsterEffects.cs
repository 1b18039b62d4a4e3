/*
 * Creates a monster's particle systems under one "Particles" holder and stores them in the
 * MonsterParticles component there. Build picks the colours and scales sizes and positions by the
 * figure's height, then Burst, Rising or Stars shapes the emission. Those three start from Effect,
 * which sets the common defaults, and override them afterwards, so that order matters.
 */
using System.Numerics;
using Platform;

namespace Critterholm;

/// <summary>The monsters' particle presets, tinted by the race's colour; none plays on its own.</summary>
public static class MonsterEffects
{
    /// <summary>The holder with every named system, the six that the monster's events play filled.</summary>
    public static MonsterParticles Build(Xform parent, Rgba tint, float height)
    {
        var holder = SceneObject.Create("Particles", parent);
        var particles = holder.Add<MonsterParticles>();
        var gold = new Rgba(1f, 0.85f, 0.3f);
        // Only this burst and AttackHit use the race's tint; the others have fixed colours. The
        // last argument is the height of the emitter above the feet, whereas for Rising it is the
        // radius of the cone's base.
        particles.spawn = Burst(holder, "Spawn", tint, 24, 2f, 0.6f, 0.12f * height, height * 0.4f);
        particles.evovle = Rising(holder, "Evovle", Rgba.White, 40f, 2f, 0.14f * height, height);
        particles.stun = Stars(holder, "Stun", gold, height);
        particles.attackHit = Burst(holder, "AttackHit", Rgba.Lerp(tint, Rgba.White, 0.5f), 12, 3f, 0.35f, 0.08f * height, height * 0.5f);
        particles.heal = Rising(holder, "Heal", new Rgba(0.4f, 1f, 0.5f), 25f, 0.8f, 0.1f * height, height * 0.3f);
        particles.levelUp = Rising(holder, "LevelUp", gold, 35f, 0.8f, 0.1f * height, height * 0.2f);
        particles.death = Burst(holder, "Death", Rgba.Gray, 20, 1.5f, 0.8f, 0.15f * height, height * 0.4f);
        return particles;
    }

    /// <summary>One burst out of a sphere.</summary>
    static ParticleFx Burst(SceneObject holder, string name, Rgba color, int count, float speed, float life, float size, float y)
    {
        var fx = Effect(holder, name, color, life, size, y);
        fx.Duration = life;
        fx.StartSpeed = new RangedValue(speed * 0.5f, speed);
        // With no steady rate, the single burst at time 0 is the only source of particles.
        fx.RateOverTime = new RangedValue(0f);
        fx.Bursts.Add(new ParticleBurst(0f, count));
        fx.Shape.Kind = EmitterShapeKind.Sphere;
        fx.Shape.Radius = 0.1f;
        return fx;
    }

    /// <summary>A stream rising from the feet for a while.</summary>
    static ParticleFx Rising(SceneObject holder, string name, Rgba color, float rate, float seconds, float size, float radius)
    {
        var fx = Effect(holder, name, color, 0.9f, size, 0f);
        // The quarter turn about x points the cone upwards; without it the stream would run level.
        fx.Xform.LocalEuler = new Vector3(-90f, 0f, 0f);
        fx.Duration = seconds;
        fx.RateOverTime = new RangedValue(rate);
        fx.StartSpeed = new RangedValue(0.8f, 1.6f);
        fx.Shape.Kind = EmitterShapeKind.Cone;
        fx.Shape.Angle = 10f;
        fx.Shape.Radius = radius;
        return fx;
    }

    /// <summary>Slow sparks circling over the head, for as long as the monster lies stunned.</summary>
    static ParticleFx Stars(SceneObject holder, string name, Rgba color, float height)
    {
        // Unlike the other presets, the spark size has a fixed part, so small monsters keep
        // visible stars: 0.1 at a height of 0.6 and 0.135 at 1.3.
        var fx = Effect(holder, name, color, 1f, 0.07f + 0.05f * height, height * 1.05f);
        // Replaces the default from Effect, so this system runs until it is stopped.
        fx.Loop = true;
        fx.Duration = 1f;
        fx.RateOverTime = new RangedValue(6f);
        fx.StartSpeed = new RangedValue(0.1f, 0.3f);
        fx.Shape.Kind = EmitterShapeKind.Sphere;
        fx.Shape.Radius = 0.25f * height;
        return fx;
    }

    static ParticleFx Effect(SceneObject holder, string name, Rgba color, float life, float size, float y)
    {
        var obj = SceneObject.Create(name, holder.Xform);
        obj.Xform.LocalPosition = new Vector3(0f, y, 0f);
        var fx = obj.Add<ParticleFx>();
        fx.PlayOnStart = false;
        fx.Loop = false;
        fx.StartLifetime = new RangedValue(life * 0.6f, life);
        fx.StartSize = new RangedValue(size * 0.6f, size);
        fx.StartColor = new RangedColor(color, Rgba.Lerp(color, Rgba.White, 0.4f));
        fx.SizeOverLife = KeyCurve.Linear(0f, 1f, 1f, 0f);
        // Particles already emitted stay where they are in the world when the monster moves on.
        fx.SimSpace = ParticleSpace.World;
        // Enough for the densest stream: 40 a second living at most 0.9 seconds is about 36 at
        // once. A higher rate or longer life may need a higher cap.
        fx.MaxParticles = 64;
        return fx;
    }
}
