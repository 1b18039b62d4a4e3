using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// The 3D pass, before the UI: every camera of the last pre-render phase, in depth order, into the
/// screen or its render target. Per camera: clear per its clear mode inside its viewport, then the
/// visuals it found visible: opaque meshes first, then transparent meshes and every quad visual
/// (particles, sprites, lines, text, world and camera canvases) alpha-blended, farthest first, without
/// writing depth.
/// Outlined meshes get their hull before the opaque meshes. Opaque meshes draw by kind (mesh,
/// sub-mesh and look): the look's uniforms are set once per kind, and a kind with many copies is
/// one instanced draw.
/// GPU resources are made on first use, so a frame without cameras touches nothing.
/// </summary>
internal sealed class ScenePainter : IDisposable
{
    const int CullFront = 0, CullBack = 1;
    // Below this many copies, the instance buffer raylib uploads per draw costs more than it saves.
    const int InstancedFrom = 4;

    readonly record struct DrawItem(SceneVisual? Visual, int Slot, SurfaceLook? Look, float Key, CanvasPlane? Canvas = null);

    static readonly SurfaceLook DefaultLook = new() { Name = "Default" };
    static readonly Comparison<DrawItem> FarthestFirst = static (a, b) => b.Key.CompareTo(a.Key);

    readonly TextureCache textures = new();
    readonly FontAtlas fonts = new();
    readonly GpuMeshCache meshes = new();
    readonly TargetCache targets = new();
    readonly LightPick lights = new();
    readonly MeshBatches opaque = new();
    readonly List<DrawItem> blended = new();
    readonly QuadPainter quads;
    readonly CanvasPlanePainter canvases;
    SceneShader? shader, instancedShader;
    OutlineShader? outline;
    SurfaceLook? lastLook;
    bool culling;

    public ScenePainter(CanvasPlanePainter canvases)
    {
        quads = new QuadPainter(textures, fonts);
        this.canvases = canvases;
    }

    public void Draw()
    {
        var cameras = RenderPhases.DrawOrder;
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (!cam.IsLive) continue;
            if (cam.Target is { } target)
            {
                var texture = targets.Get(target);
                Raylib.BeginTextureMode(texture);
                DrawCamera(cam, target.Width, target.Height);
                Raylib.EndTextureMode();
                targets.CopyToPreview(target, texture);
            }
            else
            {
                DrawCamera(cam, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
                Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            }
        }
    }

    void DrawCamera(ViewCamera cam, int width, int height)
    {
        var v = cam.Viewport;
        int x = (int)MathF.Round(v.X * width), y = (int)MathF.Round(v.Y * height);
        int w = (int)MathF.Round(v.Width * width), h = (int)MathF.Round(v.Height * height);
        if (w <= 0 || h <= 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        Clear(cam, x, y, w, h);

        Raylib.BeginMode3D(CoordinateBridge.Camera(cam));
        // The core's projection, so what is drawn matches WorldToScreen (viewport aspect, overrides).
        Rlgl.SetMatrixProjection(CoordinateBridge.Projection(cam));
        shader ??= new SceneShader(instanced: false);
        instancedShader ??= new SceneShader(instanced: true);
        SceneLighting.Pick(cam, lights);
        shader.SetLights(lights);
        instancedShader.SetLights(lights);
        lastLook = null;
        quads.BeginCamera(cam);
        Gather(cam);

        Rlgl.EnableBackfaceCulling();
        culling = true;
        DrawOutlines(cam);
        Rlgl.SetCullFace(CullFront);
        DrawOpaque();
        DrawTransparent();
        SetCulling(true);
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
        opaque.Clear();
        blended.Clear();
    }

    void DrawOpaque()
    {
        Rlgl.DrawRenderBatchActive();
        for (int g = 0; g < opaque.Count; g++)
        {
            ref readonly var group = ref opaque[g];
            var models = opaque.ModelsOf(group);
            bool instanced = models.Length >= InstancedFrom;
            SetCulling(!group.Look.DoubleSided);
            var drawWith = instanced ? instancedShader! : shader!;
            SetLook(drawWith, group.Look);
            foreach (var chunk in meshes.Get(group.Mesh))
            {
                if (chunk.SubMesh != group.Slot) continue;
                if (instanced) DrawInstanced(chunk.Mesh, drawWith.Material, models);
                else for (int i = 0; i < models.Length; i++) Raylib.DrawMesh(chunk.Mesh, drawWith.Material, models[i]);
            }
        }
    }

    static unsafe void DrawInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> models)
    {
        fixed (Matrix4x4* first = models) Raylib.DrawMeshInstanced(mesh, material, first, models.Length);
    }

    /// <summary>Farthest first, without writing depth.</summary>
    void DrawTransparent()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        foreach (var item in blended) DrawBlended(item);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    static void Clear(ViewCamera cam, int x, int y, int w, int h)
    {
        if (cam.ClearMode == ClearKind.None) return;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        if (cam.ClearMode == ClearKind.Color) Raylib.ClearBackground(cam.ClearColor.ToRaylib());
        else
        {
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        Rlgl.DisableScissorTest();
    }

    static float SortKey(ViewCamera cam, SceneVisual visual) => cam.SortKey(visual.WorldBounds.Center);

    void Gather(ViewCamera cam)
    {
        foreach (var visual in cam.Visible)
        {
            if (!visual.IsLive) continue;
            if (visual is MeshVisual { Mesh: { } mesh } meshVisual)
            {
                for (int s = 0; s < mesh.SubMeshCount; s++)
                {
                    var look = LookFor(meshVisual, s);
                    if (look.Transparent) blended.Add(new DrawItem(visual, s, look, SortKey(cam, visual)));
                    else opaque.Add(meshVisual, s, look);
                }
            }
            else if (visual is not MeshVisual) blended.Add(new DrawItem(visual, 0, visual.DrawnLook(0), SortKey(cam, visual)));
        }
        foreach (var plane in cam.VisibleCanvases) blended.Add(new DrawItem(null, 0, null, cam.SortKey(plane.Center), plane));
        opaque.Arrange();
        blended.Sort(FarthestFirst);
    }

    // Extra sub-meshes take the last look, as authored meshes often carry more sub-meshes than looks.
    static SurfaceLook LookFor(SceneVisual visual, int slot) =>
        visual.DrawnLook(Math.Min(slot, visual.SharedLooks.Length - 1)) ?? DefaultLook;

    void DrawBlended(in DrawItem item)
    {
        if (item.Canvas is { } plane)
        {
            SetCulling(false);
            canvases.Show(plane);
            return;
        }
        switch (item.Visual)
        {
            case MeshVisual mesh:
                DrawMesh(mesh, item.Slot, item.Look!);
                return;
            case ParticleFx fx: SetCulling(false); quads.Particles(fx, item.Look); return;
            case WorldSprite sprite: SetCulling(false); quads.Sprite(sprite, item.Look); return;
            case LineVisual line: SetCulling(false); quads.Line(line, item.Look); return;
            case WorldText text: SetCulling(false); quads.Text(text, item.Look); return;
        }
    }

    void DrawMesh(MeshVisual visual, int slot, SurfaceLook look)
    {
        Rlgl.DrawRenderBatchActive();
        SetCulling(!look.DoubleSided);
        SetLook(shader!, look);
        var model = CoordinateBridge.Model(visual.Xform.LocalToWorld);
        foreach (var chunk in meshes.Get(visual.Mesh!))
            if (chunk.SubMesh == slot) Raylib.DrawMesh(chunk.Mesh, shader!.Material, model);
    }

    // Sorted transparent meshes often repeat a look; uniforms are sent only when it changes.
    void SetLook(SceneShader target, SurfaceLook look)
    {
        if (target == shader && look == lastLook) return;
        target.SetLook(look, textures.Get(look.Texture ?? TextureAsset.White));
        lastLook = target == shader ? look : null;
    }

    // Inverted hulls: our front faces are GL's back faces, so culling GL's back leaves the inside.
    void DrawOutlines(ViewCamera cam)
    {
        var outlines = OutlineFx.Live;
        if (outlines.Count == 0) return;
        outline ??= new OutlineShader();
        Rlgl.SetCullFace(CullBack);
        for (int i = 0; i < outlines.Count; i++)
        {
            var fx = outlines[i];
            if (!fx.IsLive) continue;
            outline.Set(fx);
            var visuals = fx.Visuals;
            for (int v = 0; v < visuals.Count; v++)
            {
                var visual = visuals[v];
                if (!visual.IsLive || visual.Mesh == null || !cam.Visible.Contains(visual)) continue;
                var model = CoordinateBridge.Model(visual.Xform.LocalToWorld);
                foreach (var chunk in meshes.Get(visual.Mesh)) Raylib.DrawMesh(chunk.Mesh, outline.Material, model);
            }
        }
    }

    // Culling state is applied at once, while the batch draws later: flush before changing it.
    void SetCulling(bool on)
    {
        if (culling == on) return;
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableBackfaceCulling();
        else Rlgl.DisableBackfaceCulling();
        culling = on;
    }

    public void Dispose()
    {
        shader?.Dispose();
        shader = null;
        instancedShader?.Dispose();
        instancedShader = null;
        outline?.Dispose();
        outline = null;
        meshes.Dispose();
        targets.Dispose();
        textures.Dispose();
        fonts.Dispose();
    }
}
