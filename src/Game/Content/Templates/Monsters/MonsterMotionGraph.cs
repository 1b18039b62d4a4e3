using Platform;

namespace Critterholm;

/// <summary>
/// The motion graph every monster shares. Base layer: a breathing idle, one-shot poses for the
/// attacks, the damage and the level-up that return to idle, and the lying dead pose while "IsDead"
/// is on (which blocks the one-shots). Movement layer: standing adds nothing, walking swings the limbs.
/// </summary>
public static class MonsterMotionGraph
{
    public const string Idle = "Idle", Dead = "Dead", Still = "Still", Walk = "Walk";
    const float WalkSpeed = 0.1f;

    static MotionGraph? shared;

    /// <summary>Built once; its poses hold no state, so every monster of every host can share it.</summary>
    public static MotionGraph Shared => shared ??= Build();

    static MotionGraph Build()
    {
        var graph = new MotionGraph();
        graph.AddParam("Speed", MotionParamKind.Float);
        graph.AddParam("AngularSpeed", MotionParamKind.Float);
        graph.AddParam("IsDead", MotionParamKind.Bool);
        foreach (var trigger in new[] { "Attack", "SpecialAttack", "MagicAttack", "Damage", "LevelUp" })
            graph.AddParam(trigger, MotionParamKind.Trigger);

        var body = graph.AddLayer("Base");
        body.AddState(new MotionState(Idle, PoseKit.IdleBob(), length: 2f));
        body.DefaultState = Idle;
        body.AddState(new MotionState(Dead, PoseKit.LieDown(), length: 1f, loop: false));
        body.AddAnyStateTransition(Dead, 0.1f).When("IsDead", MotionTest.IsTrue);
        body.AddTransition(Dead, Idle, 0.2f).When("IsDead", MotionTest.IsFalse);
        OneShot(body, "Attack", PoseKit.Lunge(), 0.5f);
        OneShot(body, "SpecialAttack", PoseKit.Spin(), 0.6f);
        OneShot(body, "MagicAttack", PoseKit.Hop(0.4f), 0.6f);
        OneShot(body, "Damage", PoseKit.Squash(), 0.3f);
        OneShot(body, "LevelUp", PoseKit.Hop(0.25f), 0.8f);

        var movement = graph.AddLayer("Movement");
        movement.AddState(new MotionState(Still, new NoPose()));
        movement.DefaultState = Still;
        movement.AddState(new MotionState(Walk, PoseKit.Locomotion()) { SpeedParam = "Speed" });
        movement.AddTransition(Still, Walk, 0.15f).When("Speed", MotionTest.Greater, WalkSpeed);
        movement.AddTransition(Walk, Still, 0.15f).When("Speed", MotionTest.Less, WalkSpeed);
        return graph;
    }

    /// <summary>Names no part, so the layers below show through.</summary>
    sealed class NoPose : IPoseScript
    {
        public System.Collections.Generic.IReadOnlyList<string> Parts { get; } = [];

        public void Sample(in PoseSample at, System.Span<PoseOffset> offsets) { }
    }

    /// <summary>A state named after its trigger, entered from any living state and left for idle when it ends.</summary>
    static void OneShot(MotionLayer layer, string trigger, IPoseScript pose, float seconds)
    {
        layer.AddState(new MotionState(trigger, pose, length: seconds, loop: false));
        layer.AddAnyStateTransition(trigger, 0.05f).When(trigger, MotionTest.IsSet).When("IsDead", MotionTest.IsFalse);
        layer.AddTransition(trigger, Idle, 0.1f).AtExitTime(1f);
    }
}
