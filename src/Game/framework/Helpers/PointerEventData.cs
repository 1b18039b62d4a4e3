using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// What the primary pointer did and what UI it is over, as <see cref="EventSystemEx"/> reports
/// it. A record that is probed again keeps its last position, so its delta is the motion since then.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 delta;
    public Vector2 scrollDelta;
    /// <summary>The topmost UI under the pointer; null over none.</summary>
    public CanvasHit? pointerCurrentRaycast;
}
