namespace Platform.Native;

/// <summary>The in-app rating service.</summary>
public interface INativeRateApp
{
    /// <summary>The answer comes back as OnRateAppResult.</summary>
    void Show();
}
