namespace Platform;

/// <summary>How a canvas is placed: over the screen, in front of a camera, or in the world.</summary>
public enum CanvasMode
{
    Overlay = 0,
    Camera = 1,
    World = 2,
}
