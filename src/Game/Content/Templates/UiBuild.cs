using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>Small builders for the UI trees of screen templates.</summary>
static class UiBuild
{
    public static SceneObject Stretched(string name, Xform parent)
    {
        var o = SceneObject.Create(name, parent, rect: true);
        var rect = (RectXform)o.Xform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        return o;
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
}
