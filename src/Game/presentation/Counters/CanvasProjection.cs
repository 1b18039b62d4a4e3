using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>World points onto UI rectangles, for gains that start at a scene object.</summary>
static class CanvasProjection
{
    /// <summary>
    /// The world point as a local point of s, seen through camera (null: the main one). Overlay
    /// canvases take no camera in the last step. Without any camera the point's x and y are
    /// taken as screen pixels.
    /// </summary>
    public static Vector2 WorldPointToLocalPoint(RectXform s, Vector3 worldPoint, ViewCamera? camera, CanvasRoot? canvas)
    {
        camera ??= ViewCamera.Main;
        var screen = camera?.WorldToScreen(worldPoint) ?? worldPoint;
        var uiCamera = canvas == null || canvas.Mode == CanvasMode.Overlay ? null : camera;
        CanvasMath.ScreenToLocalInRect(s, new Vector2(screen.X, screen.Y), uiCamera, out var local);
        return local;
    }
}
