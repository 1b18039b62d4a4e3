using Platform;

namespace Critterholm;

/// <summary>
/// The motion graph every trainer shares, with the parameters of <see cref="CharacterAnimation"/>.
/// Explore layer: idle, walking by "Speed", the give-item, break and throw gestures; battle layer
/// (over it while fighting): idle, the intro hop and the throw. Both layers hold the four battle
/// poses while their bool is on: pointing at the opponent (request), jumping for joy (win),
/// slumping (lose) and the boss's heavy breathing.
/// </summary>
public static class TrainerMotionGraph
{
    public const string ExploreLayer = "Explore", BattleLayer = "Battle", Idle = "Idle", Walk = "Walk";
    const float WalkSpeed = 0.1f;

    static MotionGraph? shared;

    /// <summary>Built once; its poses hold no state, so every trainer of every host can share it.</summary>
    public static MotionGraph Shared => shared ??= Build();

    static MotionGraph Build()
    {
        var graph = new MotionGraph();
        graph.AddParam("Speed", MotionParamKind.Float);
        foreach (var trigger in new[] { "GiveItem", "Intro", "Attack", "Break" }) graph.AddParam(trigger, MotionParamKind.Trigger);
        foreach (var pose in new[] { "BattleRequest", "Win", "Lose", "Boss" }) graph.AddParam(pose, MotionParamKind.Bool);

        var explore = Layer(graph, ExploreLayer, 1f);
        explore.AddState(new MotionState(Walk, PoseKit.Locomotion()) { SpeedParam = "Speed" });
        explore.AddTransition(Idle, Walk, 0.15f).When("Speed", MotionTest.Greater, WalkSpeed);
        explore.AddTransition(Walk, Idle, 0.15f).When("Speed", MotionTest.Less, WalkSpeed);
        OneShot(explore, "GiveItem", PoseKit.GiveItem(), 1f);
        OneShot(explore, "Break", PoseKit.Lunge(0.5f), 0.6f);
        OneShot(explore, "Attack", PoseKit.Lunge(), 0.5f);

        var battle = Layer(graph, BattleLayer, 0f);
        OneShot(battle, "Intro", PoseKit.Hop(0.25f), 0.6f);
        OneShot(battle, "Attack", PoseKit.Lunge(), 0.5f);
        return graph;
    }

    /// <summary>A layer with the breathing idle and the four held battle poses.</summary>
    static MotionLayer Layer(MotionGraph graph, string name, float weight)
    {
        var layer = graph.AddLayer(name, weight);
        layer.AddState(new MotionState(Idle, PoseKit.IdleBob()));
        layer.DefaultState = Idle;
        Held(layer, "BattleRequest", new MotionState("BattleRequest", PoseKit.Point(), length: 0.8f, loop: false));
        Held(layer, "Win", new MotionState("Win", PoseKit.Hop(0.3f), length: 0.6f));
        Held(layer, "Lose", new MotionState("Lose", PoseKit.LieDown(0.35f), length: 1.5f, loop: false));
        Held(layer, "Boss", new MotionState("Boss", PoseKit.IdleBob(0.06f, 3f), length: 3f));
        return layer;
    }

    /// <summary>A pose entered from any state while its bool is on and left for idle when it turns off.</summary>
    static void Held(MotionLayer layer, string flag, MotionState state)
    {
        layer.AddState(state);
        layer.AddAnyStateTransition(state.Name, 0.2f).When(flag, MotionTest.IsTrue);
        layer.AddTransition(state.Name, Idle, 0.2f).When(flag, MotionTest.IsFalse);
    }

    /// <summary>A state named after its trigger, entered from any state and left for idle when it ends.</summary>
    static void OneShot(MotionLayer layer, string trigger, IPoseScript pose, float seconds)
    {
        layer.AddState(new MotionState(trigger, pose, length: seconds, loop: false));
        layer.AddAnyStateTransition(trigger, 0.05f).When(trigger, MotionTest.IsSet);
        layer.AddTransition(trigger, Idle, 0.1f).AtExitTime(1f);
    }
}
