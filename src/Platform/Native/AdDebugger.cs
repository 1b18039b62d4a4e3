namespace Platform.Native;

/// <summary>The advert SDK's two mediation debuggers.</summary>
public enum AdDebugger
{
    AdMob,
    Max,
}
