/*
 * Checks which visual receives a pointer press, and when a press becomes a click, a scroll drag or
 * nothing. Tests place boxes at known positions, feed simulated touches through the host and step
 * it so that each touch phase is handled in a frame of its own. Results are read from click
 * counters, the scroll position and PointerRouter. The host must step once after a scene is built,
 * before input is sent.
 */
using System.Numerics;

namespace Platform.Tests.UI;

[Collection("Host")]
public class PointerRoutingTests
{
    /// <summary>
    /// What lies over the button, or hides it, when it is clicked. Only the uncovered button and
    /// the one under a non-blocking panel should get the click.
    /// </summary>
    public enum Cover { Nothing, NonBlockingPanel, ImageWithoutReceiver, TransparentBlockingPanel, ClipHidesRow }

    [Theory]
    [InlineData(Cover.Nothing, 1)]
    [InlineData(Cover.NonBlockingPanel, 1)]
    [InlineData(Cover.ImageWithoutReceiver, 0)]
    [InlineData(Cover.TransparentBlockingPanel, 0)]
    [InlineData(Cover.ClipHidesRow, 0)]
    public void Only_the_topmost_blocking_visual_takes_the_click(Cover cover, int expectedClicks)
    {
        using var ui = new UiScene();
        var clicks = new Counter();
        var parent = ui.Root;
        if (cover == Cover.ClipHidesRow)
        {
            // A list viewport at y 300..400; the row sits below it, out of view.
            var viewport = UiScene.Box("Viewport", ui.Root, new Vector2(100, 300), new Vector2(200, 100));
            viewport.Add<CanvasClip>();
            parent = viewport.Xform;
        }
        // Inside the viewport at (100, 300), the offset (0, -150) puts the button at y 150 to 200,
        // wholly below the clip that starts at 300.
        var buttonMin = cover == Cover.ClipHidesRow ? new Vector2(0, -150) : new Vector2(100, 100);
        var button = UiScene.Button("Button", parent, buttonMin, new Vector2(200, 50), clicks);
        if (cover is Cover.NonBlockingPanel or Cover.ImageWithoutReceiver or Cover.TransparentBlockingPanel)
        {
            // Created after the button under the same parent, so it lies on top, and its 400 by
            // 400 area covers the button completely.
            var panel = UiScene.Image("Panel", ui.Root, Vector2.Zero, new Vector2(400, 400));
            if (cover == Cover.NonBlockingPanel) panel.Owner.Add<AlphaGroup>().BlocksPointer = false;
            // Being invisible does not let the pointer through: at alpha 0 the panel still takes
            // the click.
            if (cover == Cover.TransparentBlockingPanel) panel.Owner.Add<AlphaGroup>().Alpha = 0f;
        }
        ui.Host.Step();

        ui.Host.ClickOn(button.Owner);
        ui.Host.StepFrames(3);

        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_button()
    {
        using var ui = new UiScene();
        var clicksA = new Counter();
        var clicksB = new Counter();
        UiScene.Button("A", ui.Root, new Vector2(100, 100), new Vector2(100, 50), clicksA);
        UiScene.Button("B", ui.Root, new Vector2(100, 200), new Vector2(100, 50), clicksB);
        ui.Host.Step();

        // The press lands on A, which spans y 100 to 150, and the release on B, which spans 200 to
        // 250, so neither may count a click.
        ui.Host.Input.TouchBegin(new Vector2(150, 125));
        ui.Host.Step();
        ui.Host.Input.TouchMove(new Vector2(150, 225));
        ui.Host.Step();
        ui.Host.Input.TouchEnd();
        ui.Host.Step();
        Assert.Equal((0, 0), (clicksA.Count, clicksB.Count));

        // This time the finger moves about 34 units but stays inside A, so the click still counts.
        ui.Host.Input.TouchBegin(new Vector2(150, 125));
        ui.Host.Step();
        ui.Host.Input.TouchMove(new Vector2(180, 140));
        ui.Host.Step();
        ui.Host.Input.TouchEnd();
        ui.Host.Step();
        Assert.Equal((1, 0), (clicksA.Count, clicksB.Count));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_a_scroll_list_scrolls_without_clicking()
    {
        using var ui = new UiScene();
        var clicks = new Counter();
        var list = ScrollFixture.List(ui, rows: 10, rowHeight: 50, viewportHeight: 200);
        var rows = list.Content!;
        var firstRow = rows.GetChild(0).Owner;
        firstRow.Add<CanvasButton>().Clicked.Add(clicks.Increment);
        ui.Host.Step();
        // Taken before the drag, because the row moves with the content once scrolling begins.
        var pressAt = ((RectXform)firstRow.Xform).WorldRect.Center;
        var contentBefore = rows.Position.Y;

        ui.Host.Input.TouchBegin(pressAt);
        ui.Host.Step();
        // Six moves of 10 make 60 units of upward travel, spread over frames so that the drag is
        // seen to grow.
        for (int i = 1; i <= 6; i++)
        {
            ui.Host.Input.TouchMove(pressAt + new Vector2(0, 10 * i));
            ui.Host.Step();
        }
        ui.Host.Input.TouchEnd();
        ui.Host.Step();

        // The press began on the button, but the drag takes it over, so the release must not
        // click. Of the 60 units, 20 go to the threshold, which leaves at least 40 of scrolling;
        // the upper bound leaves room for coasting.
        Assert.Equal(0, clicks.Count);
        // The drag starts past the threshold (20 px up), then the content follows the finger and coasts.
        Assert.InRange(rows.Position.Y - contentBefore, 40f, 60f);
        // Position 1 is the top of the list, so moving the content upwards lowers the value.
        Assert.True(list.VerticalPosition < 1f);
    }

    [Fact]
    public void A_non_interactable_group_disables_a_child_button()
    {
        using var ui = new UiScene();
        var clicks = new Counter();
        var panel = UiScene.Box("Panel", ui.Root, Vector2.Zero, new Vector2(400, 400));
        var group = panel.Add<AlphaGroup>();
        group.Interactable = false;
        var button = UiScene.Button("Button", panel.Xform, new Vector2(50, 50), new Vector2(100, 50), clicks);
        ui.Host.Step();

        ui.Host.ClickOn(button.Owner);
        ui.Host.StepFrames(2);
        // Calling Press directly must be refused as well, not only clicks that come through the
        // pointer.
        button.Press();
        Assert.Equal(0, clicks.Count);
        Assert.False(button.IsInteractable);
        // Half a second passes before the tint is read, so a gradual change to the disabled colour
        // has time to finish.
        ui.Host.RunFor(0.5);
        Assert.Equal(button.Tints.Disabled, ((CanvasImage)button.Target!).Tint);

        group.Interactable = true;
        ui.Host.ClickOn(button.Owner);
        ui.Host.StepFrames(2);
        // One click in total: the button works again, and the earlier refused presses were
        // dropped, not kept for later.
        Assert.Equal(1, clicks.Count);
    }

    [Fact]
    public void Raycasts_list_every_hit_topmost_first_and_tell_whether_the_pointer_is_over_ui()
    {
        using var ui = new UiScene();
        var back = UiScene.Image("Back", ui.Root, Vector2.Zero, new Vector2(300, 300));
        var front = UiScene.Image("Front", back.Xform, new Vector2(50, 50), new Vector2(100, 100));
        var label = SceneObject.Create("Label", front.Xform, rect: true).Add<CanvasText>();
        var top = SceneObject.Create("Top", rect: true).Add<CanvasRoot>();
        // The higher sort order places this whole canvas above the first one, so Overlay must be
        // the first hit.
        top.SortOrder = 1;
        var overlay = UiScene.Image("Overlay", top.Xform, new Vector2(80, 80), new Vector2(10, 10));
        ui.Host.Step();

        var hits = new List<CanvasHit>();
        PointerRouter.RaycastAll(new Vector2(85, 85), hits);

        // The point (85, 85) lies inside all three images. Front comes before Back because a child
        // is drawn over its parent.
        Assert.Equal(new[] { "Overlay", "Front", "Back" }, hits.Select(h => h.Object.Name));
        Assert.DoesNotContain(hits, h => h.Visual == label);
        ui.Host.Input.TouchBegin(new Vector2(60, 60));
        ui.Host.Step();
        Assert.True(PointerRouter.IsOverUi(0));
        // Outside every image, so the same touch, pointer 0, must stop counting as over the UI
        // while it is still held down.
        ui.Host.Input.TouchMove(new Vector2(900, 600));
        ui.Host.Step();
        Assert.False(PointerRouter.IsOverUi(0));
    }
}
