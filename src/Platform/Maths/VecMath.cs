using System.Numerics;

namespace Platform;

/// <summary>
/// Scalar, vector and rotation helpers for the left-handed world (Y up, +Z forward, +X right).
/// Angles are degrees. Rotations use the plain axis-angle quaternion formula of System.Numerics,
/// which already gives this world's signs: a positive turn about +Y takes +Z toward +X, and a
/// positive turn about +X takes +Z toward -Y (pitch down). Euler angles apply Z, then X, then Y.
/// </summary>
public static class VecMath
{
    const float NormalizeFloor = 1e-5f;
    const float DegToRad = MathF.PI / 180f;
    const float RadToDeg = 180f / MathF.PI;

    /// <summary>The unit vector, or zero for vectors shorter than 1e-5; never NaN.</summary>
    public static Vector3 SafeNormalize(Vector3 v)
    {
        float length = v.Length();
        return length < NormalizeFloor ? Vector3.Zero : v / length;
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where v lies between a and b, clamped to 0..1; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Math.Clamp((v - a) / (b - a), 0f, 1f);

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        Vector3 delta = target - current;
        float distance = delta.Length();
        return distance <= maxDelta || distance == 0f ? target : current + delta / distance * maxDelta;
    }

    /// <summary>t wrapped into 0..length.</summary>
    public static float Repeat(float t, float length) => Math.Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>t bouncing between 0 and length.</summary>
    public static float PingPong(float t, float length) => length - MathF.Abs(Repeat(t, length * 2f) - length);

    /// <summary>
    /// Critically damped approach to target, reaching it in about smoothTime seconds without overshoot.
    /// A non-positive deltaTime leaves current and velocity as they are.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        if (deltaTime <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float decay = Decay(omega * deltaTime);
        float maxChange = maxSpeed * smoothTime;
        float change = Math.Clamp(current - target, -maxChange, maxChange);
        float goal = current - change;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        float result = goal + (change + temp) * decay;
        if (target - current > 0f == result > target)
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float, float)"/>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        if (deltaTime <= 0f) return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float decay = Decay(omega * deltaTime);
        Vector3 change = current - target;
        float maxChange = maxSpeed * smoothTime;
        float changeLength = change.Length();
        if (changeLength > maxChange) change *= maxChange / changeLength;
        Vector3 goal = current - change;
        Vector3 temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        Vector3 result = goal + (change + temp) * decay;
        if (Vector3.Dot(target - current, result - target) > 0f)
        {
            result = target;
            velocity = Vector3.Zero;
        }
        return result;
    }

    // Polynomial fit of exp(-x), good for the small steps of a frame.
    static float Decay(float x) => 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);

    /// <summary>Unsigned angle in degrees (0..180); 0 when either vector is about zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f)) * RadToDeg;
    }

    /// <summary>Angle in degrees, positive when a positive turn about axis takes from toward to.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float angle = Angle(from, to);
        return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    public static Vector3 Slerp(Vector3 a, Vector3 b, float t) => SlerpUnclamped(a, b, Math.Clamp(t, 0f, 1f));

    /// <summary>Turns the direction of a toward b and blends the length; a zero vector falls back to a lerp.</summary>
    public static Vector3 SlerpUnclamped(Vector3 a, Vector3 b, float t)
    {
        float lengthA = a.Length(), lengthB = b.Length();
        if (lengthA < NormalizeFloor || lengthB < NormalizeFloor) return Vector3.Lerp(a, b, t);
        Vector3 dirA = a / lengthA, dirB = b / lengthB;
        float dot = Math.Clamp(Vector3.Dot(dirA, dirB), -1f, 1f);
        Vector3 side = SafeNormalize(dirB - dirA * dot);
        if (side == Vector3.Zero)
        {
            if (dot > 0f) return Vector3.Lerp(a, b, t);
            side = AnyPerpendicular(dirA);
        }
        float turn = MathF.Acos(dot) * t;
        Vector3 direction = dirA * MathF.Cos(turn) + side * MathF.Sin(turn);
        return direction * (lengthA + (lengthB - lengthA) * t);
    }

    static Vector3 AnyPerpendicular(Vector3 unit) =>
        SafeNormalize(Vector3.Cross(unit, MathF.Abs(unit.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX));

    /// <summary>Euler angles in degrees, applied Z, then X, then Y (q = qY·qX·qZ).</summary>
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * DegToRad)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * DegToRad)
        * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * DegToRad);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// The Euler angles (degrees, each in 0..360) that FromEuler turns back into q. At straight up or
    /// down, where Y and Z turn about the same axis, Z is 0.
    /// </summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        // Elements of R = Ry·Rx·Rz (column vectors): R12 = -sin(pitch).
        float r12 = 2f * (y * z - x * w);
        float pitch = MathF.Asin(Math.Clamp(-r12, -1f, 1f));
        float yaw, roll;
        if (MathF.Abs(r12) < 0.99999f)
        {
            yaw = MathF.Atan2(2f * (x * z + y * w), 1f - 2f * (x * x + y * y));
            roll = MathF.Atan2(2f * (x * y + z * w), 1f - 2f * (x * x + z * z));
        }
        else
        {
            yaw = MathF.Atan2(-2f * (x * z - y * w), 1f - 2f * (y * y + z * z));
            roll = 0f;
        }
        return new Vector3(Wrap360(pitch * RadToDeg), Wrap360(yaw * RadToDeg), Wrap360(roll * RadToDeg));
    }

    static float Wrap360(float degrees)
    {
        float wrapped = degrees % 360f;
        if (wrapped < 0f) wrapped += 360f;
        return wrapped >= 360f ? 0f : wrapped;
    }

    /// <summary>
    /// The rotation that maps +Z to forward and +Y as near to up as it can. A zero forward gives identity;
    /// a forward parallel to up gives the shortest turn from +Z.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = SafeNormalize(forward);
        if (f == Vector3.Zero) return Quaternion.Identity;
        Vector3 right = SafeNormalize(Vector3.Cross(up, f));
        if (right == Vector3.Zero) return ShortestTurnFromForward(f);
        Vector3 u = Vector3.Cross(f, right);
        return FromBasis(right, u, f);
    }

    static Quaternion ShortestTurnFromForward(Vector3 to)
    {
        float dot = to.Z;
        if (dot < -0.99999f) return new Quaternion(0f, 1f, 0f, 0f);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitZ, to), 1f + dot));
    }

    // Rotation whose matrix has the given columns (images of +X, +Y, +Z).
    static Quaternion FromBasis(Vector3 c0, Vector3 c1, Vector3 c2)
    {
        float trace = c0.X + c1.Y + c2.Z;
        Quaternion q;
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((c1.Z - c2.Y) / s, (c2.X - c0.Z) / s, (c0.Y - c1.X) / s, s / 4f);
        }
        else if (c0.X > c1.Y && c0.X > c2.Z)
        {
            float s = MathF.Sqrt(1f + c0.X - c1.Y - c2.Z) * 2f;
            q = new Quaternion(s / 4f, (c1.X + c0.Y) / s, (c2.X + c0.Z) / s, (c1.Z - c2.Y) / s);
        }
        else if (c1.Y > c2.Z)
        {
            float s = MathF.Sqrt(1f + c1.Y - c0.X - c2.Z) * 2f;
            q = new Quaternion((c1.X + c0.Y) / s, s / 4f, (c2.Y + c1.Z) / s, (c2.X - c0.Z) / s);
        }
        else
        {
            float s = MathF.Sqrt(1f + c2.Z - c0.X - c1.Y) * 2f;
            q = new Quaternion((c2.X + c0.Z) / s, (c2.Y + c1.Z) / s, s / 4f, (c0.Y - c1.X) / s);
        }
        return Quaternion.Normalize(q);
    }

    /// <summary>Spherical blend along the shorter arc; t is not clamped, so it extrapolates.</summary>
    public static Quaternion QuatSlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float dot = Quaternion.Dot(a, b);
        if (dot < 0f)
        {
            b = Quaternion.Negate(b);
            dot = -dot;
        }
        if (dot > 0.9995f) return Quaternion.Normalize(Blend(a, b, t));
        float angle = MathF.Acos(dot);
        float sin = MathF.Sin(angle);
        return Quaternion.Normalize(Blend(a, b, MathF.Sin((1f - t) * angle) / sin, MathF.Sin(t * angle) / sin));
    }

    /// <summary>Normalised component blend along the shorter arc, t clamped to 0..1.</summary>
    public static Quaternion QuatNlerp(Quaternion a, Quaternion b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        if (Quaternion.Dot(a, b) < 0f) b = Quaternion.Negate(b);
        return Quaternion.Normalize(Blend(a, b, t));
    }

    static Quaternion Blend(Quaternion a, Quaternion b, float t) => Blend(a, b, 1f - t, t);

    static Quaternion Blend(Quaternion a, Quaternion b, float wa, float wb) =>
        new(a.X * wa + b.X * wb, a.Y * wa + b.Y * wb, a.Z * wa + b.Z * wb, a.W * wa + b.W * wb);
}
