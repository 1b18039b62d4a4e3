/*
 * Plays the PoseKit scripts on figures that have only chosen parts and compares a part's local
 * matrix or angles with its rest. Figure builds the host, the parts and a one-state graph around a
 * script; the tests then run the host for a while and look at the result. Scripts and ByName work
 * as a pair: the table supplies names as test data and ByName turns each into a script.
 */
using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.Animation;

[Collection("Host")]
public sealed class PoseKitTests
{
    /// <summary>
    /// Pairs each script with one part it must visibly move; that part is the only one its figure
    /// gets.
    /// </summary>
    public static TheoryData<string, string> Scripts => new()
    {
        { nameof(PoseKit.IdleBob), PoseKit.Body },
        { nameof(PoseKit.Lunge), PoseKit.Body },
        { nameof(PoseKit.Spin), PoseKit.Body },
        { nameof(PoseKit.Squash), PoseKit.Body },
        { nameof(PoseKit.Hop), PoseKit.Body },
        { nameof(PoseKit.LieDown), PoseKit.Body },
        { nameof(PoseKit.Point), PoseKit.ArmR },
        { nameof(PoseKit.GiveItem), PoseKit.ArmR },
    };

    /// <summary>
    /// An unmatched name yields GiveItem, so a name added to Scripts needs its own arm here or the
    /// test would run the wrong script.
    /// </summary>
    static IPoseScript ByName(string name) => name switch
    {
        nameof(PoseKit.IdleBob) => PoseKit.IdleBob(),
        nameof(PoseKit.Lunge) => PoseKit.Lunge(),
        nameof(PoseKit.Spin) => PoseKit.Spin(),
        nameof(PoseKit.Squash) => PoseKit.Squash(),
        nameof(PoseKit.Hop) => PoseKit.Hop(),
        nameof(PoseKit.LieDown) => PoseKit.LieDown(),
        nameof(PoseKit.Point) => PoseKit.Point(),
        _ => PoseKit.GiveItem(),
    };

    /// <summary>A figure with only the given parts, playing one script over a 2 s loop.</summary>
    static (HeadlessHost, MotionController, SceneObject) Figure(IPoseScript pose, params string[] parts)
    {
        var host = new HeadlessHost().Boot();
        var figure = SceneObject.Create("Figure");
        // The parts must exist before the graph is assigned below, because binding is when they
        // are looked up.
        foreach (var part in parts) SceneObject.Create(part, figure.Xform).Xform.LocalPosition = Vector3.UnitY;
        var graph = new MotionGraph();
        // Declared for every script, though only the locomotion test writes it; it starts at 0.
        graph.AddParam("Speed", MotionParamKind.Float);
        graph.AddLayer("Base").AddState(new MotionState("Pose", pose, length: 2f, loop: true));
        var controller = figure.Add<MotionController>();
        controller.Graph = graph;
        return (host, controller, figure);
    }

    static Matrix4x4 LocalOf(SceneObject figure, string part) => figure.Xform.FindChild(part)!.LocalMatrix;

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Each_script_moves_its_part_and_skips_the_parts_a_figure_lacks(string script, string part)
    {
        var (h, _, figure) = Figure(ByName(script), part);
        using var _ = h;
        // Read before the first step, while the part is still unposed.
        var rest = LocalOf(figure, part);

        h.RunFor(0.5);

        Assert.NotEqual(rest, LocalOf(figure, part));
        // The figure lacks whatever other parts the script names, and a script failing over them
        // would be logged as an exception.
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void Locomotion_swings_the_legs_only_while_the_speed_parameter_is_up()
    {
        var (h, motion, figure) = Figure(PoseKit.Locomotion(), PoseKit.Body, PoseKit.LegL, PoseKit.LegR);
        using var _ = h;
        var rest = LocalOf(figure, PoseKit.LegL);

        h.RunFor(0.1);
        // Speed is still 0, so the leg must match its rest exactly, not just nearly.
        Assert.Equal(rest, LocalOf(figure, PoseKit.LegL));

        motion.SetFloat("Speed", 1.5f);
        h.RunFor(0.1);
        // A backward turn reads as an angle above 180, for example -20 degrees as 340, so the two
        // checks together say that the legs swing in opposite directions.
        var left = figure.Xform.FindChild(PoseKit.LegL)!.LocalEuler;
        var right = figure.Xform.FindChild(PoseKit.LegR)!.LocalEuler;
        Assert.True(left.X > 1f && left.X < 180f, $"left leg at {left.X}");
        Assert.True(right.X > 180f, $"right leg at {right.X}");
    }
}
