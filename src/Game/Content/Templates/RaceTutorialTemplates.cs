/*
 * Builds the popup that explains race match-ups and registers it under the states path. The
 * builder lays out a title, two race images and a back button, and makes one explanation panel for
 * each of four races in the same spot, hidden. References to the images, panels and button go into
 * the popup component, which is left to pick the sprites and the panel to show, as none is chosen
 * here.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The race tutorial popup: the two races face each other above the explanation of the opponent's race.</summary>
public static class RaceTutorialTemplates
{
    static readonly Rgba BackColor = new(0.95f, 0.62f, 0.18f);
    static readonly Rgba TitleColor = new(1f, 0.93f, 0.6f);
    static readonly Rgba PanelColor = new(0.24f, 0.31f, 0.5f);

    public static void Register() =>
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_PreBattle_TutorialRace), BuildTutorial);

    static SceneObject BuildTutorial()
    {
        var root = UiBuild.Screen(nameof(Popup_PreBattle_TutorialRace), new Rgba(0f, 0f, 0f, 0.7f));
        var popup = root.Add<Popup_PreBattle_TutorialRace>();
        var window = UiBuild.Window("Window", root, new Vector2(860, 560), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "RACES MATTER", 42, new Vector2(800, 64), new Vector2(0, 225)).Color = TitleColor;

        // The x of -220 and 220 mirrors the two images about the VS label at x 0; their centres
        // share its y of 110.
        popup.playerRace = RaceImage("PlayerRace", window.Xform, "YOU", -220);
        UiBuild.Label("Versus", window.Xform, "VS", 48, new Vector2(120, 80), new Vector2(0, 110)).Color = TitleColor;
        popup.opponentRace = RaceImage("OpponentRace", window.Xform, "OPPONENT", 220);

        // The four panels overlap exactly, so showing more than one at a time would cover the text
        // of the others.
        popup.leafTutorialPanel = RacePanel("LeafTutorial", window.Xform,
            "This trainer fights with a LEAF monster. Leaf shrugs off the blows of other races: bring a Leaf monster to hit it at full power.");
        popup.wingTutorialPanel = RacePanel("WingTutorial", window.Xform,
            "This trainer fights with a WING monster. Wing dodges the blows of other races: bring a Wing monster to hit it at full power.");
        popup.clawTutorialPanel = RacePanel("ClawTutorial", window.Xform,
            "This trainer fights with a CLAW monster. Claw parries the blows of other races: bring a Claw monster to hit it at full power.");
        popup.skullTutorialPanel = RacePanel("SkullTutorial", window.Xform,
            "This trainer fights with a SKULL monster. Skull scorns the blows of other races: bring a Skull monster to hit it at full power.");

        popup.backButton = UiBuild.Button("BackButton", window.Xform, "Back", new Vector2(220, 66), new Vector2(0, -225), BackColor);
        return root;
    }

    static CanvasImage RaceImage(string name, Xform parent, string caption, float x)
    {
        // White leaves a sprite's own colours untouched; the sprite itself is not set here.
        var image = UiBuild.Image(UiBuild.Box(name, parent, new Vector2(140, 140), new Vector2(x, 110)), Rgba.White);
        image.PreserveAspect = true;
        // Centred 95 below the image's centre: the image ends 70 below it and the caption reaches
        // 20 up, which leaves a gap of 5.
        UiBuild.Label(name + "Caption", parent, caption, 26, new Vector2(220, 40), new Vector2(x, 15));
        return image;
    }

    /// <summary>Hidden in the template: the popup shows the opponent's.</summary>
    static SceneObject RacePanel(string name, Xform parent, string explanation)
    {
        var panel = UiBuild.Box(name, parent, new Vector2(780, 170), new Vector2(0, -90));
        UiBuild.Image(panel, PanelColor, cornerRadius: 16);
        var text = UiBuild.Label("Explanation", panel.Xform, explanation, 28, new Vector2(740, 150), Vector2.Zero);
        text.Horizontal = TextWrap.Wrap;
        panel.SetOwnActive(false);
        return panel;
    }
}
