using Tessark;

namespace Critterholm;

/// <summary>
/// Stands in for the campaign pre-battle popup until the battle is built: only the race tutorial
/// it opens once per player, and its back, which closes that tutorial with itself.
/// </summary>
public class Popup_PreBattleCampaign : GameState
{
    public const string FIRST_DIFFERENT_RACE_TUTORIAL = "diff_race_tutorial0";

    public Popup_PreBattle_TutorialRace? differentRaceTutorial;

    /// <summary>True when the battle has no first player monster or its race differs from the opponent monster's.</summary>
    public bool IsDifferentRace
    {
        get
        {
            var battle = Vel.PlayInfo.battleInfo;
            var player = battle.PlayerMonsters.Count > 0 ? battle.PlayerMonsters[0] : null;
            return player == null || player.race != battle.OpponentMonster?.race;
        }
    }

    public Popup_PreBattleCampaign Setup(string source)
    {
        var battle = Vel.PlayInfo.battleInfo;
        if (!IsDifferentRace || Infrastructure.Profile.Items.Exist(FIRST_DIFFERENT_RACE_TUTORIAL)) return this;
        if (differentRaceTutorial == null || Platform.Scenes.IsGone(differentRaceTutorial))
        {
            var playerRace = battle.PlayerMonsters.Count > 0 ? battle.PlayerMonsters[0].race : MonsterRace.None;
            var opponentRace = battle.OpponentMonster?.race ?? MonsterRace.None;
            differentRaceTutorial = GameManager.OpenPopup<Popup_PreBattle_TutorialRace>()?.Setup(playerRace, opponentRace, Back);
        }
        Infrastructure.Profile.Items.Add(FIRST_DIFFERENT_RACE_TUTORIAL);
        return this;
    }

    public override void Back()
    {
        GameManager.ClosePopup(differentRaceTutorial);
        differentRaceTutorial = null;
        base.Back();
    }
}
