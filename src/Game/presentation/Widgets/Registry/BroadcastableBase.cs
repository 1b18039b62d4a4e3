using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// A widget that joins the registry of its family, so all of them (or those whose object carries
/// a tag) can be played or stopped at once. Each type argument has its own registry.
/// </summary>
public abstract class BroadcastableBase<T> : Trait
{
    public static readonly List<BroadcastableBase<T>> all = new();

    static BroadcastableBase() => PlatformHost.Resetting += all.Clear;

    public abstract void Play(bool reset);

    public abstract void Stop();

    /// <summary>Registration order; widgets that never started are not registered.</summary>
    public static void PlayAll(bool reset)
    {
        for (int i = 0; i < all.Count; i++) all[i].Play(reset);
    }

    public static void StopAll()
    {
        for (int i = 0; i < all.Count; i++) all[i].Stop();
    }

    public static void PlayAllByTag(string tag, bool reset)
    {
        for (int i = 0; i < all.Count; i++)
            if (all[i].Owner.HasTag(tag)) all[i].Play(reset);
    }

    public static void StopAllByTag(string tag)
    {
        for (int i = 0; i < all.Count; i++)
            if (all[i].Owner.HasTag(tag)) all[i].Stop();
    }

    protected void JoinRegistry()
    {
        if (!all.Contains(this)) all.Add(this);
    }

    protected void LeaveRegistry() => all.Remove(this);
}
