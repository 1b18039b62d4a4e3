/*
 * Registers builders for two battle-closing screens, keyed by the states path plus the class name.
 * Each builder creates a root, adds the screen's component and hands it the objects and buttons it
 * works with. The popup stacks two windows over one dark backdrop, while the win screen has no
 * backdrop and hangs its title and claim button from opposite screen edges.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The screens that close a battle: the pre-lose popup with its revive offer and its loss notice, and the win screen's claim.</summary>
public static class BattleEndTemplates
{
    static readonly Rgba AdColor = new(0.95f, 0.62f, 0.18f);
    static readonly Rgba PlainColor = new(0.35f, 0.4f, 0.55f);
    static readonly Rgba ClaimColor = new(0.22f, 0.62f, 0.32f);

    /// <summary>
    /// The keys follow the class names through nameof, so renaming either class moves its template
    /// to a new path.
    /// </summary>
    public static void Register()
    {
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Prelose), BuildPrelose);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(State_Win), BuildWin);
    }

    /// <summary>The backdrop covers the whole battle screen and takes every press.</summary>
    static SceneObject BuildPrelose()
    {
        var root = UiBuild.Screen(nameof(Popup_Prelose), new Rgba(0f, 0f, 0f, 0.7f));
        var popup = root.Add<Popup_Prelose>();

        var offer = Window("PrelosePanel", root, "YOUR MONSTER FELL!");
        UiBuild.Label("Text", offer.Xform, "Watch an advert to revive your monsters and fight on.", 28, new Vector2(620, 90), new Vector2(0, 30));
        var ad = UiBuild.Button("AdButton", offer.Xform, "REVIVE", new Vector2(260, 76), new Vector2(-150, -110), AdColor, 30);
        // The wrapper sits on the button's own object and is given its button by hand here; the
        // popup holds the wrapper for this button but plain buttons for the other two.
        popup.adButton = ad.Owner.Add<UiJuicyButton>();
        popup.adButton.button = ad;
        popup.nothankButton = UiBuild.Button("NoThanksButton", offer.Xform, "No thanks", new Vector2(220, 76), new Vector2(150, -110), PlainColor);
        popup.prelosePanel = offer;

        var lose = Window("LosePanel", root, "YOU LOST");
        UiBuild.Label("Text", lose.Xform, "Your monsters could not win this time.", 28, new Vector2(620, 90), new Vector2(0, 30));
        popup.continueButton = UiBuild.Button("ContinueButton", lose.Xform, "Continue", new Vector2(240, 76), new Vector2(0, -110), PlainColor);
        popup.losePanel = lose;
        return root;
    }

    /// <summary>
    /// Both windows have the same size and are created without separate positions, so each starts
    /// inactive and the popup must activate the one it needs. Labels and buttons can still be added
    /// by the caller while the window is inactive.
    /// </summary>
    static SceneObject Window(string name, SceneObject root, string title)
    {
        var window = UiBuild.Window(name, root, new Vector2(700, 380), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, title, 44, new Vector2(660, 70), new Vector2(0, 130)).Color = BattleUi.TitleColor;
        window.SetOwnActive(false);
        return window;
    }

    /// <summary>
    /// Anchor y is 1 at the top edge and 0 at the bottom, so the offsets -90 and 100 both point
    /// inwards and the two parts keep their distance from their edges when the screen height
    /// changes.
    /// </summary>
    static SceneObject BuildWin()
    {
        var root = UiBuild.ScreenRoot(nameof(State_Win));
        var state = root.Add<State_Win>();
        var banner = BattleUi.Anchored("Banner", root.Xform, new Vector2(0.5f, 1), new Vector2(600, 100), new Vector2(0, -90));
        UiBuild.Panel(banner, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        UiBuild.Label("Title", banner.Xform, "VICTORY!", 64, new Vector2(600, 100), Vector2.Zero).Color = BattleUi.TitleColor;

        var claim = BattleUi.Anchored("ClaimButton", root.Xform, new Vector2(0.5f, 0), new Vector2(280, 90), new Vector2(0, 100));
        UiBuild.Panel(claim, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        UiBuild.Image(claim, ClaimColor, cornerRadius: 20);
        // The button shares its object with the coloured image and the pop animation, so the whole
        // 280 by 90 plate moves as one, with the label as its child.
        state.claimButton = claim.Add<CanvasButton>();
        UiBuild.Label("Label", claim.Xform, "CLAIM", 40, new Vector2(260, 80), Vector2.Zero);
        return root;
    }
}
