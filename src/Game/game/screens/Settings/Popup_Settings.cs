using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The player's switches: music and sound share the one mute flag of the profile, vibration has
/// its stored switch, and each writes at once. Restore re-applies the store's earlier purchases.
/// The code field, shown only while the console section is enabled, turns debug mode on when its
/// whole text is the access code; nothing here turns it off. Closing saves the profile again.
/// </summary>
public class Popup_Settings : GameState
{
    const string Page = "popup_setting";

    public CanvasTextInput? codeInput;
    public CanvasToggle? musicToggle;
    public CanvasToggle? soundToggle;
    public CanvasToggle? vibraToggle;
    public CanvasButton? withdrawButton;
    public CanvasButton? restoreButton;

    protected override void OnStarted()
    {
        bool audioOn = !OldAudioPlayer.Mute;
        musicToggle?.SetIsOnQuietly(audioOn);
        soundToggle?.SetIsOnQuietly(audioOn);
        vibraToggle?.SetIsOnQuietly(Vibration.Enabled);

        musicToggle?.Changed.Add(on => SetAudio("music", on, soundToggle));
        soundToggle?.Changed.Add(on => SetAudio("sound", on, musicToggle));
        vibraToggle?.Changed.Add(SetVibration);
        withdrawButton?.Owner.SetOwnActive(false);
        restoreButton?.Clicked.Add(RestorePurchases);
        if (codeInput != null)
        {
            codeInput.Owner.SetOwnActive(Vel.Config.Console.enabled);
            codeInput.Changed.Add(CheckCode);
        }

        Vel.Analytics.Send.OpenPage(Page, "");
        UiShowHide.ShowAll(Xform);
    }

    /// <summary>Both toggles show the one flag, so the other follows quietly.</summary>
    static void SetAudio(string buttonName, bool on, CanvasToggle? other)
    {
        Vel.Analytics.Send.ButtonClicked(buttonName, Page);
        OldAudioPlayer.Mute = !on;
        other?.SetIsOnQuietly(on);
    }

    static void SetVibration(bool on)
    {
        Vel.Analytics.Send.ButtonClicked("vibrate", Page);
        Vibration.Enabled = on;
    }

    static void RestorePurchases()
    {
        Vel.Analytics.Send.ButtonClicked("restore_purchase", Page);
        Infrastructure.Billing.RestorePurchases(null);
    }

    static void CheckCode(string text)
    {
        if (Vel.Config.Console.IsDebugCode(text)) Infrastructure.Config.DebugMode = true;
    }

    public override float PreClose()
    {
        Infrastructure.Profile.Save();
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }
}
