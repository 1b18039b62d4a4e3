namespace Platform;

/// <summary>Clips drawing and hit-testing of clippable descendants to this rectangle; nested clips intersect.</summary>
[NeedsRect]
public sealed class CanvasClip : Trait;
