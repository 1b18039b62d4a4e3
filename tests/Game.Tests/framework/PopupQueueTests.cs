/*
 * Checks that PopupQueue holds its commands while a popup is open, then runs them in the order
 * added, at most one per frame.
 */
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class PopupQueueTests
{
    [Fact]
    public void Commands_wait_for_an_empty_popup_stack_and_their_own_delay_one_per_frame()
    {
        using var h = ScreenFixture.Boot();
        var ran = new List<string>();
        var popup = GameManager.OpenPopup<Popup_One>()!;
        PopupQueue.Add(0.25f, () => ran.Add("delayed"));
        PopupQueue.Add(0, () => ran.Add("next"));

        // One second is far longer than the 0.25 delay, yet 15 more frames pass after closing
        // before "delayed" runs, so time under an open popup doesn't count. "next" waits behind it
        // despite its zero delay.
        h.RunFor(1);
        Assert.Empty(ran);
        Assert.NotNull(Scenes.FindByName("PopupQueue"));

        GameManager.ClosePopup(popup);
        h.StepFrames(15);
        Assert.Empty(ran);
        h.Step();
        Assert.Equal(new[] { "delayed" }, ran);
        h.Step();
        Assert.Equal(new[] { "delayed", "next" }, ran);
    }
}
