using Platform;
using Tessark.Widgets;

namespace Pivora;

/// <summary>A sprite flash that fades back; it brings its own sprite.</summary>
[Needs(typeof(WorldSprite))]
public sealed class SpriteColorFlashEffect : SpriteFlash;
