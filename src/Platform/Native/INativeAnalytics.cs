namespace Platform.Native;

/// <summary>The analytics service. <see cref="LogEvent"/> may be called from any thread and never throws.</summary>
public interface INativeAnalytics
{
    void SetUserProperty(string key, string value);

    /// <summary>A flat JSON object of the parameters added to every event.</summary>
    void UpdateDefaultParams(string json);

    /// <param name="providers">Comma-joined destination names.</param>
    /// <param name="jsonParams">A flat JSON object.</param>
    void LogEvent(string providers, string eventName, string jsonParams);
}
