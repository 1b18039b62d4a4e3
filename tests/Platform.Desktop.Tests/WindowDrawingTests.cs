/*
 * Checks how the desktop backend turns canvas draw items into pixels, one kind or option at a
 * time. Each drawing test hands Shoot a callback that fills the shared draw list; Shoot renders it
 * on the window's thread, then reads the screenshot back on the test's own thread. Coordinates
 * count y upwards from the bottom, both in the items and in AtScreen. The probes sit on either
 * side of an edge, so a flipped axis or an offset of one pixel shows up as the wrong colour.
 */
using System;
using System.IO;
using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop.Tests;

[Collection("Window")]
public class WindowDrawingTests
{
    /// <summary>
    /// The expected colour of pixels that nothing has drawn on.
    /// </summary>
    static readonly Rgba32 Clear = ViewCamera.DefaultClearColor.ToRgba32();
    static readonly Rgba32 Red = new(255, 0, 0), Blue = new(0, 0, 255), Green = new(0, 255, 0);

    /// <summary>
    /// Draws one frame holding only what the callback adds and returns its picture. The callback
    /// runs on the window's thread, and an exception in it is rethrown here.
    /// </summary>
    static PngPixels Shoot(Action<CanvasDrawList> fill, int scale = 1)
    {
        var path = Path.Combine(Path.GetTempPath(), $"desktop-shot-{Guid.NewGuid():N}.png");
        TestWindow.Shared.Run(() =>
        {
            var list = CanvasDrawList.Current;
            // The list is shared, so leftovers from earlier drawing must go before the callback
            // adds its items.
            list.Clear();
            fill(list);
            ScreenCapture.Request(path, scale);
            TestWindow.Shared.Backend.Render();
            // Empties the list again so that later frames do not repeat these items.
            list.Clear();
            return 0;
        });
        try
        {
            // Once the render has returned, the picture must be complete, with no temporary file
            // left beside it.
            Assert.False(File.Exists(path + ".tmp"));
            return PngPixels.Read(path);
        }
        finally { File.Delete(path); }
    }

    static CanvasDrawItem Rect(Rect2 screen, Rgba color, float radius = 0) =>
        new() { Kind = CanvasDrawKind.Rect, Screen = screen, Color = color, CornerRadius = radius };

    /// <summary>
    /// White as the item's colour leaves the texture's own colours unchanged.
    /// </summary>
    static CanvasDrawItem Sprite(TextureAsset texture, Rect2 screen, Rect2 uv) =>
        new() { Kind = CanvasDrawKind.Sprite, Screen = screen, Color = Rgba.White, Texture = texture, Uv = uv };

    static readonly Rect2 WholeUv = new(0, 0, 1, 1);

    /// <summary>Two rows of red under two rows of blue, as the core stores them (bottom row first).</summary>
    static TextureAsset RedBelowBlue()
    {
        var texture = TextureAsset.Create(2, 4);
        for (int x = 0; x < 2; x++)
            for (int y = 0; y < 4; y++) texture.SetPixel(x, y, y < 2 ? Rgba.Red : Rgba.Blue);
        texture.Apply();
        return texture;
    }

    [WindowFact]
    public void The_window_reports_its_size_and_state()
    {
        var frame = new InputFrame();
        TestWindow.Shared.Run(() =>
        {
            // The sample has to be begun before the backend polls into it.
            frame.BeginSample();
            TestWindow.Shared.Backend.Poll(frame);
            return 0;
        });
        Assert.Equal((TestWindow.Width, TestWindow.Height), (frame.ScreenWidth, frame.ScreenHeight));
        Assert.False(frame.CloseRequested);
        Assert.False(frame.Minimised);
        Assert.Empty(frame.Contacts);
    }

    [WindowFact]
    public void A_rect_fills_its_y_up_pixels_in_its_colour_and_nothing_else()
    {
        // Covers x 10 to 59 and y 20 to 49: the far edges, 60 and 50, are exclusive, as the probes
        // below confirm.
        var shot = Shoot(list => list.Items.Add(Rect(new Rect2(10, 20, 50, 30), Rgba.Red)));

        Assert.Equal((TestWindow.Width, TestWindow.Height), (shot.Width, shot.Height));
        Assert.Equal(Red, shot.AtScreen(10, 20));
        Assert.Equal(Red, shot.AtScreen(59, 49));
        Assert.Equal(Red, shot.AtScreen(35, 35));
        Assert.Equal(Clear, shot.AtScreen(35, 50));
        Assert.Equal(Clear, shot.AtScreen(35, 19));
        Assert.Equal(Clear, shot.AtScreen(60, 35));
    }

    [WindowFact]
    public void A_rounded_rect_leaves_its_corners_empty()
    {
        // Covers x 100 to 179 and y 100 to 139. The probe at (101, 120) lies halfway up the left
        // side, beyond the reach of the 12-pixel corners, so it must be filled.
        var shot = Shoot(list => list.Items.Add(Rect(new Rect2(100, 100, 80, 40), Rgba.Green, radius: 12)));

        Assert.Equal(Green, shot.AtScreen(140, 120));
        Assert.Equal(Green, shot.AtScreen(101, 120));
        Assert.Equal(Clear, shot.AtScreen(100, 100));
        Assert.Equal(Clear, shot.AtScreen(179, 139));
    }

    [WindowFact]
    public void A_sprite_shows_its_bottom_row_at_the_bottom()
    {
        var texture = RedBelowBlue();
        // Four texture rows over 40 pixels give 10 pixels each: y 42 falls in the bottom row and y
        // 77 in the top one.
        var shot = Shoot(list => list.Items.Add(Sprite(texture, new Rect2(40, 40, 40, 40), WholeUv)));

        Assert.Equal(Red, shot.AtScreen(60, 42));
        Assert.Equal(Blue, shot.AtScreen(60, 77));
    }

    [WindowFact]
    public void A_sprite_draws_only_its_uv_region()
    {
        var texture = RedBelowBlue();
        // The lower half of v holds just the two red rows, here stretched over the full 40 pixels.
        var shot = Shoot(list => list.Items.Add(Sprite(texture, new Rect2(40, 40, 40, 40), new Rect2(0, 0, 1, 0.5f))));

        // Midway up, the whole texture would blend red into blue.
        Assert.Equal(Red, shot.AtScreen(60, 42));
        Assert.Equal(Red, shot.AtScreen(60, 60));
    }

    [WindowFact]
    public void A_texture_uploads_again_when_its_version_changes()
    {
        var texture = TextureAsset.Solid(Rgba.Red);
        // Both shots use the same item and texture object, so only the texture's changed content
        // can turn the second one blue.
        var item = Sprite(texture, new Rect2(10, 10, 20, 20), WholeUv);
        Assert.Equal(Red, Shoot(list => list.Items.Add(item)).AtScreen(20, 20));

        texture.SetPixel(0, 0, Rgba.Blue);
        texture.Apply();
        Assert.Equal(Blue, Shoot(list => list.Items.Add(item)).AtScreen(20, 20));
    }

    [WindowFact]
    public void A_nine_slice_keeps_its_borders_at_their_scaled_size()
    {
        // 12x12 pixels: a four-pixel red frame around a blue centre, its borders drawn twice their size.
        var texture = TextureAsset.Create(12, 12);
        for (int x = 0; x < 12; x++)
            for (int y = 0; y < 12; y++) texture.SetPixel(x, y, x is >= 4 and < 8 && y is >= 4 and < 8 ? Rgba.Blue : Rgba.Red);
        texture.Apply();
        var item = Sprite(texture, new Rect2(100, 60, 60, 40), WholeUv);
        item.Border = new Vector4(4, 4, 4, 4);
        // Four texture pixels at twice their size make borders of 8 screen pixels, so the left one
        // covers x 100 to 107.
        item.BorderScale = 2;
        var shot = Shoot(list => list.Items.Add(item));

        Assert.Equal(Red, shot.AtScreen(101, 80));
        // Red here proves the scale: an unscaled border would end at x 103.
        Assert.Equal(Red, shot.AtScreen(106, 80));
        Assert.Equal(Red, shot.AtScreen(130, 97));
        Assert.Equal(Blue, shot.AtScreen(130, 80));
    }

    [WindowFact]
    public void A_clip_hides_what_falls_outside_it_until_popped()
    {
        var shot = Shoot(list =>
        {
            // Lets through only x and y 50 to 69 until the pop. The red rect reaches far beyond
            // that on all sides, while the blue one is added after the pop and lies wholly outside
            // the clip.
            list.Items.Add(new CanvasDrawItem { Kind = CanvasDrawKind.ClipPush, Screen = new Rect2(50, 50, 20, 20) });
            list.Items.Add(Rect(new Rect2(0, 0, 200, 200), Rgba.Red));
            list.Items.Add(new CanvasDrawItem { Kind = CanvasDrawKind.ClipPop });
            list.Items.Add(Rect(new Rect2(250, 10, 20, 20), Rgba.Blue));
        });

        Assert.Equal(Red, shot.AtScreen(60, 60));
        Assert.Equal(Clear, shot.AtScreen(45, 60));
        Assert.Equal(Clear, shot.AtScreen(60, 75));
        Assert.Equal(Blue, shot.AtScreen(260, 20));
    }

    [WindowFact]
    public void A_mesh_draws_its_triangles_whatever_their_winding()
    {
        var shot = Shoot(list =>
        {
            var c = new Rgba32(0, 255, 0);
            Vector2 a = new(200, 100), b = new(260, 100), d = new(260, 160), e = new(200, 160);
            // One triangle counter-clockwise, one clockwise.
            foreach (var p in new[] { a, b, d, a, e, d }) list.Vertices.Add(new CanvasVertex(p, new Vector2(0.5f), c));
            // First and Count select a range of the list's vertices, three to a triangle.
            list.Items.Add(new CanvasDrawItem { Kind = CanvasDrawKind.Mesh, First = 0, Count = 6, Color = Rgba.White });
        });

        // The shared diagonal runs from (200, 100) to (260, 160). This probe lies below it, in the
        // counter-clockwise triangle, and the next lies above it, in the clockwise one.
        Assert.Equal(Green, shot.AtScreen(250, 110));
        Assert.Equal(Green, shot.AtScreen(210, 150));
        Assert.Equal(Clear, shot.AtScreen(190, 130));
    }

    [WindowFact]
    public void A_rotated_rect_turns_counter_clockwise_about_its_pivot()
    {
        // A tall bar turned 90 degrees about its bottom end lies flat, pointing left.
        var item = Rect(new Rect2(150, 100, 10, 60), Rgba.Red);
        item.Rotation = 90;
        // The middle of the bar's bottom edge. Turning about it sends the 60 pixels of height to x
        // 95 to 155, and the width of 10 to y 95 to 105.
        item.PivotScreen = new Vector2(155, 100);
        var shot = Shoot(list => list.Items.Add(item));

        Assert.Equal(Red, shot.AtScreen(120, 100));
        // The first clear probe is where the upright bar stood; the second is where a clockwise
        // turn would have put it.
        Assert.Equal(Clear, shot.AtScreen(155, 140));
        Assert.Equal(Clear, shot.AtScreen(185, 100));
    }

    [WindowFact]
    public void A_scaled_screenshot_is_smaller_by_its_scale()
    {
        // The red half is 160 pixels wide in the window but 80 in the halved picture, so x 40 is
        // red and x 120 is clear.
        var shot = Shoot(list => list.Items.Add(Rect(new Rect2(0, 0, 160, 240), Rgba.Red)), scale: 2);

        Assert.Equal((TestWindow.Width / 2, TestWindow.Height / 2), (shot.Width, shot.Height));
        Assert.Equal(Red, shot.AtScreen(40, 60));
        Assert.Equal(Clear, shot.AtScreen(120, 60));
    }
}
