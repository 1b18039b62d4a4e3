/*
 * Defines the templates of the boss and campaign popups shown before a fight. Register ties each
 * builder to an asset path made from the popup's class name. Both builders create a dimmed screen,
 * add the popup component and a window, and fill the component's fields with slots from BattleUi.
 * They finish with Common, which adds the reward row and buttons through the shared base class, so
 * both popups have the same lower half.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The two pre-battle popups: the stakes (reward preview), the monster slots of both sides and the fight button with its disabled twin.</summary>
public static class PreBattleTemplates
{
    static readonly Rgba BackColor = new(0.35f, 0.4f, 0.55f);
    static readonly Rgba WarningColor = new(0.9f, 0.55f, 0.15f);

    public static void Register()
    {
        // The paths come from the class names, so renaming a popup class also changes the path
        // under which its template is found.
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_PreBattleBoss), BuildBoss);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_PreBattleCampaign), BuildCampaign);
    }

    static SceneObject BuildBoss()
    {
        var root = UiBuild.Screen(nameof(Popup_PreBattleBoss), new Rgba(0f, 0f, 0f, 0.7f));
        var popup = root.Add<Popup_PreBattleBoss>();
        // The window is 1100 wide, against 900 for the campaign popup, to fit four player slots
        // beside the boss.
        var window = UiBuild.Window("Window", root, new Vector2(1100, 620), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "BOSS BATTLE", 44, new Vector2(800, 64), new Vector2(0, 270)).Color = BattleUi.TitleColor;
        // The authored text is the format: {0} takes the boss's level.
        popup.recommendedLevelText = UiBuild.Label("RecommendedLevel", window.Xform, "Recommended level {0}", 26, new Vector2(800, 40), new Vector2(0, 220));
        // The slots are 150 wide and placed 160 apart, which leaves gaps of 10. The row runs from
        // -525 to 105, inside the window's left edge at -550, and "VS" starts at 140.
        popup.playerMonster1 = BattleUi.Slot("PlayerMonster1", window.Xform, new Vector2(-450, 40));
        popup.playerMonster2 = BattleUi.Slot("PlayerMonster2", window.Xform, new Vector2(-290, 40));
        popup.playerMonster3 = BattleUi.Slot("PlayerMonster3", window.Xform, new Vector2(-130, 40));
        popup.playerMonster4 = BattleUi.Slot("PlayerMonster4", window.Xform, new Vector2(30, 40));
        UiBuild.Label("Versus", window.Xform, "VS", 44, new Vector2(100, 60), new Vector2(190, 40)).Color = BattleUi.TitleColor;
        popup.bossMonster = BattleUi.Slot("BossMonster", window.Xform, new Vector2(400, 40));
        Common(popup, window);
        return root;
    }

    static SceneObject BuildCampaign()
    {
        var root = UiBuild.Screen(nameof(Popup_PreBattleCampaign), new Rgba(0f, 0f, 0f, 0.7f));
        var popup = root.Add<Popup_PreBattleCampaign>();
        var window = UiBuild.Window("Window", root, new Vector2(900, 620), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "BATTLE", 44, new Vector2(800, 64), new Vector2(0, 270)).Color = BattleUi.TitleColor;
        popup.playerMonster = BattleUi.Slot("PlayerMonster", window.Xform, new Vector2(-200, 60));
        UiBuild.Label("Versus", window.Xform, "VS", 44, new Vector2(100, 60), new Vector2(0, 60)).Color = BattleUi.TitleColor;
        popup.opponentMonster = BattleUi.Slot("OpponentMonster", window.Xform, new Vector2(200, 60));
        // Both warnings are built hidden in the same spot, so if both were shown the second would
        // cover the first.
        popup.warningPanel = Warning("RaceWarning", window.Xform, "Other race: your hits lose some power!");
        popup.warningSpecialBattle = Warning("SpecialWarning", window.Xform, "This chest needs its own monster.");
        Common(popup, window);
        return root;
    }

    /// <summary>
    /// At y 205 and 44 tall, the strip covers 183 to 227. That fits between the title, which ends
    /// at 238, and the slots, whose tops are at 160.
    /// </summary>
    static SceneObject Warning(string name, Xform parent, string text)
    {
        var panel = UiBuild.Box(name, parent, new Vector2(620, 44), new Vector2(0, 205));
        UiBuild.Image(panel, WarningColor, cornerRadius: 12).PointerTarget = false;
        UiBuild.Label("Text", panel.Xform, text, 24, new Vector2(600, 40), Vector2.Zero);
        panel.SetOwnActive(false);
        return panel;
    }

    /// <summary>The reward row, the back button and the fight button with its disabled twin in the same place.</summary>
    static void Common(PreBattlePopupBase popup, SceneObject window)
    {
        // The row's top is at -95. The boss popup's slots are the lower ones, and their "REQUIRED"
        // strips end at 40 - 127 = -87, so moving the slots down or this row up by more than 8
        // units makes them overlap.
        var reward = UiBuild.Box("Reward", window.Xform, new Vector2(600, 70), new Vector2(0, -130));
        // The popup gets the whole row as well as each amount's panel and text, so the row or a
        // single reward can be hidden. Panels 170 wide at -180, 0 and 180 leave gaps of 10.
        popup.rewardPanel = reward;
        (popup.coinPanel, popup.coinRewardText) = Amount("Coin", reward.Xform, IconArt.Coin, -180);
        (popup.gemPanel, popup.gemRewardText) = Amount("Gem", reward.Xform, IconArt.Gem, 0);
        (popup.eggPanel, popup.eggRewardText) = Amount("Egg", reward.Xform, IconArt.Egg(MonsterRace.None), 180);

        popup.backButton = UiBuild.Button("BackButton", window.Xform, "Back", new Vector2(200, 70), new Vector2(-160, -240), BackColor);
        popup.startFightButton = UiBuild.Button("FightButton", window.Xform, "FIGHT!", new Vector2(240, 76), new Vector2(160, -240), BattleUi.FightColor, 34);
        // Same size, place and title as the real fight button, differing only in colour. Only one
        // of the two should be active at a time, since this one is created later and would cover
        // the other. Move or resize both together.
        popup.startFightDisableButton = UiBuild.Button("FightDisabledButton", window.Xform, "FIGHT!", new Vector2(240, 76), new Vector2(160, -240),
            BattleUi.DisabledColor, 34);
        // The twin starts hidden, so a fresh popup shows the enabled button. The button is a
        // component, so its owner object is what gets switched off.
        popup.startFightDisableButton.Owner.SetOwnActive(false);
    }

    /// <summary>
    /// Returns the panel along with the text because hiding only the text would leave the icon
    /// standing. "x0" is just the starting text.
    /// </summary>
    static (SceneObject panel, CanvasText text) Amount(string name, Xform parent, SpriteAsset icon, float x)
    {
        var panel = UiBuild.Box(name, parent, new Vector2(170, 64), new Vector2(x, 0));
        var image = UiBuild.Image(UiBuild.Box("Icon", panel.Xform, new Vector2(56, 56), new Vector2(-50, 0)), Rgba.White);
        image.Sprite = icon;
        image.PreserveAspect = true;
        var text = UiBuild.Label("Amount", panel.Xform, "x0", 30, new Vector2(110, 56), new Vector2(30, 0));
        return (panel, text);
    }
}
