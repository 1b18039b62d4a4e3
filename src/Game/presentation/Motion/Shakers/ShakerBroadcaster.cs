using Platform;

namespace Tessark.Widgets;

/// <summary>Shakes every shaker, or those whose object carries <see cref="targetTag"/>, from a scene event.</summary>
public sealed class ShakerBroadcaster : Trait
{
    public string targetTag = "";

    public void ShakeAll(float seconds)
    {
        if (string.IsNullOrEmpty(targetTag)) ShakerBase.ShakeAll(seconds);
        else ShakerBase.ShakeAll(seconds, targetTag);
    }
}
