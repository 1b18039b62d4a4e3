using System.Numerics;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class XformTests
{
    const float Tolerance = 1e-4f;

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    /// <summary>The same turn, whichever sign the quaternion has.</summary>
    static void SameTurn(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1 - Tolerance, $"expected {expected}, got {actual}");

    static SceneObject TurnedScaledParent()
    {
        var parent = SceneObject.Create("Parent");
        parent.Xform.LocalPosition = new Vector3(1, 2, 3);
        parent.Xform.LocalEuler = new Vector3(0, 90, 0);
        parent.Xform.LocalScale = new Vector3(2, 2, 2);
        return parent;
    }

    [Fact]
    public void SetParent_without_keepWorld_keeps_the_local_values()
    {
        using var h = Journal.Boot();
        var parent = TurnedScaledParent();
        var child = SceneObject.Create("Child");
        child.Xform.LocalPosition = new Vector3(4, 0, 0);
        child.Xform.LocalEuler = new Vector3(0, 0, 30);

        child.Xform.SetParent(parent.Xform, keepWorld: false);

        Assert.Equal(new Vector3(4, 0, 0), child.Xform.LocalPosition);
        Assert.Equal(Vector3.One, child.Xform.LocalScale);
        // Local +X: scaled by 2, turned onto world -Z by the parent's 90° about +Y, then moved.
        Near(new Vector3(1, 2, -5), child.Xform.Position);
        Near(new Vector3(2, 2, 2), child.Xform.LossyScale);
        SameTurn(VecMath.FromEuler(0, 90, 30), child.Xform.Rotation);
    }

    [Fact]
    public void SetParent_with_keepWorld_keeps_the_world_pose()
    {
        using var h = Journal.Boot();
        var parent = TurnedScaledParent();
        var child = SceneObject.Create("Child");
        child.Xform.LocalPosition = new Vector3(4, 0, 0);
        child.Xform.LocalEuler = new Vector3(0, 0, 30);
        var rotation = child.Xform.Rotation;

        child.Xform.SetParent(parent.Xform, keepWorld: true);

        Near(new Vector3(4, 0, 0), child.Xform.Position);
        SameTurn(rotation, child.Xform.Rotation);
        Near(Vector3.One, child.Xform.LossyScale);
        Near(new Vector3(0.5f, 0.5f, 0.5f), child.Xform.LocalScale);

        child.Xform.SetParent(null, keepWorld: true);
        Near(new Vector3(4, 0, 0), child.Xform.Position);
        Near(Vector3.One, child.Xform.LocalScale);
        Assert.True(child.IsLive);
    }

    [Fact]
    public void LookAt_straight_up_falls_back_to_world_forward_as_up_and_a_zero_distance_changes_nothing()
    {
        using var h = Journal.Boot();
        var eye = SceneObject.Create("Eye");
        eye.Xform.LocalPosition = new Vector3(0, 1, 0);

        eye.Xform.LookAt(new Vector3(0, 6, 0), Vector3.UnitY);

        Near(Vector3.UnitY, eye.Xform.Forward);
        Near(Vector3.UnitZ, eye.Xform.Up);

        eye.Xform.LocalEuler = new Vector3(0, 45, 0);
        var before = eye.Xform.Rotation;
        eye.Xform.LookAt(eye.Xform.Position, Vector3.UnitY);
        Assert.Equal(before, eye.Xform.Rotation);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(80, 200, 350)]
    [InlineData(300, 45, 10)]
    [InlineData(0, 0, 0)]
    [InlineData(90, 30, 0)]
    public void Euler_angles_round_trip_through_the_rotation(float x, float y, float z)
    {
        using var h = Journal.Boot();
        var o = SceneObject.Create("O");

        o.Xform.LocalEuler = new Vector3(x, y, z);
        var read = o.Xform.LocalEuler;
        o.Xform.LocalEuler = read;

        SameTurn(VecMath.FromEuler(x, y, z), o.Xform.LocalRotation);
        Assert.All(new[] { read.X, read.Y, read.Z }, a => Assert.InRange(a, 0f, 360f));
    }

    [Theory]
    // Z, then X, then Y: pitching +Z down onto -Y first leaves it there under the yaw.
    [InlineData(90, 90, 0, 0, 0, 1, 0, -1, 0)]
    // Rolling +X onto +Y first leaves it there under the yaw.
    [InlineData(0, 90, 90, 1, 0, 0, 0, 1, 0)]
    // A positive turn about +Y takes +Z toward +X.
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    public void Euler_angles_apply_Z_then_X_then_Y(float x, float y, float z,
        float vx, float vy, float vz, float ex, float ey, float ez)
    {
        using var h = Journal.Boot();
        var o = SceneObject.Create("O");
        o.Xform.Euler = new Vector3(x, y, z);

        Near(new Vector3(ex, ey, ez), o.Xform.TransformDirection(new Vector3(vx, vy, vz)));
    }

    sealed class Marker : Trait;

    [NeedsRect, Needs(typeof(Marker))]
    sealed class RectUser : Trait;

    [Fact]
    public void A_rect_needing_trait_upgrades_a_plain_root_in_place_and_adds_what_it_needs_first()
    {
        using var h = Journal.Boot();
        SceneObject.Create("Before");
        var o = SceneObject.Create("Panel");
        o.Xform.LocalPosition = new Vector3(3, 4, 5);
        var child = SceneObject.Create("Child", o.Xform);

        var user = o.Add<RectUser>();

        var rect = Assert.IsType<RectXform>(o.Xform);
        Assert.Equal(new Vector3(3, 4, 5), rect.LocalPosition);
        Assert.Same(rect, child.Xform.Parent);
        Assert.Same(child.Xform, rect.GetChild(0));
        Assert.Equal(1, rect.SiblingIndex);
        Assert.Contains(rect, SceneRegistry.Roots);
        Assert.IsType<Marker>(o.Traits[0]);
        Assert.Same(user, o.Traits[1]);
    }

    [Theory]
    [InlineData(RectAxis.Horizontal, 300f, 100f, 0f)]
    [InlineData(RectAxis.Horizontal, 50f, -150f, 0f)]
    [InlineData(RectAxis.Vertical, 80f, 10f, -120f)]
    public void SetSizeAlongAxis_under_stretched_anchors_sets_the_size_and_keeps_the_anchors(
        RectAxis axis, float size, float deltaX, float deltaY)
    {
        using var h = Journal.Boot();
        var panel = SceneObject.Create("Panel", rect: true);
        var panelRect = (RectXform)panel.Xform;
        panelRect.SizeDelta = new Vector2(400, 200);
        var bar = SceneObject.Create("Bar", panel.Xform, rect: true);
        var rect = (RectXform)bar.Xform;
        rect.AnchorMin = new Vector2(0.25f, 0f);
        rect.AnchorMax = new Vector2(0.75f, 1f);
        rect.SizeDelta = new Vector2(10, 0);

        rect.SetSizeAlongAxis(axis, size);

        Assert.Equal(new Vector2(deltaX, deltaY), rect.SizeDelta);
        Assert.Equal(size, axis == RectAxis.Horizontal ? rect.Width : rect.Height);
        Assert.Equal(new Vector2(0.25f, 0f), rect.AnchorMin);
        Assert.Equal(new Vector2(0.75f, 1f), rect.AnchorMax);

        panelRect.SizeDelta = new Vector2(800, 400);
        Assert.Equal(axis == RectAxis.Horizontal ? 400 + deltaX : 400 + deltaY,
            axis == RectAxis.Horizontal ? rect.Width : rect.Height);
    }
}
