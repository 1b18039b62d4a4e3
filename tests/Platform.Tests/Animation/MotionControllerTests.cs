/*
 * Drives a MotionController frame by frame on a headless host and checks which state is current
 * and where the figure's parts end up. A test builds a MotionGraph, passes it to Boot, which binds
 * it to a small figure, then writes parameters and steps the host, since transitions and poses are
 * worked out during a step. States hold a constant offset from rest, so a part's position shows
 * directly which states are blended and by how much. The host runs 64 frames a second, which the
 * frame counts rely on.
 */
using System.Numerics;
using static Platform.Tests.Animation.MotionFixture;

namespace Platform.Tests.Animation;

[Collection("Host")]
public sealed class MotionControllerTests
{
    /// <summary>Idle and a short non-looping attack that the "Attack" trigger starts and that returns to idle when done.</summary>
    static MotionGraph AttackGraph()
    {
        // Idle is added first and is the state a freshly bound controller plays. No transition
        // reads "Speed"; it is there for tests that write a float or use the wrong setter. The
        // attack reaches normalised time 1 after 0.25 s, which is 16 frames.
        var graph = new MotionGraph();
        graph.AddParam("Attack", MotionParamKind.Trigger);
        graph.AddParam("Speed", MotionParamKind.Float);
        var layer = graph.AddLayer("Base");
        layer.AddState(Still("Idle", Vector3.Zero, "Body"));
        layer.AddState(new MotionState("Attack", new Shift(Vector3.UnitZ, "Body"), length: 0.25f, loop: false));
        layer.AddTransition("Idle", "Attack").When("Attack", MotionTest.IsSet);
        layer.AddTransition("Attack", "Idle").AtExitTime(1f);
        return graph;
    }

    [Fact]
    public void A_trigger_starts_one_transition_and_is_consumed_by_it()
    {
        var (h, motion, figure) = Boot(AttackGraph());
        using var _ = h;
        motion.SetTrigger("Attack");
        // One step both takes the transition and poses the figure. No cross-fade is given, so Body
        // is at the full attack offset at once.
        h.Step();

        Assert.True(motion.IsInState(0, "Attack"));
        // GetBool also reads a trigger, and false here shows that the transition cleared it.
        Assert.False(motion.GetBool("Attack"));
        Near(BodyRest + Vector3.UnitZ, PositionOf(figure, "Body"));

        // Half a second outlasts the 0.25 s attack, so the exit transition has run, and Idle's
        // zero offset puts Body back at rest.
        h.RunFor(0.5);
        Assert.True(motion.IsInState(0, "Idle"));
        Near(BodyRest, PositionOf(figure, "Body"));
    }

    [Fact]
    public void A_trigger_stays_set_until_a_transition_can_take_it_or_it_is_reset()
    {
        var (h, motion, _) = Boot(AttackGraph());
        using var __ = h;
        // Play enters the attack without using the trigger. The only transition out of Attack
        // waits for exit time, so a trigger set now has nothing to take it; 4 frames are 0.0625 s
        // of the 0.25 s state.
        motion.Play(0, "Attack");
        motion.SetTrigger("Attack");
        h.StepFrames(4);
        Assert.True(motion.GetBool("Attack"));

        // Back in idle, the waiting trigger fires the attack again.
        h.RunUntil(() => motion.IsInState(0, "Idle"), 1);
        h.Step();
        Assert.True(motion.IsInState(0, "Attack"));

        h.RunUntil(() => motion.IsInState(0, "Idle"), 1);
        // Set and reset fall between two steps, so the graph is never evaluated with the trigger
        // on.
        motion.SetTrigger("Attack");
        motion.ResetTrigger("Attack");
        h.Step();
        Assert.True(motion.IsInState(0, "Idle"));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    public void An_upper_layer_covers_the_lower_one_by_its_weight(float weight, float bodyRise)
    {
        // Both layers move Body by 1 on x, so a blend keeps x at 1 for every weight while adding
        // the layers would not. At weight 0.5, halfway from (1, 0, 0) to (1, 1, 0) is (1, 0.5, 0).
        // Only the lower layer names ArmL, which therefore keeps its full offset.
        var graph = new MotionGraph();
        graph.AddLayer("Base").AddState(Still("Stand", Vector3.UnitX, "Body", "ArmL"));
        graph.AddLayer("Battle", defaultWeight: 1f).AddState(Still("Guard", new Vector3(1, 1, 0), "Body"));
        var (h, motion, figure) = Boot(graph);
        using var _ = h;
        // Layers are addressed by the order they were added, so 1 is "Battle", and this replaces
        // its default weight of 1.
        motion.SetLayerWeight(1, weight);

        h.Step();

        Near(BodyRest + new Vector3(1, bodyRise, 0), PositionOf(figure, "Body"));
        Near(Vector3.UnitX, PositionOf(figure, "ArmL"));
        Assert.Equal(weight, motion.GetLayerWeight(1));
    }

    [Fact]
    public void A_base_layer_at_weight_0_leaves_the_figure_at_rest()
    {
        var graph = new MotionGraph();
        // With no layer below it, the base layer blends against the rest pose, so weight 0 gives
        // rest rather than the state's offset.
        graph.AddLayer("Base", defaultWeight: 0f).AddState(Still("Stand", Vector3.UnitX, "Body"));
        var (h, _, figure) = Boot(graph);
        using var __ = h;

        h.Step();

        Near(BodyRest, PositionOf(figure, "Body"));
    }

    [Fact]
    public void Halfway_through_a_cross_fade_the_pose_is_halfway_and_parts_only_the_old_state_moved_return_halfway()
    {
        var graph = new MotionGraph();
        graph.AddParam("Go", MotionParamKind.Bool);
        var layer = graph.AddLayer("Base");
        layer.AddState(Still("A", Vector3.UnitX, "Body", "ArmL"));
        layer.AddState(Still("B", Vector3.UnitZ, "Body"));
        layer.AddTransition("A", "B", crossFade: 0.5f).When("Go", MotionTest.IsTrue);
        var (h, motion, figure) = Boot(graph);
        using var _ = h;
        motion.SetBool("Go", true);
        // This step starts the fade at its beginning; the next 0.25 s are then exactly half of the
        // 0.5 s cross-fade.
        h.Step();

        h.RunFor(0.25);
        // Body is named by both states and lies midway between (1, 0, 0) and (0, 0, 1). ArmL is
        // named only by A, so it fades from (1, 0, 0) towards its rest at the origin and is at x
        // 0.5.
        Near(BodyRest + new Vector3(0.5f, 0, 0.5f), PositionOf(figure, "Body"));
        Near(new Vector3(0.5f, 0, 0), PositionOf(figure, "ArmL"));

        h.RunFor(0.25);
        Near(BodyRest + Vector3.UnitZ, PositionOf(figure, "Body"));
        Assert.True(motion.IsInState(0, "B"));
    }

    [Fact]
    public void Parts_no_current_pose_names_are_left_to_code()
    {
        var graph = new MotionGraph();
        graph.AddParam("Go", MotionParamKind.Bool);
        var layer = graph.AddLayer("Base");
        layer.AddState(Still("A", Vector3.UnitX, "ArmL"));
        layer.AddState(Still("B", Vector3.UnitZ, "Body"));
        layer.AddTransition("A", "B").When("Go", MotionTest.IsTrue);
        var (h, motion, figure) = Boot(graph);
        using var _ = h;
        // A has to pose ArmL once first, so that the test covers a part the controller used to
        // move and not one it never touched.
        h.Step();
        motion.SetBool("Go", true);
        h.Step();

        // After the switch only B is current, and it names just Body. A controller that still
        // wrote ArmL would overwrite this position within the next three steps.
        figure.Xform.FindChild("ArmL")!.LocalPosition = new Vector3(0, 5, 0);
        h.StepFrames(3);

        Near(new Vector3(0, 5, 0), PositionOf(figure, "ArmL"));
    }

    [Theory]
    [InlineData(1f, 32)]  // exit time 0.5 of a 1 s state
    [InlineData(2f, 16)]  // the state's speed parameter doubles its pace
    public void An_exit_time_transition_waits_for_the_normalised_time(float rate, int framesToExit)
    {
        // At 64 frames a second, normalised time 0.5 of a 1 s state is reached after 32 frames at
        // rate 1 and after 16 at rate 2.
        var graph = new MotionGraph();
        graph.AddParam("Rate", MotionParamKind.Float, 1f);
        var layer = graph.AddLayer("Base");
        layer.AddState(new MotionState("Wave", new Shift(Vector3.UnitX, "ArmL"), length: 1f, loop: false) { SpeedParam = "Rate" });
        layer.AddState(Still("Rest", Vector3.Zero, "ArmL"));
        layer.AddTransition("Wave", "Rest").AtExitTime(0.5f);
        var (h, motion, _) = Boot(graph);
        using var __ = h;
        motion.SetFloat("Rate", rate);

        h.StepFrames(framesToExit - 1);
        Assert.True(motion.IsInState(0, "Wave"));
        // StateTime includes the rate: 31 / 64 × 1 is 0.484 and 15 / 64 × 2 is 0.469, both just
        // under the exit time of 0.5. The next step reaches it.
        Assert.Equal((framesToExit - 1) / 64f * rate, motion.StateTime(0), 5);

        h.Step();
        Assert.True(motion.IsInState(0, "Rest"));
    }

    [Fact]
    public void A_controller_that_is_not_live_freezes_and_keeps_parameter_writes()
    {
        var (h, motion, figure) = Boot(AttackGraph());
        using var _ = h;
        h.Step();
        // A disabled controller doesn't evaluate its graph, but its setters still store values.
        // The trigger therefore waits through the half second and fires on the first step after
        // enabling.
        motion.Enabled = false;
        motion.SetTrigger("Attack");
        motion.SetFloat("Speed", 2f);
        h.RunFor(0.5);

        Assert.True(motion.IsInState(0, "Idle"));
        Near(BodyRest, PositionOf(figure, "Body"));
        Assert.True(motion.GetBool("Attack"));

        motion.Enabled = true;
        h.Step();
        Assert.True(motion.IsInState(0, "Attack"));
        // Written by name and read by id, so both ways must reach the same parameter.
        Assert.Equal(2f, motion.GetFloat(MotionController.ParamId("Speed")));
    }

    [Fact]
    public void An_unknown_parameter_or_one_of_another_kind_warns_once_per_name_and_changes_nothing()
    {
        var (h, motion, _) = Boot(AttackGraph());
        using var _ = h;

        // Nine refused writes make two warnings: both "Jump" calls share one unknown name, and
        // "Speed" is a float written as an int. The repeats add none.
        for (int i = 0; i < 3; i++)
        {
            motion.SetFloat("Jump", 1f);
            motion.SetTrigger("Jump");
            motion.SetInt("Speed", 4);
        }
        h.Step();

        Assert.Equal(2, h.Log.Count(LogKind.Warning));
        Assert.Equal(0f, motion.GetFloat("Speed"));
        Assert.True(motion.IsInState(0, "Idle"));
    }

    [Fact]
    public void A_transition_to_a_missing_state_is_reported_and_never_fires()
    {
        var graph = AttackGraph();
        // One transition has an undeclared target and the other an undeclared parameter. Each
        // gives one error when Boot binds the graph, before any step, and the sound Idle to Attack
        // transition on the same trigger must go on working.
        graph.Layers[0].AddTransition("Idle", "Fly").When("Attack", MotionTest.IsSet);
        graph.Layers[0].AddTransition("Idle", "Attack").When("Missing", MotionTest.IsSet);
        var (h, motion, _) = Boot(graph);
        using var _ = h;

        Assert.Equal(2, h.Log.Count(LogKind.Error));
        motion.SetTrigger("Attack");
        h.Step();
        Assert.True(motion.IsInState(0, "Attack"));
    }

    [Fact]
    public void Binding_a_graph_to_a_clone_shares_the_graph_and_captures_the_clones_rest()
    {
        var (h, motion, figure) = Boot(AttackGraph());
        using var _ = h;
        // The first controller captured Body's rest at (0, 1, 0) when it was bound, so moving the
        // part now changes only what the clone will capture.
        figure.Xform.FindChild("Body")!.LocalPosition = new Vector3(0, 2, 0);
        var copy = Scenes.Clone(figure);
        var copied = copy.Get<MotionController>()!;
        // Parameter values belong to a controller although the graph is shared, so only the copy
        // attacks.
        copied.SetTrigger("Attack");

        h.Step();

        Assert.Same(motion.Graph, copied.Graph);
        // The clone's attack adds (0, 0, 1) to its own rest of (0, 2, 0). The first figure stays
        // in Idle, whose zero offset on the older rest undoes the move made above.
        Near(new Vector3(0, 2, 1), PositionOf(copy, "Body"));
        Near(BodyRest, PositionOf(figure, "Body"));
    }

    [Fact]
    public void A_plain_part_name_finds_the_part_deeper_in_the_figure()
    {
        var graph = new MotionGraph();
        graph.AddLayer("Base").AddState(Still("Wave", Vector3.UnitX, "Hand"));
        var (h, motion, figure) = Boot(graph);
        using var _ = h;
        // Hand is made after Boot has bound the graph, and under Body, so it is not a direct child
        // of the root.
        var hand = SceneObject.Create("Hand", figure.Xform.FindChild("Body")).Xform;

        // Parts are found when a graph binds.
        motion.Graph = null;
        // Assigning the graph again after null binds it anew, and this time the search finds Hand.
        motion.Graph = graph;
        h.Step();

        Near(Vector3.UnitX, hand.LocalPosition);
    }

    /// <summary>Throws on its first sample, then moves its parts like <see cref="Shift"/>.</summary>
    sealed class ThrowsOnce(params string[] parts) : IPoseScript
    {
        bool thrown;

        public IReadOnlyList<string> Parts => parts;

        public void Sample(in PoseSample at, Span<PoseOffset> offsets)
        {
            // The offset is written before the throw, so the failing sample leaves a part-filled
            // result behind, and later samples return the same offset normally.
            offsets[0].Position = Vector3.UnitX;
            if (thrown) return;
            thrown = true;
            throw new InvalidOperationException("broken pose");
        }
    }

    [Fact]
    public void A_pose_script_that_throws_mid_fade_is_logged_and_the_figure_poses_again()
    {
        var graph = new MotionGraph();
        graph.AddParam("Go", MotionParamKind.Bool);
        var layer = graph.AddLayer("Base");
        layer.AddState(Still("Stand", Vector3.UnitZ, "Body"));
        layer.AddState(new MotionState("Odd", new ThrowsOnce("Body")));
        layer.AddTransition("Stand", "Odd", crossFade: 0.25f).When("Go", MotionTest.IsTrue);
        var (h, motion, figure) = Boot(graph);
        using var _ = h;
        motion.SetBool("Go", true);

        // The first step of the fade samples "Odd" and hits the throw, which must end up in the
        // log and not escape from Step.
        h.Step();
        Assert.Equal(1, h.Log.Count(LogKind.Exception));

        // Half a second outlasts the 0.25 s fade, so Body must now be wholly at the offset of the
        // script that failed once.
        h.RunFor(0.5);
        Near(BodyRest + Vector3.UnitX, PositionOf(figure, "Body"));
    }
}
