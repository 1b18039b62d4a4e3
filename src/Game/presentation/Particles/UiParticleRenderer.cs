using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// Particles inside the UI, drawn as one mesh of a quad each. Ages advance each frame on unscaled
/// time; motion is stepped while the mesh is built (once per frame while particles live), so both
/// go on at time scale 0. Positions are local to this graphic: its pivot is the origin.
/// </summary>
public class UiParticleRenderer : CanvasMesh
{
    public enum MovementMode
    {
        Free = 0,
        GotoEnd = 1,
    }

    public struct Particle
    {
        public float lifetime;
        /// <summary>0 at birth, 1 at death.</summary>
        public float age;
        public float size;
        /// <summary>Start rotation in radians.</summary>
        public float roation;
        public Rgba color;
        public Vector3 startPoint;
        public Vector3 endPoint;
        public Vector3 startSpeed;
        public Vector3 position;
        /// <summary>Smoothed movement per frame of the drawn position; steers the wobble.</summary>
        public Vector3 velocity;
        /// <summary>The particle's random factors: x size, y rotation, z colour, w every motion setting.</summary>
        public Vector4 noise;
        public MovementMode movementMode;
    }

    const int ReservedParticles = 128;
    const float PushScale = 10f;
    const float DegreesToRadians = MathF.PI / 180f;

    public SpriteAsset? sprite;
    /// <summary>Half width and height of a quad at size 1; a part that is not positive takes half the rectangle's.</summary>
    public Vector2 spriteSize;
    public RangedColor colorOverLife = new();
    public RangedValue sizeOverLife = new(1f);
    public RangedValue rotateOverLife = new(0f);
    public RangedValue velocityOverLife = new(1f);
    public RangedValue windOverLife = new(0f);
    /// <summary>A positive value pushes up.</summary>
    public RangedValue gravityOverLife = new(0f);
    public RangedValue noiseAmplitude = FlatZeroCurve();
    public RangedValue noiseFrequency = new(0f);
    /// <summary>How far a homing particle is drawn to its end point; 1 puts it there.</summary>
    public RangedValue destinationFactor = FlatZeroCurve();
    public List<Particle> particles = new(ReservedParticles);
    /// <summary>Raised once for every particle that dies.</summary>
    public ListenerList OnParticleDead = new();
    /// <summary>Raised when the last live particle has died; <see cref="Clear"/> raises nothing.</summary>
    public ListenerList OnFinished = new();

    static RangedValue FlatZeroCurve() => new() { Mode = RangedMode.Curve, Curve = KeyCurve.Linear(0, 0, 1, 0) };

    public void Add(float lifetime, float size, float rotation, Rgba color, Vector2 startPoint, Vector2 velocity)
    {
        var p = NewParticle(lifetime, size, rotation, color, startPoint, velocity);
        p.movementMode = MovementMode.Free;
        particles.Add(p);
    }

    public void Add(float lifetime, float size, float rotation, Rgba color, Vector2 startPoint, Vector2 velocity, Vector3 endPoint)
    {
        var p = NewParticle(lifetime, size, rotation, color, startPoint, velocity);
        p.startPoint = p.position;
        p.endPoint = endPoint;
        p.movementMode = MovementMode.GotoEnd;
        particles.Add(p);
    }

    static Particle NewParticle(float lifetime, float size, float rotation, Rgba color, Vector2 startPoint, Vector2 velocity)
    {
        var rng = Rng.Shared;
        return new Particle
        {
            lifetime = lifetime,
            size = size,
            roation = rotation,
            color = color,
            position = new Vector3(startPoint, 0),
            startSpeed = new Vector3(velocity, 0),
            noise = new Vector4(rng.Value01(), rng.Value01(), rng.Value01(), rng.Value01()),
        };
    }

    public void Clear()
    {
        particles.Clear();
        MarkDirty();
    }

    protected override void OnFrame()
    {
        if (particles.Count == 0) return;
        float dt = Clock.UnscaledDelta;
        for (int i = 0; i < particles.Count;)
        {
            var p = particles[i];
            p.age = Aged(p.age, p.lifetime, dt);
            if (p.age > 1f)
            {
                particles.RemoveAt(i);
                OnParticleDead.Raise();
                if (particles.Count == 0) OnFinished.Raise();
                continue;
            }
            particles[i] = p;
            i++;
        }
        // Also in the frame the last one died, so the next build empties the mesh.
        MarkDirty();
    }

    protected override void Build(CanvasMeshBuilder mb)
    {
        Texture = sprite?.Texture;
        var uv = sprite?.OuterUv ?? default;
        var half = HalfQuadSize(spriteSize, RectXform.Size);
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            if (p.age < 0f || p.age > 1f) continue;
            var centre = ComputeQuadPosition(ref p);
            particles[i] = p;

            float k = sizeOverLife.Evaluate(p.age, p.noise.X) * p.size;
            float angle = rotateOverLife.Evaluate(p.age, p.noise.Y) * DegreesToRadians + p.roation;
            var color = (colorOverLife.Evaluate(p.age, p.noise.Z) * p.color).ToRgba32();
            AddTurnedQuad(mb, new Vector2(centre.X, centre.Y), half * k, angle, uv, color);
        }
    }

    /// <summary>The age after dt seconds; a lifetime of 0 or less ends on the first frame instead of dividing by zero.</summary>
    internal static float Aged(float age, float lifetime, float dt) => lifetime > 0 ? age + dt / lifetime : float.PositiveInfinity;

    /// <summary>Half width and height of a quad at size 1: the sprite size, a part that is not positive taking half the rectangle's.</summary>
    internal static Vector2 HalfQuadSize(Vector2 spriteSize, Vector2 rect) =>
        new(spriteSize.X > 0 ? spriteSize.X : rect.X * 0.5f, spriteSize.Y > 0 ? spriteSize.Y : rect.Y * 0.5f);

    static void AddTurnedQuad(CanvasMeshBuilder mb, Vector2 centre, Vector2 half, float radians, Rect2 uv, Rgba32 color)
    {
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        Vector2 Corner(float x, float y) => centre + new Vector2(x * cos - y * sin, x * sin + y * cos);
        mb.AddQuad(Corner(-half.X, -half.Y), Corner(-half.X, half.Y), Corner(half.X, half.Y), Corner(half.X, -half.Y), uv, color);
    }

    /// <summary>
    /// One motion step: advances the free path and returns where the quad is drawn, a homing
    /// particle blended towards its start-to-end line by the destination factor.
    /// </summary>
    public Vector3 ComputeQuadPosition(ref Particle p)
    {
        float dt = Clock.UnscaledDelta;
        float age = p.age, r = p.noise.W;
        var free = p.position
            + p.startSpeed * (dt * velocityOverLife.Evaluate(age, r))
            + Vector3.UnitX * (dt * windOverLife.Evaluate(age, r) * PushScale)
            + Vector3.UnitY * (dt * gravityOverLife.Evaluate(age, r) * PushScale);

        var result = free;
        if (p.movementMode == MovementMode.GotoEnd)
        {
            float d = Math.Clamp(destinationFactor.Evaluate(age, r), 0f, 1f);
            var start = new Vector3(p.startPoint.X, p.startPoint.Y, 0);
            var target = start + (new Vector3(p.endPoint.X, p.endPoint.Y, 0) - start) * d;
            result = free + (target - free) * d;
        }

        // The smoothing follows game time, the only use of it here.
        float s = Math.Clamp(2f * Clock.Delta, 0f, 1f);
        p.velocity += (result - p.position - p.velocity) * s;
        p.position = free;

        float amplitude = noiseAmplitude.Evaluate(age, r);
        float frequency = noiseFrequency.Evaluate(age, r);
        float n = 2f * Noise.Perlin(frequency * age, r * 10f) - 1f;
        var side = VecMath.SafeNormalize(Vector3.Cross(VecMath.SafeNormalize(p.velocity), Vector3.UnitZ));
        return result + side * (amplitude * p.velocity.Length() * n * PushScale);
    }
}
