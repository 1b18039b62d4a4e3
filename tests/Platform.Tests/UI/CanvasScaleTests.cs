/*
 * Checks how rect transforms follow their canvas and their parent. The first test compares world
 * corners with screen pixels under a scaled canvas, before and after a window resize. The second
 * records size notifications in SizeWatcher to show that a stretched child reports a parent's
 * resize once.
 */
using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.UI;

[Collection("Host")]
public class CanvasScaleTests
{
    [Fact]
    public void World_corners_of_a_stretched_child_of_a_scaled_overlay_canvas_are_screen_pixels()
    {
        using var host = new HeadlessHost(width: 1600, height: 900).Boot();
        host.Step();
        var canvas = SceneObject.Create("Canvas", rect: true);
        var scaler = canvas.Add<CanvasScaler>();
        scaler.ReferenceSize = new Vector2(800, 600);
        scaler.Match = 0.5f;
        var child = (RectXform)SceneObject.Create("Panel", canvas.Xform, rect: true).Xform;
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);

        // exp(lerp(ln 2, ln 1.5, 0.5)) = sqrt(3); read in the frame the canvas was made.
        float s = MathF.Sqrt(3f);
        var corners = new Vector3[4];
        child.GetWorldCorners(corners);

        // Only a CanvasScaler was added above, so this also relies on the canvas object having a
        // CanvasRoot by now.
        Assert.Equal(s, canvas.Get<CanvasRoot>()!.ScaleFactor, 4);
        // Corners run bottom-left, top-left, top-right, bottom-right. With s about 1.732, the
        // offset (10, 20) lands at about (17.3, 34.6), and the upper corner is measured back from
        // 1600 by 900.
        AssertNear(new Vector3(10 * s, 20 * s, 0), corners[0]);
        AssertNear(new Vector3(10 * s, 900 - 40 * s, 0), corners[1]);
        AssertNear(new Vector3(1600 - 30 * s, 900 - 40 * s, 0), corners[2]);
        AssertNear(new Vector3(1600 - 30 * s, 20 * s, 0), corners[3]);

        // The window now equals the reference size, so the factor is 1 and the upper-right corner
        // is (800 - 30, 600 - 40).
        host.Window.Resize(800, 600);
        host.Step();
        child.GetWorldCorners(corners);
        Assert.Equal(1f, canvas.Get<CanvasRoot>()!.ScaleFactor, 4);
        AssertNear(new Vector3(770, 560, 0), corners[2]);
    }

    [Fact]
    public void OnRectChanged_follows_a_parent_resize_once_and_never_an_unchanged_size()
    {
        using var ui = new UiScene();
        var parent = UiScene.Box("Parent", ui.Root, Vector2.Zero, new Vector2(200, 100));
        var child = SceneObject.Create("Child", parent.Xform, rect: true);
        var childRect = (RectXform)child.Xform;
        childRect.AnchorMin = Vector2.Zero;
        childRect.AnchorMax = Vector2.One;
        childRect.SizeDelta = Vector2.Zero;
        var watcher = child.Add<SizeWatcher>();
        // The watcher stays disabled to the end, so the resize below must reach it even so.
        watcher.Enabled = false;
        ui.Host.StepFrames(2);
        Assert.Empty(watcher.Seen);

        ((RectXform)parent.Xform).SizeDelta = new Vector2(300, 100);
        ((RectXform)parent.Xform).AnchoredPosition = new Vector2(5, 5);
        ui.Host.StepFrames(3);

        // The child adds no size of its own, so it takes the parent's 300 by 100. The move to (5,
        // 5) and the extra frames must add no second entry.
        Assert.Equal(new[] { new Vector2(300, 100) }, watcher.Seen);
    }

    sealed class SizeWatcher : Trait
    {
        public readonly List<Vector2> Seen = new();

        protected internal override void OnRectChanged() => Seen.Add(((RectXform)Xform).Size);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-2f, $"expected {expected}, got {actual}");
}
