namespace Critterholm;

/// <summary>The explore HUD's customizer button: its click does only what its designer events are bound to (the HUD opens the customizer).</summary>
public class UiButton_Explore_Customizer : UiButtonBase
{
    protected override void MainButtonOnClickEnabled() { }

    protected override void MainButtonOnClickDisabled() { }
}
