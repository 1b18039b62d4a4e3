using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>Helpers on transforms and UI rectangles. Operations named Anchord need a UI rectangle.</summary>
public static class TransformEx
{
    /// <summary>Local scale, rotation and position; between two UI rectangles also anchors, size and anchored position.</summary>
    public static Xform CopyValuesFrom(this Xform s, Xform source)
    {
        s.LocalScale = source.LocalScale;
        s.LocalRotation = source.LocalRotation;
        s.LocalPosition = source.LocalPosition;
        if (s is RectXform rect && source is RectXform from)
        {
            rect.AnchorMax = from.AnchorMax;
            rect.AnchorMin = from.AnchorMin;
            rect.SizeDelta = from.SizeDelta;
            rect.AnchoredPosition3D = from.AnchoredPosition3D;
        }
        return s;
    }

    public static Xform DestroyNow(this Xform s)
    {
        s.Owner.DestroyNow();
        return s;
    }

    /// <summary>Removes count children from startIndex on (a negative count: all of them to the end).</summary>
    public static Xform RemoveChildren(this Xform s, int startIndex = 0, int count = -1)
    {
        if (count == 0) return s;
        int available = s.ChildCount - startIndex;
        int n = count < 0 ? available : System.Math.Min(count, available);
        // Each removal leaves the child list at once, so the next child moves up to startIndex.
        for (int i = 0; i < n; i++) s.GetChild(startIndex).DestroyNow();
        return s;
    }

    /// <summary>Keeps only the child at index except, which must exist.</summary>
    public static Xform RemoveChildrenBut(this Xform s, int except)
    {
        for (int i = 0; i < except; i++) s.GetChild(0).DestroyNow();
        while (s.ChildCount > 1) s.GetChild(1).DestroyNow();
        return s;
    }

    public static Xform SetChilderenActive(this Xform s, bool active)
    {
        for (int i = 0; i < s.ChildCount; i++)
        {
            var child = s.GetChild(i).Owner;
            if (child.OwnActive != active) child.SetOwnActive(active);
        }
        return s;
    }

    /// <summary>An index outside the children deactivates them all.</summary>
    public static Xform SetActiveChild(this Xform s, int index)
    {
        for (int i = 0; i < s.ChildCount; i++) s.GetChild(i).Owner.SetOwnActive(i == index);
        return s;
    }

    /// <summary>The first direct child whose own flag is set, or -1.</summary>
    public static int GetActiveChild(this Xform s)
    {
        for (int i = 0; i < s.ChildCount; i++)
            if (s.GetChild(i).Owner.OwnActive) return i;
        return -1;
    }

    public static RectXform? AsRectTransform(this Xform? s) => s as RectXform;

    public static Vector3 GetAnchordPosition(this Xform s) => ((RectXform)s).AnchoredPosition3D;

    public static RectXform SetAnchordPosition(this Xform s, Vector3 pos)
    {
        var rect = (RectXform)s;
        rect.AnchoredPosition3D = pos;
        return rect;
    }

    public static RectXform SetAnchordPositionY(this Xform s, float y)
    {
        var rect = (RectXform)s;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
        return rect;
    }

    public static RectXform SetAnchordHeight(this Xform s, float height)
    {
        var rect = (RectXform)s;
        rect.SetSizeAlongAxis(RectAxis.Vertical, height);
        return rect;
    }

    public static RectXform SetAnchordSize(this Xform s, Vector2 size)
    {
        var rect = (RectXform)s;
        rect.SetSizeAlongAxis(RectAxis.Horizontal, size.X);
        rect.SetSizeAlongAxis(RectAxis.Vertical, size.Y);
        return rect;
    }

    public static Xform LookDirection(this Xform s, Vector3 forward, Vector3 up)
    {
        s.LookAt(s.Position + forward, up);
        return s;
    }

    /// <summary>The nearest T on s or an ancestor; with inactives, inactive objects are asked too.</summary>
    public static T? GetComponentInParent<T>(this Xform s, bool inactives) where T : class =>
        s.Owner.GetInParents<T>(inactives);

    /// <summary>T on the child at index, else the first T among that child's active descendants.</summary>
    public static T? GetChild<T>(this Xform s, int index) where T : class
    {
        var child = s.GetChild(index).Owner;
        return child.Get<T>() ?? child.GetInChildren<T>();
    }

    /// <summary>
    /// The centre of s as a local point of destination's rectangle. UI on screen canvases lives in
    /// screen pixels, so the centre's x and y are already its screen point.
    /// </summary>
    public static Vector2 LocalPointToLocalPointInRectangle(this RectXform s, RectXform destination, ViewCamera? camera)
    {
        System.Span<Vector3> corners = stackalloc Vector3[4];
        s.GetWorldCorners(corners);
        var centre = (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
        CanvasMath.ScreenToLocalInRect(destination, new Vector2(centre.X, centre.Y), camera, out var local);
        return local;
    }

    /// <summary>The product of the local scales of s and all its ancestors.</summary>
    public static Vector3 GetWorldScale(this Xform s) => s.LossyScale;
}
