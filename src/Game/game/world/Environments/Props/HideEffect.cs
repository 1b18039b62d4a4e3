using System.Numerics;
using Platform;
using Tessark;

/// <summary>Flattens an object (its own by default) towards zero height once <see cref="Hide"/> is called; it never ends or deactivates the object by itself.</summary>
public class HideEffect : Base
{
    public SceneObject? obj;
    public float speed = 4f;
    public bool isHidding;

    protected override void OnCreated() => obj ??= Owner;

    public void Hide()
    {
        if (obj != null) isHidding = true;
    }

    protected override void OnFrame()
    {
        if (!isHidding || obj == null || Scenes.IsGone(obj)) return;
        var scale = obj.Xform.LocalScale;
        obj.Xform.LocalScale = Vector3.Lerp(scale, new Vector3(scale.X, 0, scale.Z), Clock.Delta * speed);
    }
}
