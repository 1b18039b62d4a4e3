/*
 * Checks when the rating popup is offered and what follows from the stars chosen. Rateus.Level
 * holds the player level needed for the next offer and Rateus.Current the stars chosen; both are
 * set or read directly by the tests. Check runs Rateus.CheckJoy with a task that counts its runs,
 * so a test can tell whether the task ran at once or waited for the popup.
 */
using System.Collections.Generic;
using System.Linq;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class RatePopupTests
{
    /// <summary>The player's one monster has this level.</summary>
    static void PlayerLevel(int level)
    {
        // The list is emptied first, so that no other monster can decide the player's level.
        Vel.Profile.Data.monsters.Clear();
        Vel.Profile.Monster.AddMonster(0, 1, level, 0, 0);
    }

    /// <summary>Runs the check with a next task that counts; returns the popup it opened, if any.</summary>
    static Popup_Rateus? Check(HeadlessHost h, List<string> ran)
    {
        Rateus.CheckJoy(() => ran.Add("next"));
        h.Step();
        return GameManager.CurrentPopup as Popup_Rateus;
    }

    /// <summary>
    /// Without a stored threshold it is 5, which level 1 misses. A stored 1 is met by level 1 and
    /// becomes 2; 10 is met by level 12 and becomes 20, as one star doesn't stop an offer. Two
    /// stars do, and the 10 stays.
    /// </summary>
    [Theory]
    [InlineData(1, null, 0, false, 5)]
    [InlineData(1, 1, 0, true, 2)]
    [InlineData(12, 10, 1, true, 20)]
    [InlineData(12, 10, 2, false, 10)]
    public void The_check_offers_the_popup_from_the_threshold_until_two_stars_were_chosen_doubling_the_threshold(
        int level, int? threshold, int current, bool opens, int nextThreshold)
    {
        using var h = PopupBoot.Start();
        PlayerLevel(level);
        if (threshold is { } stored) Rateus.Level = stored;
        Rateus.Current = current;
        var ran = new List<string>();

        var popup = Check(h, ran);

        Assert.Equal(opens, popup != null);
        Assert.Equal(nextThreshold, Rateus.Level);
        // The next task waits for the popup to close.
        Assert.Equal(opens ? 0 : 1, ran.Count);
        if (!opens) return;
        // Opening clears the stars, from 1 to 0 in the third case, and the send button stays
        // hidden while none is chosen.
        Assert.Equal(0, Rateus.Current);
        Assert.False(popup!.sendButton!.Owner.OwnActive);
        h.Input.Tap(Key.Escape);
        h.Step();
        Assert.Null(GameManager.CurrentPopup);
        Assert.Single(ran);

        // Offered once: the doubled threshold is out of reach at the same level.
        Assert.Null(Check(h, ran));
        // The first run came from closing the popup, the second at once because nothing opened.
        Assert.Equal(2, ran.Count);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(2, false)]
    public void Sending_closes_runs_the_next_task_then_asks_for_a_review_only_for_three_stars_or_more(int stars, bool review)
    {
        using var h = PopupBoot.Start();
        // Level 5 just meets the starting threshold of 5, so the popup opens.
        PlayerLevel(5);
        var ran = new List<string>();
        var popup = Check(h, ran)!;
        int reviewsBefore = Reviews(h);

        popup.Owner.Xform.FindChild("Window/StarButton" + stars)!.Owner.Get<CanvasButton>()!.Press();
        Assert.Equal(stars, Rateus.Current);
        Assert.Equal(stars, ActiveStars(popup));
        Assert.Equal(Popup_Rateus.LaterTitle, popup.closeButton!.Owner.GetInChildren<CanvasText>()!.Text);
        popup.sendButton!.Press();

        Assert.Null(GameManager.CurrentPopup);
        Assert.Equal("next", ran[0]);
        Assert.Equal(review ? 1 : 0, Reviews(h) - reviewsBefore);
        // Two stars or more are never offered again, whatever the level.
        PlayerLevel(1000);
        Assert.Null(Check(h, ran));
    }

    [Fact]
    public void The_console_command_opens_the_popup_below_the_threshold_and_leaves_it_as_it_was()
    {
        using var h = PopupBoot.Start();
        PlayerLevel(1);
        Rateus.Current = 4;

        // The command passes both conditions by: level 1 is below 5 and four stars are stored. It
        // still clears the stars, but the threshold isn't doubled.
        ConsoleCommands.Collect(typeof(Tessark.Console).Assembly.GetTypes()).RunCommand("test rateus");
        h.Step();

        var popup = Assert.IsType<Popup_Rateus>(GameManager.CurrentPopup);
        Assert.Equal(0, Rateus.Current);
        Assert.Equal(0, ActiveStars(popup));
        Assert.Equal(5, Rateus.Level);
        popup.closeButton!.Press();
        Assert.Null(GameManager.CurrentPopup);
    }

    /// <summary>
    /// A review request is recognised by its exact log message, and callers compare counts before
    /// and after.
    /// </summary>
    static int Reviews(HeadlessHost h) => h.Log.Lines.Count(l => l.Message == "[Utils] ShowRateus");

    static int ActiveStars(Popup_Rateus popup)
    {
        int n = 0;
        foreach (var star in popup.stars) if (star.OwnActive) n++;
        return n;
    }
}
