using Platform;

namespace Tessark;

/// <summary>
/// A player of named clips: what the clip components drive of a figure's animation.
/// Figures provide one on their object.
/// </summary>
public abstract class ClipPlayer : Trait
{
    /// <summary>The state of a clip, or null when the player has no clip of that name.</summary>
    public abstract ClipState? GetState(string name);

    /// <summary>True while any clip plays.</summary>
    public abstract bool IsPlaying { get; }

    /// <summary>Blends to the clip over the given seconds, stopping every other clip.</summary>
    public abstract void CrossFade(string name, float seconds);

    /// <summary>Starts the clip at once, stopping the other clips of its layer.</summary>
    public abstract void Play(string name);

    public abstract void Rewind();

    public abstract void Stop();
}
