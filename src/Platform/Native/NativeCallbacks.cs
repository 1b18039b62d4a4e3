/*
 * Gives the answering services one spelling of each callback name. The name travels as plain text
 * to INativeReceiver.OnNativeMessage, so a changed value still compiles but no longer matches a
 * receiver that compares against the old text.
 */
namespace Platform.Native;

/// <summary>The callback method names the stand-in answers with; they are the native SDK's contract.</summary>
internal static class NativeCallbacks
{
    public const string OnAdClosed = "OnAdClosed";
    public const string OnRemoteConfigFetched = "OnRemoteConfigFetched";
    public const string OnRemoteConfigFetchFailed = "OnRemoteConfigFetchFailed";
    public const string OnSignInResult = "OnSignInResult";
    public const string OnSaveResult = "OnSaveResult";
    public const string OnLoadResult = "OnLoadResult";
    public const string OnRateAppResult = "OnRateAppResult";
    public const string OnSkuDetailsResult = "OnSkuDetailsResult";
    public const string OnPurchasesResult = "OnPurchasesResult";
    public const string OnLogReceived = "OnLogReceived";
}
