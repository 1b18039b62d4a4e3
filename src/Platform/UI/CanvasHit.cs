using System.Numerics;

namespace Platform;

/// <summary>A visual under a screen point: its object, the visual and the point.</summary>
public readonly record struct CanvasHit(SceneObject Object, CanvasVisual Visual, Vector2 ScreenPosition);
