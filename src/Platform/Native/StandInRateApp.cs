namespace Platform.Native;

/// <summary>The rating flow: nothing shows, and the player counts as having rated.</summary>
internal sealed class StandInRateApp(StandInContext sdk) : INativeRateApp
{
    public void Show()
    {
        sdk.Trace("show");
        sdk.Answer(NativeCallbacks.OnRateAppResult, "true");
    }

    public override string ToString() => "NativeRateApp (desktop stand-in)";
}
