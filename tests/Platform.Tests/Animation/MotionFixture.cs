using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.Animation;

/// <summary>A small figure (root, "Body" resting at y 1, "ArmL") and graphs of constant poses, so positions show which state and blend are on.</summary>
static class MotionFixture
{
    public static readonly Vector3 BodyRest = new(0, 1, 0);

    /// <summary>Moves each named part by the same offset, whatever the time.</summary>
    public sealed class Shift(Vector3 offset, params string[] parts) : IPoseScript
    {
        public IReadOnlyList<string> Parts => parts;

        public void Sample(in PoseSample at, Span<PoseOffset> offsets)
        {
            for (int i = 0; i < offsets.Length; i++) offsets[i].Position = offset;
        }
    }

    public static MotionState Still(string name, Vector3 offset, params string[] parts) =>
        new(name, new Shift(offset, parts), length: 1f, loop: true);

    public static (HeadlessHost Host, MotionController Controller, SceneObject Figure) Boot(MotionGraph graph)
    {
        var host = new HeadlessHost().Boot();
        var figure = SceneObject.Create("Figure");
        SceneObject.Create("Body", figure.Xform).Xform.LocalPosition = BodyRest;
        SceneObject.Create("ArmL", figure.Xform);
        var controller = figure.Add<MotionController>();
        controller.Graph = graph;
        return (host, controller, figure);
    }

    public static Vector3 PositionOf(SceneObject figure, string part) => figure.Xform.FindChild(part)!.LocalPosition;

    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
