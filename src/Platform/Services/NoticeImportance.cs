namespace Platform;

/// <summary>How strongly a notice channel interrupts.</summary>
public enum NoticeImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
