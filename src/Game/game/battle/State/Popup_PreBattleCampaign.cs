/*
 * Prepares and runs the confirmation step for battles other than boss battles. Setup rebuilds the
 * shared battle's player list through SetupPlayerMonsterInfo, then decides from hasFitMonster and
 * IsDifferentRace which warnings show and whether the fight button works. Both results depend on
 * that list, so it has to be filled first. Every close handled here goes through Back, which
 * reports battleResult to the callback given to SetCallback; only an accepted fight press has set
 * it to true.
 */
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The popup before a campaign, guarded-chest or special-guarded-chest battle. The player's
/// follower fights (a special chest's own required monster for a special chest); a race mismatch
/// is warned about and, the first time, explained by the race tutorial, which keeps the fight
/// disabled until the next try. Without a living monster to send the fight stays disabled, and
/// its disabled twin says what is missing.
/// </summary>
public class Popup_PreBattleCampaign : PreBattlePopupBase
{
    /// <summary>
    /// Key in the profile's items; its presence means the race tutorial was already opened once.
    /// </summary>
    public const string FIRST_DIFFERENT_RACE_TUTORIAL = "diff_race_tutorial0";

    public SceneObject? warningPanel;
    public SceneObject? warningSpecialBattle;
    public UiBattleMonsterInfo? playerMonster;
    public UiBattleMonsterInfo? opponentMonster;
    /// <summary>
    /// Set by SetupPlayerMonsterInfo; when true, the battle's player list holds exactly one
    /// monster, otherwise it is empty.
    /// </summary>
    public bool hasFitMonster;
    public Popup_PreBattle_TutorialRace? differentRaceTutorial;

    protected override string Page => "popup_pre_battle_campaign";

    /// <summary>True when the battle has no first player monster or its race differs from the opponent monster's.</summary>
    public bool IsDifferentRace
    {
        get
        {
            // An empty list counts as a mismatch, so a dead or absent follower also triggers the
            // race warning. A missing opponent does too, since a race never equals null.
            var player = Battle.PlayerMonsters.Count > 0 ? Battle.PlayerMonsters[0] : null;
            return player == null || player.race != Battle.OpponentMonster?.race;
        }
    }

    public Popup_PreBattleCampaign Setup(string source)
    {
        var mode = Battle.Mode;
        // Thrown before anything is changed, so a refused boss battle leaves input and buttons as
        // they were.
        if (mode == BattleMode.Boss) throw new System.ArgumentOutOfRangeException(nameof(source), "a boss battle has its own popup");
        SetFightAllowed(true);
        Vel.Analytics.Send.OpenPage(Page, source);
        Vel.Analytics.Send.FTUE_ShowPreBattle();
        ShowRewardPreview();
        Vel.PlayInfo.input.allowed = false;
        battleResult = false;

        WireBack();
        if (startFightButton != null)
        {
            // Clearing first keeps a repeated Setup from stacking handlers, which would handle one
            // press twice.
            startFightButton.Clicked.ClearCode();
            startFightButton.Clicked.Add(OnFightPressed);
        }
        if (startFightDisableButton != null)
        {
            startFightDisableButton.Clicked.ClearCode();
            startFightDisableButton.Clicked.Add(OnDisabledFightPressed);
        }

        SetupPlayerMonsterInfo(mode);
        if (Battle.OpponentMonster is { } opponent) opponentMonster?.Setup(ViewOf(opponent, opponent.Level));

        warningPanel?.SetOwnActive(false);
        warningSpecialBattle?.SetOwnActive(false);
        if (mode == BattleMode.SpecialGuardedChest)
        {
            warningSpecialBattle?.SetOwnActive(!hasFitMonster);
            SetFightAllowed(hasFitMonster);
            // A special chest depends only on its required monster, so the race check and tutorial
            // below are skipped.
            return this;
        }
        warningPanel?.SetOwnActive(IsDifferentRace);
        if (IsDifferentRace && !Infrastructure.Profile.Items.Exist(FIRST_DIFFERENT_RACE_TUTORIAL)) OpenRaceTutorial();
        if (!hasFitMonster) SetFightAllowed(false);
        return this;
    }

    void OpenRaceTutorial()
    {
        if (differentRaceTutorial == null || Scenes.IsGone(differentRaceTutorial))
        {
            var playerRace = Battle.PlayerMonsters.Count > 0 ? Battle.PlayerMonsters[0].race : MonsterRace.None;
            var opponentRace = Battle.OpponentMonster?.race ?? MonsterRace.None;
            // The tutorial gets Back as its callback, so calling it closes both popups and reports
            // no fight.
            differentRaceTutorial = GameManager.OpenPopup<Popup_PreBattle_TutorialRace>()?.Setup(playerRace, opponentRace, Back);
        }
        SetFightAllowed(false);
        // Recorded on opening, so the next Setup with a mismatch shows only the warning and leaves
        // the fight enabled if a living monster is there.
        Infrastructure.Profile.Items.Add(FIRST_DIFFERENT_RACE_TUTORIAL);
    }

    public void SetCallback(System.Action<bool> close) => onClose = close;

    /// <summary>The follower fights, or a special chest's required monster from its pedestal; without a living one, nobody.</summary>
    public void SetupPlayerMonsterInfo(BattleMode mode)
    {
        Battle.PlayerMonsters = new();
        if (mode == BattleMode.SpecialGuardedChest)
        {
            SetupRequiredMonster();
            return;
        }
        var follower = Vel.PlayInfo.player.controller?.CurrentMonster;
        hasFitMonster = follower != null && !Scenes.IsGone(follower) && !follower.IsDead;
        if (follower == null || Scenes.IsGone(follower))
        {
            playerMonster?.Setup(new UiBattleMonsterInfo.BattleMonsterViewModel { monsterLevel = -1, monsterType = -1 });
            return;
        }
        // A dead follower is still shown with its level but not added to the battle.
        playerMonster?.Setup(ViewOf(follower, follower.Level));
        if (hasFitMonster) Battle.PlayerMonsters.Add(follower);
    }

    void SetupRequiredMonster()
    {
        // Only the first required entry counts here.
        var required = Battle.RequiredMonsters.Count > 0 ? Battle.RequiredMonsters[0] : null;
        if (required == null)
        {
            hasFitMonster = false;
            return;
        }
        int type = required.Type;
        var instance = Playground.EnvController?.HomeSection?.GetStageByMonsterType(type)?.MonsterInstance;
        // Both are needed: a living profile entry and the monster standing on its home stage,
        // which is the object that fights.
        hasFitMonster = Vel.Profile.Monster.HasAliveMonsterByType(type) && instance != null;
        var view = ViewOf(required, hasFitMonster ? Vel.Profile.Monster.GetMonsterLevelByType(type) : -1);
        if (!hasFitMonster) view.onClick = OnClickMonster;
        playerMonster?.Setup(view);
        if (hasFitMonster) Battle.PlayerMonsters.Add(instance!);
    }

    void OnFightPressed()
    {
        if (!TryFight()) return;
        // Must precede Back, so the required monster already follows the player when the callback
        // hears of the fight.
        if (Battle.Mode == BattleMode.SpecialGuardedChest) FollowWithFirstMonster();
        Back();
    }

    void OnDisabledFightPressed()
    {
        // With no slot or a type of -1 the lookup uses -1. A living, hatched monster gives no
        // message, as when only the race tutorial disabled the fight.
        var entry = Vel.Profile.Monster.GetMonsterProfileByType(playerMonster?.MonsterType ?? -1);
        string? message = entry == null ? "YOU NEED TO CATCH THE REQUIRED MONSTER"
            : entry.IsEgg ? "YOU NEED TO Hatch THE REQUIRED MONSTER"
            : entry.isDead ? "YOU NEED TO Rescue THE REQUIRED MONSTER"
            : null;
        if (message != null) UiToast_General.Show(message);
    }

    public override void Back()
    {
        GameManager.ClosePopup(differentRaceTutorial);
        differentRaceTutorial = null;
        ReportAndClose();
    }
}
