/*
 * Tests the helpers that remove, switch, clone, search and convert transforms in the scene tree.
 * Each test boots a headless host and builds a small tree, mostly through ParentWithChildren, then
 * compares child names or values. Removal happens in two stages: the child leaves its parent at
 * once, but its object is destroyed only when the frame ends.
 */
using System.Linq;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class TransformExTests
{
    /// <summary>
    /// Names the children c0, c1 and so on in creation order, so that the survivors can be
    /// recognised by name.
    /// </summary>
    static Xform ParentWithChildren(int count)
    {
        var parent = SceneObject.Create("parent");
        for (int i = 0; i < count; i++) SceneObject.Create("c" + i, parent.Xform);
        return parent.Xform;
    }

    static string[] ChildNames(Xform x) =>
        Enumerable.Range(0, x.ChildCount).Select(i => x.GetChild(i).Owner.Name).ToArray();

    /// <summary>
    /// A count of -1 means everything from start on, and 0 removes nothing. A count past the end is
    /// cut short: start 3 with count 5 removes only c3 and c4. A start beyond the last child leaves
    /// the list as it was.
    /// </summary>
    [Theory]
    [InlineData(1, 2, new[] { "c0", "c3", "c4" })]
    [InlineData(3, 5, new[] { "c0", "c1", "c2" })]
    [InlineData(0, -1, new string[0])]
    [InlineData(2, 0, new[] { "c0", "c1", "c2", "c3", "c4" })]
    [InlineData(7, -1, new[] { "c0", "c1", "c2", "c3", "c4" })]
    public void RemoveChildren_takes_children_out_of_the_list_at_once(int start, int count, string[] left)
    {
        using var h = new HeadlessHost().Boot();
        var parent = ParentWithChildren(5);

        parent.RemoveChildren(start, count);

        Assert.Equal(left, ChildNames(parent));
    }

    [Fact]
    public void Removed_children_are_destroyed_at_the_end_of_the_frame()
    {
        using var h = new HeadlessHost().Boot();
        var parent = ParentWithChildren(2);
        // The reference is taken before the removal, because afterwards the child can no longer be
        // reached through its parent.
        var first = parent.GetChild(0).Owner;

        parent.RemoveChildren();

        Assert.False(first.IsDestroyed);
        // The removed object is switched off immediately, so it is inactive for the rest of the
        // frame in which it still exists.
        Assert.False(first.OwnActive);
        h.Step();
        Assert.True(first.IsDestroyed);
    }

    /// <summary>
    /// Covers a middle child, the first and the last, since children on either side of the kept one
    /// must go.
    /// </summary>
    [Theory]
    [InlineData(2, "c2")]
    [InlineData(0, "c0")]
    [InlineData(3, "c3")]
    public void RemoveChildrenBut_keeps_only_the_chosen_child(int except, string kept)
    {
        using var h = new HeadlessHost().Boot();
        var parent = ParentWithChildren(4);

        parent.RemoveChildrenBut(except);

        Assert.Equal(new[] { kept }, ChildNames(parent));
    }

    [Fact]
    public void Active_child_helpers()
    {
        using var h = new HeadlessHost().Boot();
        var parent = ParentWithChildren(3);

        // An index of -1 matches no child, so all are switched off and GetActiveChild answers -1.
        parent.SetActiveChild(-1);
        Assert.Equal(-1, parent.GetActiveChild());
        parent.SetActiveChild(1);
        Assert.Equal(1, parent.GetActiveChild());
        Assert.False(parent.GetChild(2).Owner.OwnActive);
        parent.SetChilderenActive(true);
        // With several children active, the lowest index is returned.
        Assert.Equal(0, parent.GetActiveChild());
    }

    [Fact]
    public void Clone_keeps_the_exact_name_the_parent_and_the_rectangle_values()
    {
        using var h = new HeadlessHost().Boot();
        var canvas = SceneObject.Create("canvas", rect: true);
        var box = SceneObject.Create("Box", canvas.Xform, rect: true);
        var rect = (RectXform)box.Xform;
        // The values differ from one another so that a swapped or skipped property would show up
        // in the comparison below.
        rect.AnchorMin = new Vector2(0.1f, 0.2f);
        rect.AnchorMax = new Vector2(0.9f, 0.8f);
        rect.SizeDelta = new Vector2(-20, 30);
        rect.AnchoredPosition3D = new Vector3(5, 6, 7);
        rect.LocalScale = new Vector3(2, 2, 1);

        var copy = box.Clone();
        // Without copying the parent, the clone becomes a root object.
        var loose = box.Clone(copyParent: false);

        Assert.Equal("Box", copy.Name);
        Assert.Same(canvas.Xform, copy.Xform.Parent);
        Assert.Null(loose.Xform.Parent);
        var copied = (RectXform)copy.Xform;
        Assert.Equal(rect.AnchorMin, copied.AnchorMin);
        Assert.Equal(rect.AnchorMax, copied.AnchorMax);
        Assert.Equal(rect.SizeDelta, copied.SizeDelta);
        Assert.Equal(rect.AnchoredPosition3D, copied.AnchoredPosition3D);
        Assert.Equal(rect.LocalScale, copied.LocalScale);
    }

    [Fact]
    public void GetComponentInParent_with_inactives_also_asks_inactive_objects()
    {
        using var h = new HeadlessHost().Boot();
        var top = SceneObject.Create("top");
        var marker = top.Add<Marker>();
        var leaf = SceneObject.Create("leaf", SceneObject.Create("mid", top.Xform).Xform);
        // Switching off the top makes the whole chain inactive, so the search finds the marker
        // only when inactive objects are included.
        top.SetOwnActive(false);

        Assert.Null(leaf.Xform.GetComponentInParent<Marker>(false));
        Assert.Same(marker, leaf.Xform.GetComponentInParent<Marker>(true));
    }

    [Fact]
    public void A_rectangle_centre_maps_into_another_rectangle_of_the_screen_canvas()
    {
        using var h = new HeadlessHost().Boot();
        var canvas = SceneObject.Create("canvas", rect: true);
        canvas.Add<CanvasRoot>();
        var from = (RectXform)SceneObject.Create("from", canvas.Xform, rect: true).Xform;
        var to = (RectXform)SceneObject.Create("to", canvas.Xform, rect: true).Xform;
        from.AnchoredPosition = new Vector2(100, 50);
        from.Pivot = new Vector2(0, 0);
        to.AnchoredPosition = new Vector2(-200, 0);

        // The anchored position places the pivot, here the lower-left corner, at (100, 50). The
        // expected result implies a 100 by 100 rectangle, whose centre is then (150, 100).
        // Measured from the target at (-200, 0), that is (350, 100).
        var local = from.LocalPointToLocalPointInRectangle(to, null);

        Assert.Equal(new Vector2(350, 100), local);
    }

    sealed class Marker : Trait;
}
