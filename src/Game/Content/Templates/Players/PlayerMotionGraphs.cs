using Platform;

namespace Critterholm;

/// <summary>
/// The player's own motion graphs (the body plays the trainers'): the first-person hands, raised
/// by "Show" and making the hand gestures, and the camera and follow points, which only carry
/// "Speed". Built once and shared, since poses hold no state.
/// </summary>
public static class PlayerMotionGraphs
{
    static MotionGraph? hands, followPoint;

    public static MotionGraph Hands => hands ??= BuildHands();

    public static MotionGraph FollowPoint => followPoint ??= BuildFollowPoint();

    static MotionGraph BuildHands()
    {
        var graph = new MotionGraph();
        graph.AddParam("Speed", MotionParamKind.Float);
        graph.AddParam("Show", MotionParamKind.Bool);
        var layer = graph.AddLayer("Base");
        layer.AddState(new MotionState("Hidden", PoseKit.LieDown(0.4f), length: 0.3f, loop: false));
        layer.AddState(new MotionState("Shown", PoseKit.IdleBob(0.01f), length: 2f));
        layer.DefaultState = "Hidden";
        layer.AddTransition("Hidden", "Shown", 0.2f).When("Show", MotionTest.IsTrue);
        layer.AddTransition("Shown", "Hidden", 0.2f).When("Show", MotionTest.IsFalse);
        OneShot(graph, layer, "DropItem", PoseKit.GiveItem(), 0.6f);
        OneShot(graph, layer, "Pointing", PoseKit.Point(), 0.8f);
        OneShot(graph, layer, "Evolve", PoseKit.Hop(0.1f), 0.8f);
        OneShot(graph, layer, "GoOut", PoseKit.GiveItem(), 0.5f);
        OneShot(graph, layer, "BattleRequest", PoseKit.Point(), 0.8f);
        OneShot(graph, layer, "Win", PoseKit.Hop(0.1f), 0.8f);
        OneShot(graph, layer, "Attack", PoseKit.Lunge(0.1f), 0.4f);
        OneShot(graph, layer, "SpecialAttack", PoseKit.Lunge(0.2f), 0.5f);
        return graph;
    }

    static MotionGraph BuildFollowPoint()
    {
        var graph = new MotionGraph();
        graph.AddParam("Speed", MotionParamKind.Float);
        return graph;
    }

    /// <summary>A gesture named after its trigger, from any state, back to the raised hands when it ends.</summary>
    static void OneShot(MotionGraph graph, MotionLayer layer, string trigger, IPoseScript pose, float seconds)
    {
        graph.AddParam(trigger, MotionParamKind.Trigger);
        layer.AddState(new MotionState(trigger, pose, length: seconds, loop: false));
        layer.AddAnyStateTransition(trigger, 0.05f).When(trigger, MotionTest.IsSet);
        layer.AddTransition(trigger, "Shown", 0.1f).AtExitTime(1f);
    }
}
