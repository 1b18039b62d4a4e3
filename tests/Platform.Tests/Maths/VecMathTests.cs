/*
 * Checks VecMath's vector, rotation and scalar helpers against results worked out by hand. The
 * rotation tests fix one convention: left-handed, degrees, +Z forward, +Y up, with turns applied
 * in the order Z, X, Y. Rotations are compared mostly by where they take the axes, because a
 * quaternion and its negation are the same rotation. Pairs of clamped and unclamped helpers are
 * given factors above 1 to show the difference between them.
 */
using System.Numerics;
using Platform;

namespace Platform.Tests.Maths;

public class VecMathTests
{
    /// <summary>
    /// Compares by distance. A NaN in either vector also fails, because NaN is not less than the
    /// tolerance.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    [Fact]
    public void SafeNormalize_gives_zero_for_tiny_vectors_and_a_unit_vector_otherwise()
    {
        Assert.Equal(Vector3.Zero, VecMath.SafeNormalize(Vector3.Zero));
        // Not zero, but too short to give a reliable direction, so it is treated as zero.
        Assert.Equal(Vector3.Zero, VecMath.SafeNormalize(V(1e-6f, 0, 0)));
        Near(V(0.6f, 0, 0.8f), VecMath.SafeNormalize(V(3, 0, 4)));
    }

    [Fact]
    public void Slerp_turns_the_direction_blends_the_length_and_lerps_from_zero()
    {
        // A zero vector has no direction to turn from, so the result is the plain halfway point
        // between (0,0,0) and (2,0,0).
        Near(V(1, 0, 0), VecMath.Slerp(Vector3.Zero, V(2, 0, 0), 0.5f));
        // Halfway between lengths 1 and 2 is 1.5, and at 45 degrees each component is 1.5 *
        // sqrt(0.5), about 1.061.
        float half = 1.5f * MathF.Sqrt(0.5f);
        Near(V(half, 0, half), VecMath.Slerp(V(1, 0, 0), V(0, 0, 2), 0.5f));
        // A factor of 3 is clamped to 1 and gives the end vector.
        Near(V(0, 0, 2), VecMath.Slerp(V(1, 0, 0), V(0, 0, 2), 3f));
        // Unclamped, a factor of 2 doubles the 90 degree turn to 180 and takes the length from 1
        // past 1.5 to 2.
        Near(V(-2, 0, 0), VecMath.SlerpUnclamped(V(1, 0, 0), V(0, 0, 1.5f), 2f));

        // Opposite vectors leave the plane of the turn open, so only the length and the right
        // angle to the start are checked, not which way it turned.
        var acrossOpposites = VecMath.Slerp(V(1, 0, 0), V(-1, 0, 0), 0.5f);
        Assert.Equal(1f, acrossOpposites.Length(), 4);
        Assert.Equal(0f, acrossOpposites.X, 4);
    }

    // Euler (x, y, z) degrees, a vector, where the rotation takes it. The mixed rows pin the Z, X, Y order.
    public static TheoryData<float, float, float, Vector3, Vector3> EulerDirections => new()
    {
        { 0, 90, 0, Vector3.UnitZ, Vector3.UnitX },    // a positive turn about +Y takes +Z toward +X
        { 0, -90, 0, Vector3.UnitZ, -Vector3.UnitX },
        { 90, 0, 0, Vector3.UnitZ, -Vector3.UnitY },   // positive pitch looks down
        { 0, 0, 90, Vector3.UnitX, Vector3.UnitY },
        { 90, 90, 0, Vector3.UnitX, -Vector3.UnitZ },  // X before Y
        { 0, 90, 90, Vector3.UnitX, Vector3.UnitY },   // Z before Y
        { 90, 0, 90, Vector3.UnitX, Vector3.UnitZ },   // Z before X
    };

    [Theory]
    [MemberData(nameof(EulerDirections))]
    public void FromEuler_follows_the_left_handed_convention(float x, float y, float z, Vector3 input, Vector3 expected)
    {
        // Each row isolates one axis or one pair of axes. For (90, 90, 0), X turned first by pitch
        // stays put, then yaw takes it to -Z; the other order would end elsewhere.
        Near(expected, Vector3.Transform(input, VecMath.FromEuler(x, y, z)));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(10, 200, 350)]
    [InlineData(-45, -30, -10)]
    [InlineData(89, 179, 1)]
    [InlineData(90, 30, 20)]   // straight down: only the combined turn survives
    [InlineData(-90, 10, 0)]
    public void ToEuler_round_trips_the_rotation(float x, float y, float z)
    {
        var q = VecMath.FromEuler(x, y, z);
        var euler = VecMath.ToEuler(q);
        // The angles may differ from the input, so they are turned back into a rotation and the
        // rotations are compared.
        var back = VecMath.FromEuler(euler);

        Assert.InRange(euler.X, 0f, 360f);
        Assert.InRange(euler.Y, 0f, 360f);
        Assert.InRange(euler.Z, 0f, 360f);
        // Three axes fix a rotation fully, and this check does not care about the quaternion's
        // sign.
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            Near(Vector3.Transform(axis, q), Vector3.Transform(axis, back));
        // At a pitch of 90 or -90, yaw and roll turn about the same line, so many angle triples
        // give one rotation and the input angles cannot be recovered.
        if (MathF.Abs(x) < 90f)
            Near(V(Wrap(x), Wrap(y), Wrap(z)), euler, 1e-2f);
    }

    /// <summary>
    /// The C# remainder keeps the sign of its left side, so 360 is added before the second
    /// remainder: -45 becomes 315, and 30 goes to 390 and back to 30.
    /// </summary>
    static float Wrap(float degrees) => (degrees % 360f + 360f) % 360f;

    [Fact]
    public void LookRotation_maps_plus_z_to_forward_and_keeps_up()
    {
        var right = VecMath.LookRotation(Vector3.UnitX, Vector3.UnitY);
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, right));
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, right));

        // Forward tilted halfway down matches a pitch of 45, because positive pitch looks down.
        // Comparing where up goes also checks the roll.
        var down = Vector3.Normalize(V(0, -1, 1));
        var pitched = VecMath.LookRotation(down, Vector3.UnitY);
        Near(Vector3.Transform(Vector3.UnitY, VecMath.FromEuler(45, 0, 0)), Vector3.Transform(Vector3.UnitY, pitched));

        // Forward parallel to up leaves the roll undefined, so only the forward direction is
        // checked.
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, VecMath.LookRotation(Vector3.UnitY, Vector3.UnitY)));
        Assert.Equal(Quaternion.Identity, VecMath.LookRotation(Vector3.Zero, Vector3.UnitY));
    }

    [Fact]
    public void Angles_follow_the_turn_direction()
    {
        Assert.Equal(90f, VecMath.Angle(Vector3.UnitZ, Vector3.UnitX), 3);
        Assert.Equal(90f, VecMath.SignedAngle(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), 3);
        // Flipping the axis looks at the same turn from the other side, so the sign flips while
        // the size stays the same.
        Assert.Equal(-90f, VecMath.SignedAngle(Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitY), 3);
        // A zero vector has no direction; the angle is 0 rather than NaN.
        Assert.Equal(0f, VecMath.Angle(Vector3.Zero, Vector3.UnitX));
    }

    [Fact]
    public void Quaternion_blends_take_the_short_arc()
    {
        var quarter = VecMath.FromEuler(0, 90, 0);

        // Twice a quarter turn is a half turn, which takes +Z to -Z.
        Near(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, VecMath.QuatSlerpUnclamped(Quaternion.Identity, quarter, 2f)));
        // Both inputs are the same rotation with opposite signs. A direct blend at 0.5 would
        // cancel to zero, so one of them has to be negated first.
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, VecMath.QuatNlerp(quarter, Quaternion.Negate(quarter), 0.5f)));
        // A factor of 5 is clamped to 1, so the result stops at the quarter turn.
        Near(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, VecMath.QuatNlerp(Quaternion.Identity, quarter, 5f)));
    }

    /// <summary>
    /// Repeat keeps a negative input in range: -0.5 over 2 gives 1.5. PingPong has a period of
    /// twice the length: 5.5 is 1.5 into the second period of 4, and 3 is one past the turn, so it
    /// comes back to 1.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 2f, 1.5f, 1.5f)]
    [InlineData(-0.5f, 2f, 1.5f, 0.5f)]
    [InlineData(3f, 2f, 1f, 1f)]
    public void Repeat_and_PingPong_wrap(float t, float length, float repeat, float pingPong)
    {
        Assert.Equal(repeat, VecMath.Repeat(t, length), 4);
        Assert.Equal(pingPong, VecMath.PingPong(t, length), 4);
    }

    [Fact]
    public void Scalar_helpers_clamp_where_they_say()
    {
        Assert.Equal(10f, VecMath.Lerp(0, 10, 2));
        Assert.Equal(20f, VecMath.LerpUnclamped(0, 10, 2));
        Assert.Equal(0.25f, VecMath.InverseLerp(2, 6, 3));
        // Equal ends would divide by zero; the result is 0 instead.
        Assert.Equal(0f, VecMath.InverseLerp(2, 2, 3));
        Assert.Equal(3f, VecMath.MoveTowards(1, 10, 2));
        // The step of 2 is larger than the 1 that remains, so the move ends on the target and does
        // not pass it.
        Assert.Equal(10f, VecMath.MoveTowards(9, 10, 2));
        Near(V(0, 0, 2), VecMath.MoveTowards(Vector3.Zero, V(0, 0, 5), 2));
        // Adding 1e-7 to 1 gives the next float above 1, so this allows a rounding step while
        // 0.001 counts as a real difference.
        Assert.True(VecMath.Approximately(1f, 1f + 1e-7f));
        Assert.False(VecMath.Approximately(1f, 1.001f));
    }

    [Fact]
    public void SmoothDamp_settles_on_the_target_without_overshoot_or_exceeding_max_speed()
    {
        // The time step is a power of two, so it is exact in a float. The speed cap then allows at
        // most 20 / 64 = 0.3125 per frame.
        const float dt = 1f / 64f, maxSpeed = 20f;
        float value = 0f, velocity = 0f;
        var point = Vector3.Zero;
        var pointVelocity = Vector3.Zero;
        // 256 frames of 1/64 second are 4 seconds, long enough to travel 10 units under the cap
        // and settle.
        for (int frame = 0; frame < 256; frame++)
        {
            // The velocity is carried from one call to the next through the ref argument, so a
            // moving value needs its own variable.
            float next = VecMath.SmoothDamp(value, 10f, ref velocity, 0.3f, dt, maxSpeed);
            // The lower bound is the previous value, so a step backwards fails as well as an
            // overshoot.
            Assert.InRange(next, value, 10f);
            Assert.True(next - value <= maxSpeed * dt + 1e-4f);
            value = next;
            point = VecMath.SmoothDamp(point, V(0, 0, 10), ref pointVelocity, 0.3f, dt, maxSpeed);
            Assert.InRange(point.Z, 0f, 10f);
        }
        Assert.Equal(10f, value, 2);
        Assert.Equal(10f, point.Z, 2);
    }
}
