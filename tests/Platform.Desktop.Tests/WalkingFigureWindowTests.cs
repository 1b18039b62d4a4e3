/*
 * Checks navigation, posing, mesh drawing and world canvases together by photographing a walking
 * figure twice and comparing the pictures. World builds the camera, light, floor and wall and
 * bakes them; Figure then adds the agent with its coloured parts and label. A headless host
 * advances the scene while Capture draws it with the shared window's backend, so all of this has
 * to run on the window's thread. Back on the test's thread, Centre finds the red figure and the
 * yellow label in each picture by colour alone.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>
/// The world layer together in the window: a posed figure walks a baked route around a box with a
/// world-canvas label riding above it.
/// </summary>
[Collection("Window")]
public class WalkingFigureWindowTests
{
    /// <summary>Feeds the agent's speed to the figure's locomotion pose.</summary>
    sealed class SpeedToPose : Trait
    {
        /// <summary>
        /// Both references must be set before the first frame runs; Figure does so right after
        /// adding the trait.
        /// </summary>
        public NavAgent Agent = null!;
        public MotionController Motion = null!;

        /// <summary>
        /// The length drops the direction, so the pose gets the same speed whichever way the agent
        /// walks. The parameter name has to match the one Figure adds to the graph.
        /// </summary>
        protected internal override void OnFrame() => Motion.SetFloat("Speed", Agent.Velocity.Length());
    }

    /// <summary>
    /// Adds one coloured mesh under a parent; the position is local to that parent, so the head at
    /// 0.5 on a body at 0.9 ends up 1.4 above the figure's root.
    /// </summary>
    static void Part(string name, Xform parent, Vector3 at, MeshData mesh, Rgba color)
    {
        var part = SceneObject.Create(name, parent);
        part.Xform.LocalPosition = at;
        part.Add<MeshVisual>().Mesh = mesh;
        // Unlit keeps the sun from shading the colour, which IsRed needs to recognise the part.
        part.Get<MeshVisual>()!.SharedLook = new SurfaceLook(color) { Unlit = true };
    }

    /// <summary>
    /// Builds the figure with its root at ground level and returns the agent, through which the
    /// test steers it and reads its position.
    /// </summary>
    static NavAgent Figure(Vector3 at)
    {
        var root = SceneObject.Create("Figure");
        root.Xform.Position = at;
        Part("Body", root.Xform, new Vector3(0, 0.9f, 0), Primitives.Box(0.6f), Rgba.Red);
        // Part returns nothing, so the body is looked up by name. Head and arms hang from it and
        // follow its motion, while the legs hang from the root.
        var body = root.Xform.FindChild("Body")!;
        Part("Head", body, new Vector3(0, 0.5f, 0), Primitives.Sphere(0.35f), Rgba.Red);
        Part("ArmL", body, new Vector3(-0.4f, 0, 0), Primitives.Box(0.15f), Rgba.Red);
        Part("ArmR", body, new Vector3(0.4f, 0, 0), Primitives.Box(0.15f), Rgba.Red);
        Part("LegL", root.Xform, new Vector3(-0.15f, 0.3f, 0), Primitives.Box(0.2f), Rgba.Red);
        Part("LegR", root.Xform, new Vector3(0.15f, 0.3f, 0), Primitives.Box(0.2f), Rgba.Red);

        var graph = new MotionGraph();
        graph.AddParam("Speed", MotionParamKind.Float);
        graph.AddLayer("Base").AddState(new MotionState("Move", PoseKit.Locomotion(), length: 1f, loop: true));
        var motion = root.Add<MotionController>();
        motion.Graph = graph;
        var agent = root.Add<NavAgent>();
        var feed = root.Add<SpeedToPose>();
        feed.Agent = agent;
        feed.Motion = motion;

        var label = SceneObject.Create("Label", root.Xform, rect: true).Add<CanvasRoot>();
        label.Mode = CanvasMode.World;
        label.PixelsPerUnit = 1f;
        label.RectXform.SizeDelta = new Vector2(100, 30);
        // Brings the 100 by 30 rect down to 1 by 0.3 world units, a fitting size for a label 2.1
        // above the ground.
        label.RectXform.LocalScale = new Vector3(0.01f);
        label.RectXform.LocalPosition = new Vector3(0, 2.1f, 0);
        var panel = SceneObject.Create("Panel", label.Xform, rect: true);
        var r = (RectXform)panel.Xform;
        // Anchors on the parent's corners with no extra size make the panel fill the whole label.
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = Vector2.Zero;
        panel.Add<CanvasImage>().Color = Rgba.Yellow;
        return agent;
    }

    /// <summary>
    /// Sets up a camera looking down at 45 degrees from behind the start, so walking towards
    /// positive z moves the figure up the screen.
    /// </summary>
    static void World()
    {
        var camera = SceneObject.Create("Main Camera").Add<ViewCamera>();
        camera.IsMain = true;
        camera.Xform.Position = new Vector3(0, 9, -9);
        camera.Xform.LookAt(Vector3.Zero);
        var sun = SceneObject.Create("Sun").Add<LightSource>();
        sun.Kind = LightKind.Directional;
        sun.Xform.LookAt(new Vector3(0.3f, -1, 0.5f));
        var world = SceneObject.Create("World");
        var baker = world.Add<NavBaker>();
        // The floor is 0.2 thick and centred at -0.1, which puts its top at y = 0, where the
        // figure stands.
        Block(world, "Floor", new Vector3(0, -0.1f, 0), new Vector3(12, 0.2f, 12), Rgba.Gray);
        // Spans x from -3 to 3 on a floor reaching from -6 to 6, so it blocks the straight line
        // but leaves 3 units free at either end.
        Block(world, "Wall", new Vector3(0, 0.5f, 0), new Vector3(6, 1, 1), Rgba.Blue);
        // The bake comes last because the floor and the wall must already exist to shape the
        // route.
        baker.Bake();
    }

    static void Block(SceneObject world, string name, Vector3 centre, Vector3 size, Rgba color)
    {
        var block = SceneObject.Create(name, world.Xform);
        block.Xform.Position = centre;
        block.Xform.LocalScale = size;
        block.Add<BoxShape>();
        // The mesh is a unit box, so the local scale set above is the block's size in world units.
        block.Add<MeshVisual>().Mesh = Primitives.Box(1f);
        block.Get<MeshVisual>()!.SharedLook = new SurfaceLook(color);
    }

    /// <summary>
    /// Averages the positions of the matching pixels, with y counting up. Without a match it
    /// returns NaN and a count of 0; comparisons with NaN are false, so callers check the count
    /// first to get a useful message.
    /// </summary>
    static (float X, float Y, int Count) Centre(PngPixels shot, Func<Rgba32, bool> match)
    {
        long sx = 0, sy = 0;
        int n = 0;
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
                        if (match(shot.AtScreen(x, y))) { sx += x; sy += y; n++; }
        return n == 0 ? (float.NaN, float.NaN, 0) : ((float)sx / n, (float)sy / n, n);
    }

    /// <summary>
    /// The green limits keep the two colours apart: red needs green below 80 and yellow needs it
    /// above 200, so no label pixel counts towards the figure.
    /// </summary>
    static bool IsRed(Rgba32 p) => p.R > 180 && p.G < 80 && p.B < 80;
    static bool IsYellow(Rgba32 p) => p.R > 200 && p.G > 200 && p.B < 80;

    [WindowFact]
    public void A_figure_walks_its_baked_route_around_the_wall_with_its_label_above_it()
    {
        var paths = new[] { Shot("before"), Shot("after") };
        var corners = new List<Vector3>();
        float walked = 0;
        TestWindow.Shared.Run(() =>
        {
            // Takes the window's size so that the scene is laid out for the same screen the
            // backend draws. It is disposed inside this call, still on the window's thread.
            using var host = new HeadlessHost(width: TestWindow.Width, height: TestWindow.Height).Boot();
            World();
            var agent = Figure(new Vector3(0, 0, -3));
            var route = new NavRoute();
            // Queries the route separately to get its corners for the assertions; the agent
            // receives only the destination.
            NavQuery.FindRoute(agent.Xform.Position, new Vector3(0, 0, 3), route);
            corners.AddRange(route.Corners);
            agent.SetDestination(new Vector3(0, 0, 3));
            // A quarter of a second (16 / 64) gets the agent under way before the first picture.
            host.StepFrames(16, 1 / 64.0);
            Capture(paths[0]);
            var before = agent.Xform.Position;
            // 64 frames of 1/64 make exactly one second, so the distance walked reads as metres
            // per second.
            host.StepFrames(64, 1 / 64.0);
            Capture(paths[1]);
            walked = Vector3.Distance(before, agent.Xform.Position);
            return 0;
        });
        try
        {
            var before = PngPixels.Read(paths[0]);
            var after = PngPixels.Read(paths[1]);
            // The wall stands across the straight line, so the route bends around one of its ends.
            Assert.True(corners.Count >= 3, $"route corners: {corners.Count}");
            Assert.True(walked > 1.5f, $"walked {walked} m in a second");

            var (bx, by, bn) = Centre(before, IsRed);
            var (ax, ay, an) = Centre(after, IsRed);
            Assert.True(bn > 50 && an > 50, $"figure pixels {bn}, {an}");
            float moved = MathF.Sqrt((ax - bx) * (ax - bx) + (ay - by) * (ay - by));
            Assert.True(moved > 20, $"the figure moved {moved} px on screen");
            // Start and goal share x = 0, so a sideways shift on screen shows that the figure left
            // the straight line.
            Assert.True(MathF.Abs(ax - bx) > 10, $"sideways around the wall: {bx} -> {ax}");

            foreach (var (shot, fy) in new[] { (before, by), (after, ay) })
            {
                var (_, ly, ln) = Centre(shot, IsYellow);
                Assert.True(ln > 20, $"label pixels {ln}");
                Assert.True(ly > fy, $"label at y {ly} above the figure at {fy}");
            }
        }
        finally
        {
            // File.Delete ignores a file that does not exist, so a missing picture does not hide
            // the real failure.
            foreach (var p in paths) File.Delete(p);
        }
    }

    static string Shot(string name) => Path.Combine(Path.GetTempPath(), $"walking-{name}-{Guid.NewGuid():N}.png");

    /// <summary>
    /// Must be called on the window's thread. The request goes first because the render after it is
    /// what fills the file.
    /// </summary>
    static void Capture(string path)
    {
        ScreenCapture.Request(path);
        TestWindow.Shared.Backend.Render();
    }
}
