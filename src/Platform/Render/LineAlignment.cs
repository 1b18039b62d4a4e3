namespace Platform;

/// <summary>How the lines of a block of 3D text line up with each other.</summary>
public enum LineAlignment
{
    Left,
    Center,
    Right,
}
