using System.Numerics;
using Pivora;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The button kit's message panel, and the top layer that keeps the three toasts above every
/// screen. Until the HUD owns that layer the start scene places it.
/// </summary>
public static class KitTemplates
{
    public const string MessagePanelPath = "UI/" + nameof(UiMessagePanel);
    const int OverScreens = 100;

    static readonly string[] Toasts = [nameof(UiToast_General), nameof(UiCoinCountToast), nameof(UiGemCountToast)];

    public static void Register() => Assets.DefineTemplate(MessagePanelPath, BuildMessagePanel);

    /// <summary>A speech-bubble panel whose text is its format: {0} takes the message.</summary>
    static SceneObject BuildMessagePanel()
    {
        var root = SceneObject.CreateDormant(nameof(UiMessagePanel), rect: true);
        ((RectXform)root.Xform).SizeDelta = new Vector2(360, 70);
        UiBuild.Image(root, new Rgba(0.08f, 0.1f, 0.16f, 0.92f), cornerRadius: 16).PointerTarget = false;
        var panel = root.Add<UiMessagePanel>();
        panel.uiText = UiBuild.Label("Text", root.Xform, "{0}", 26, new Vector2(340, 60), Vector2.Zero);
        root.Add<ScaleShowHideEffect>();
        return root;
    }

    /// <summary>An overlay canvas drawn over the game canvas, holding one instance of each toast.</summary>
    public static SceneObject PlaceTopLayer()
    {
        var layer = SceneObject.Create("TopLayer", rect: true);
        layer.Add<CanvasRoot>().SortOrder = OverScreens;
        var scaler = layer.Add<CanvasScaler>();
        scaler.ReferenceSize = new Vector2(1280, 720);
        scaler.Match = 0.5f;
        foreach (var toast in Toasts)
            if (Assets.Load<SceneObject>(PresentationTemplates.ToastsFolder + toast) is { } template)
                Scenes.Clone(template, layer.Xform);
        return layer;
    }
}
