/*
 * Pins the order of the created, activated and deactivated callbacks when objects or traits are
 * switched on and off. Traits write a line to the shared static Journal as they are called, and a
 * test compares the whole journal with the expected text. Booting through Journal gives the live
 * host; where building the scene already writes lines, the test clears them before the step it is
 * about.
 */
namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class ActivationTests
{
    /// <summary>Switches its own object off while being created, as toasts and message panels do.</summary>
    sealed class SelfHider : Trait
    {
        protected internal override void OnCreated()
        {
            // Written before the switch, so the journal shows the hide ahead of anything the
            // switch itself causes.
            Journal.Write($"{Owner.Name}.Hide");
            Owner.SetOwnActive(false);
        }
    }

    [Fact]
    public void SetOwnActive_true_creates_then_activates_the_subtree_in_pre_order_synchronously()
    {
        using var h = Journal.Boot();
        var panel = SceneObject.Create("Panel");
        // Switched off before anything is added, so the whole subtree is built without a callback
        // and the later switch has to create it all.
        panel.SetOwnActive(false);
        panel.Add<Recorder>();
        var row = SceneObject.Create("Row", panel.Xform);
        row.Add<Recorder>();
        SceneObject.Create("Cell", row.Xform).Add<Recorder>();
        SceneObject.Create("Footer", panel.Xform).Add<Recorder>();
        Assert.Empty(Journal.Lines);

        panel.SetOwnActive(true);

        Assert.Equal("Panel.Created Row.Created Cell.Created Footer.Created " +
                     "Panel.Activated Row.Activated Cell.Activated Footer.Activated", Journal.All);
    }

    [Fact]
    public void A_trait_that_hides_its_object_in_OnCreated_stops_the_rest_of_that_subtree()
    {
        using var h = Journal.Boot();
        var root = SceneObject.Create("Root");
        root.SetOwnActive(false);
        var toast = SceneObject.Create("Toast", root.Xform);
        // Added before the Recorder so that it runs first; the Recorder beside it and the Label
        // below must then get no callback, while Sibling carries on.
        toast.Add<SelfHider>();
        toast.Add<Recorder>();
        SceneObject.Create("Label", toast.Xform).Add<Recorder>();
        SceneObject.Create("Sibling", root.Xform).Add<Recorder>();

        root.SetOwnActive(true);

        Assert.Equal("Toast.Hide Sibling.Created Sibling.Activated", Journal.All);
        Assert.False(toast.OwnActive);

        toast.SetOwnActive(true);
        // Skips the three lines of the first pass. No second Toast.Hide appears, because the hider
        // was already created and OnCreated runs once.
        Assert.Equal("Toast.Created Label.Created Toast.Activated Label.Activated",
            string.Join(" ", Journal.Lines.Skip(3)));
    }

    [Fact]
    public void Deactivating_a_parent_raises_OnDeactivated_children_first()
    {
        using var h = Journal.Boot();
        var parent = SceneObject.Create("Parent");
        parent.Add<Recorder>();
        var child = SceneObject.Create("Child", parent.Xform);
        child.Add<Recorder>();
        SceneObject.Create("Grandchild", child.Xform).Add<Recorder>();
        Journal.Lines.Clear();

        parent.SetOwnActive(false);

        Assert.Equal("Grandchild.Deactivated Child.Deactivated Parent.Deactivated", Journal.All);
        // Switching off the parent stops the child from being live but leaves the child's own flag
        // set, so it can come back with the parent.
        Assert.False(child.IsLive);
        Assert.True(child.OwnActive);
    }

    [Fact]
    public void Enabled_toggles_raise_deactivation_and_activation_but_creation_only_once()
    {
        using var h = Journal.Boot();
        var o = SceneObject.Create("O");
        var r = o.Add<Recorder>();
        // Lets the trait start and run a frame first, so the journal below shows only what the
        // toggles cause.
        h.Step();
        Journal.Lines.Clear();

        r.Enabled = false;
        h.Step();
        r.Enabled = true;
        h.Step();

        // The disabled step adds no Frame line, and switching on again repeats neither Created nor
        // Started.
        Assert.Equal("O.Deactivated O.Activated O.Frame O.LateFrame", Journal.All);
    }
}
