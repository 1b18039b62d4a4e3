/*
 * Builds small 3D scenes in code, steps them in a headless host and checks the pixels the real
 * window then draws. Most tests hand a build action to Shoot, which boots a host, builds, steps,
 * renders and lets an optional inspect action look at the live scene before the host goes. The two
 * tests that need several draws around a change enter the window's thread themselves and use
 * NewHost and Render directly. One window and its backend are shared, so each host is disposed
 * before the next boots. Probe points are worked out by hand from the camera distance, so moving
 * the camera or a mesh means redoing them.
 */
using System;
using System.IO;
using System.Numerics;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>Scenes stepped by a headless host, then drawn once by the window's 3D pass.</summary>
[Collection("Window")]
public class Scene3DWindowTests
{
    /// <summary>
    /// Compared exactly to tell that nothing was drawn at a pixel; this holds because MainCamera
    /// leaves the camera's clear colour at its default.
    /// </summary>
    static readonly Rgba32 Clear = ViewCamera.DefaultClearColor.ToRgba32();
    /// <summary>
    /// The world origin projects here, since the main camera stands on the Z axis and looks along
    /// it.
    /// </summary>
    const int MidX = TestWindow.Width / 2, MidY = TestWindow.Height / 2;

    /// <summary>Builds the scene in a fresh host, steps it, and returns what the window drew.</summary>
    static PngPixels Shoot(Action build, Action? inspect = null, int frames = 2)
    {
        // The whole cycle goes through Run because Render has to be called on the window's thread.
        return TestWindow.Shared.Run(() =>
        {
            // Disposed only after the return value is ready, so both the draw and the inspect step
            // find the scene still alive.
            using var host = NewHost();
            build();
            host.StepFrames(frames);
            var shot = Render();
            // Comes after the draw so that it can read what the draw wrote, such as a camera's
            // preview texture.
            inspect?.Invoke();
            return shot;
        });
    }

    /// <summary>
    /// The host has the window's size, so a point the scene's camera projects to the screen is the
    /// same pixel in the shot.
    /// </summary>
    static HeadlessHost NewHost() => new HeadlessHost(width: TestWindow.Width, height: TestWindow.Height).Boot();

    /// <summary>Draws the last stepped frame in the window and returns it; on the window's thread.</summary>
    static PngPixels Render()
    {
        var path = Path.Combine(Path.GetTempPath(), $"scene-shot-{Guid.NewGuid():N}.png");
        // The request has to be in place before the draw, which writes the file that is read
        // straight after.
        ScreenCapture.Request(path);
        TestWindow.Shared.Backend.Render();
        // The file goes even when reading throws. File.Delete ignores a missing file, so a capture
        // that failed surfaces as the read's own exception.
        try { return PngPixels.Read(path); }
        finally { File.Delete(path); }
    }

    /// <summary>The main camera, 4 units back along −Z, looking along +Z.</summary>
    static ViewCamera MainCamera()
    {
        // The distance of 4 gives about 52 pixels per world unit at the origin, which the probe
        // offsets in the tests rely on. Callers that need another view change the returned camera.
        var camera = SceneObject.Create("Main Camera").Add<ViewCamera>();
        camera.IsMain = true;
        camera.Xform.Position = new Vector3(0, 0, -4);
        return camera;
    }

    /// <summary>
    /// Makes a root object holding one trait and returns the trait, so the caller can finish
    /// setting it up before the first step.
    /// </summary>
    static T Place<T>(string name, Vector3 position) where T : Trait, new()
    {
        var trait = SceneObject.Create(name).Add<T>();
        trait.Xform.Position = position;
        return trait;
    }

    /// <summary>
    /// The direction is the way the light travels. LookAt takes a point, but with the light at the
    /// origin the direction serves as that point; it must not be zero. For example (0, 0, 1) shines
    /// along +Z, onto the faces the main camera sees.
    /// </summary>
    static void Sun(Vector3 direction)
    {
        var light = Place<LightSource>("Sun", Vector3.Zero);
        light.Kind = LightKind.Directional;
        light.Xform.LookAt(direction);
    }

    /// <summary>
    /// A range rather than an exact match; white fails it through its green and blue.
    /// </summary>
    static bool IsRed(Rgba32 p) => p.R > 180 && p.G < 80 && p.B < 80;

    /// <summary>
    /// Scans the whole shot, for things whose exact pixels can't be told in advance, such as
    /// scattered particles or glyphs.
    /// </summary>
    static int Count(PngPixels shot, Func<Rgba32, bool> match)
    {
        int n = 0;
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
                if (match(shot.AtScreen(x, y))) n++;
        return n;
    }

    /// <summary>
    /// The camera sees the box's face at z −1, which points towards −Z. Light travelling along +Z
    /// (1) strikes it head on; light along −Z (−1) reaches only the far side.
    /// </summary>
    [WindowTheory]
    [InlineData(1f, true)]
    [InlineData(-1f, false)]
    public void A_box_in_front_of_the_main_camera_fills_the_middle_lit_on_the_side_the_light_reaches(float lightAlongZ,
        bool bright)
    {
        var shot = Shoot(() =>
        {
            MainCamera();
            Sun(new Vector3(0, 0, lightAlongZ));
            var box = Place<MeshVisual>("Box", Vector3.Zero);
            box.Mesh = Primitives.Box(2f);
            box.SharedLook = new SurfaceLook(Rgba.White);
        });

        // Checked before the brightness, so a missing box can't pass as a dark one; the clear
        // corner shows the box does not simply fill the view.
        var middle = shot.AtScreen(MidX, MidY);
        Assert.NotEqual(Clear, middle);
        Assert.Equal(Clear, shot.AtScreen(4, 4));
        // Lit face on: ambient plus the full light; facing away: ambient alone.
        if (bright) Assert.True(middle.R > 240, $"expected a lit face, got {middle.R}");
        else Assert.InRange(middle.R, 40, 100);
    }

    /// <summary>
    /// Unturned, the quad shows the camera its front; half a turn about Y shows its back, which
    /// must not be drawn. The look is unlit because the scene has no light.
    /// </summary>
    [WindowTheory]
    [InlineData(0f, true)]
    [InlineData(180f, false)]
    public void A_one_sided_quad_shows_only_from_its_front(float turn, bool shows)
    {
        var shot = Shoot(() =>
        {
            MainCamera();
            var quad = Place<MeshVisual>("Quad", Vector3.Zero);
            quad.Mesh = Primitives.Quad(2f);
            quad.SharedLook = new SurfaceLook(Rgba.Red) { Unlit = true };
            quad.Xform.Euler = new Vector3(0, turn, 0);
        });

        Assert.Equal(shows, IsRed(shot.AtScreen(MidX, MidY)));
    }

    [WindowFact]
    public void A_red_particle_burst_shows_red_pixels()
    {
        var shot = Shoot(() =>
        {
            MainCamera();
            var fx = Place<ParticleFx>("Burst", Vector3.Zero);
            fx.Loop = false;
            // With no steady rate and no looping, the burst of 40 at time 0 is the sole source of
            // particles.
            fx.RateOverTime = new RangedValue(0f);
            fx.Bursts.Add(new ParticleBurst(0f, 40));
            fx.Shape.Kind = EmitterShapeKind.Sphere;
            fx.StartSpeed = new RangedValue(0.5f);
            fx.StartSize = new RangedValue(0.3f);
            fx.StartColor = new RangedColor(Rgba.Red);
        });

        Assert.True(Count(shot, IsRed) > 200, "the burst left too few red pixels");
        Assert.Equal(Clear, shot.AtScreen(4, 4));
    }

    [WindowFact]
    public void A_square_particle_turns_clockwise_by_its_start_rotation()
    {
        // Kept outside the build action because the probe points are projected through it after
        // the shot is taken.
        ViewCamera camera = null!;
        var shot = Shoot(() =>
        {
            camera = MainCamera();
            var fx = Place<ParticleFx>("Square", Vector3.Zero);
            fx.Loop = false;
            fx.RateOverTime = new RangedValue(0f);
            fx.Bursts.Add(new ParticleBurst(0f, 1));
            fx.Shape.Kind = EmitterShapeKind.Sphere;
            // Zero radius and zero speed hold the single particle at the origin, so its corners
            // can be worked out exactly.
            fx.Shape.Radius = 0f;
            fx.StartSpeed = new RangedValue(0f);
            fx.StartSize = new RangedValue(2f);
            fx.StartRotation = new RangedValue(30f);
            fx.StartColor = new RangedColor(Rgba.Red);
        });

        // Turned 30 degrees clockwise, the corners stand at 15, 105, 195 and 285 degrees; an
        // unturned or anticlockwise square would have one at 45 or 75.
        bool RedAt(float degrees)
        {
            // Degrees run anticlockwise from the camera's right. An unturned corner at 45, turned
            // 30 clockwise, lands at 15.
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
            // A square of side 2 reaches 1.41 from its centre at a corner but 1 at the middle of
            // an edge. At 1.3 a probe is red near a corner alone: 30 degrees away from one, the
            // square ends at about 1.04.
            var world = (camera.Xform.Right * cos + camera.Xform.Up * sin) * 1.3f;
            var p = camera.WorldToScreen(world);
            return IsRed(shot.AtScreen((int)MathF.Round(p.X), (int)MathF.Round(p.Y)));
        }
        Assert.All(new[] { 15f, 105f, 195f, 285f }, corner => Assert.True(RedAt(corner), $"no corner at {corner}"));
        // The four corners would also fit a larger round blob; these two gaps rule that out, along
        // with no turn (45) and a turn the wrong way (75).
        Assert.All(new[] { 45f, 75f }, gap => Assert.False(RedAt(gap), $"a corner at {gap}"));
    }

    /// <summary>
    /// Each visual has a colour of its own, so counting pixels by colour shows which one is
    /// missing.
    /// </summary>
    [WindowFact]
    public void Lines_sprites_and_text_draw_where_the_camera_sees_them()
    {
        var shot = Shoot(() =>
        {
            MainCamera();
            var line = Place<LineVisual>("Line", Vector3.Zero);
            line.PositionCount = 2;
            line.SetPosition(0, new Vector3(-3, -1, 0));
            line.SetPosition(1, new Vector3(3, -1, 0));
            line.StartWidth = line.EndWidth = 0.2f;
            line.StartColor = line.EndColor = Rgba.Red;

            var sprite = Place<WorldSprite>("Sprite", new Vector3(-1.2f, 0.8f, 0));
            sprite.Sprite = SpriteAsset.Whole(TextureAsset.Solid(Rgba.Green));
            sprite.Xform.LocalScale = new Vector3(50f);

            var text = Place<WorldText>("Text", new Vector3(1.2f, 0.8f, 0));
            text.Text = "HH";
            text.Anchor = TextAnchor9.MiddleCenter;
            text.Color = Rgba.Blue;
        });

        Assert.True(Count(shot, IsRed) > 100, "no line");
        // The colour ranges exclude one another, so a large line can't make up for a missing
        // sprite or text.
        Assert.True(Count(shot, p => p.G > 200 && p.R < 60) > 100, "no sprite");
        Assert.True(Count(shot, p => p.B > 150 && p.R < 80 && p.G < 80) > 20, "no text");
    }

    /// <summary>
    /// Draws the same crowd twice, once with looks shared between copies and once with a look for
    /// each copy, and compares the shots pixel by pixel.
    /// </summary>
    [WindowFact]
    public void Copies_drawn_in_one_batch_match_each_copy_drawn_on_its_own()
    {
        var batched = Shoot(() => Crowd(lookPerCopy: false));
        var alone = Shoot(() => Crowd(lookPerCopy: true));

        // Without this, two empty shots would count as a match.
        Assert.True(Count(batched, p => p != Clear) > 3000, "the crowd left too few pixels");
        int differing = 0;
        for (int y = 0; y < batched.Height; y++)
            for (int x = 0; x < batched.Width; x++)
                if (!Close(batched.AtScreen(x, y), alone.AtScreen(x, y))) differing++;
        Assert.Equal(0, differing);
    }

    /// <summary>
    /// Two kinds of mesh, five copies each, under a sun and a point light; the spheres are
    /// squashed so their normals need the full normal matrix. With a look per copy, every copy
    /// is a kind of its own and draws alone.
    /// </summary>
    static void Crowd(bool lookPerCopy)
    {
        // Replaces the helper's distance of 4, to take in copies spread from x −3 to 3.
        MainCamera().Xform.Position = new Vector3(0, 0, -8);
        Sun(new Vector3(0.4f, -0.5f, 1f));
        var lamp = Place<LightSource>("Lamp", new Vector3(0, 0, -2));
        lamp.Kind = LightKind.Point;
        lamp.Range = 6f;
        lamp.Color = Rgba.Green;
        // One look object for all boxes and one for all balls is what lets the copies share a
        // batch.
        var red = new SurfaceLook(Rgba.Red);
        var blue = new SurfaceLook(new Rgba(0.3f, 0.4f, 1f, 1f)) { Emission = new Rgba(0.1f, 0, 0, 1) };
        for (int i = 0; i < 5; i++)
        {
            var box = Place<MeshVisual>("Box " + i, new Vector3(i * 1.5f - 3f, 1f, 0));
            box.Mesh = Primitives.Box(0.9f);
            box.SharedLook = red;
            // Turn, depth and squash vary with the index, so a copy drawn with another copy's
            // matrix would change pixels. The balls' height scale runs from 0.5 to 1.3.
            box.Xform.Euler = new Vector3(20f * i, 35f, 0);
            var ball = Place<MeshVisual>("Ball " + i, new Vector3(i * 1.5f - 3f, -1f, i * 0.5f));
            ball.Mesh = Primitives.Sphere(0.6f);
            ball.SharedLook = blue;
            ball.Xform.LocalScale = new Vector3(1f, 0.5f + 0.2f * i, 1f);
            if (!lookPerCopy) continue;
            // Read for its effect, not its value: it gives this visual a look of its own, which
            // takes it out of the batch.
            _ = box.Looks;
            _ = ball.Looks;
        }
    }

    // Instanced and single draws round their matrices differently; a shade of one step is the same.
    static bool Close(Rgba32 a, Rgba32 b) =>
        Math.Abs(a.R - b.R) <= 1 && Math.Abs(a.G - b.G) <= 1 && Math.Abs(a.B - b.B) <= 1;

    /// <summary>
    /// Without a light in the scene, the ball needs an unlit look to come out red.
    /// </summary>
    [WindowFact]
    public void An_outline_rings_its_mesh_in_the_outline_colour()
    {
        var shot = Shoot(() =>
        {
            MainCamera();
            var ball = Place<MeshVisual>("Ball", Vector3.Zero);
            ball.Mesh = Primitives.Sphere(1f);
            ball.SharedLook = new SurfaceLook(Rgba.Red) { Unlit = true };
            var outline = ball.Owner.Add<OutlineFx>();
            outline.Color = Rgba.Green;
            outline.Width = 0.3f;
        });

        // The ball's edge is about 52 pixels from the middle; the hull reaches some 15 further.
        Assert.True(IsRed(shot.AtScreen(MidX, MidY)));
        // 60 lies between the ball's edge at about 52 and the end of the hull near 67, and 90 is
        // past both. The ring must carry the exact colour, without shading or blending.
        Assert.Equal(Rgba.Green.ToRgba32(), shot.AtScreen(MidX + 60, MidY));
        Assert.Equal(Clear, shot.AtScreen(MidX + 90, MidY));
    }

    /// <summary>
    /// The shot of the window is ignored here; the checks use two pixels of the camera's own
    /// texture, taken in the inspect step.
    /// </summary>
    [WindowFact]
    public void A_camera_with_a_target_draws_into_its_preview_texture_upright()
    {
        RenderTarget? target = null;
        Rgba top = default, bottom = default;
        Shoot(() =>
        {
            var camera = MainCamera();
            camera.IsMain = false;
            camera.ClearColor = Rgba.Blue;
            camera.Target = target = new RenderTarget(64, 64);
            // Read for its effect, ahead of the draw; the pixels themselves are looked at
            // afterwards.
            _ = target.Texture;
            // Covers the top half of the view only.
            var quad = Place<MeshVisual>("Upper", new Vector3(0, 2, 0));
            // Four units high around y 2, it spans y 0 to 4, so the lower half of the view keeps
            // the blue clear colour.
            quad.Mesh = Primitives.Quad(4f);
            quad.SharedLook = new SurfaceLook(Rgba.Red) { Unlit = true };
        }, () =>
        {
            // Row 56 of 64 is near the top and row 8 near the bottom; an upside-down preview would
            // swap red and blue.
            top = target!.Texture.GetPixel(32, 56);
            bottom = target.Texture.GetPixel(32, 8);
        });

        Assert.True(IsRed(top.ToRgba32()), $"top of the preview is {top}");
        Assert.Equal(Rgba.Blue.ToRgba32(), bottom.ToRgba32());
    }

    /// <summary>
    /// Together with IsRed these ranges don't overlap, so a pixel matches at most one of the three.
    /// </summary>
    static bool IsGreen(Rgba32 p) => p.G > 180 && p.R < 80 && p.B < 80;
    static bool IsBlue(Rgba32 p) => p.B > 180 && p.R < 80 && p.G < 80;

    /// <summary>
    /// Gives the visual a look that ignores lights, so a colour test works without a sun; returning
    /// the visual lets the caller set its mesh in the same statement.
    /// </summary>
    static T Unlit<T>(T visual, Rgba color) where T : SceneVisual
    {
        visual.SharedLook = new SurfaceLook(color) { Unlit = true };
        return visual;
    }

    /// <summary>A world canvas of <paramref name="size"/> units at a hundredth of a world unit each.</summary>
    static CanvasRoot WorldCanvas(Vector3 centre, Vector2 size)
    {
        // Size times scale gives the world size: 200 by 60 becomes 2 by 0.6 units, about 104 by 31
        // pixels from the main camera's usual place.
        var canvas = SceneObject.Create("Label", rect: true).Add<CanvasRoot>();
        canvas.Mode = CanvasMode.World;
        canvas.PixelsPerUnit = 2f;
        canvas.RectXform.SizeDelta = size;
        canvas.RectXform.LocalScale = new Vector3(0.01f);
        canvas.RectXform.Position = centre;
        return canvas;
    }

    /// <summary>A UI child stretched over its parent's rect between the normalised corners.</summary>
    static T Stretched<T>(string name, Xform parent, Vector2 min, Vector2 max) where T : Trait, new()
    {
        // A rect object's Xform is a RectXform, which the cast below needs. With no size delta the
        // rect is exactly the span of its anchors: (0, 0.75) to (1, 1) on a 200 by 60 parent is a
        // strip 200 by 15 along the top.
        var o = SceneObject.Create(name, parent, rect: true);
        var r = (RectXform)o.Xform;
        r.AnchorMin = min;
        r.AnchorMax = max;
        r.SizeDelta = Vector2.Zero;
        return o.Add<T>();
    }

    [WindowFact]
    public void A_world_canvas_label_shows_over_the_box_behind_it_and_hides_behind_a_nearer_mesh()
    {
        var shot = Shoot(() =>
        {
            MainCamera();
            // The box's front face is at z 1; the label stands at z 0; the blocker at z −1 covers
            // the label's left sixth and the view to its left.
            var box = Unlit(Place<MeshVisual>("Box", new Vector3(0, 0, 2)), Rgba.Green);
            box.Mesh = Primitives.Box(2f);
            // Spans x −2 to −0.5 at distance 3 from the camera. Seen on the label's plane at
            // distance 4, its right edge falls at −0.67, so it hides the label from −1 to −0.67.
            var blocker = Unlit(Place<MeshVisual>("Blocker", new Vector3(-1.25f, 0, -1)), Rgba.Blue);
            blocker.Mesh = Primitives.Quad(1.5f);
            var label = WorldCanvas(Vector3.Zero, new Vector2(200, 60));
            Stretched<CanvasImage>("Panel", label.Xform, Vector2.Zero, Vector2.One).Color = Rgba.Red;
            // A strip along the top shows the texture upright.
            Stretched<CanvasImage>("Trim", label.Xform, new Vector2(0, 0.75f), Vector2.One).Color = Rgba.White;
            // Kept to the right two fifths, so the red and white probes left of the middle can't
            // hit a glyph.
            var text = Stretched<CanvasText>("Name", label.Xform, new Vector2(0.6f, 0), Vector2.One);
            text.Text = "HP";
            text.FontSize = 40;
            text.Alignment = TextAnchor9.MiddleCenter;
        });

        // About 52 pixels a world unit at the label, 42 at the box's face, 69 at the blocker.
        Assert.True(IsRed(shot.AtScreen(MidX - 10, MidY - 10)), $"label: {shot.AtScreen(MidX - 10, MidY - 10)}");
        // The trim covers heights 0.15 to 0.3, about 8 to 16 pixels above the middle.
        Assert.Equal(Rgba.White.ToRgba32(), shot.AtScreen(MidX - 10, MidY + 12));
        // 44 pixels left is inside the label, which ends at 52, but behind the blocker, whose edge
        // is near 35. Depth alone decides this one.
        Assert.True(IsBlue(shot.AtScreen(MidX - 44, MidY - 10)), $"hidden label: {shot.AtScreen(MidX - 44, MidY - 10)}");
        Assert.True(IsBlue(shot.AtScreen(MidX - 100, MidY)), "blocker");
        // 30 pixels up is above the label's top at about 16 and within the box's face, which
        // reaches about 42.
        Assert.True(IsGreen(shot.AtScreen(MidX, MidY + 30)), $"box: {shot.AtScreen(MidX, MidY + 30)}");
        Assert.Equal(Clear, shot.AtScreen(4, 4));
        // Counts near-white pixels in the text's area alone. The rows stop below the trim, whose
        // white would otherwise be counted as text.
        int light = 0;
        for (int x = MidX + 12; x < MidX + 52; x++)
            for (int y = MidY - 15; y < MidY + 7; y++)
                if (shot.AtScreen(x, y) is { R: > 200, G: > 200, B: > 200 }) light++;
        Assert.True(light > 10, "no text on the label");
    }

    [WindowFact]
    public void A_translucent_world_canvas_panel_blends_once_over_what_is_behind_it()
    {
        var shot = Shoot(() =>
        {
            MainCamera();
            Unlit(Place<MeshVisual>("Wall", new Vector3(0, 0, 1)), Rgba.Blue).Mesh = Primitives.Quad(4f);
            var label = WorldCanvas(Vector3.Zero, new Vector2(200, 60));
            Stretched<CanvasImage>("Panel", label.Xform, Vector2.Zero, Vector2.One).Color = new Rgba(1f, 1f, 1f, 0.5f);
        });

        var middle = shot.AtScreen(MidX, MidY);
        // Half white over blue gives red and green near 128 and leaves blue full. Blending the
        // panel twice would put them near 191.
        Assert.InRange(middle.R, 116, 140);
        Assert.InRange(middle.G, 116, 140);
        Assert.True(middle.B > 240, $"panel over the wall: {middle}");
    }

    /// <summary>The main camera and a red label with white text in front of it.</summary>
    static CanvasText TextLabel(string text)
    {
        // Returns the text so that a test can change it between draws.
        MainCamera();
        var label = WorldCanvas(Vector3.Zero, new Vector2(200, 60));
        Stretched<CanvasImage>("Panel", label.Xform, Vector2.Zero, Vector2.One).Color = Rgba.Red;
        var name = Stretched<CanvasText>("Name", label.Xform, Vector2.Zero, Vector2.One);
        name.Text = text;
        name.FontSize = 40;
        name.Alignment = TextAnchor9.MiddleCenter;
        return name;
    }

    /// <summary>
    /// Exact, with no tolerance of the kind Close allows; both shots must have the same size.
    /// </summary>
    static int Differing(PngPixels a, PngPixels b)
    {
        int n = 0;
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
                if (a.AtScreen(x, y) != b.AtScreen(x, y)) n++;
        return n;
    }

    [WindowFact]
    public void A_label_whose_text_changes_shows_the_new_text_as_a_label_made_with_it_does()
    {
        var (before, after, fresh) = TestWindow.Shared.Run(() =>
        {
            PngPixels first, changed;
            // The block ends the first host before the second boots, so the two labels are never
            // in one scene.
            using (var host = NewHost())
            {
                var name = TextLabel("HP");
                host.StepFrames(2);
                first = Render();
                name.Text = "MP";
                // One step carries the new text into the frame that is drawn next.
                host.Step();
                changed = Render();
            }
            using (var host = NewHost())
            {
                TextLabel("MP");
                host.StepFrames(2);
                return (first, changed, Render());
            }
        });

        // Also shows that text is drawn at all; with none, the changed and the fresh label would
        // match trivially.
        Assert.True(Differing(before, after) > 20, "the label kept its old text");
        Assert.Equal(0, Differing(after, fresh));
    }

    [WindowFact]
    public void A_world_canvas_is_painted_again_only_when_what_it_draws_changes_and_a_camera_sees_it()
    {
        var (still, recoloured, unseen) = TestWindow.Shared.Run(() =>
        {
            using var host = NewHost();
            var name = TextLabel("HP");
            var backend = TestWindow.Shared.Backend;
            // Steps and draws once before taking the count, so the label's first paint and any
            // earlier change are settled and the difference belongs to this change alone.
            int PaintsOver(Action change)
            {
                host.Step();
                Render();
                int before = backend.CanvasPaintCount;
                change();
                host.Step();
                Render();
                return backend.CanvasPaintCount - before;
            }
            // The calls run in this order on one scene. The last turns the camera away for good,
            // so it can't move ahead of the others.
            return (PaintsOver(() => { }),
                PaintsOver(() => name.Color = Rgba.Black),
                PaintsOver(() =>
                {
                    // Half a turn about Y puts the label behind the camera. The new text would
                    // call for a paint, but nothing sees it, so the count stays.
                    ViewCamera.Main!.Xform.Euler = new Vector3(0, 180, 0);
                    name.Text = "MP";
                }));
        });

        Assert.Equal((0, 1, 0), (still, recoloured, unseen));
    }

    [WindowFact]
    public void A_camera_canvas_stands_at_its_plane_distance_behind_nearer_meshes()
    {
        var shot = Shoot(() =>
        {
            var camera = MainCamera();
            Unlit(Place<MeshVisual>("Near", Vector3.Zero), Rgba.Red).Mesh = Primitives.Box(1f);
            Unlit(Place<MeshVisual>("Far", new Vector3(0, 0, 10)), Rgba.Green).Mesh = Primitives.Box(1f);
            var hud = SceneObject.Create("Hud", rect: true).Add<CanvasRoot>();
            hud.Mode = CanvasMode.Camera;
            hud.Camera = camera;
            // From the camera at z −4 the canvas stands at z 4, between the near box at 0 and the
            // far one at 10.
            hud.PlaneDistance = 8f;
            Stretched<CanvasImage>("Backdrop", hud.Xform, Vector2.Zero, Vector2.One).Color = Rgba.Blue;
        });

        Assert.True(IsRed(shot.AtScreen(MidX, MidY)), $"near box: {shot.AtScreen(MidX, MidY)}");
        Assert.True(IsBlue(shot.AtScreen(4, 4)), $"canvas: {shot.AtScreen(4, 4)}");
        Assert.True(IsBlue(shot.AtScreen(TestWindow.Width - 4, TestWindow.Height - 4)), "canvas fills the view");
        // A single green pixel would mean the far box shows through the canvas or past its edge.
        Assert.Equal(0, Count(shot, IsGreen));
    }
}

/// <summary>A window test with cases; skipped with the reason when there is no window.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    /// <summary>
    /// xUnit runs a test whose Skip is null and otherwise reports the text as the reason; the
    /// exclamation mark only quiets the compiler's null check.
    /// </summary>
    public WindowTheoryAttribute() => Skip = TestWindow.Shared.Unavailable!;
}
