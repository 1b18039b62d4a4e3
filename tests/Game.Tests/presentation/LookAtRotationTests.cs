/*
 * Checks the transform components that look at a target or turn over time, by comparing the pose
 * after a set number of frames with one worked out by hand. The frames are 1/64 s long, so 64 of
 * them make one second and speeds in degrees per second can be read off directly. Directions and
 * angles are compared within a tolerance, because they come out of rotation maths.
 */
using System.Numerics;
using Halvane.Core.CU.Components.Transforms;
using Platform;
using Platform.Testing;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class LookAtRotationTests
{
    const float Tolerance = 1e-3f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_look_at_without_its_y_axis_stays_upright(bool followY)
    {
        using var h = new HeadlessHost().Boot();
        var target = SceneObject.Create("target");
        // Seen from the origin, the target lies up at a normalised Y of about 0.58, well over the
        // 0.1 limit below. With the y axis off, the direction flattens to about (0.71, 0, 0.71).
        target.Xform.Position = new Vector3(5, 5, 5);
        var look = Make<CU_Transform_LookAt>(l => { l.m_target = target.Xform; l.m_y = followY; });

        h.Step();

        var forward = look.Xform.Forward;
        Assert.Equal(followY, forward.Y > 0.1f);
        if (!followY) Assert.Equal(Vector3.Normalize(new Vector3(5, 0, 5)), forward, new Vector3Near(Tolerance));
    }

    [Fact]
    public void Looking_at_the_main_camera_takes_the_first_camera_that_appears()
    {
        using var h = new HeadlessHost().Boot();
        var look = Make<CU_LookAtMainCamera>();
        // A frame without any camera comes first, so the component has to get through it and still
        // pick up the camera made afterwards.
        h.Step();
        Camera();

        h.Step();

        Assert.Equal(new Vector3(0, 0, -1), look.Xform.Forward, new Vector3Near(Tolerance));
    }

    [Fact]
    public void A_default_rotator_turns_ten_degrees_a_second_about_its_own_z()
    {
        using var h = new HeadlessHost().Boot();
        var spin = Make<CU_Transform_Rotate>(r => r.Xform.LocalRotation = VecMath.FromEuler(90, 0, 0));

        h.StepFrames(64);

        // Multiplying on the right applies the ten degrees in the object's own frame, after the 90
        // degree tilt. The other order would turn it about the world's z.
        var expected = VecMath.FromEuler(90, 0, 0) * VecMath.FromEuler(0, 0, 10);
        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // 0.99999 allows about half a degree of difference.
        Assert.True(System.Math.Abs(Quaternion.Dot(expected, spin.Xform.LocalRotation)) > 0.99999f);
    }

    [Fact]
    public void A_rotator_with_a_pivot_orbits_it()
    {
        using var h = new HeadlessHost().Boot();
        var pivot = SceneObject.Create("pivot");
        var moon = Make<CU_Transform_Rotate>(r =>
        {
            r.Xform.Position = new Vector3(1, 0, 0);
            r.m_pivot = pivot.Xform;
            // A quarter turn about y in one second carries (1, 0, 0) to (0, 0, -1), while the
            // object's own rotation stays as it was because self-rotation is off.
            r.m_speed = new Vector3(0, 90, 0);
            r.m_rotateItself = false;
        });

        h.StepFrames(64);

        Assert.Equal(new Vector3(0, 0, -1), moon.Xform.Position, new Vector3Near(Tolerance));
        Assert.Equal(Quaternion.Identity, moon.Xform.LocalRotation);
    }

    [Fact]
    public void A_default_curve_rotation_swings_z_between_minus_one_and_one_degree_and_leaves_x_and_y_at_zero()
    {
        using var h = new HeadlessHost().Boot();
        var swing = Make<CU_Transform_CurveRotation>();

        // Started in the first frame, so the curve reaches its end a frame after one second.
        h.StepFrames(65);

        var angles = VecMath.ToEuler(swing.Xform.LocalRotation);
        Assert.Equal(0f, angles.X, Tolerance);
        Assert.Equal(0f, angles.Y, Tolerance);
        Assert.Equal(1f, angles.Z, Tolerance);
        Assert.True(swing.m_updateRotationAtUpdate);
    }

    [Fact]
    public void An_inactive_component_does_nothing_until_started()
    {
        using var h = new HeadlessHost().Boot();
        var swing = Make<CU_Transform_CurveRotation>(c => c.m_isActive = false);
        h.StepFrames(32);
        Assert.Equal(Quaternion.Identity, swing.Xform.LocalRotation);

        // Started between frames, so the very next step already counts and 64 frames reach the end
        // of the curve, where a start inside the first frame takes 65.
        swing.StartTranslate();
        h.StepFrames(64);

        Assert.Equal(1f, VecMath.ToEuler(swing.Xform.LocalRotation).Z, Tolerance);
    }
}
