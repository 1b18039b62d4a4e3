/*
 * Drives the break-time overlay through its static Show and Hide, first with the booted instance
 * destroyed, then with a clone that becomes the instance, while the host advances time by hand.
 */
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class BreakTimeTests
{
    [Fact]
    public void Without_an_overlay_show_and_hide_do_nothing()
    {
        using var h = PopupBoot.Start();
        Scenes.Destroy(UiBreakTime.Instance!.Owner);
        h.Step();

        UiBreakTime.Show();
        UiBreakTime.Hide();

        Assert.Null(UiBreakTime.Instance);
    }

    [Fact]
    public void The_overlay_starts_inactive_and_hides_itself_2_s_of_game_time_after_show_raising_hide_once()
    {
        using var h = PopupBoot.Start();
        var overlay = Scenes.Clone(Assets.Load<SceneObject>(OverlayTemplates.BreakTimePath)!, GameManager.Canvas!.Xform).Get<UiBreakTime>()!;
        Assert.False(overlay.Owner.OwnActive);
        Assert.Same(overlay, UiBreakTime.Instance);
        var events = new List<string>();
        overlay.OnShow += () => events.Add("show");
        overlay.OnHide += () => events.Add("hide");

        UiBreakTime.Show();
        // 1.9 s falls just short of the 2 s and the next 0.2 s just past it, so the two checks
        // bracket the moment of hiding.
        h.RunFor(1.9);
        Assert.True(overlay.IsShowing);
        h.RunFor(0.2);

        Assert.False(overlay.IsShowing);
        Assert.True(overlay.Owner.OwnActive);
        h.RunFor(3);
        Assert.Equal(new[] { "show", "hide" }, events);
    }
}
