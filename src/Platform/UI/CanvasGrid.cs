using System.Numerics;

namespace Platform;

/// <summary>
/// Lays its live children (without <see cref="LayoutIgnore"/>) in cells of one size, row by row
/// from the upper left; each child is sized to the cell. Runs in the pre-render phase.
/// </summary>
[NeedsRect]
public sealed class CanvasGrid : Trait
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;
    public RectPadding Padding;
    /// <summary>Cells per row; 0 fits as many as the width allows.</summary>
    public int Columns;
    /// <summary>Sizes the grid's height to its rows.</summary>
    public bool ResizeToContent;

    readonly List<RectXform> laid = new();

    internal void Arrange()
    {
        var rect = (RectXform)Xform;
        CanvasLayout.LaidOutChildren(rect, laid);
        int columns = Columns > 0 ? Columns : ColumnsThatFit(rect.Width - Padding.Horizontal);
        int rows = (laid.Count + columns - 1) / columns;
        if (ResizeToContent)
            CanvasLayout.Resize(rect, RectAxis.Vertical,
                Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);

        var r = rect.Rect;
        float left = r.XMin + Padding.Left, top = r.YMax - Padding.Top;
        for (int i = 0; i < laid.Count; i++)
        {
            var child = laid[i];
            CanvasLayout.SizeChild(child, RectAxis.Horizontal, CellSize.X);
            CanvasLayout.SizeChild(child, RectAxis.Vertical, CellSize.Y);
            int col = i % columns, row = i / columns;
            var min = new Vector2(left + col * (CellSize.X + Spacing.X), top - row * (CellSize.Y + Spacing.Y) - CellSize.Y);
            CanvasLayout.Place(child, min);
        }
    }

    int ColumnsThatFit(float width)
    {
        float step = CellSize.X + Spacing.X;
        return step > 0 ? Math.Max(1, (int)((width + Spacing.X + 1e-3f) / step)) : 1;
    }
}
