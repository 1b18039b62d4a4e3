/*
 * Checks what cloning copies, what it points at the new object and what it leaves shared. One
 * group of cases clones a dormant template full of references, another clones a live object with
 * plain data records. The last cases use reporter traits that write their parent or pose from
 * OnCreated, which shows that placement comes before the callbacks. Journal supplies the host and
 * collects those lines.
 */
using System.Numerics;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class CloneTests
{
    /// <summary>
    /// Holds the kinds of reference a clone must sort out: an object, a list of transforms, a trait
    /// and an event listener inside the tree, and one object outside it.
    /// </summary>
    sealed class Box : Trait
    {
        public SceneObject? Lid;
        public List<Xform> Slots = new();
        public Trait? LidRecorder;
        public SceneObject? Outside;
        public DesignerEvent Opened = new();
    }

    /// <summary>A plain record the cloner deep-copies.</summary>
    sealed class Stats
    {
        public int Health = 10;
        public List<string> Perks = new();
    }

    sealed class Creature : Trait
    {
        public Stats Stats = new();
        /// <summary>
        /// Set to the same record as Stats, to check that two references to one record still meet
        /// in one copy.
        /// </summary>
        public Stats? SameStats;
        /// <summary>
        /// The attribute gets a private field copied; the plain private field below it starts at
        /// its default in a clone.
        /// </summary>
        [Persist] int secret;
        int cache;

        public int Secret { get => secret; set => secret = value; }
        public int Cache { get => cache; set => cache = value; }
    }

    static SceneObject BuildBox(SceneObject outside)
    {
        // A dormant root keeps the children made under it from coming alive, so building the
        // template raises no callbacks.
        var root = SceneObject.CreateDormant("Box");
        root.Tag = "Prop";
        root.Layer = 3;
        var box = root.Add<Box>();
        var lid = SceneObject.Create("Lid", root.Xform);
        box.LidRecorder = lid.Add<Recorder>();
        lid.Xform.LocalPosition = new Vector3(0, 1, 0);
        var slotA = SceneObject.Create("SlotA", root.Xform);
        var slotB = SceneObject.Create("SlotB", root.Xform);
        // Left off to check that a clone keeps a child's own active flag.
        slotB.SetOwnActive(false);
        box.Lid = lid;
        box.Slots.Add(slotA.Xform);
        box.Slots.Add(slotB.Xform);
        box.Outside = outside;
        // The listener targets the template's lid; in a clone it has to act on the clone's lid
        // instead.
        box.Opened.AddSetActive(lid, false);
        return root;
    }

    [Fact]
    public void A_clone_of_a_template_points_its_references_into_itself_and_keeps_outside_ones()
    {
        using var h = Journal.Boot();
        var outside = SceneObject.Create("Shelf");
        Assets.DefineTemplate("Props/Box", () => BuildBox(outside));
        var template = Assets.Load<SceneObject>("Props/Box")!;

        var copy = Scenes.Clone(template);

        Assert.Equal("Box(Clone)", copy.Name);
        Assert.Equal(("Prop", 3), (copy.Tag, copy.Layer));
        Assert.True(copy.IsLive);
        var box = copy.Get<Box>()!;
        var lid = copy.Xform.FindChild("Lid")!.Owner;
        Assert.Same(lid, box.Lid);
        Assert.Same(lid.Get<Recorder>(), box.LidRecorder);
        Assert.Equal(new Vector3(0, 1, 0), lid.Xform.LocalPosition);
        Assert.Equal(new[] { "SlotA", "SlotB" }, box.Slots.Select(s => s.Owner.Name));
        // The names alone would also match the template's slots, so the parents are checked to
        // prove that the list holds the clone's own.
        Assert.All(box.Slots, s => Assert.Same(copy.Xform, s.Parent));
        Assert.False(box.Slots[1].Owner.OwnActive);
        Assert.Same(outside, box.Outside);
        // Only the lid carries a Recorder, and its lines come from the clone alone; building and
        // loading the template added none.
        Assert.Equal("Lid.Created Lid.Activated", Journal.All);
        Assert.True(template.Get<Box>()!.Lid!.IsTemplate);

        // Raising the copied event hides the copy's lid and leaves the template's lid on, so the
        // listener was pointed at the copy.
        box.Opened.Raise();
        Assert.False(lid.OwnActive);
        Assert.True(template.Get<Box>()!.Lid!.OwnActive);
    }

    [Fact]
    public void Clones_copy_authored_fields_start_caches_fresh_and_never_share_records()
    {
        using var h = Journal.Boot();
        var original = SceneObject.Create("Critter");
        var c = original.Add<Creature>();
        c.Stats.Health = 42;
        c.Stats.Perks.Add("swift");
        c.SameStats = c.Stats;
        c.Secret = 7;
        c.Cache = 99;

        var first = Scenes.Clone(original).Get<Creature>()!;
        var second = Scenes.Clone(original).Get<Creature>()!;
        // Changes one clone and then reads the other and the original, which would show 1 and
        // "slow" if the record or its list were shared.
        first.Stats.Health = 1;
        first.Stats.Perks.Add("slow");

        Assert.Equal(7, second.Secret);
        Assert.Equal(0, second.Cache);
        Assert.Equal(42, second.Stats.Health);
        Assert.Equal(new[] { "swift" }, second.Stats.Perks);
        Assert.Equal(42, c.Stats.Health);
        Assert.NotSame(c.Stats, second.Stats);
        Assert.Same(second.Stats, second.SameStats);
    }

    [Fact]
    public void Clone_places_the_copy_under_the_parent_before_any_callback()
    {
        using var h = Journal.Boot();
        var shelf = SceneObject.Create("Shelf");
        shelf.Xform.LocalPosition = new Vector3(5, 0, 0);
        var original = SceneObject.Create("Cup");
        original.Xform.LocalPosition = new Vector3(1, 0, 0);
        original.Add<ParentReporter>();
        Journal.Lines.Clear();

        // Without keepWorld the local position 1 is kept under the shelf at 5, giving 6 in the
        // world; with it the world position stays 1.
        var local = Scenes.Clone(original, shelf.Xform);
        var world = Scenes.Clone(original, shelf.Xform, keepWorld: true);

        Assert.Equal("parent=Shelf parent=Shelf", Journal.All);
        Assert.Equal(new Vector3(6, 0, 0), local.Xform.Position);
        Assert.Equal(new Vector3(1, 0, 0), world.Xform.Position);
    }

    [Fact]
    public void A_clone_given_a_pose_has_it_before_any_callback()
    {
        using var h = Journal.Boot();
        var shelf = SceneObject.Create("Shelf");
        shelf.Xform.LocalPosition = new Vector3(5, 0, 0);
        var original = SceneObject.Create("Cup");
        original.Add<PoseReporter>();
        Journal.Lines.Clear();

        // The pose is in world space: the copy reports x = 1 although its parent stands at 5.
        Scenes.Clone(original, new Vector3(1, 2, 3), VecMath.FromEuler(0, 90, 0), shelf.Xform);

        Assert.Equal("parent=Shelf at <1, 2, 3> yaw 90", Journal.All);
    }

    sealed class ParentReporter : Trait
    {
        protected internal override void OnCreated() => Journal.Write($"parent={Xform.Parent?.Owner.Name ?? "none"}");
    }

    sealed class PoseReporter : Trait
    {
        /// <summary>
        /// The yaw is rounded because turning angles into a rotation and back can leave a small
        /// float error.
        /// </summary>
        protected internal override void OnCreated() => Journal.Write(
            $"parent={Xform.Parent?.Owner.Name ?? "none"} at {Xform.Position} yaw {MathF.Round(Xform.Euler.Y)}");
    }
}
