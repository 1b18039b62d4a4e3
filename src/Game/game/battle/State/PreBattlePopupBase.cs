using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// What both pre-battle popups share: the preview of a win's reward, the fight and disabled-fight
/// buttons, the slot of a missing monster and the report to the battle button: <see cref="onClose"/>
/// gets true for a fight, false for every other way out (the back key included). A fight is never
/// reported without a living player monster in the battle.
/// </summary>
public abstract class PreBattlePopupBase : GameState
{
    public CanvasButton? backButton;
    public CanvasButton? startFightButton;
    public CanvasButton? startFightDisableButton;
    public SceneObject? rewardPanel;
    public SceneObject? coinPanel;
    public SceneObject? gemPanel;
    public SceneObject? eggPanel;
    public CanvasText? coinRewardText;
    public CanvasText? gemRewardText;
    public CanvasText? eggRewardText;
    public bool battleResult;
    public Action<bool>? onClose;

    bool reported;

    protected abstract string Page { get; }

    protected static Vel.Info.BattleInfo Battle => Vel.PlayInfo.battleInfo;

    /// <summary>At least one of the battle's player monsters lives.</summary>
    protected static bool HasLivePlayerMonster
    {
        get
        {
            foreach (var monster in Battle.PlayerMonsters)
                if (!Scenes.IsGone(monster) && !monster.IsDead) return true;
            return false;
        }
    }

    protected void ShowRewardPreview()
    {
        var (coins, gems, eggs) = State_Battle.PreviewReward(Battle.Mode);
        ShowAmount(coinPanel, coinRewardText, coins.ToKMB(), coins > 0);
        ShowAmount(gemPanel, gemRewardText, gems.ToKMB(), gems > 0);
        ShowAmount(eggPanel, eggRewardText, eggs.Count.ToKMB(), eggs.Count > 0);
    }

    static void ShowAmount(SceneObject? panel, CanvasText? text, string amount, bool shown)
    {
        panel?.SetOwnActive(shown);
        if (text != null) text.Text = "x" + amount;
    }

    protected void WireBack()
    {
        if (backButton == null) return;
        backButton.Clicked.ClearCode();
        backButton.Clicked.Add(() =>
        {
            Vel.Analytics.Send.ButtonClicked("back", Page);
            Back();
        });
    }

    protected void SetFightAllowed(bool allowed)
    {
        startFightButton.SetInteractable(allowed);
        startFightDisableButton?.Owner.SetOwnActive(!allowed);
    }

    /// <summary>A slot of a monster the player has, from the monster itself.</summary>
    protected static UiBattleMonsterInfo.BattleMonsterViewModel ViewOf(MonsterController monster, int level) => new()
    {
        race = monster.race,
        monsterIcon = monster.Icon,
        monsterLevel = level,
        monsterType = monster.Type,
        monsterName = monster.TypeName.ToUpperInvariant(),
    };

    /// <summary>The click on a missing monster: only an egg or a dead monster can be fixed, in the inventory.</summary>
    public void OnClickMonster(int monsterType)
    {
        var entry = Vel.Profile.Monster.GetMonsterProfileByType(monsterType);
        if (entry == null || (!entry.IsEgg && !entry.isDead)) UiToast_General.Show("YOU NEED TO CATCH THIS MONSTER");
        else Log.Info("The inventory to fix monster type " + monsterType + " is not built yet");
    }

    /// <summary>Marks the fight, unless no player monster of the battle lives: then it is refused.</summary>
    protected bool TryFight()
    {
        if (!HasLivePlayerMonster)
        {
            Log.Warn("A battle needs a living player monster; the fight is refused");
            return false;
        }
        Vel.Analytics.Send.ButtonClicked("start_fight", Page);
        battleResult = true;
        return true;
    }

    /// <summary>The player's follower goes home and the battle's first monster follows the player instead.</summary>
    protected static void FollowWithFirstMonster()
    {
        var player = Vel.PlayInfo.player.controller;
        if (player == null || Battle.PlayerMonsters.Count == 0) return;
        player.CurrentMonster?.State_Preview();
        player.State_Explore(Battle.PlayerMonsters[0]);
    }

    /// <summary>Reports once; a press during the hide animation changes nothing.</summary>
    protected void ReportAndClose()
    {
        if (reported) return;
        reported = true;
        MonoEx.SafeInvoke(onClose, battleResult);
        GameManager.ClosePopup(this);
    }

    // Its panels start hidden; without this the popup stands invisible over the screen.
    protected override void OnStarted() => UiShowHide.ShowAll(Xform);

    public override float PreClose()
    {
        Vel.PlayInfo.input.allowed = true;
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }
}
