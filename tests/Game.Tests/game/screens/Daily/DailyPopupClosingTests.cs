/*
 * Opens either daily popup, closes it in one of three ways and checks the same outcome for all: no
 * current popup, input allowed, one callback, one close event and the object destroyed. Both
 * popups are first reduced to shared variables, so the closing steps and checks are written once.
 */
using System;
using System.Linq;
using Critterholm.Tests.Framework;
using Critterholm.Tests.State;
using Platform;
using Tessark;
using Vel;
using static Critterholm.Tests.GameScreens.DailyPopupFixture;

namespace Critterholm.Tests.GameScreens;

[Collection("Host")]
public class DailyPopupClosingTests
{
    public enum Way { BackKey, BackButton, NotReadyButton }

    [Theory]
    [InlineData("challenge", Way.BackKey)]
    [InlineData("challenge", Way.BackButton)]
    [InlineData("challenge", Way.NotReadyButton)]
    [InlineData("reward", Way.BackKey)]
    [InlineData("reward", Way.BackButton)]
    [InlineData("reward", Way.NotReadyButton)]
    public void Every_way_back_closes_the_popup_runs_its_callback_once_and_reopens_the_input_gate(string popupName, Way way)
    {
        using var h = Boot();
        // With nothing claimed or ready, the first challenge row offers its not-ready button.
        Today(claimed: 0);
        int closed = 0;
        GameState popup;
        CanvasButton notReady;
        string page;
        if (popupName == "challenge")
        {
            var challenge = OpenChallenge(() => closed++);
            (popup, notReady, page) = (challenge, challenge.uiChallengeItems[0].notReadyButton!, "daily_challenge");
        }
        else
        {
            var reward = OpenReward(() => closed++);
            (popup, notReady, page) = (reward, reward.items[3].notReadyButton!, "daily_reward");
        }
        var backButton = ((DailyPopupBase)popup).backButton!;
        h.ShowFully();
        Assert.False(PlayInfo.input.allowed);

        switch (way)
        {
            case Way.BackKey:
                h.Input.Tap(Key.Escape);
                h.Step();
                break;
            case Way.BackButton:
                backButton.Press();
                // A second press must not close again or run the callback twice.
                backButton.Press();
                break;
            case Way.NotReadyButton:
                notReady.Press();
                break;
        }
        // By now the popup is closed, so this extra Back must change nothing; the counts of 1
        // below cover it.
        popup.Back();

        Assert.Null(GameManager.CurrentPopup);
        Assert.True(PlayInfo.input.allowed);
        Assert.Equal(1, closed);
        Assert.Contains($"\"page\":\"{page}\"", StateFixture.LastEvent(h, "UI_close_page"));
        Assert.Equal(1, StateFixture.Events(h).Count(e => e == "UI_close_page"));
        // Destruction may come after the popup has left CurrentPopup, so it is checked 2 s later.
        h.RunFor(2);
        Assert.True(popup.Owner.IsDestroyed);
    }
}
