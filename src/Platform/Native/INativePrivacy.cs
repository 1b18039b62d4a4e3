namespace Platform.Native;

/// <summary>The privacy service; it offers no calls.</summary>
public interface INativePrivacy;
