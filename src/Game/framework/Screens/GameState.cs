namespace Tessark;

/// <summary>
/// Base of every full-screen state and popup. A screen is created from its template when it
/// opens and destroyed after the delay its <see cref="PreClose"/> returns.
/// </summary>
public abstract class GameState : Base
{
    /// <summary>Starts the hide animation of every panel at or under the screen; returns the delay before it may be destroyed.</summary>
    public virtual float PreClose() => UiShowHide.HideAll(Xform);

    public virtual void Back() => GameManager.Back(this);

    /// <summary>An authoring hook: names the screen's object after its class.</summary>
    public virtual void Reset() => Owner.Name = GetType().Name;
}
