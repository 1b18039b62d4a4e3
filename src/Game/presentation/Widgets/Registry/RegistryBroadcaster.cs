using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Plays or stops widget registries from a scene event: every widget when <see cref="targetTag"/>
/// is empty, else only those whose object carries that tag.
/// </summary>
public abstract class RegistryBroadcaster : Trait
{
    public string targetTag = "";

    protected bool ByTag => !string.IsNullOrEmpty(targetTag);

    protected void PlayRegistry<T>(bool reset)
    {
        if (ByTag) BroadcastableBase<T>.PlayAllByTag(targetTag, reset);
        else BroadcastableBase<T>.PlayAll(reset);
    }

    protected void StopRegistry<T>()
    {
        if (ByTag) BroadcastableBase<T>.StopAllByTag(targetTag);
        else BroadcastableBase<T>.StopAll();
    }
}
