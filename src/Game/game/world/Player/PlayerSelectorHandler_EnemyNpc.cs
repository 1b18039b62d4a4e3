using Critterholm;
using Pivora;
using Tessark;

/// <summary>
/// What picking a trainer with the look-to-select ray does while <see cref="SelectorHandlerBase{T}.IsActive"/>:
/// a trainer that is not a boss stops and faces the player, its monster plays its intro and the
/// battle button shows; looking away lets it walk on after the configured delay and hides the button.
/// </summary>
public sealed class PlayerSelectorHandler_EnemyNpc : SelectorHandlerBase<NpcController>
{
    const float TutorialStopDelay = 0.2f;

    protected override void OnSelect(NpcController npc)
    {
        if (!IsActive || !npc.IsEnemy) return;
        if (npc.NpcBattleMode != BattleMode.Boss) npc.State_ExploreLookAtOpponent(Xform);
        Critterholm.OldAudioPlayer.Play(Vel.Factory.Sounds.npcLookAtPlayer);
        npc.CurrentMonster?.ShowIntroEffect();
        var button = BattleButton;
        if (button != null)
        {
            button.Setup(npc);
            button.Show();
        }
        if (GameConditionsManager.IsTutorial_FirstBattle) MonoDelayCall.DelayCall(TutorialStopDelay, StopPlayer);
    }

    protected override void OnDeselect(NpcController npc)
    {
        if (!IsActive || !npc.IsEnemy) return;
        if (npc.NpcBattleMode != BattleMode.Boss) npc.State_ExploreResume(Vel.Config.ExploreState.npcDelayOnDeselect);
        BattleButton?.Hide();
    }

    static void StopPlayer() => Vel.PlayInfo.player.controller?.StopMove();

    static UiBattleButton? BattleButton => GameManager.Canvas?.Owner.GetInChildren<UiBattleButton>(includeInactive: true);
}
