using Platform;

namespace Tessark;

/// <summary>Helpers on scene objects.</summary>
public static class GameObjectEx
{
    /// <summary>
    /// A copy bearing exactly the original's name. With copyParent it goes under the original's
    /// parent (when there is one) keeping its local values; with copyTransform the pose is copied last.
    /// </summary>
    public static SceneObject Clone(this SceneObject s, bool copyParent = true, bool copyTransform = true)
    {
        var parent = copyParent ? s.Xform.Parent : null;
        var copy = Scenes.Clone(s, parent, keepWorld: false);
        copy.Name = s.Name;
        if (copyTransform) copy.Xform.CopyValuesFrom(s.Xform);
        return copy;
    }

    public static T? Clone<T>(this SceneObject s, bool copyParent = true, bool copyTransform = true) where T : class =>
        s.Clone(copyParent, copyTransform).Get<T>();

    public static T? Clone<T>(this Trait s, bool copyParent = true, bool copyTransform = true) where T : class =>
        s.Owner.Clone(copyParent, copyTransform).Get<T>();

    /// <summary>T on the same object, else (when asked) the first T among its descendants.</summary>
    public static T? GetComponent<T>(this Trait s, bool includeChildren, bool includeInactive) where T : class
    {
        var own = s.Owner.Get<T>();
        if (own != null || !includeChildren) return own;
        var x = s.Xform;
        for (int i = 0; i < x.ChildCount; i++)
        {
            var found = x.GetChild(i).Owner.GetInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Leaves its parent's child list at once; the destruction itself happens at the end of the frame.</summary>
    public static void DestroyNow(this SceneObject s)
    {
        // Deactivated before the detach, so a child of a template never goes live on the way out.
        s.SetOwnActive(false);
        s.Xform.SetParent(null, keepWorld: false);
        Scenes.Destroy(s);
    }
}
