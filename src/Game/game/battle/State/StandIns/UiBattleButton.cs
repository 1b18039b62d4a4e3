using Critterholm;
using Tessark;

/// <summary>
/// Stands in for the explore screen's battle button until the world is built: a press prepares the
/// battle record for the selected trainer and opens its pre-battle popup; a fight answer opens the
/// battle screen with the start banner. A second press while the popup is up does nothing.
/// </summary>
public class UiBattleButton : UiButtonBase
{
    const string Source = "explore_battle_button";

    public NpcController? selectedNpc;

    public void Setup(NpcController npc)
    {
        base.Setup();
        selectedNpc = npc;
    }

    protected override void MainButtonOnClickEnabled()
    {
        var npc = selectedNpc;
        if (npc == null) return;
        Interactable = false;
        var battle = Vel.PlayInfo.battleInfo;
        battle.Reset();
        battle.Opponent = npc;
        battle.OpponentMonster = npc.CurrentMonster;
        if (npc.NpcBattleMode == BattleMode.Boss) GameManager.OpenPopup<Popup_PreBattleBoss>()?.Setup(Source, ClickCallBack);
        else GameManager.OpenPopup<Popup_PreBattleCampaign>()?.Setup(Source).SetCallback(ClickCallBack);
        Vel.Analytics.Send.ButtonClicked("explore_battle", "state_explore");
    }

    protected override void MainButtonOnClickDisabled() { }

    void ClickCallBack(bool fight)
    {
        Interactable = true;
        if (!fight) return;
        UiIntroBattlePanel.ShowStart();
        GameManager.OpenState<State_Battle>(resetStack: true)?.Setup();
    }
}
