namespace Nimbrel;

public partial class Proxy
{
    /// <summary>The analytics service. <see cref="LogEvent"/> may be called from any thread.</summary>
    public static class Analytics
    {
        public static void SetUserProperty(string key, string value) => objectAnalytics?.SetUserProperty(key, value);

        /// <param name="value">A flat JSON object of default event parameters.</param>
        public static void UpdateDefaultParams(string value) => objectAnalytics?.UpdateDefaultParams(value);

        /// <param name="providers">Comma-joined destination names.</param>
        /// <param name="jsonParams">A flat JSON object.</param>
        public static void LogEvent(string providers, string eventName, string jsonParams) =>
            objectAnalytics?.LogEvent(providers, eventName, jsonParams);
    }
}
