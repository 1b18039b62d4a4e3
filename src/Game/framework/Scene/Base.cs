using System;
using System.Collections;
using Platform;

namespace Tessark;

/// <summary>
/// Common base of the framework's and the game's scene components. Subclasses use the
/// trait callbacks directly: OnCreated when created, OnActivated/OnDeactivated on enable and
/// disable, OnStarted before the first frame, OnFrame each frame, OnFixedStep each physics step.
/// </summary>
public abstract class Base : Trait
{
    const float ImmediateCallLimit = 0.001f;

    /// <summary>The transform as a UI rectangle, or null for a plain transform.</summary>
    public RectXform? rectTransform => Xform as RectXform;

    public RectXform? parentRectTransform => Xform.Parent as RectXform;

    /// <summary>The object's own active flag, not the activity inherited from its parents.</summary>
    public virtual bool Visible
    {
        get => Owner.OwnActive;
        set => Owner.SetOwnActive(value);
    }

    /// <summary>Destroys the owning object after the delay in game time (0: at the end of this frame).</summary>
    public void DestroyGameObject(float delay = 0) => Scenes.Destroy(Owner, delay);

    public void DestroyScript(float delay) => Scenes.Destroy(this, delay);

    /// <summary>
    /// Runs the callback after the given game time, or at once for 0.001 s or less. A deferred call
    /// belongs to this component: it is dropped when the object is deactivated or destroyed first.
    /// </summary>
    public void DelayCall(float seconds, Action callback)
    {
        if (seconds <= ImmediateCallLimit)
        {
            callback();
            return;
        }
        RunRoutine(CallAfter(seconds, callback));
    }

    static IEnumerator CallAfter(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }
}
