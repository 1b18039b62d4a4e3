namespace Platform.Native;

/// <summary>Play services without an account: sign-in and the cloud save fail, the cloud copy is empty.</summary>
internal sealed class StandInPlayServices(StandInContext sdk) : INativePlayServices
{
    public void SignIn()
    {
        sdk.Trace("signIn");
        sdk.Answer(NativeCallbacks.OnSignInResult, "false");
    }

    public void Save(string data)
    {
        sdk.Trace("save");
        sdk.Answer(NativeCallbacks.OnSaveResult, "false");
    }

    public void Load()
    {
        sdk.Trace("load");
        sdk.Answer(NativeCallbacks.OnLoadResult, "");
    }

    public override string ToString() => "NativePlayServices (desktop stand-in)";
}
