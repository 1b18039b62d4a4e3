using System.Numerics;

namespace Platform;

/// <summary>
/// Lays its live children (without <see cref="LayoutIgnore"/>) one after another along an axis:
/// vertical stacks run top to bottom, horizontal ones left to right. Runs in the pre-render
/// phase and sets each child's anchored position (and, stretching, its cross size) every time.
/// </summary>
[NeedsRect]
public sealed class CanvasStack : Trait
{
    public RectAxis Axis = RectAxis.Vertical;
    public float Spacing;
    public RectPadding Padding;
    /// <summary>Where children sit across the axis, and along it when they do not fill the stack.</summary>
    public TextAnchor9 ChildAlignment = TextAnchor9.UpperLeft;
    /// <summary>Sizes children to the stack's inner size across the axis.</summary>
    public bool StretchChildren;
    /// <summary>Sizes the stack along the axis to its children (scroll content grows with its rows).</summary>
    public bool ResizeToContent;

    readonly List<RectXform> laid = new();

    internal void Arrange()
    {
        var rect = (RectXform)Xform;
        CanvasLayout.LaidOutChildren(rect, laid);
        bool vertical = Axis == RectAxis.Vertical;
        var cross = vertical ? RectAxis.Horizontal : RectAxis.Vertical;
        int column = (int)ChildAlignment % 3, row = (int)ChildAlignment / 3;

        if (ResizeToContent)
        {
            float padding = vertical ? Padding.Vertical : Padding.Horizontal;
            CanvasLayout.Resize(rect, Axis, padding + Total(vertical));
        }
        var r = rect.Rect;
        float left = r.XMin + Padding.Left, right = r.XMax - Padding.Right;
        float top = r.YMax - Padding.Top, bottom = r.YMin + Padding.Bottom;
        float free = (vertical ? top - bottom : right - left) - Total(vertical);
        float cursor = vertical ? top - free * row * 0.5f : left + free * column * 0.5f;

        foreach (var child in laid)
        {
            if (StretchChildren) CanvasLayout.SizeChild(child, cross, vertical ? right - left : top - bottom);
            var size = child.Size;
            Vector2 min;
            if (vertical)
            {
                min = new Vector2(left + (right - left - size.X) * column * 0.5f, cursor - size.Y);
                cursor -= size.Y + Spacing;
            }
            else
            {
                min = new Vector2(cursor, top - size.Y - (top - bottom - size.Y) * row * 0.5f);
                cursor += size.X + Spacing;
            }
            CanvasLayout.Place(child, min);
        }
    }

    float Total(bool vertical)
    {
        float total = 0f;
        foreach (var child in laid) total += vertical ? child.Height : child.Width;
        return laid.Count > 0 ? total + Spacing * (laid.Count - 1) : 0f;
    }
}
