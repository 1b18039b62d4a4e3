using Platform;

namespace Tessark.Widgets;

/// <summary>Creates a copy of a template at its own position and rotation, under <see cref="parent"/> (or at the root).</summary>
public sealed class Instantiator : Trait
{
    public bool instantiateOnStart;
    /// <summary>The own object's parent when left empty.</summary>
    public Xform? parent;
    public SceneObject? template;

    protected override void OnCreated() => parent ??= Xform.Parent;

    protected override void OnStarted()
    {
        if (instantiateOnStart) InstantiateObject();
    }

    public void InstantiateObject()
    {
        if (template != null) Scenes.Clone(template, Xform.Position, Xform.Rotation, parent);
    }
}
