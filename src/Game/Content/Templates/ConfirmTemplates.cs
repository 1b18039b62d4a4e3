using System.Numerics;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>The confirmation popup's screen template.</summary>
public static class ConfirmTemplates
{
    static readonly Rgba WindowColor = new(0.16f, 0.22f, 0.36f);
    static readonly Rgba OkColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba CancelColor = new(0.62f, 0.24f, 0.22f);

    public static void Register()
    {
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Confirm), BuildConfirm);
    }

    static SceneObject BuildConfirm()
    {
        var root = SceneObject.CreateDormant(nameof(Popup_Confirm), rect: true);
        var popup = root.Add<Popup_Confirm>();
        var screen = (RectXform)root.Xform;
        screen.AnchorMin = Vector2.Zero;
        screen.AnchorMax = Vector2.One;
        screen.SizeDelta = Vector2.Zero;

        var backdrop = UiBuild.Stretched("Backdrop", root.Xform);
        UiBuild.Image(backdrop, new Rgba(0f, 0f, 0f, 0.6f));
        UiBuild.Panel(backdrop, startConfigId: 1, hideConfigId: 1);

        var window = UiBuild.Box("Window", root.Xform, new Vector2(620, 340), Vector2.Zero);
        UiBuild.Image(window, WindowColor, cornerRadius: 24);
        UiBuild.Panel(window, startConfigId: 2, hideConfigId: 3);

        var decoration = UiBuild.Box("Decoration", window.Xform, new Vector2(72, 72), new Vector2(0, 170));
        UiBuild.Image(UiBuild.Box("Question", decoration.Xform, new Vector2(72, 72), Vector2.Zero), new Rgba(0.3f, 0.6f, 0.95f), cornerRadius: 36);
        var alert = UiBuild.Box("Alert", decoration.Xform, new Vector2(72, 72), Vector2.Zero);
        UiBuild.Image(alert, new Rgba(0.95f, 0.7f, 0.2f), cornerRadius: 36);
        alert.SetOwnActive(false);
        popup.decoration = decoration.Xform;

        var description = UiBuild.Label("Description", window.Xform, "", 30, new Vector2(560, 180), new Vector2(0, 40));
        var descLabel = description.Owner.Add<LocalTextUi>();
        descLabel.displayText = description;
        popup.descLabel = descLabel;

        popup.okButton = UiBuild.Button("OkButton", window.Xform, Popup_Confirm.OkTitle, new Vector2(220, 70), new Vector2(130, -110), OkColor);
        popup.cancelButton = UiBuild.Button("CancelButton", window.Xform, Popup_Confirm.CancelTitle, new Vector2(220, 70),
            new Vector2(-130, -110), CancelColor);
        return root;
    }
}
