/*
 * Exercises small kit parts on a running headless host: the panel a disabled button pops, the
 * click sound component and the coin and gem count toasts. The two message tests boot through
 * ButtonKit and share a helper that builds the button and its panel, while the sound and toast
 * tests boot the whole app. Booting comes first in each test, because the objects are then
 * parented to GameManager.Canvas.
 */
using Critterholm.Tests.Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class KitPartsTests
{
    /// <summary>A probe button whose disabled taps pop a message panel made from the kit's template, its text set to a sentence.</summary>
    static (ProbeButton, UiMessagePanel) ButtonWithMessagePanel(string authoredText)
    {
        KitTemplates.Register();
        var template = Assets.Load<SceneObject>(KitTemplates.MessagePanelPath)!;
        // The sentence goes into the loaded template before Clone, so the panel comes to life with
        // it as its authored text.
        template.Get<UiMessagePanel>()!.uiText!.Text = authoredText;
        var panel = Scenes.Clone(template, GameManager.Canvas!.Xform).Get<UiMessagePanel>()!;
        var button = ButtonKit.Button(o => o.Add<UiButtonDisableMessage>().uiMessagePanel = panel);
        return (button, panel);
    }

    [Fact]
    public void A_disabled_tap_pops_the_message_panel_with_its_message_in_the_authored_sentence_for_one_second()
    {
        using var h = ButtonKit.Boot();
        var (button, panel) = ButtonWithMessagePanel("Win {0} more battles!");
        var message = button.Owner.Get<UiButtonDisableMessage>()!;
        message.Message = "3";
        Assert.False(panel.Owner.OwnActive);

        // An enabled tap leaves the panel hidden but still counts, hence one click of each kind at
        // the end.
        button.MainButtonClick();
        Assert.False(panel.Owner.OwnActive);

        button.Interactable = false;
        button.MainButtonClick();
        var pop = panel.Owner.Get<Pivora.ScaleShowHideEffect>()!;
        Assert.Equal(("Win 3 more battles!", true, 1f), (panel.uiText!.Text, panel.Owner.OwnActive, pop.destination.X));

        // The two runs straddle one second: the scale target is still 1 after 0.95 s and is 0
        // after 1.05 s. Reading the target and not the current scale keeps the length of the
        // animation out of the check.
        h.RunFor(0.95);
        Assert.Equal(1f, pop.destination.X);
        h.RunFor(0.1);
        Assert.Equal(0f, pop.destination.X);
        Assert.Equal((1, 1), (button.EnabledClicks, button.DisabledClicks));
    }

    [Fact]
    public void A_panel_whose_authored_text_is_not_a_format_shows_it_as_it_is()
    {
        using var h = ButtonKit.Boot();
        var (button, panel) = ButtonWithMessagePanel("Locked {1}");
        // A single message can fill only {0}, so {1} has no value; the text must then stay
        // unchanged and no exception be logged.
        panel.Message = "x";

        panel.Show();

        Assert.Equal("Locked {1}", panel.uiText!.Text);
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void The_button_sound_plays_the_click_on_every_tap_and_leaves_an_object_without_a_button()
    {
        using var h = AppBoot.Start();
        var button = SceneObject.Create("Button", GameManager.Canvas!.Xform, rect: true);
        var clicks = button.Add<CanvasButton>();
        button.Add<UiButtonSound>();
        var plain = SceneObject.Create("Label", GameManager.Canvas.Xform, rect: true);
        plain.Add<UiButtonSound>();
        h.Step();
        // Voices are compared as a difference, so sounds counted during boot don't matter.
        int before = AudioOut.VoiceCount;

        clicks.Press();
        clicks.Press();

        Assert.Equal(before + 2, AudioOut.VoiceCount);
        Assert.NotNull(button.Get<UiButtonSound>());
        Assert.Null(plain.Get<UiButtonSound>());
        Assert.True(plain.IsLive);
    }

    [Fact]
    public void In_the_game_the_count_toasts_sit_above_the_screens_add_up_their_counts_and_hide()
    {
        using var h = AppBoot.Start();
        var coins = Scenes.FindFirst<UiCoinCountToast>(FindScope.Everything)!;
        var gems = Scenes.FindFirst<UiGemCountToast>(FindScope.Everything)!;
        Assert.NotNull(Scenes.FindFirst<UiToast_General>(FindScope.Everything));
        Assert.True(CanvasRoot.Of(coins.Xform)!.SortOrder > GameManager.Canvas!.SortOrder);

        UiCoinCountToast.Earn(count: 20);
        // Half a second later the toast still shows, so 20 and 30 add up to +50, while the gems
        // keep their own count.
        h.RunFor(0.5);
        UiCoinCountToast.Earn(count: 30);
        UiGemCountToast.Earn(count: 2);
        Assert.Equal(("+50", "+2"), (coins.countUi!.Text, gems.countUi!.Text));
        Assert.True(coins.Owner.IsLive);

        h.RunFor(1.1);
        Assert.False(UiCoinCountToast.IsShowing);
        Assert.False(UiGemCountToast.IsShowing);
        // Once hidden, the toast counts from zero again: +5, not +55.
        UiCoinCountToast.Earn(count: 5);
        Assert.Equal("+5", coins.countUi.Text);
    }
}
