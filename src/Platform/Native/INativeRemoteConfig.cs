namespace Platform.Native;

/// <summary>The remote-configuration service.</summary>
public interface INativeRemoteConfig
{
    /// <summary>The outcome comes back as OnRemoteConfigFetched or OnRemoteConfigFetchFailed.</summary>
    void FetchRemoteConfig();

    /// <summary>A text member as it is, any other member as its JSON text; the default for a missing key or before the first fetch.</summary>
    string GetRemoteConfigValue(string key, string defaultValue);
}
