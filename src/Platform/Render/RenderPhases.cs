namespace Platform;

/// <summary>
/// The render model's share of the pre-render phase: per live camera in depth order, PreDraw,
/// then the visuals (and world canvases) inside its view and cull mask, then OnBeforeDraw once
/// on each live trait of the visuals' objects.
/// </summary>
internal static class RenderPhases
{
    static readonly List<ViewCamera> drawOrder = new();
    static readonly HashSet<SceneObject> called = new();
    static ViewCamera? current;
    static readonly Action<Trait> beforeDraw = static t => t.OnBeforeDraw(current!);

    /// <summary>The cameras of the last pre-render phase, by depth (equal depths in the order they went live).</summary>
    public static IReadOnlyList<ViewCamera> DrawOrder => drawOrder;

    public static void PreRender()
    {
        drawOrder.Clear();
        drawOrder.AddRange(ViewCamera.Live);
        SortByDepth(drawOrder);
        for (int i = 0; i < drawOrder.Count; i++)
        {
            var cam = drawOrder[i];
            if (!cam.IsLive) continue;
            cam.RaisePreDraw();
            if (!cam.IsLive) continue;
            FindVisible(cam);
            CallBeforeDraw(cam);
        }
    }

    static void FindVisible(ViewCamera cam)
    {
        cam.Visible.Clear();
        var frustum = cam.Frustum;
        var mask = cam.CullMask;
        var visuals = SceneVisual.Live;
        for (int i = 0; i < visuals.Count; i++)
        {
            var v = visuals[i];
            if (v.IsLive && mask.Contains(v.Owner.Layer) && frustum.Overlaps(v.WorldBounds)) cam.Visible.Add(v);
        }
        cam.VisibleCanvases.Clear();
        var planes = CanvasRegistry.Planes;
        for (int i = 0; i < planes.Count; i++)
        {
            var plane = planes[i];
            if (!plane.SeenBy(cam, frustum)) continue;
            plane.Build();
            cam.VisibleCanvases.Add(plane);
        }
    }

    static void CallBeforeDraw(ViewCamera cam)
    {
        called.Clear();
        current = cam;
        var visible = cam.Visible;
        for (int i = 0; i < visible.Count; i++)
        {
            var owner = visible[i].Owner;
            if (!called.Add(owner)) continue;
            var traits = owner.Traits;
            for (int t = 0; t < traits.Count; t++)
            {
                var trait = traits[t];
                if (trait.Info.HasBeforeDraw && trait.IsLive) Guard.Call(trait, beforeDraw);
            }
        }
        current = null;
    }

    // Insertion sort: stable, and there are only a few cameras.
    static void SortByDepth(List<ViewCamera> cameras)
    {
        for (int i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            int j = i - 1;
            while (j >= 0 && cameras[j].Depth > c.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = c;
        }
    }

    public static void Reset()
    {
        drawOrder.Clear();
        called.Clear();
        current = null;
        ViewCamera.Reset();
        SceneVisual.Reset();
        LightSource.Reset();
        SceneLighting.Reset();
        CameraRig.Reset();
        OutlineFx.Reset();
    }
}
