/*
 * Checks how trigger overlaps become begin, stay and end calls. A test builds shapes through
 * PhysicsScene, moves or changes them, then calls Step, which empties the static journal, runs
 * frames and returns the calls written by OverlapListener as one string. The expected strings
 * therefore check which calls came, how many and in what order. Only objects carrying a listener
 * appear in the journal, so a missing name can mean "no listener" as well as "no call".
 */
using System.Numerics;

namespace Platform.Tests.Physics;

/// <summary>
/// The journal and the fixed step are static, and xUnit runs the tests of one collection one after
/// another, so tests sharing this collection name do not mix their calls.
/// </summary>
[Collection("Host")]
public class OverlapTests
{
    /// <summary>
    /// Five units out, beyond the reach of a unit trigger at the origin, so a walker parked here
    /// starts with no pair.
    /// </summary>
    static readonly Vector3 Away = new(-5, 0, 0);

    [Fact]
    public void A_body_entering_staying_in_and_leaving_a_trigger_gets_begin_stay_end_on_both_sides()
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Trigger("Gate", Vector3.Zero);
        var walker = PhysicsScene.Body<BoxShape>("Walker", Away);

        Assert.Equal("", scene.Step());
        // The trigger reaches 1 and the default box 0.5, so at 1.2 they overlap by 0.3. Gate was
        // created first and is therefore called first within the pair.
        walker.Xform.Position = new Vector3(1.2f, 0, 0);
        Assert.Equal("Gate.Begin(Walker) Walker.Begin(Gate)", scene.Step());
        Assert.Equal("Gate.Stay(Walker) Walker.Stay(Gate)", scene.Step());
        walker.Xform.Position = Away;
        Assert.Equal("Gate.End(Walker) Walker.End(Gate)", scene.Step());
        // A further empty step shows that the end is announced once and the pair is then
        // forgotten.
        Assert.Equal("", scene.Step());
    }

    /// <summary>
    /// Neither object moves: the rock sits 1.2 away with a radius of 0.5, inside the combined reach
    /// of 1.5, so only the body decides whether they pair. A body on either side is enough, while a
    /// disabled one counts as none.
    /// </summary>
    [Theory]
    [InlineData("on the trigger", true)]
    [InlineData("on the other object", true)]
    [InlineData("disabled", false)]
    [InlineData("nowhere", false)]
    public void A_pair_needs_a_live_body_on_one_side(string body, bool pairs)
    {
        using var scene = new PhysicsScene();
        var gate = PhysicsScene.Trigger("Gate", Vector3.Zero);
        var rock = PhysicsScene.Shape<SphereShape>("Rock", new Vector3(1.2f, 0, 0));
        if (body == "on the trigger") gate.Owner.Add<KinematicBody>();
        if (body == "on the other object") rock.Owner.Add<KinematicBody>();
        if (body == "disabled") rock.Owner.Add<KinematicBody>().Enabled = false;

        // Rock has no listener, so even a full pair writes only the gate's half.
        Assert.Equal(pairs ? "Gate.Begin(Rock)" : "", scene.Step());
    }

    /// <summary>The trigger reaches 1 from its centre along X and the walker 0.5, so 1.4 apart they touch and 1.6 apart they do not.</summary>
    [Theory]
    [InlineData("sphere", "box")]
    [InlineData("sphere", "sphere")]
    [InlineData("sphere", "capsule")]
    [InlineData("sphere", "mesh")]
    [InlineData("box", "capsule")]
    [InlineData("mesh", "sphere")]
    [InlineData("mesh", "mesh")]
    public void Each_kind_of_shape_pairs_when_it_touches_a_trigger(string trigger, string walker)
    {
        using var scene = new PhysicsScene();
        // Sizes are full widths: 2 gives the trigger a reach of 1 and 1 gives the walker 0.5,
        // whichever kinds are chosen.
        var gate = Make(trigger, "Gate", 2f);
        gate.IsTrigger = true;
        gate.Owner.Add<OverlapListener>();
        var body = Make(walker, "Walker", 1f);
        body.Owner.Add<KinematicBody>();

        // At 1.6 the gap is 0.1 and nothing may be called; at 1.4 the shapes overlap by 0.1. The
        // narrow margin catches a shape whose tested size is slightly off.
        body.Xform.Position = new Vector3(1.6f, 0, 0);
        Assert.Equal("", scene.Step());
        body.Xform.Position = new Vector3(1.4f, 0, 0);
        Assert.Equal("Gate.Begin(Walker)", scene.Step());
    }

    static PhysicsShape Make(string kind, string name, float size)
    {
        var o = SceneObject.Create(name);
        switch (kind)
        {
            case "box": o.Add<BoxShape>().Size = new Vector3(size); break;
            case "sphere": o.Add<SphereShape>().Radius = size / 2; break;
            case "capsule": o.Add<CapsuleShape>().Radius = size / 2; break;
            case "mesh": o.Add<MeshShape>().Mesh = Primitives.Box(size); break;
        }
        // Looks the shape up by its base type, so callers need not know the kind. An unknown kind
        // adds no shape and would leave nothing to return, so each new kind needs a case above.
        return o.Get<PhysicsShape>()!;
    }

    [Fact]
    public void Shapes_on_one_object_or_that_only_share_bounds_do_not_pair()
    {
        using var scene = new PhysicsScene();
        var gate = PhysicsScene.Trigger("Gate", Vector3.Zero);
        gate.Owner.Add<KinematicBody>();
        // This box sits inside the trigger sphere on the same object, with a body present, so only
        // the shared owner keeps the two from pairing.
        gate.Owner.Add<BoxShape>();
        // The box's corner lies within the sphere's bounds, 1.13 from its centre.
        PhysicsScene.Box("Corner", new Vector3(1.8f, 1.8f, 0)).Owner.Add<KinematicBody>();

        Assert.Equal("", scene.Step());
    }

    [Fact]
    public void Pairs_are_announced_in_shape_creation_order_and_a_throwing_listener_does_not_stop_them()
    {
        using var scene = new PhysicsScene();
        // Walker is created before both triggers although it reaches them last. That puts it first
        // within each pair, and Older's pair before Newer's.
        var walker = PhysicsScene.Body<CapsuleShape>("Walker", Away);
        // The throwing listener joins the journal listener that Trigger already added, so Older
        // still writes its begin call and the exception comes on top of it.
        PhysicsScene.Trigger("Older", new Vector3(0, 0, 1)).Owner.Add<ThrowingListener>();
        PhysicsScene.Trigger("Newer", new Vector3(0, 0, -1));
        walker.Xform.Position = Vector3.Zero;

        Assert.Equal("Walker.Begin(Older) Older.Begin(Walker) Walker.Begin(Newer) Newer.Begin(Walker)", scene.Step());
        // One logged exception shows that the fault was caught and reported, while Newer's pair
        // above was still announced.
        Assert.Equal(1, scene.Host.Log.Count(LogKind.Exception));
    }

    /// <summary>
    /// Switching off only a shape or body leaves its object active, so both sides hear the end.
    /// Deactivating or destroying an object silences its own listener, and only the other side is
    /// told.
    /// </summary>
    [Theory]
    [InlineData("trigger disabled", "Gate.End(Walker) Walker.End(Gate)")]
    [InlineData("trigger object deactivated", "Walker.End(Gate)")]
    [InlineData("trigger object destroyed", "Walker.End(Gate)")]
    [InlineData("walker shape disabled", "Gate.End(Walker) Walker.End(Gate)")]
    [InlineData("walker body disabled", "Gate.End(Walker) Walker.End(Gate)")]
    [InlineData("walker destroyed", "Gate.End(Walker)")]
    public void A_pair_ends_once_when_a_side_stops_taking_part(string change, string ends)
    {
        using var scene = new PhysicsScene();
        var gate = PhysicsScene.Trigger("Gate", Vector3.Zero);
        var walker = PhysicsScene.Body<BoxShape>("Walker", Vector3.Zero);
        // Forms the pair first. The begin calls of this step are dropped when the next Step clears
        // the journal.
        scene.Step();
        switch (change)
        {
            case "trigger disabled": gate.Enabled = false; break;
            case "trigger object deactivated": gate.Owner.SetOwnActive(false); break;
            case "trigger object destroyed": Scenes.Destroy(gate.Owner); break;
            case "walker shape disabled": walker.Enabled = false; break;
            case "walker body disabled": walker.Owner.Get<KinematicBody>()!.Enabled = false; break;
            case "walker destroyed": Scenes.Destroy(walker.Owner); break;
        }

        // A destroy waits for the end of the frame, so its pair stays one more step.
        scene.Step(3);

        // Stay calls are filtered out because a destroyed object's pair may last one step longer
        // than the others; what remains must be the end calls alone, each written once.
        Assert.Equal(ends, string.Join(" ", PhysicsScene.Calls.Where(c => !c.Contains(".Stay("))));
    }

    /// <summary>
    /// Destroyed at once, the walker is gone before Post's turn, so that pair never begins. With
    /// the deferred destroy it lives to the end of the frame, so Post's pair begins too and both
    /// end on the next step. In neither case does the walker hear an end.
    /// </summary>
    [Theory]
    [InlineData(true, "Gate.Begin(Walker) Walker.Begin(Gate) Gate.End(Walker)")]
    [InlineData(false, "Gate.Begin(Walker) Walker.Begin(Gate) Post.Begin(Walker) Walker.Begin(Post) Gate.End(Walker) Post.End(Walker)")]
    public void An_object_destroyed_in_its_overlap_callback_ends_its_pairs_once_and_hears_nothing_after(bool immediately,
        string calls)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Trigger("Gate", Vector3.Zero);
        PhysicsScene.Trigger("Post", new Vector3(0, 0, 1));
        var walker = PhysicsScene.Shape<SphereShape>("Walker", Away);
        // The body is added by hand because SelfDestroyer is itself an OverlapListener; the Body
        // builder would add a second one and write each of the walker's calls twice.
        walker.Owner.Add<KinematicBody>();
        walker.Owner.Add<SelfDestroyer>().Immediately = immediately;
        walker.Xform.Position = Vector3.Zero;

        Assert.Equal(calls, scene.Step(4));
        Assert.Equal(0, scene.Host.Log.Count(LogKind.Exception));
    }

    sealed class ThrowingListener : Trait
    {
        protected internal override void OnOverlapBegin(PhysicsShape other) => throw new InvalidOperationException("listener fault");
    }

    /// <summary>Destroys its object on its first overlap.</summary>
    sealed class SelfDestroyer : OverlapListener
    {
        public bool Immediately;

        protected internal override void OnOverlapBegin(PhysicsShape other)
        {
            // Writes the journal entry before the destroy, while the owner and its name are still
            // there to be read.
            base.OnOverlapBegin(other);
            if (Immediately) Scenes.DestroyImmediately(Owner);
            else Scenes.Destroy(Owner);
        }
    }
}
