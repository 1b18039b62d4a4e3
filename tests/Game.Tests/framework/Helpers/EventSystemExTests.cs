/*
 * Checks the pointer probe that reads the current touch or cursor and finds the canvas object
 * under it. GetTouchPointerEventData takes a reading, and GetEventData updates an earlier one so
 * that motion can be measured from it. FindFirstRaycast picks the object from a list of hits.
 * Input takes effect with a host step, so the tests step between moving the touch and probing.
 */
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class EventSystemExTests
{
    [Fact]
    public void The_probe_reports_the_first_touch_its_motion_and_the_topmost_ui_under_it()
    {
        using var h = new HeadlessHost().Boot();
        var canvas = CanvasFixture.Canvas();
        CanvasFixture.Panel(canvas, "back", 300);
        // Added after "back" at the same centre, so it is drawn on top and has to win the hit.
        var front = CanvasFixture.Panel(canvas, "front", 100);
        h.Input.TouchBegin(CanvasFixture.Centre);
        h.Step();

        var data = EventSystemEx.GetTouchPointerEventData();
        Assert.Equal(CanvasFixture.Centre, data.position);
        Assert.Same(front, data.pointerCurrentRaycast?.Object);

        // 120 units lie outside the front panel, which reaches 50 from the centre, but inside the
        // back one, which reaches 150.
        h.Input.TouchMove(CanvasFixture.Centre + new Vector2(120, 0));
        h.Step();
        var again = EventSystemEx.GetEventData(data);

        // The caller's object is updated in place; its old position is what the delta is taken
        // from.
        Assert.Same(data, again);
        Assert.Equal(new Vector2(120, 0), again.delta);
        Assert.Equal("back", again.pointerCurrentRaycast?.Object.Name);
    }

    [Fact]
    public void A_locked_cursor_reads_minus_one_with_no_motion_and_no_hit()
    {
        using var h = new HeadlessHost().Boot();
        CanvasFixture.Panel(CanvasFixture.Canvas(), "panel", 100);
        PointerState.CursorLocked = true;

        // Starts from (5, 5), so a plain difference to (-1, -1) would give a motion of (-6, -6)
        // instead of zero.
        var data = EventSystemEx.GetTouchPointerEventData(new PointerEventData { position = new Vector2(5, 5) });

        Assert.Equal((new Vector2(-1, -1), Vector2.Zero), (data.position, data.delta));
        Assert.Null(data.pointerCurrentRaycast);
    }

    [Fact]
    public void FindFirstRaycast_skips_destroyed_objects()
    {
        using var h = new HeadlessHost().Boot();
        var canvas = CanvasFixture.Canvas();
        var gone = CanvasFixture.Panel(canvas, "gone", 100);
        var kept = CanvasFixture.Panel(canvas, "kept", 100);
        var hits = new List<CanvasHit>
        {
            new(gone, gone.Get<CanvasImage>()!, CanvasFixture.Centre),
            new(kept, kept.Get<CanvasImage>()!, CanvasFixture.Centre),
        };

        // Destroyed after the hits were collected, so the list still holds it in first place.
        Scenes.DestroyImmediately(gone);

        Assert.Same(kept, EventSystemEx.FindFirstRaycast(hits)?.Object);
        Assert.Null(EventSystemEx.FindFirstRaycast(new List<CanvasHit>()));
    }
}
