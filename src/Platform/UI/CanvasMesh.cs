namespace Platform;

/// <summary>
/// A custom UI mesh. <see cref="Build"/> runs in the pre-render phase whenever the mesh was
/// marked dirty (at most once a frame, headless too), once when it goes live and after a size
/// change. A mesh that marks itself dirty inside Build is built again next frame.
/// </summary>
public abstract class CanvasMesh : CanvasVisual
{
    /// <summary>The texture the quads sample; null is plain white.</summary>
    public TextureAsset? Texture;

    readonly CanvasMeshBuilder built = new();

    protected CanvasMesh() => PointerTarget = false;

    protected abstract void Build(CanvasMeshBuilder mb);

    internal CanvasMeshBuilder Built => built;

    internal void RebuildIfDirty()
    {
        if (!Dirty) return;
        Dirty = false;
        built.Clear();
        try { Build(built); }
        catch (Exception e) { Log.Exception(e); }
    }
}
