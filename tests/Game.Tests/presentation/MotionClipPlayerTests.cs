/*
 * Checks the clip player and the two components that drive it, one playing clips by id and one
 * playing them in sequence. They share a figure with a real motion graph, so the tests see actual
 * states and body movement. The three one-shot clips last a quarter second, or 16 frames, and the
 * timings in the tests are built on that.
 */
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class MotionClipPlayerTests
{
    /// <summary>A figure whose graph has a looping idle and three one-shot clips of a quarter second, played through a real clip player.</summary>
    static MotionClipPlayer Figure()
    {
        var figure = SceneObject.Create("figure");
        // The child carries the name the test later looks up to see the hop move the body.
        SceneObject.Create(PoseKit.Body, figure.Xform);
        var graph = new MotionGraph();
        var layer = graph.AddLayer("Base");
        // The idle state goes in first, and it is the one the layer returns to when the player
        // stops.
        layer.AddState(new MotionState("idle", PoseKit.IdleBob(), length: 2f, loop: true));
        layer.AddState(new MotionState("hop", PoseKit.Hop(), length: 0.25f, loop: false));
        layer.AddState(new MotionState("spin", PoseKit.Spin(), length: 0.25f, loop: false));
        layer.AddState(new MotionState("squash", PoseKit.Squash(), length: 0.25f, loop: false));
        // The controller has its graph before the clip player is added beside it.
        figure.Add<MotionController>().Graph = graph;
        return figure.Add<MotionClipPlayer>();
    }

    [Fact]
    public void A_simple_animation_plays_a_clip_of_the_controller_until_its_length_has_run()
    {
        using var h = new HeadlessHost().Boot();
        var player = Figure();
        var anim = player.Owner.Add<SimpleAnimation>();
        anim.target = player;
        anim.animations.Add(new SimpleAnimation.AnimationData { name = "hop", id = 7 });
        var body = player.Xform.FindChild(PoseKit.Body)!;

        // The id 7 is looked up in the animation list and leads to the clip named hop.
        var state = anim.PlayById(7, false);
        // Half of the 0.25 s clip, when the hop is well off the ground; the next 0.25 s takes it
        // past its end, so playing turns false.
        h.RunFor(0.125);

        Assert.Equal(0.25f, state!.Length);
        Assert.True(player.controller!.IsInState(0, "hop"));
        Assert.True(player.IsPlaying);
        Assert.True(body.LocalPosition.Y > 0.2f);

        h.RunFor(0.25);
        Assert.False(player.IsPlaying);
        // An unknown clip name gives null and does not throw.
        Assert.Null(player.GetState("fly"));
    }

    [Fact]
    public void A_sequence_on_the_controller_plays_each_clip_after_the_last_one_ends()
    {
        using var h = new HeadlessHost().Boot();
        var player = Figure();
        var sequence = player.Owner.Add<SequentialAnimation>();
        sequence.target = player;
        foreach (var name in new[] { "hop", "spin", "squash" }) sequence.animations.Add(new SequentialAnimation.AnimationData { name = name });
        player.Play("hop");
        var seen = new System.Collections.Generic.List<string>();

        // 64 frames are one second, enough for the three clips of 0.25 s and for the sequence to
        // wrap round to the first one.
        for (int i = 0; i < 64; i++)
        {
            h.Step();
            // Until the sequence has started a clip of its own there is no current state, and the
            // hop played by hand stands in for it. Only changes are noted, so a clip lasting many
            // frames gives one entry.
            var current = sequence.currState?.Name ?? "hop";
            if (seen.Count == 0 || seen[^1] != current) seen.Add(current);
        }

        Assert.Equal(new[] { "hop", "spin", "squash", "hop" }, seen);
    }

    [Fact]
    public void Stopping_returns_the_layer_to_its_default_clip_and_ends_playing()
    {
        using var h = new HeadlessHost().Boot();
        var player = Figure();
        player.Play("spin");
        h.Step();

        player.Rewind();
        player.Stop();
        // The layer is checked after one more frame, once the controller has had a step to settle
        // in its default state.
        h.Step();

        Assert.False(player.IsPlaying);
        Assert.True(player.controller!.IsInState(0, "idle"));
    }
}
