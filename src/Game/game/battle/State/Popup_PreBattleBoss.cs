using System.Collections.Generic;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>
/// The popup before a boss battle: up to four home monsters that the environment requires, each
/// owned, hatched and alive or else shown missing (a click on it leads to fixing it); the fight is
/// allowed only when every required monster is there and at least one monster fights.
/// </summary>
public class Popup_PreBattleBoss : PreBattlePopupBase
{
    const int Slots = 4;

    public CanvasText? recommendedLevelText;
    public UiBattleMonsterInfo? playerMonster1;
    public UiBattleMonsterInfo? playerMonster2;
    public UiBattleMonsterInfo? playerMonster3;
    public UiBattleMonsterInfo? playerMonster4;
    public UiBattleMonsterInfo? bossMonster;
    public string recommendedLevelTextFormat = "";
    public int validMonster;

    protected override string Page => "popup_pre_battle_boss";

    /// <summary>Every required monster is there; an all-empty requirement list still needs one fighter.</summary>
    public bool CanFight => validMonster == Battle.RequiredMonsters.Count && Battle.PlayerMonsters.Count > 0;

    public Popup_PreBattleBoss Setup(string source, System.Action<bool> close)
    {
        Vel.Analytics.Send.OpenPage(Page, source);
        ShowRewardPreview();
        var boss = Battle.OpponentMonster;
        if (recommendedLevelText != null)
        {
            recommendedLevelTextFormat = recommendedLevelText.Text;
            recommendedLevelText.Text = SafeFormat.Apply(recommendedLevelTextFormat, [boss?.Level ?? 0]);
        }
        Vel.PlayInfo.input.allowed = false;
        onClose = close;
        battleResult = false;

        WireBack();
        startFightButton?.Clicked.Add(OnFightPressed);
        startFightDisableButton?.Clicked.Add(() => UiToast_General.Show("YOU MISS SOME REQUIREMENTS"));

        SetupPlayerSlots();
        if (boss != null) bossMonster?.Setup(ViewOf(boss, boss.Level));
        SetFightAllowed(CanFight);
        return this;
    }

    /// <summary>The battle's monsters are the required ones found alive on their pedestals; slots fill only from exactly four entries.</summary>
    public void SetupPlayerSlots()
    {
        Battle.PlayerMonsters = new();
        var required = Battle.RequiredMonsters;
        validMonster = required.Count;
        var views = new List<UiBattleMonsterInfo.BattleMonsterViewModel>(required.Count);
        var home = Playground.EnvController?.HomeSection;
        foreach (var template in required)
        {
            if (template == null)
            {
                views.Add(new UiBattleMonsterInfo.BattleMonsterViewModel { isRequired = false, monsterLevel = -1, monsterType = -1 });
                continue;
            }
            int type = template.Type;
            var instance = home?.GetStageByMonsterType(type)?.MonsterInstance;
            if (Vel.Profile.Monster.HasAliveMonsterByType(type) && instance != null)
            {
                views.Add(ViewOf(template, Vel.Profile.Monster.GetMonsterLevelByType(type)));
                Battle.PlayerMonsters.Add(instance);
                continue;
            }
            validMonster--;
            var missing = ViewOf(template, -1);
            missing.onClick = OnClickMonster;
            views.Add(missing);
        }
        if (views.Count != Slots) return;
        playerMonster1?.Setup(views[0]);
        playerMonster2?.Setup(views[1]);
        playerMonster3?.Setup(views[2]);
        playerMonster4?.Setup(views[3]);
    }

    void OnFightPressed()
    {
        if (!CanFight || !TryFight()) return;
        FollowWithFirstMonster();
        Back();
    }

    public override void Back() => ReportAndClose();
}
