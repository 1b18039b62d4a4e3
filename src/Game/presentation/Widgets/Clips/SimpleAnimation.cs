using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// Plays clips by id, or picks them at random from a group weighted by chance. The pool of the last
/// group stays until another group, or a play by id, is asked for.
/// </summary>
public sealed class SimpleAnimation : Trait
{
    public sealed class AnimationData
    {
        /// <summary>A label for the scene data.</summary>
        public string title = "";
        public string name = "";
        public int id;
        public int group;
        /// <summary>Weight within the group; below 1 the entry is never picked.</summary>
        public int chance = 1;
    }

    public enum Mode
    {
        StopPrevious = 0,
        DiscardNext = 1,
    }

    public ClipPlayer? target;
    public List<AnimationData> animations = new();
    public List<AnimationData> groups = new(32);
    public int lastGroup = -1;
    /// <summary>Seconds left of the current clip; it goes on below 0.</summary>
    public float animLength = -1;

    public ClipState? CurrentState { get; private set; }

    /// <summary>Id of the clip last started; -1 after <see cref="Stop"/>.</summary>
    public int CurrentId { get; private set; } = -1;

    protected override void OnFrame() => animLength -= Clock.Delta;

    /// <summary>A name the player does not know plays nothing and leaves no time on the countdown.</summary>
    public ClipState? Play(AnimationData anim)
    {
        if (target == null) return null;
        CurrentId = anim.id;
        target.Play(anim.name);
        CurrentState = target.GetState(anim.name);
        animLength = CurrentState?.Length ?? 0;
        return CurrentState;
    }

    /// <summary>With justOnce the current clip is not restarted. An unknown id returns nothing and changes nothing.</summary>
    public ClipState? PlayById(int id, bool justOnce)
    {
        if (justOnce && id == CurrentId) return CurrentState;
        var entry = animations.Find(a => a.id == id);
        if (entry == null) return null;
        lastGroup = -1;
        return Play(entry);
    }

    /// <summary>
    /// Each clip's chance is its weight over the group's total. DiscardNext keeps the current clip while
    /// it has time left; a request for another group is never discarded. Picking the current clip does
    /// not restart it but renews its countdown.
    /// </summary>
    public ClipState? PlayRandom(int group, Mode mode)
    {
        if (group != lastGroup)
        {
            lastGroup = group;
            FillPool(group);
        }
        else if (mode == Mode.DiscardNext && animLength > 0) return CurrentState;

        if (groups.Count == 0) return CurrentState;
        var entry = groups.RandomOne()!;
        if (entry.id != CurrentId) return Play(entry);
        animLength = CurrentState?.Length ?? 0;
        return CurrentState;
    }

    public void Stop()
    {
        if (target == null || !target.IsPlaying) return;
        target.Rewind();
        target.Stop();
        CurrentId = -1;
    }

    void FillPool(int group)
    {
        groups.Clear();
        foreach (var a in animations)
            if (a.group == group)
                for (int i = 0; i < a.chance; i++) groups.Add(a);
    }
}
