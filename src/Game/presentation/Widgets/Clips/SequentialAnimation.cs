using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// Plays its clips one after another, wrapping to the first. The index is advanced before each play,
/// so the first clip it starts is the second entry. A looping clip keeps the player busy, so the
/// sequence stays on it; an empty list plays nothing.
/// </summary>
public sealed class SequentialAnimation : Trait
{
    public sealed class AnimationData
    {
        public string name = "";
    }

    const float CrossFadeSeconds = 0.1f;

    public ClipPlayer? target;
    public List<AnimationData> animations = new();
    public int currIndex;
    public ClipState? currState;

    public ClipState? Play(AnimationData anim)
    {
        if (target == null) return null;
        currState = target.GetState(anim.name);
        target.CrossFade(anim.name, CrossFadeSeconds);
        return currState;
    }

    protected override void OnFrame()
    {
        if (target == null || target.IsPlaying || animations.Count == 0) return;
        currIndex = (currIndex + 1) % animations.Count;
        Play(animations[currIndex]);
    }
}
