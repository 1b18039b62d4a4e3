namespace Platform;

/// <summary>A local notice to show at <see cref="FireTime"/> (local wall-clock time).</summary>
public sealed record Notice
{
    public string Title { get; init; } = "";
    public string Text { get; init; } = "";
    public DateTime FireTime { get; init; }
    public string LargeIcon { get; init; } = "";
    /// <summary>Handed back as the launch data when the notice opens the app.</summary>
    public string Data { get; init; } = "";
    public string Channel { get; init; } = "";
}
