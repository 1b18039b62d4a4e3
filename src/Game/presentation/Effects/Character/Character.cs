using Platform;

namespace Character;

/// <summary>
/// A selectable character of the customizer; with <see cref="randomCustomAtStart"/> its look is
/// randomised when it starts.
/// </summary>
public sealed class Character : Trait
{
    public SceneObject? visual;
    public Xform? head;
    public Xform? backpackParent;
    public MotionController? animator;
    public CharacterCustom? custom;
    public bool randomCustomAtStart;

    /// <summary>Its own object as the visual, and the look and motion controller on it.</summary>
    public void FindReferences()
    {
        visual = Owner;
        custom = Owner.Get<CharacterCustom>();
        animator = Owner.Get<MotionController>();
    }

    protected override void OnCreated()
    {
        if (custom == null) FindReferences();
    }

    protected override void OnStarted()
    {
        if (randomCustomAtStart) custom?.SetRandomCustom();
    }
}
