using Tessark.Widgets;

/// <summary>A sprite flash that fades back, on the sprite of its own object.</summary>
public sealed class ColorFader : SpriteFlash;
