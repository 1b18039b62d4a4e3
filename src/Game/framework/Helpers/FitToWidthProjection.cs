using System;
using Platform;

namespace Tessark;

/// <summary>
/// Keeps its camera's horizontal view the same on every screen shape: before the camera draws,
/// its projection gets an x scale of 1 / tan(fov) and a y scale of that times the aspect. The
/// field of view is taken whole, so it stands for half the horizontal field.
/// </summary>
public sealed class FitToWidthProjection : Trait
{
    public ViewCamera? currCamera;

    ViewCamera? subscribed;

    protected override void OnActivated()
    {
        currCamera ??= Owner.Get<ViewCamera>();
        if (currCamera == null)
        {
            Enabled = false;
            return;
        }
        subscribed = currCamera;
        subscribed.PreDraw += Fit;
    }

    protected override void OnDeactivated()
    {
        if (subscribed != null) subscribed.PreDraw -= Fit;
        subscribed = null;
    }

    static void Fit(ViewCamera camera)
    {
        float scale = 1f / MathF.Tan(camera.Fov * MathF.PI / 180f);
        // From the camera's own projection each time, so later changes of its planes still count.
        camera.ResetProjection();
        var projection = camera.Projection;
        projection.M11 = scale;
        projection.M22 = scale * camera.Aspect;
        camera.ProjectionOverride = projection;
        camera.TransparencySort = TransparencyOrder.ByDepthAlongView;
    }
}
