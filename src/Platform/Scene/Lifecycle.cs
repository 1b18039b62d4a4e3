/*
 * Turns changes of activity into OnDeactivated, OnCreated and OnActivated calls. Refresh handles a
 * subtree and RefreshTrait a single trait; both compare the current IsLive with the Created and
 * ActiveNotified flags kept on each trait. Callers therefore change the state first and refresh
 * afterwards, and a repeated refresh raises nothing twice.
 */
namespace Platform;

/// <summary>
/// Walks a subtree whose activity may have changed and raises the callbacks: deactivation
/// children first, then creation and activation in pre-order, re-checking liveness after every
/// call so a trait that switches its own object off stops the rest of that subtree.
/// </summary>
static class Lifecycle
{
    static long liveStamp;

    public static void Refresh(SceneObject root)
    {
        Deactivate(root);
        // Unless a callback interferes, creation covers the whole subtree before the first
        // OnActivated, so that call can count on traits further down being created.
        Create(root);
        Activate(root);
    }

    public static void RefreshTrait(Trait t)
    {
        DeactivateTrait(t);
        if (!t.Owner.IsLive) return;
        CreateTrait(t);
        ActivateTrait(t);
    }

    static void Deactivate(SceneObject o)
    {
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount; i++) Deactivate(x.GetChild(i).Owner);
        bool objectLive = o.IsLive;
        var traits = o.Traits;
        for (int i = 0; i < traits.Count; i++)
        {
            var t = traits[i];
            DeactivateTrait(t);
            // Routines stop when the object itself is not live; disabling one trait on a live
            // object leaves its routines running.
            if (!objectLive) Routines.StopAll(t);
        }
    }

    static void DeactivateTrait(Trait t)
    {
        if (!t.ActiveNotified || t.IsLive) return;
        t.ActiveNotified = false;
        Guard.Call(t, static t => t.OnDeactivated());
    }

    static void Create(SceneObject o)
    {
        if (!o.IsLive) return;
        var traits = o.Traits;
        for (int i = 0; i < traits.Count; i++)
        {
            CreateTrait(traits[i]);
            if (!o.IsLive) return;
        }
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount && o.IsLive; i++) Create(x.GetChild(i).Owner);
    }

    static void CreateTrait(Trait t)
    {
        // Enabled is not tested: a disabled trait on a live object is created but not activated.
        if (t.Created || t.Destroyed) return;
        // Set before the call, so an OnCreated that re-enters through a refresh cannot run twice.
        t.Created = true;
        Guard.Call(t, static t => t.OnCreated());
    }

    static void Activate(SceneObject o)
    {
        if (!o.IsLive) return;
        var traits = o.Traits;
        for (int i = 0; i < traits.Count; i++)
        {
            ActivateTrait(traits[i]);
            if (!o.IsLive) return;
        }
        var x = o.Xform;
        for (int i = 0; i < x.ChildCount && o.IsLive; i++) Activate(x.GetChild(i).Owner);
    }

    static void ActivateTrait(Trait t)
    {
        if (t.ActiveNotified || !t.Created || !t.IsLive) return;
        t.ActiveNotified = true;
        t.LiveStamp = ++liveStamp;
        TraitLists.OnLive(t);
        Guard.Call(t, static t => t.OnActivated());
    }
}
