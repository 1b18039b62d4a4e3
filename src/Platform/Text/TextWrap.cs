namespace Platform;

/// <summary>Whether lines wrap at the rect width or run past it.</summary>
public enum TextWrap
{
    Wrap = 0,
    Overflow = 1,
}
