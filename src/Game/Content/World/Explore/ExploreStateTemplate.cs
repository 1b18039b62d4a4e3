using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The explore screen: the HUD, the battle button with its first-battle hint at the lower right,
/// the on-screen joystick at the lower left with its hint above it. The world draws behind it.
/// </summary>
public static class ExploreStateTemplate
{
    public static string Path => GameManager.StatesPath + nameof(State_Explore);

    static readonly Rgba BattleColor = new(0.86f, 0.24f, 0.2f);
    static readonly Rgba HintBack = new(0.08f, 0.1f, 0.16f, 0.85f);
    static readonly Rgba JoystickBase = new(1f, 1f, 1f, 0.18f);
    static readonly Rgba JoystickStick = new(1f, 1f, 1f, 0.55f);
    static readonly Vector2 BottomLeft = new(0, 0), BottomRight = new(1, 0);
    const float JoystickArea = 360, JoystickBaseSize = 160, JoystickStickSize = 70;

    public static SceneObject Build()
    {
        var root = UiBuild.ScreenRoot(nameof(State_Explore));
        // The customizer's characters stand on this object; it rides with the screen.
        var characterStage = SceneObject.Create("CustomizerStage", root.Xform);
        var hud = HudTemplates.Build(root.Xform, characterStage.Xform);

        var state = root.Add<State_Explore>();
        state.inventoryButton = hud.GetInChildren<UiInventoryButton>(includeInactive: true);
        // Beside the joystick, clear of the world in front of the player and of the banner below.
        state.joystickHint = Hint("JoystickHint", Joystick(root).Owner, "Drag or press W to walk", new Vector2(JoystickArea / 2 + 170, 0));
        state.battleButton = BattleButton(root);
        if (hud.Xform.FindChild("DeckBarSlot") is { } deckSlot) state.deck = DeckTemplates.Bar(deckSlot, Vector2.Zero);
        if (hud.Xform.FindChild("TestPanelSlot") is { } slot) TestPanelTemplates.Place(slot);
        return root;
    }

    static UiBattleButton BattleButton(SceneObject root)
    {
        var pressable = UiBuild.Button(nameof(UiBattleButton), root.Xform, "BATTLE", new Vector2(220, 96), new Vector2(-150, 150), BattleColor, fontSize: 40);
        Anchor(pressable.Owner, BottomRight);
        UiBuild.Panel(pressable.Owner, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        var button = pressable.Owner.Add<UiBattleButton>();
        button.mainButton = pressable;
        button.tutorialPanel = Hint("TutorialPanel", pressable.Owner, "Tap to battle!", new Vector2(0, 100));
        return button;
    }

    static ScreenJoystick Joystick(SceneObject root)
    {
        var area = Anchor(UiBuild.Box(nameof(ScreenJoystick), root.Xform, new Vector2(JoystickArea), new Vector2(JoystickArea / 2 + 20, JoystickArea / 2 + 20)), BottomLeft);
        // Transparent but hit-tested: the area takes the presses that move the stick.
        UiBuild.Image(area, new Rgba(1f, 1f, 1f, 0f));
        var joystickBase = UiBuild.Box("Base", area.Xform, new Vector2(JoystickBaseSize), Vector2.Zero);
        UiBuild.Image(joystickBase, JoystickBase, cornerRadius: JoystickBaseSize / 2).PointerTarget = false;
        var stick = UiBuild.Box("Stick", area.Xform, new Vector2(JoystickStickSize), Vector2.Zero);
        UiBuild.Image(stick, JoystickStick, cornerRadius: JoystickStickSize / 2).PointerTarget = false;
        var joystick = area.Add<ScreenJoystick>();
        joystick.baseTransform = (RectXform)joystickBase.Xform;
        joystick.stickTransform = (RectXform)stick.Xform;
        return joystick;
    }

    /// <summary>A small panel with a line of text, hidden until its owner shows it.</summary>
    static SceneObject Hint(string name, SceneObject parent, string text, Vector2 position)
    {
        var panel = UiBuild.Box(name, parent.Xform, new Vector2(320, 56), position);
        UiBuild.Image(panel, HintBack, cornerRadius: 16).PointerTarget = false;
        UiBuild.Label("Text", panel.Xform, text, 24, new Vector2(310, 50), Vector2.Zero);
        UiBuild.Panel(panel, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        panel.SetOwnActive(false);
        return panel;
    }

    static SceneObject Anchor(SceneObject o, Vector2 anchor)
    {
        var rect = (RectXform)o.Xform;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        return o;
    }
}
