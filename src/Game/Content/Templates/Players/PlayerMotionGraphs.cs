using Platform;

namespace Critterholm;

/// <summary>
/// The player's motion graphs: the body (idle, walking by "Speed", the battle poses), the
/// first-person hands and camera (shown or hidden by "Show", the hand gestures) and the follow
/// points (the parameter only). Built once and shared, since poses hold no state.
/// </summary>
public static class PlayerMotionGraphs
{
    const float WalkSpeed = 0.1f;

    static MotionGraph? body, hands, followPoint;

    public static MotionGraph Body => body ??= BuildBody();

    public static MotionGraph Hands => hands ??= BuildHands();

    public static MotionGraph FollowPoint => followPoint ??= BuildFollowPoint();

    static MotionGraph BuildBody()
    {
        var graph = new MotionGraph();
        graph.AddParam("Speed", MotionParamKind.Float);
        graph.AddParam("Battle", MotionParamKind.Bool);
        var layer = graph.AddLayer("Base");
        layer.AddState(new MotionState("Idle", PoseKit.IdleBob(), length: 2f));
        layer.DefaultState = "Idle";
        OneShot(graph, layer, "BattleRequest", PoseKit.Point(), 1f);
        OneShot(graph, layer, "Win", PoseKit.Hop(0.3f), 1f);
        OneShot(graph, layer, "Lose", PoseKit.Squash(), 1f);
        OneShot(graph, layer, "Attack", PoseKit.Lunge(0.2f), 0.5f);
        OneShot(graph, layer, "Break", PoseKit.Lunge(0.3f), 0.5f);
        AddWalking(graph);
        return graph;
    }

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
        OneShot(graph, layer, "DropItem", PoseKit.GiveItem(), 0.6f, "Shown");
        OneShot(graph, layer, "Pointing", PoseKit.Point(), 0.8f, "Shown");
        OneShot(graph, layer, "Evolve", PoseKit.Hop(0.1f), 0.8f, "Shown");
        OneShot(graph, layer, "GoOut", PoseKit.GiveItem(), 0.5f, "Shown");
        OneShot(graph, layer, "BattleRequest", PoseKit.Point(), 0.8f, "Shown");
        OneShot(graph, layer, "Win", PoseKit.Hop(0.1f), 0.8f, "Shown");
        OneShot(graph, layer, "Attack", PoseKit.Lunge(0.1f), 0.4f, "Shown");
        OneShot(graph, layer, "SpecialAttack", PoseKit.Lunge(0.2f), 0.5f, "Shown");
        AddWalking(graph);
        return graph;
    }

    static MotionGraph BuildFollowPoint()
    {
        var graph = new MotionGraph();
        graph.AddParam("Speed", MotionParamKind.Float);
        return graph;
    }

    // Walking swings the limbs on a layer of its own, over whatever the base layer shows.
    static void AddWalking(MotionGraph graph)
    {
        var layer = graph.AddLayer("Movement");
        layer.AddState(new MotionState("Still", PoseKit.IdleBob(0f)));
        layer.DefaultState = "Still";
        layer.AddState(new MotionState("Walk", PoseKit.Locomotion(fullSpeed: 1f)));
        layer.AddTransition("Still", "Walk", 0.15f).When("Speed", MotionTest.Greater, WalkSpeed);
        layer.AddTransition("Walk", "Still", 0.15f).When("Speed", MotionTest.Less, WalkSpeed);
    }

    static void OneShot(MotionGraph graph, MotionLayer layer, string trigger, IPoseScript pose, float seconds, string back = "Idle")
    {
        graph.AddParam(trigger, MotionParamKind.Trigger);
        layer.AddState(new MotionState(trigger, pose, length: seconds, loop: false));
        layer.AddAnyStateTransition(trigger, 0.05f).When(trigger, MotionTest.IsSet);
        layer.AddTransition(trigger, back, 0.1f).AtExitTime(1f);
    }
}
