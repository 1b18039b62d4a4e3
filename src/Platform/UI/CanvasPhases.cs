namespace Platform;

/// <summary>The UI's entry points into the frame.</summary>
internal static class CanvasPhases
{
    /// <summary>Phase 3: hit-tests and pointer events.</summary>
    internal static void Pointer() => PointerRouter.Run();

    /// <summary>
    /// Phase 9: canvas scale and rects, layout, size-change callbacks, custom mesh rebuilds,
    /// then the frame's draw lists: the screen's and each world or camera canvas's.
    /// </summary>
    internal static void PreRender()
    {
        var canvases = CanvasRegistry.TopLevelInOrder();
        foreach (var canvas in canvases) canvas.ApplyRect();
        CanvasLayout.Run(canvases);
        RectChangeWatcher.Run();
        foreach (var mesh in CanvasLayout.Meshes)
            if (mesh.IsLive) mesh.RebuildIfDirty();
        canvases = CanvasRegistry.TopLevelInOrder();
        CanvasDrawing.Fill(CanvasDrawList.Current, canvases);
        CanvasRegistry.RefreshPlanes(canvases);
    }
}
