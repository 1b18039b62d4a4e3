/*
 * Checks small UI widgets on a headless host: a progress bar, a draggable panel, a scroll
 * optimizer, a held control and a button group. The tests build boxes with UiBox, add the widget
 * and then set a property or feed touches through the host's input. Touches take effect as frames
 * are stepped, so a touch change is followed by a step before its result is read. The drag tests
 * share Draggable, which records the panel's states, and mostly Drag, which plays a whole gesture.
 */
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class SmallUiTests
{
    /// <summary>
    /// The anchor is 205 wide and a full bar 200, so 5 is taken off before scaling: (205 - 5) × 0.5
    /// = 100. At 0.02 the width would be 4, which is too small, so the fill is hidden and keeps its
    /// old 30. Values are clamped to 1 at the top, and NaN is stored as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true, 100)]
    [InlineData(0.02f, 0.02f, false, 30)]
    [InlineData(1.7f, 1f, true, 200)]
    [InlineData(float.NaN, 0f, false, 30)]
    public void The_progress_bar_takes_the_margin_off_the_anchor_and_hides_below_its_smallest_width(float value, float stored, bool shown, float width)
    {
        using var h = new HeadlessHost().Boot();
        var anchor = UiBox("anchor", Vector2.Zero, new Vector2(205, 20));
        var fill = UiBox("fill", Vector2.Zero, new Vector2(30, 20), anchor.Xform);
        var bar = anchor.Add<UIProgressBar>();
        bar.anchor = (RectXform)anchor.Xform;
        bar.bar = (RectXform)fill.Xform;

        bar.Value = value;

        Assert.Equal(stored, bar.Value);
        Assert.Equal(shown, fill.OwnActive);
        Assert.Equal(width, ((RectXform)fill.Xform).Width, 1e-3f);
    }

    /// <summary>
    /// Keeps the order of the reported states and the panel's position at the latest Dragging
    /// report, so Last stays zero if no drag step comes.
    /// </summary>
    sealed class DragLog
    {
        public readonly List<UIDragable.State> States = new();
        public Vector2 Last;
    }

    static (UIDragable Panel, DragLog Log) Draggable(System.Action<UIDragable>? configure = null)
    {
        var box = UiBox("panel", Vector2.Zero, new Vector2(100, 100));
        box.Add<CanvasImage>();
        var panel = box.Add<UIDragable>();
        var log = new DragLog();
        panel.OnStateChanged = s =>
        {
            log.States.Add(s);
            if (s == UIDragable.State.Dragging) log.Last = panel.Position;
        };
        // Runs before any frame is stepped, so snap, bounds and freezing are in place when the
        // first touch arrives.
        configure?.Invoke(panel);
        return (panel, log);
    }

    /// <summary>
    /// Gives the touch down, each point and the release a frame of their own. The first point only
    /// gets the drag going; positions are then measured from there, not from the touch down at (50,
    /// 50).
    /// </summary>
    static void Drag(HeadlessHost h, params Vector2[] path)
    {
        h.Input.TouchBegin(new Vector2(50, 50));
        h.Step();
        foreach (var to in path)
        {
            h.Input.TouchMove(to);
            h.Step();
        }
        h.Input.TouchEnd();
        h.Step();
    }

    [Theory]
    [InlineData(false, 10f, 30f)]
    [InlineData(true, 10f, 20f)]
    public void A_drag_snaps_to_its_grid_and_stays_within_its_bounds(bool bounded, float x, float y)
    {
        using var h = new HeadlessHost().Boot();
        var (_, log) = Draggable(p =>
        {
            p.snap.activated = true;
            p.snap.threshold = new Vector2(10, 10);
            p.bound.activated = bounded;
            p.bound.max = new Vector2(20, 20);
        });

        // The drag is measured from (70, 70), which leaves an offset of (14.9, 25.1). With a grid
        // of 10 it snaps to (10, 30), and the bound of 20 then cuts only y.
        Drag(h, new Vector2(70, 70), new Vector2(70 + 14.9f, 70 + 25.1f));

        Assert.Equal(new Vector2(x, y), log.Last);
    }

    [Fact]
    public void A_half_snaps_to_the_even_multiple_and_an_axis_without_a_threshold_is_not_snapped()
    {
        using var h = new HeadlessHost().Boot();
        var (_, log) = Draggable(p => { p.snap.activated = true; p.snap.threshold = new Vector2(10, 0); });

        // The offset is (15, 25). On x, 15 lies halfway between 10 and 20 and goes to 20; on y the
        // threshold is 0, so 25 stays as it is.
        Drag(h, new Vector2(70, 70), new Vector2(85, 95));

        Assert.Equal(new Vector2(20, 25), log.Last);
    }

    [Fact]
    public void A_frozen_panel_reports_the_start_and_end_of_a_drag_but_no_steps()
    {
        using var h = new HeadlessHost().Boot();
        var (_, log) = Draggable(p => p.IsFreezed = true);

        Drag(h, new Vector2(70, 70), new Vector2(90, 90));

        Assert.Equal(new[] { UIDragable.State.StartDrag, UIDragable.State.EndDrag }, log.States);
    }

    [Fact]
    public void Cancelling_ends_the_drag_at_its_next_step_and_does_nothing_when_nothing_is_dragged()
    {
        using var h = new HeadlessHost().Boot();
        var (panel, log) = Draggable();
        // Called with no drag under way; the state list below, which begins with StartDrag, shows
        // that this reported nothing.
        UIDragable.CancelDrag();

        h.Input.TouchBegin(new Vector2(50, 50));
        h.Step();
        h.Input.TouchMove(new Vector2(70, 70));
        h.Step();
        Assert.True(panel.IsDragging);
        UIDragable.CancelDrag();
        // The touch stays down and moves twice more after the cancel, yet the panel must not start
        // a new drag, and the release must not report a second EndDrag.
        h.Input.TouchMove(new Vector2(80, 80));
        h.Step();
        h.Input.TouchMove(new Vector2(90, 90));
        h.Step();
        h.Input.TouchEnd();
        h.Step();

        Assert.Equal(new[] { UIDragable.State.StartDrag, UIDragable.State.Dragging, UIDragable.State.EndDrag }, log.States);
        Assert.False(panel.IsDragging);
    }

    /// <summary>
    /// Four rows of 100 fill the viewport of 400. The fifth only touches its edge, so it counts as
    /// visible only once the extra offset is 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 4)]
    [InlineData(1f, 5)]
    public void The_scroll_optimizer_switches_off_rows_outside_the_viewport(float extra, int visibleRows)
    {
        using var h = new HeadlessHost().Boot();
        var viewport = UiBox("viewport", Vector2.Zero, new Vector2(300, 400));
        var content = UiBox("content", Vector2.Zero, new Vector2(300, 400), viewport.Xform);
        for (int i = 0; i < 6; i++)
        {
            var row = UiBox("row" + i, new Vector2(0, -100 * i), new Vector2(300, 100), content.Xform);
            SceneObject.Create("cell", row.Xform, rect: true);
        }
        // The content is off while the optimizer is added, so extraOffset is already set when it
        // becomes active.
        content.SetOwnActive(false);
        var optimizer = content.Add<UIScrollOptimizer>();
        optimizer.extraOffset = new Vector2(0, extra);
        content.SetOwnActive(true);

        h.RunFor(0.3);

        int shown = 0;
        for (int i = 0; i < 6; i++)
        {
            var row = content.Xform.GetChild(i);
            // The optimizer switches the cell inside a row and leaves the row itself active, so
            // visibility is counted on the child.
            Assert.True(row.Owner.OwnActive);
            if (row.GetChild(0).Owner.OwnActive) shown++;
        }
        Assert.Equal(visibleRows, shown);
    }

    [Fact]
    public void A_held_control_goes_down_then_holds_then_tracks_and_a_release_gives_up_once()
    {
        using var h = new HeadlessHost().Boot();
        var box = UiBox("stick", Vector2.Zero, new Vector2(100, 100));
        box.Add<CanvasImage>();
        var control = box.Add<UiPlayerControllerBase>();
        var states = new List<UiPlayerControllerBase.State>();
        control.onStateChanged = states.Add;

        h.Input.TouchBegin(new Vector2(50, 50));
        // Two frames, because Down and Hold are reported one after the other; the later move adds
        // no state of its own.
        h.StepFrames(2);
        h.Input.TouchMove(new Vector2(60, 55));
        h.Step();
        // Read while the touch is still down; it is the way from the touch point, (60, 55) - (50,
        // 50).
        var delta = control.delta;
        h.Input.TouchEnd();
        h.StepFrames(2);

        Assert.Equal(new[] { UiPlayerControllerBase.State.Down, UiPlayerControllerBase.State.Hold, UiPlayerControllerBase.State.Up }, states);
        Assert.Equal(new Vector2(10, 5), delta);
    }

    [Fact]
    public void The_dynamic_group_sets_only_the_active_buttons_under_it()
    {
        using var h = new HeadlessHost().Boot();
        var group = UiBox("group", Vector2.Zero, new Vector2(100, 100)).Add<DynamicCanvasGroup>();
        var shown = UiBox("shown", Vector2.Zero, Vector2.One, group.Xform).Add<CanvasButton>();
        var hidden = UiBox("hidden", Vector2.Zero, Vector2.One, group.Xform).Add<CanvasButton>();
        hidden.Owner.SetOwnActive(false);

        group.Interactable = false;

        Assert.False(shown.Interactable);
        // The inactive button keeps its own setting, so it is still interactable if it is switched
        // on later.
        Assert.True(hidden.Interactable);
    }
}
