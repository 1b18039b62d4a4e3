using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>Small builders for the UI trees of screen templates.</summary>
static class UiBuild
{
    public static readonly Rgba WindowColor = new(0.16f, 0.22f, 0.36f);

    // Show/hide presets of Configs/UiShowHideConfig.
    const int FadeIn = 1;
    public const int PopIn = 2, PopOut = 3;

    public static SceneObject Stretched(string name, Xform parent)
    {
        var o = SceneObject.Create(name, parent, rect: true);
        Stretch(o);
        return o;
    }

    /// <summary>A dormant template root filling its canvas.</summary>
    public static SceneObject ScreenRoot(string name)
    {
        var root = SceneObject.CreateDormant(name, rect: true);
        Stretch(root);
        return root;
    }

    /// <summary>A full-screen popup root with a backdrop that fades in and out.</summary>
    public static SceneObject Screen(string name, Rgba backdropColor)
    {
        var root = ScreenRoot(name);
        var backdrop = Stretched("Backdrop", root.Xform);
        Image(backdrop, backdropColor);
        Panel(backdrop, startConfigId: FadeIn, hideConfigId: FadeIn);
        return root;
    }

    /// <summary>A centred rounded window that pops in and out.</summary>
    public static SceneObject Window(string name, SceneObject root, Vector2 size, Rgba color)
    {
        var window = Box(name, root.Xform, size, Vector2.Zero);
        Image(window, color, cornerRadius: 24);
        Panel(window, startConfigId: PopIn, hideConfigId: PopOut);
        return window;
    }

    static void Stretch(SceneObject o)
    {
        var rect = (RectXform)o.Xform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
    }

    public static SceneObject Box(string name, Xform parent, Vector2 size, Vector2 position)
    {
        var o = SceneObject.Create(name, parent, rect: true);
        var rect = (RectXform)o.Xform;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return o;
    }

    public static CanvasImage Image(SceneObject o, Rgba color, float cornerRadius = 0)
    {
        var image = o.Add<CanvasImage>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        return image;
    }

    public static CanvasText Label(string name, Xform parent, string text, int size, Vector2 boxSize, Vector2 position)
    {
        var label = Box(name, parent, boxSize, position).Add<CanvasText>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = TextAnchor9.MiddleCenter;
        return label;
    }

    /// <summary>A flat button with a centred label as its only child.</summary>
    public static CanvasButton Button(string name, Xform parent, string title, Vector2 size, Vector2 position, Rgba color,
        int fontSize = 26)
    {
        var o = Box(name, parent, size, position);
        Image(o, color, cornerRadius: 12);
        var button = o.Add<CanvasButton>();
        Label("Label", o.Xform, title, fontSize, size, Vector2.Zero);
        return button;
    }

    /// <summary>A show/hide panel using the shared presets.</summary>
    public static UiShowHide Panel(SceneObject o, int startConfigId, int hideConfigId)
    {
        var panel = o.Add<UiShowHide>();
        panel.startConfigId = startConfigId;
        panel.hideConfigId = hideConfigId;
        return panel;
    }

    /// <summary>A sprite kept to its aspect in a box of its own.</summary>
    public static CanvasImage Icon(string name, Xform parent, SpriteAsset sprite, Vector2 position, Vector2 size)
    {
        var image = Image(Box(name, parent, size, position), Rgba.White);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        return image;
    }
}
