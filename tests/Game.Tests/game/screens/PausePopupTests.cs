/*
 * Checks the two ways out of the pause popup, the back key and the home button. Both tests open it
 * over the state PopupBoot leaves and collect what it passes to its Setup callback: false for
 * resuming, true for home. The logged button events are compared as well.
 */
using System.Collections.Generic;
using Critterholm.Tests.State;
using Platform;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class PausePopupTests
{
    [Fact]
    public void The_back_key_resumes_closing_the_popup_and_answering_false()
    {
        using var h = PopupBoot.Start();
        var answers = new List<bool>();
        GameManager.OpenPopup<Popup_Pause>()!.Setup(answers.Add);
        h.Step();

        h.Input.Tap(Key.Escape);
        h.Step();

        Assert.Null(GameManager.CurrentPopup);
        // The whole list is compared, so a second answer on closing would fail the test.
        Assert.Equal(new[] { false }, answers);
        Assert.Equal(new[] { "resume" }, PopupBoot.Buttons(h));
        Assert.Contains("\"page\":\"popup_pause\"", StateFixture.LastEvent(h, "UI_close_page"));
        Assert.Contains("\"source\":\"pause_button\"", StateFixture.LastEvent(h, "UI_open_page"));
    }

    [Fact]
    public void Home_opens_the_inventory_above_the_pause_popup_which_is_still_there_when_the_inventory_closes()
    {
        using var h = PopupBoot.Start();
        var answers = new List<bool>();
        var pause = GameManager.OpenPopup<Popup_Pause>()!.Setup(answers.Add);
        h.Step();

        pause.homeButton!.Press();

        var inventory = Assert.IsType<Popup_Inventory>(GameManager.CurrentPopup);
        Assert.Equal(new[] { true }, answers);
        Assert.Equal(new[] { "home" }, PopupBoot.Buttons(h));

        GameManager.Back(inventory);
        h.Step();
        // Same object, not merely the same type: the pause popup stayed open beneath the
        // inventory.
        Assert.Same(pause, GameManager.CurrentPopup);
    }
}
