using Platform;

namespace Tessark;

/// <summary>Marks a template as a brush.</summary>
public sealed class BrushPrefab : Trait
{
}
