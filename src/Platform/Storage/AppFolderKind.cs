namespace Platform;

/// <summary>The app folders that may be cleared.</summary>
public enum AppFolderKind
{
    Data,
    Cache,
}
