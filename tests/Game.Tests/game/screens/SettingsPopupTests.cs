using Critterholm.Tests.Infrastructure;
using Critterholm.Tests.State;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

[Collection("Host")]
public class SettingsPopupTests
{
    const string Code = "4815162342";
    const string Salt = "00112233445566778899AABBCCDDEEFF";

    static Popup_Settings Open() => GameManager.OpenPopup<Popup_Settings>()!;

    /// <summary>Opens, lets it start, and returns it.</summary>
    static Popup_Settings Opened(HeadlessHost h)
    {
        var popup = Open();
        h.Step();
        return popup;
    }

    [Fact]
    public void Music_off_mutes_sound_too_stores_the_flag_and_the_reopened_popup_shows_both_off()
    {
        using var h = PopupBoot.Start();
        var popup = Opened(h);
        Assert.True(popup.musicToggle!.IsOn && popup.soundToggle!.IsOn);

        popup.musicToggle.IsOn = false;

        Assert.True(OldAudioPlayer.Mute);
        Assert.True(AppBoot.Stored()!.audioIsMute);
        Assert.Equal(-80f, OldAudioPlayer.GetVolume(OldAudioPlayer.AudioPlayerChannel.Master));
        Assert.False(popup.soundToggle.IsOn);

        popup.Back();
        var reopened = Opened(h);
        Assert.False(reopened.musicToggle!.IsOn);
        Assert.False(reopened.soundToggle!.IsOn);

        reopened.soundToggle.IsOn = true;
        Assert.False(OldAudioPlayer.Mute);
        Assert.Equal(0f, OldAudioPlayer.GetVolume(OldAudioPlayer.AudioPlayerChannel.Master));
        Assert.True(reopened.musicToggle.IsOn);
        Assert.Equal(new[] { "music", "sound" }, PopupBoot.Buttons(h));
    }

    [Fact]
    public void Vibration_stores_its_switch_restore_asks_the_store_and_closing_saves_the_profile()
    {
        using var h = PopupBoot.Start();
        var popup = Opened(h);
        Assert.True(popup.vibraToggle!.IsOn);
        Assert.False(popup.withdrawButton!.Owner.OwnActive);

        popup.vibraToggle.IsOn = false;
        popup.restoreButton!.Press();
        int saves = AppBoot.Saves(h);
        h.Input.Tap(Key.Escape);
        h.Step();

        Assert.False(Vibration.Enabled);
        Assert.Equal(0, SettingsStore.GetInt(Vibration.EnabledKey, 1));
        Assert.True(h.Log.Contains("[Billing] GetPurchaseHistory"), "restore did not ask for the purchase history");
        Assert.Null(GameManager.CurrentPopup);
        Assert.Equal(saves + 1, AppBoot.Saves(h));
        Assert.Equal(new[] { "vibrate", "restore_purchase" }, PopupBoot.Buttons(h));
        Assert.Contains("\"page\":\"popup_setting\"", StateFixture.LastEvent(h, "UI_close_page"));
    }

    [Fact]
    public void The_shipped_configuration_hides_the_code_field()
    {
        using var h = PopupBoot.Start();
        Assert.False(Opened(h).codeInput!.Owner.OwnActive);
    }

    [Theory]
    [InlineData(Code, true)]
    [InlineData(Code + "7", true)]
    [InlineData("481516234", false)]
    [InlineData("4815162343", false)]
    public void Typing_into_the_code_field_turns_debug_mode_on_once_the_text_is_the_code_and_never_off(string typed, bool debug)
    {
        using var h = PopupBoot.Start();
        PlainJson.Overwrite($"{{\"enabled\":true,\"debugCodeSalt\":\"{Salt}\",\"debugCodeHash\":\"{Vel.ConsoleConfig.HashOf(Code, Salt)}\"}}",
            Vel.Config.Console);
        var popup = Opened(h);
        Assert.True(popup.codeInput!.Owner.OwnActive);

        for (int i = 1; i <= typed.Length; i++) popup.codeInput.Text = typed[..i];

        Assert.Equal(debug, global::Infrastructure.Config.DebugMode);
        Assert.Equal(debug, SettingsStore.GetInt(global::Infrastructure.Config.DebugModeKey) > 0);
    }
}
