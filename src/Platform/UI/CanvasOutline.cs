using System.Numerics;

namespace Platform;

/// <summary>Draws its object's images and text again behind them, offset by ±<see cref="Distance"/> in the outline colour.</summary>
public sealed class CanvasOutline : Trait
{
    public Rgba OutlineColor = new(0, 0, 0, 0.5f);
    /// <summary>Offset of the four copies, in canvas units.</summary>
    public Vector2 Distance = new(1, -1);
}
