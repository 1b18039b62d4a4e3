namespace Platform;

/// <summary>How much of an image is drawn by <see cref="CanvasImage.FillAmount"/>.</summary>
public enum FillStyle
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}
