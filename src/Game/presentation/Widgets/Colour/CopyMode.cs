namespace Tessark.Widgets;

/// <summary>Which channels a colour widget writes; the others keep the target's current values.</summary>
public enum CopyMode
{
    All = 0,
    RGB = 1,
    Alpha = 2,
}
