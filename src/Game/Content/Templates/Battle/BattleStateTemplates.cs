using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The battle screen: four player bars at the top left, the opponent's at the top right, the start button and the three action buttons.</summary>
public static class BattleStateTemplates
{
    const int PlayerSlots = 4;
    // Above the advert strip along the bottom edge (7.5% of the height), which would cut the buttons.
    const float ButtonsY = 130;
    static readonly Rgba RageColor = new(0.9f, 0.45f, 0.15f);
    static readonly Rgba HealColor = new(0.25f, 0.7f, 0.35f);
    static readonly Rgba MagicColor = new(0.5f, 0.3f, 0.9f);

    public static void Register() => Assets.DefineTemplate(GameManager.StatesPath + nameof(State_Battle), BuildBattle);

    static SceneObject BuildBattle()
    {
        var root = UiBuild.ScreenRoot(nameof(State_Battle));
        var state = root.Add<State_Battle>();

        for (int i = 0; i < PlayerSlots; i++)
            state.playerHealthbars.Add(BattleUi.HealthBar("PlayerBar" + (i + 1), root.Xform, new Vector2(0, 1), new Vector2(220, -50 - i * 72), mirrored: false));
        state.opponentHealthbar = BattleUi.HealthBar("OpponentBar", root.Xform, new Vector2(1, 1), new Vector2(-220, -50), mirrored: true);

        var start = BattleUi.Anchored("StartBattle", root.Xform, new Vector2(0.5f, 0), new Vector2(280, 96), new Vector2(0, ButtonsY));
        UiBuild.Image(start, BattleUi.FightColor, cornerRadius: 20);
        state.startBattle = start.Add<CanvasButton>();
        UiBuild.Label("Label", start.Xform, "FIGHT!", 44, new Vector2(260, 80), Vector2.Zero);

        state.magic = BattleUi.ActionButton<UiButton_Battle_MagicAttack>("Magic", root.Xform, "MAGIC", new Vector2(-90, ButtonsY), MagicColor);
        state.heal = BattleUi.ActionButton<UiButton_Battle_Heal>("Heal", root.Xform, "HEAL", new Vector2(-240, ButtonsY), HealColor);
        state.rage = BattleUi.ActionButton<UiButton_Battle_SpecialAttack>("Rage", root.Xform, "RAGE", new Vector2(-390, ButtonsY), RageColor);
        return root;
    }
}
