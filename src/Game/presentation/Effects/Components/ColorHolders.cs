using System.Collections.Generic;
using Platform;

namespace Halvane.Core.CU;

/// <summary>Finds, reads and writes the colour holders of one graphic type. A missing holder reads clear and takes no writes.</summary>
static class ColorHolders
{
    public static object? On(SceneObject o, RendererGraphicType type) => type switch
    {
        RendererGraphicType.UI_TextImage => o.Get<CanvasVisual>(),
        RendererGraphicType.SpriteRenderer => o.Get<WorldSprite>(),
        RendererGraphicType.UI_Outline => o.Get<CanvasOutline>(),
        RendererGraphicType.Renderer => o.Get<SceneVisual>(),
        _ => null,
    };

    public static void AllUnder(SceneObject o, RendererGraphicType type, bool includeInactive, List<object?> into)
    {
        switch (type)
        {
            case RendererGraphicType.UI_TextImage: Collect<CanvasVisual>(o, includeInactive, into); break;
            case RendererGraphicType.SpriteRenderer: Collect<WorldSprite>(o, includeInactive, into); break;
            case RendererGraphicType.UI_Outline: Collect<CanvasOutline>(o, includeInactive, into); break;
            case RendererGraphicType.Renderer: Collect<SceneVisual>(o, includeInactive, into); break;
        }
    }

    /// <summary>A renderer is read through the main colour of its first own look.</summary>
    public static Rgba Read(object? holder, RendererGraphicType type) => type switch
    {
        RendererGraphicType.UI_TextImage when holder is CanvasVisual v => v.Color,
        RendererGraphicType.SpriteRenderer when holder is WorldSprite s => s.Color,
        RendererGraphicType.UI_Outline when holder is CanvasOutline o => o.OutlineColor,
        RendererGraphicType.Renderer when holder is SceneVisual r && r.Looks.Length > 0 => r.Looks[0].GetColor(SurfaceLook.ColorKey),
        _ => Rgba.Clear,
    };

    /// <summary>A renderer is written through the main colour of its own look in slot materialIndex.</summary>
    public static void Write(object? holder, RendererGraphicType type, Rgba color, int materialIndex)
    {
        switch (type)
        {
            case RendererGraphicType.UI_TextImage when holder is CanvasVisual v: v.Color = color; break;
            case RendererGraphicType.SpriteRenderer when holder is WorldSprite s: s.Color = color; break;
            case RendererGraphicType.UI_Outline when holder is CanvasOutline o: o.OutlineColor = color; break;
            case RendererGraphicType.Renderer when holder is SceneVisual r && materialIndex >= 0 && materialIndex < r.Looks.Length:
                r.Looks[materialIndex].SetColor(SurfaceLook.ColorKey, color);
                break;
        }
    }

    static void Collect<T>(SceneObject o, bool includeInactive, List<object?> into) where T : class
    {
        var found = Scratch<T>.List;
        o.GetAllInChildren(found, includeInactive);
        foreach (var holder in found) into.Add(holder);
        found.Clear();
    }

    // One reused list per holder kind, so collecting in every fading frame allocates nothing.
    static class Scratch<T>
    {
        public static readonly List<T> List = new();
    }
}
