/*
 * Computes the texture offset afresh from the clock at each Scroll call, so no offset accumulates
 * between calls. Subclasses decide when to scroll by calling it from their own hook.
 */
using System.Numerics;
using Platform;

namespace Pivora;

/// <summary>Scrolls the texture of a visual's own first look with game time since start.</summary>
public abstract class MaterialUVOffsetBase : Trait
{
    public SceneVisual? rendererRef;
    public float speedU = 0.5f;
    public float speedV;
    public float timeScale = 1;

    public float SpeedU { get => speedU; set => speedU = value; }
    public float SpeedV { get => speedV; set => speedV = value; }
    public float TimeScale { get => timeScale; set => timeScale = value; }
    public SceneVisual? RendererRef { get => rendererRef; set => rendererRef = value; }

    /// <summary>
    /// A visual assigned beforehand is kept.
    /// </summary>
    protected override void OnCreated() => rendererRef ??= Owner.Get<SceneVisual>();

    protected void Scroll()
    {
        var look = rendererRef?.Look;
        if (look == null) return;
        float t = Clock.Time;
        // With the default speeds, t = 4 gives (2, 0). A speed change rescales the whole of t, so
        // the texture jumps.
        look.SetTextureOffset(SurfaceLook.TextureKey, new Vector2(t * speedU * timeScale, t * speedV * timeScale));
    }
}
