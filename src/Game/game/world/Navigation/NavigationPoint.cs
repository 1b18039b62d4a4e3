using Tessark;

namespace Pivora;

/// <summary>Marks one waypoint of the <see cref="NavigationPath"/> it sits under.</summary>
public sealed class NavigationPoint : Base
{
}
