using System.Collections;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// Switches off the rows of a scrolling content that lie outside the viewport (its parent), every
/// 0.25 s of game time while the content is active. Every child must be a UI rectangle.
/// </summary>
public sealed class UIScrollOptimizer : Trait
{
    public enum ScrollDirection
    {
        Horisontal = 0,
        Vertical = 1,
    }

    static readonly Wait Interval = Wait.Seconds(0.25f);

    public Vector2 extraOffset;
    /// <summary>Keep the rows active and switch their children instead.</summary>
    public bool manageChild = true;
    public ScrollDirection scrollDirection = ScrollDirection.Vertical;
    public RectXform? rectTransform;
    public RectXform? parent;

    protected override void OnStarted()
    {
        rectTransform = Xform as RectXform;
        parent = Xform.Parent as RectXform;
    }

    protected override void OnActivated() => RunRoutine(Repeat());

    IEnumerator Repeat()
    {
        while (true)
        {
            UpdateChildren();
            yield return Interval;
        }
    }

    void UpdateChildren()
    {
        if (rectTransform == null || parent == null) return;
        bool vertical = scrollDirection == ScrollDirection.Vertical;
        float c = vertical ? rectTransform.AnchoredPosition.Y : rectTransform.AnchoredPosition.X;
        float view = vertical ? parent.Height + extraOffset.Y : parent.Width + extraOffset.X;
        for (int i = 0; i < Xform.ChildCount; i++)
        {
            if (Xform.GetChild(i) is not RectXform child) continue;
            float p = vertical ? child.AnchoredPosition.Y : child.AnchoredPosition.X;
            bool visible = vertical
                ? p - child.Height + c < 0 && p + c + view > 0
                : p + child.Width + c > 0 && p + c - view < 0;
            if (manageChild) child.SetChilderenActive(visible);
            else if (child.Owner.OwnActive != visible) child.Owner.SetOwnActive(visible);
        }
    }
}
