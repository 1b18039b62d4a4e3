/*
 * Checks how world and camera canvases are hit by the pointer, seen by cameras and turned into
 * draw lists. Tests place a camera and canvases in a scene, step the host once so that state takes
 * effect, then click in screen pixels or read the canvas plane. UiScene also supplies an overlay
 * canvas, which draws into CanvasDrawList.Current, so that list shows whether content went to the
 * overlay or elsewhere. Cameras mostly stand at z = -10 looking along +Z, which puts a canvas at z
 * = 0 ten units away.
 */
using System.Numerics;

namespace Platform.Tests.UI;

[Collection("Host")]
public class WorldCanvasTests
{
    /// <summary>
    /// Half of UiScene's default 1280 x 720, so the ray through it runs straight along the camera's
    /// forward axis.
    /// </summary>
    static readonly Vector2 ScreenMiddle = new(640, 360);

    /// <summary>The main camera at <paramref name="position"/>, looking along +Z.</summary>
    static ViewCamera MainCamera(Vector3 position)
    {
        var camera = SceneObject.Create("Camera").Add<ViewCamera>();
        camera.IsMain = true;
        camera.Xform.Position = position;
        return camera;
    }

    /// <summary>A 200 x 100 unit world canvas shrunk to 2 x 1 world units, centred on <paramref name="centre"/>, facing +Z.</summary>
    static CanvasRoot WorldCanvas(string name, Vector3 centre)
    {
        var canvas = SceneObject.Create(name, rect: true).Add<CanvasRoot>();
        canvas.Mode = CanvasMode.World;
        var rect = canvas.RectXform;
        rect.SizeDelta = new Vector2(200, 100);
        // 200 x 0.01 gives 2 and 100 x 0.01 gives 1, so one canvas unit is a hundredth of a world
        // unit.
        rect.LocalScale = new Vector3(0.01f);
        rect.Position = centre;
        return canvas;
    }

    /// <summary>
    /// The button spans the whole 200 x 100 canvas, so a ray that meets the canvas also meets its
    /// button and the counter tells which canvas was chosen.
    /// </summary>
    static void FillWithButton(CanvasRoot canvas, Counter clicks) =>
        UiScene.Button(canvas.Owner.Name + " Button", canvas.Xform, Vector2.Zero, new Vector2(200, 100), clicks);

    /// <summary>
    /// Each value varies one condition around the same pair of canvases, near at z = 0 and far at z
    /// = 5, which the camera sees at distances 10 and 15.
    /// </summary>
    public enum Setup { NearMadeFirst, FarMadeFirst, FarSortedAbove, OverlayCovers, NearHidden, NearOutOfCullMask, CameraTurnedAway }

    [Theory]
    [InlineData(Setup.NearMadeFirst, 1, 0)]
    [InlineData(Setup.FarMadeFirst, 1, 0)]
    [InlineData(Setup.FarSortedAbove, 1, 0)]
    [InlineData(Setup.OverlayCovers, 0, 0)]
    [InlineData(Setup.NearHidden, 0, 1)]
    [InlineData(Setup.NearOutOfCullMask, 0, 1)]
    [InlineData(Setup.CameraTurnedAway, 0, 0)]
    public void The_camera_ray_clicks_the_nearest_world_canvas_behind_the_overlays(Setup setup, int nearClicks, int farClicks)
    {
        using var ui = new UiScene();
        var camera = MainCamera(new Vector3(0, 0, -10));
        Counter near = new(), far = new();
        CanvasRoot nearCanvas, farCanvas;
        // Both creation orders are tried because the winner must follow from distance, not from
        // which canvas was made first.
        if (setup == Setup.FarMadeFirst)
        {
            farCanvas = WorldCanvas("Far", new Vector3(0, 0, 5));
            nearCanvas = WorldCanvas("Near", Vector3.Zero);
        }
        else
        {
            nearCanvas = WorldCanvas("Near", Vector3.Zero);
            farCanvas = WorldCanvas("Far", new Vector3(0, 0, 5));
        }
        FillWithButton(nearCanvas, near);
        FillWithButton(farCanvas, far);
        switch (setup)
        {
            // The near canvas still wins: a higher sort order does not lift a world canvas over
            // one closer to the camera.
            case Setup.FarSortedAbove: farCanvas.SortOrder = 10; break;
            // A plain image with no click handler is enough to block the ray, so neither button
            // counts a click.
            case Setup.OverlayCovers: UiScene.Image("Cover", ui.Root, Vector2.Zero, new Vector2(1280, 720)); break;
            case Setup.NearHidden: nearCanvas.Owner.SetOwnActive(false); break;
            case Setup.NearOutOfCullMask:
                // The mask has every bit set except bit 5, so the camera skips the near canvas and
                // the ray goes on to the far one.
                nearCanvas.Owner.Layer = 5;
                camera.CullMask = new LayerSet(~(1 << 5));
                break;
            // A half turn points the camera along -Z, leaving both canvases behind it.
            case Setup.CameraTurnedAway: camera.Xform.Euler = new Vector3(0, 180, 0); break;
        }
        ui.Host.Step();

        ui.Host.Click(ScreenMiddle);
        ui.Host.StepFrames(3);

        Assert.Equal((nearClicks, farClicks), (near.Count, far.Count));
    }

    [Fact]
    public void A_world_canvas_button_off_centre_takes_only_the_clicks_its_projection_covers()
    {
        using var ui = new UiScene();
        var camera = MainCamera(new Vector3(0, 0, -10));
        var canvas = WorldCanvas("Billboard", new Vector3(1, 0.5f, 0));
        // The turn gives the canvas perspective, so its halves cover unequal areas of the screen
        // and a hit test that ignored rotation would be off.
        canvas.Xform.Euler = new Vector3(0, 30, 0);
        var clicks = new Counter();
        // The right half of the canvas.
        UiScene.Button("Right", canvas.Xform, new Vector2(100, 0), new Vector2(100, 100), clicks);
        ui.Host.Step();
        // Local points are measured from the canvas centre while the button was placed from the
        // bottom-left corner. Its x range 100 to 200 is therefore 0 to 100 here, with its middle
        // at 50; -50 is the middle of the empty left half.
        var rightHalf = canvas.Xform.TransformPoint(new Vector3(50, 0, 0));
        var leftHalf = canvas.Xform.TransformPoint(new Vector3(-50, 0, 0));
        var rightOnScreen = camera.WorldToScreen(rightHalf);

        ui.Host.Click(new Vector2(rightOnScreen.X, rightOnScreen.Y));
        ui.Host.StepFrames(3);
        var leftOnScreen = camera.WorldToScreen(leftHalf);
        ui.Host.Click(new Vector2(leftOnScreen.X, leftOnScreen.Y));
        ui.Host.StepFrames(3);

        // One click in total means the right press hit and the left press missed.
        Assert.Equal(1, clicks.Count);
        // Runs the projection backwards: the pixel computed from local (50, 0) must lead back to
        // (50, 0), within 0.05 canvas units.
        Assert.True(CanvasMath.ScreenToLocalInRect(canvas.RectXform, new Vector2(rightOnScreen.X, rightOnScreen.Y), camera,
            out var local));
        Assert.Equal(50f, local.X, 0.05f);
        Assert.Equal(0f, local.Y, 0.05f);
    }

    [Fact]
    public void Clicking_on_a_world_canvas_button_by_object_aims_where_the_camera_shows_it()
    {
        using var ui = new UiScene();
        MainCamera(new Vector3(0, 0, -10));
        var canvas = WorldCanvas("Billboard", new Vector3(2, 1, 0));
        canvas.Xform.Euler = new Vector3(0, 30, 0);
        var clicks = new Counter();
        var button = UiScene.Button("Right", canvas.Xform, new Vector2(100, 0), new Vector2(100, 100), clicks);
        ui.Host.Step();

        // No pixel is worked out in this test; ClickOn has to find it by projecting the turned
        // button through the camera, since canvas units are not screen pixels on a world canvas.
        ui.Host.ClickOn(button.Owner);
        ui.Host.StepFrames(3);

        Assert.Equal(1, clicks.Count);
    }

    [Fact]
    public void A_camera_canvas_fills_its_cameras_view_at_its_plane_and_is_hit_through_that_camera()
    {
        using var ui = new UiScene();
        // The camera is off the origin, pitched and yawed, so the canvas matches its view only if
        // it follows the full camera transform.
        var camera = MainCamera(new Vector3(3, 1, 2));
        camera.Xform.Euler = new Vector3(10, 90, 0);
        var canvas = SceneObject.Create("Hud", rect: true).Add<CanvasRoot>();
        canvas.Mode = CanvasMode.Camera;
        canvas.Camera = camera;
        canvas.PlaneDistance = 10f;
        canvas.ScaleFactor = 2f;
        // Canvas units are 2 pixels: this image covers screen pixels 100..300 by 100..200.
        var image = UiScene.Image("Corner", canvas.Xform, new Vector2(50, 50), new Vector2(100, 50));
        var probe = image.Owner.Add<CameraProbe>();
        ui.Host.Step();

        Span<Vector3> corners = stackalloc Vector3[4];
        canvas.RectXform.GetWorldCorners(corners);
        // Corners come in the order bottom-left, top-left, top-right, bottom-right, and must
        // project onto the matching screen corners. Their projected Z is the distance from the
        // camera, equal to PlaneDistance.
        var expected = new[] { new Vector2(0, 0), new Vector2(0, 720), new Vector2(1280, 720), new Vector2(1280, 0) };
        for (int i = 0; i < 4; i++)
        {
            var onScreen = camera.WorldToScreen(corners[i]);
            Assert.Equal(expected[i].X, onScreen.X, 0.05f);
            Assert.Equal(expected[i].Y, onScreen.Y, 0.05f);
            Assert.Equal(10f, onScreen.Z, 0.001f);
        }

        // With scale 2 the image's right edge is at pixel (50 + 100) x 2 = 300, so 290 hits and
        // 310 misses. At scale 1 the edge would be at 150 and the first press would miss too.
        ui.Host.Click(new Vector2(290, 190));
        ui.Host.StepFrames(3);
        ui.Host.Click(new Vector2(310, 190));
        ui.Host.StepFrames(3);

        Assert.Equal(1, probe.Clicks);
        Assert.Same(camera, probe.PressCamera);
        Assert.Same(camera, probe.EnterCamera);
        // The canvas is drawn through its camera, so its image must not also appear in the overlay
        // list.
        Assert.Empty(CanvasDrawList.Current.Items);
    }

    [Fact]
    public void A_camera_canvas_without_a_camera_stays_an_overlay()
    {
        using var ui = new UiScene();
        MainCamera(new Vector3(0, 0, -10));
        // Only the mode is set. A main camera exists, but the canvas must not adopt it: the image
        // keeps its place in screen pixels, pointer events carry no camera, and drawing stays in
        // the overlay list.
        ui.Canvas.Mode = CanvasMode.Camera;
        var probe = UiScene.Image("Image", ui.Root, new Vector2(100, 100), new Vector2(100, 100)).Owner.Add<CameraProbe>();
        ui.Host.Step();

        ui.Host.Click(new Vector2(150, 150));
        ui.Host.StepFrames(3);

        Assert.Equal(1, probe.Clicks);
        Assert.Null(probe.PressCamera);
        Assert.NotEmpty(CanvasDrawList.Current.Items);
    }

    /// <summary>
    /// The texture is the canvas size times pixels per unit: 200 x 2.5 = 500 by 100 x 2.5 = 250. At
    /// 20 it would be 4000 x 2000, so both sides shrink together until the longer one is 1024,
    /// which keeps the 2:1 shape.
    /// </summary>
    [Theory]
    [InlineData(1f, 200, 100)]
    [InlineData(2.5f, 500, 250)]
    [InlineData(20f, 1024, 512)]
    public void A_world_canvas_draws_into_its_own_texture_at_its_pixels_per_unit_up_to_1024_a_side(float pixelsPerUnit,
        int width, int height)
    {
        using var ui = new UiScene();
        var camera = MainCamera(new Vector3(0, 0, -10));
        var canvas = WorldCanvas("Label", new Vector3(0.5f, 0, 0));
        canvas.Xform.Euler = new Vector3(0, 20, 0);
        canvas.PixelsPerUnit = pixelsPerUnit;
        UiScene.Image("Bar", canvas.Xform, new Vector2(20, 10), new Vector2(100, 30));
        ui.Host.Step();

        // Single also shows that UiScene's own overlay canvas is not among the camera's visible
        // canvases.
        var plane = Assert.Single(camera.VisibleCanvases);
        Assert.Equal((width, height), (plane.Width, plane.Height));
        var bar = Assert.Single(plane.DrawList.Items).Screen;
        // Taken from the real texture width, so it includes the cap: for 1024 it is 5.12, and the
        // bar's x of 20 lands at 102.4. The canvas's turn and offset play no part, since items are
        // laid out in the texture's own pixels.
        float k = width / 200f;
        Assert.Equal(20 * k, bar.X, 0.01f);
        Assert.Equal(10 * k, bar.Y, 0.01f);
        Assert.Equal(100 * k, bar.Width, 0.01f);
        Assert.Equal(30 * k, bar.Height, 0.01f);
        Assert.Empty(CanvasDrawList.Current.Items);
    }

    /// <summary>
    /// Moved and Turned alter only where the finished texture is shown, so the old list stays
    /// valid; the values from Colour on alter the picture itself.
    /// </summary>
    public enum Change { Nothing, Moved, Turned, Colour, GroupAlpha, TexturePixels, Size }

    [Theory]
    [InlineData(Change.Nothing, false)]
    [InlineData(Change.Moved, false)]
    [InlineData(Change.Turned, false)]
    [InlineData(Change.Colour, true)]
    [InlineData(Change.GroupAlpha, true)]
    [InlineData(Change.TexturePixels, true)]
    [InlineData(Change.Size, true)]
    public void A_world_canvas_stamps_a_new_draw_list_only_when_what_it_draws_changed(Change change, bool stamped)
    {
        using var ui = new UiScene();
        MainCamera(new Vector3(0, 0, -10));
        var canvas = WorldCanvas("Label", Vector3.Zero);
        var group = canvas.Owner.Add<AlphaGroup>();
        var image = UiScene.Image("Icon", canvas.Xform, new Vector2(20, 10), new Vector2(100, 30));
        image.Texture = TextureAsset.Create(2, 2);
        ui.Host.Step();
        // Read after the first step, which builds the plane, so the comparison below sees only the
        // effect of the second step.
        int stamp = canvas.Plane.Stamp;

        switch (change)
        {
            case Change.Moved: canvas.RectXform.Position = new Vector3(0.5f, 0.3f, 0.2f); break;
            case Change.Turned: canvas.RectXform.Euler = new Vector3(10, 35, 5); break;
            case Change.Colour: image.Color = Rgba.Red; break;
            case Change.GroupAlpha: group.Alpha = 0.5f; break;
            // The texture object stays the same and only its contents are applied again, so
            // comparing references would not notice this change.
            case Change.TexturePixels: image.Texture.Apply(); break;
            case Change.Size: canvas.RectXform.SizeDelta = new Vector2(300, 100); break;
        }
        ui.Host.Step();

        Assert.Equal(stamped, canvas.Plane.Stamp != stamp);
    }

    [Fact]
    public void A_world_canvas_no_camera_sees_is_not_built()
    {
        using var ui = new UiScene();
        var camera = MainCamera(new Vector3(0, 0, -10));
        var canvas = WorldCanvas("Label", Vector3.Zero);
        UiScene.Image("Bar", canvas.Xform, new Vector2(20, 10), new Vector2(100, 30));
        ui.Host.Step();
        // Establishes that the plane was built while in view, so the later false comes from
        // turning the camera away.
        Assert.True(canvas.Plane.Built);

        camera.Xform.Euler = new Vector3(0, 180, 0);
        ui.Host.Step();

        Assert.False(canvas.Plane.Built);
        // An unseen canvas loses its built state but stays registered.
        Assert.Contains(canvas.Plane, CanvasRegistry.Planes);
    }

    [Fact]
    public void Only_cameras_that_see_a_world_canvas_draw_it_and_a_camera_canvas_only_by_its_own_camera()
    {
        using var ui = new UiScene();
        // All three cameras share one position, so only the mask, the direction and the hud's
        // assigned camera can make their lists differ.
        var seeing = MainCamera(new Vector3(0, 0, -10));
        var masked = MainCamera(new Vector3(0, 0, -10));
        masked.CullMask = new LayerSet(~(1 << 5));
        var away = MainCamera(new Vector3(0, 0, -10));
        away.Xform.Euler = new Vector3(0, 180, 0);
        var world = WorldCanvas("Label", Vector3.Zero);
        world.Owner.Layer = 5;
        var hud = SceneObject.Create("Hud", rect: true).Add<CanvasRoot>();
        hud.Mode = CanvasMode.Camera;
        hud.Camera = away;
        ui.Host.Step();

        // The world canvas on layer 5 is rejected by the second camera's mask and lies behind the
        // third. The hud belongs to the third camera, so it shows up only there.
        Assert.Equal([world], seeing.VisibleCanvases.Select(p => p.Canvas));
        Assert.Empty(masked.VisibleCanvases);
        Assert.Equal([hud], away.VisibleCanvases.Select(p => p.Canvas));
    }

    /// <summary>
    /// Stores the camera each pointer event carried. A null camera can mean an overlay event or no
    /// event at all, so check Clicks before trusting a null PressCamera.
    /// </summary>
    sealed class CameraProbe : Trait, IClickReceiver, IHoverEnterReceiver
    {
        public int Clicks;
        public ViewCamera? PressCamera, EnterCamera;

        public void OnClick(PointerInfo p)
        {
            Clicks++;
            PressCamera = p.PressCamera;
        }

        public void OnHoverEnter(PointerInfo p) => EnterCamera = p.EnterCamera;
    }
}
