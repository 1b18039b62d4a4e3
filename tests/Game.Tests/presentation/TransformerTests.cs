/*
 * Checks tweens of position and scale, either to a pose set on the widget itself
 * (SimpleTransformer) or to that of a marker (TransformerAgent with TransformerState). Play only
 * starts a tween; the pose changes as the host steps frames, and a tween lasts a second. An agent
 * finds its marker by the name of the marker's object, which need not be its child.
 */
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark.Widgets;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class TransformerTests
{
    const float Tolerance = 1e-4f;

    [Fact]
    public void Play_eases_to_the_authored_pose_in_a_second_and_return_goes_back_to_the_start_pose()
    {
        using var h = new HeadlessHost().Boot();
        var t = Make<SimpleTransformer>(s =>
        {
            s.Xform.LocalPosition = new Vector3(1, 0, 0);
            s.targetLocalPosition = new Vector3(3, 0, 0);
            s.targetLocalScale = new Vector3(2);
        });
        h.Step();

        t.Play();
        h.RunFor(0.5);
        // Halfway in time is halfway from 1 to 3. At 0.75 s an even pace would give exactly 2.5,
        // so the next check shows that the curve eases.
        Assert.Equal(2f, t.Xform.LocalPosition.X, Tolerance);
        h.RunFor(0.25);
        Assert.True(t.Xform.LocalPosition.X > 2.5f);
        // Brings the total to 1.02 s, just past the end, where the target must be hit exactly and
        // the widget switches itself off.
        h.RunFor(0.27);
        Assert.Equal(new Vector3(3, 0, 0), t.Xform.LocalPosition);
        Assert.Equal(new Vector3(2), t.Xform.LocalScale);
        Assert.False(t.Enabled);

        t.Return();
        h.RunFor(1.02);
        Assert.Equal(new Vector3(1, 0, 0), t.Xform.LocalPosition);
        Assert.Equal(Vector3.One, t.Xform.LocalScale);
    }

    [Fact]
    public void Playing_a_marker_again_mid_tween_starts_from_the_current_pose_with_the_whole_curve()
    {
        using var h = new HeadlessHost().Boot();
        var marker = SceneObject.Create("open").Add<TransformerState>();
        // A linear curve makes the pose at half time easy to work out.
        marker.easingCurve = KeyCurve.Linear(0, 0, 1, 1);
        marker.Xform.LocalPosition = new Vector3(4, 0, 0);
        var agent = Make<TransformerAgent>();
        h.Step();

        agent.Play("open");
        h.RunFor(0.5);
        agent.Play("open");
        h.RunFor(0.5);

        // The first half second leads from 0 to 2. The second Play starts there with 2 left and a
        // full second to go, so half a second adds 1 and gives 3; carrying on with the first tween
        // would give 4.
        Assert.Equal(2f + 0.5f * 2f, agent.Xform.LocalPosition.X, Tolerance);
    }

    [Fact]
    public void A_marker_in_world_space_hands_its_world_scale_to_the_agent()
    {
        using var h = new HeadlessHost().Boot();
        var parent = SceneObject.Create("parent");
        parent.Xform.LocalScale = new Vector3(2);
        var marker = SceneObject.Create("far", parent.Xform).Add<TransformerState>();
        marker.space = Space.World;
        marker.Xform.LocalScale = new Vector3(1.5f);
        marker.Xform.Position = new Vector3(0, 5, 0);
        var agent = Make<TransformerAgent>();
        h.Step();

        agent.Play("far");
        h.RunFor(1.05);

        Assert.Equal(new Vector3(0, 5, 0), agent.Xform.Position);
        // The parent's 2 times the marker's 1.5 makes a world scale of 3, which the agent takes as
        // its local scale.
        Assert.Equal(new Vector3(3), agent.Xform.LocalScale);
    }

    [Theory]
    [InlineData("an unknown marker")]
    [InlineData("a disabled marker")]
    [InlineData("a curve without keys")]
    public void Nothing_moves_for(string what)
    {
        using var h = new HeadlessHost().Boot();
        var marker = SceneObject.Create("spot").Add<TransformerState>();
        marker.Xform.LocalPosition = new Vector3(4, 0, 0);
        if (what == "a disabled marker") marker.Enabled = false;
        if (what == "a curve without keys") marker.easingCurve = new KeyCurve();
        var agent = Make<TransformerAgent>();
        h.Step();

        agent.Play(what == "an unknown marker" ? "elsewhere" : "spot");
        // Longer than a whole tween, so a late start would show as well.
        h.RunFor(1.5);

        Assert.Equal(Vector3.Zero, agent.Xform.LocalPosition);
    }
}
