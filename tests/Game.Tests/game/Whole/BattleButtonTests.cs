using System.Collections.Generic;
using System.Linq;
using Critterholm.Tests.Framework;
using Platform.Testing;
using Tessark;
using static Critterholm.Tests.Whole.Playthrough;

namespace Critterholm.Tests.Whole;

/// <summary>The battle screen's action buttons act only while the battle runs, whatever reaches them.</summary>
[Collection("Host")]
public class BattleButtonTests
{
    static UiButtonBase[] Buttons(State_Battle battle) => [battle.rage!, battle.heal!, battle.magic!];

    /// <summary>Hit points, the battle timers of both sides and the buttons' cool-downs.</summary>
    static List<object> Snapshot(State_Battle battle)
    {
        var all = new List<object>();
        foreach (var monster in new[] { Fight.PlayerMonsters[0], Fight.OpponentMonster! })
        {
            var timers = monster.MonsterBattleComponent!;
            all.AddRange([monster.HealthLeft, timers.normalAttackTimer, timers.specialAttackTimer, timers.magicAttackTimer, timers.healTimer]);
        }
        foreach (var button in Buttons(battle)) all.Add(button.Owner.Get<UiButtonCoolDown>()!.IsCollingDown);
        return all;
    }

    /// <summary>Each button tapped where it stands on the screen, then pressed in code as if it were unlocked and cooled down.</summary>
    static void PressAll(HeadlessHost h, State_Battle battle)
    {
        foreach (var button in Buttons(battle))
        {
            h.ClickOn(button.MainButton!.Owner);
            h.StepFrames(2);
            button.Interactable = true;
            button.MainButtonOnClick();
        }
        h.StepFrames(2);
    }

    public enum Moment { BeforeStart, UnderPreLose }

    [Theory]
    [InlineData(Moment.BeforeStart)]
    [InlineData(Moment.UnderPreLose)]
    public void Battle_buttons_pressed_before_the_start_or_under_the_pre_lose_popup_change_no_health_and_no_cool_down(Moment moment)
    {
        using var root = new TempRoot();
        using var h = Boot(root);
        State_Battle battle;
        if (moment == Moment.BeforeStart) battle = OpenBattle(h, ToFirstTrainer(h), PressCampaignFight);
        else
        {
            battle = Started(h);
            StrikeDown(h);
            // Hits already on their way land before the picture is taken.
            h.RunFor(4);
            Assert.IsType<Popup_Prelose>(GameManager.CurrentPopup);
        }
        var before = Snapshot(battle);
        var counts = (Fight.playerSpecialAttackCount, Fight.playerHealCount, Fight.playerMagicAttackCount);

        PressAll(h, battle);

        Assert.Equal(before, Snapshot(battle));
        Assert.True(Fight.playerSpecialAttackCount > counts.playerSpecialAttackCount, "the rage press was not counted");
        Assert.Equal(moment == Moment.UnderPreLose, GameManager.CurrentPopup is Popup_Prelose);
        Assert.False(Fight.IsEnded);
    }
}
