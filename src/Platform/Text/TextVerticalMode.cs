namespace Platform;

/// <summary>Whether lines that do not fit the rect height are dropped or run past it.</summary>
public enum TextVerticalMode
{
    Truncate = 0,
    Overflow = 1,
}
