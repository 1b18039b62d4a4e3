using System;
using System.Globalization;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// One monster slot of a pre-battle popup: name, level ("-" when the player lacks the monster,
/// with its image dimmed), race icon and ribbons, and the locked or required panel. A click on a
/// missing monster reports its type.
/// </summary>
public class UiBattleMonsterInfo : Base
{
    const float MissingAlpha = 0.7f;

    /// <summary>What one slot shows.</summary>
    public class BattleMonsterViewModel
    {
        /// <summary>False marks a locked slot.</summary>
        public bool isRequired = true;
        public string monsterName = "";
        /// <summary>-1 when the player lacks the monster.</summary>
        public int monsterLevel;
        public int monsterType;
        public MonsterRace? race;
        public SpriteAsset? monsterIcon;
        /// <summary>Set only for a missing monster.</summary>
        public Action<int>? onClick;
    }

    public CanvasButton? button;
    public CanvasText? monsterNameText;
    public CanvasText? monsterLevelText;
    public CanvasImage? raceIcon;
    public CanvasImage? monsterIcon;
    public CanvasImage? raceRibbon1;
    public CanvasImage? raceRibbon2;
    public SceneObject? lockedPanel;
    public SceneObject? requiredPanel;
    public int monsterType;
    public Action<int>? onClick;

    public int MonsterType => monsterType;

    public UiBattleMonsterInfo Setup(BattleMonsterViewModel model)
    {
        onClick = model.onClick;
        if (button != null)
        {
            button.Clicked.ClearCode();
            button.Clicked.Add(OnClick);
        }
        ShowRace(model);
        lockedPanel?.SetOwnActive(!model.isRequired);
        requiredPanel?.SetOwnActive(model.isRequired && model.monsterLevel == -1);
        if (monsterIcon != null)
        {
            monsterIcon.Enabled = model.monsterIcon != null;
            monsterIcon.Sprite = model.monsterIcon;
            var color = monsterIcon.Color;
            color.A = model.monsterLevel == -1 ? MissingAlpha : 1f;
            monsterIcon.Color = color;
        }
        if (monsterLevelText != null)
            monsterLevelText.Text = model.monsterLevel == -1 ? "-" : model.monsterLevel.ToString(CultureInfo.InvariantCulture);
        if (monsterNameText != null) monsterNameText.Text = model.monsterName;
        monsterType = model.monsterType;
        return this;
    }

    void ShowRace(BattleMonsterViewModel model)
    {
        if (!model.isRequired)
        {
            raceIcon?.Owner.SetOwnActive(false);
            return;
        }
        bool hasRace = model.race != null;
        raceIcon?.Owner.SetOwnActive(hasRace);
        raceRibbon1?.Owner.SetOwnActive(hasRace);
        raceRibbon2?.Owner.SetOwnActive(hasRace);
        if (!hasRace) return;
        var look = Vel.Factory.Monster.GetUiRaceConfig(model.race);
        if (raceIcon != null) raceIcon.Sprite = look?.icon.Value;
        if (look == null) return;
        if (raceRibbon1 != null) raceRibbon1.Color = look.color;
        if (raceRibbon2 != null) raceRibbon2.Color = look.color;
    }

    public void OnClick() => onClick?.Invoke(monsterType);
}
