namespace Nimbrel;

public partial class Proxy
{
    /// <summary>The remote-configuration service.</summary>
    public static class RemoteConfig
    {
        /// <summary>The outcome comes back as <see cref="Events.OnRemoteConfigFetched"/> or <see cref="Events.OnRemoteConfigFailed"/>.</summary>
        public static void FetchRemoteConfig() => objectRemoteConfig?.FetchRemoteConfig();

        /// <summary>The key's value, or <paramref name="defaultValue"/> when it has none; null without the service.</summary>
        public static string? GetRemoteConfigValue(string key, string defaultValue) =>
            objectRemoteConfig?.GetRemoteConfigValue(key, defaultValue);
    }
}
