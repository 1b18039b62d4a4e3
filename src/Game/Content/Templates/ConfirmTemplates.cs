/*
 * Defines the template of the yes-or-no popup: a dimmed screen with a window, a round badge, a
 * localized description and two buttons. Register stores the builder under the popup's path, and
 * the builder hands the parts to Popup_Confirm.
 */
using System.Numerics;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>The confirmation popup's screen template.</summary>
public static class ConfirmTemplates
{
    static readonly Rgba OkColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba CancelColor = new(0.62f, 0.24f, 0.22f);

    public static void Register()
    {
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Confirm), BuildConfirm);
    }

    static SceneObject BuildConfirm()
    {
        var root = UiBuild.Screen(nameof(Popup_Confirm), new Rgba(0f, 0f, 0f, 0.6f));
        var popup = root.Add<Popup_Confirm>();
        var window = UiBuild.Window("Window", root, new Vector2(620, 340), UiBuild.WindowColor);

        // Centred at 170, half the window's height of 340, so the badge straddles the top edge.
        var decoration = UiBuild.Box("Decoration", window.Xform, new Vector2(72, 72), new Vector2(0, 170));
        UiBuild.Image(UiBuild.Box("Question", decoration.Xform, new Vector2(72, 72), Vector2.Zero), new Rgba(0.3f, 0.6f, 0.95f), cornerRadius: 36);
        var alert = UiBuild.Box("Alert", decoration.Xform, new Vector2(72, 72), Vector2.Zero);
        UiBuild.Image(alert, new Rgba(0.95f, 0.7f, 0.2f), cornerRadius: 36);
        alert.SetOwnActive(false);
        // Only the parent is handed over, so code choosing between the two discs must reach them
        // through it; keep their names and order.
        popup.decoration = decoration.Xform;

        var description = UiBuild.Label("Description", window.Xform, "", 30, new Vector2(560, 180), new Vector2(0, 40));
        // The popup holds this localizing component, not the raw text, so it must point at the
        // label.
        var descLabel = description.Owner.Add<LocalTextUi>();
        descLabel.displayText = description;
        popup.descLabel = descLabel;

        popup.okButton = UiBuild.Button("OkButton", window.Xform, Popup_Confirm.OkTitle, new Vector2(220, 70), new Vector2(130, -110), OkColor);
        popup.cancelButton = UiBuild.Button("CancelButton", window.Xform, Popup_Confirm.CancelTitle, new Vector2(220, 70),
            new Vector2(-130, -110), CancelColor);
        return root;
    }
}
