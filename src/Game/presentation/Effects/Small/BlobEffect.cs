using System;
using System.Numerics;
using Platform;

/// <summary>A scale pop that eases back: each frame closes the share (frame time × speed) of the gap.</summary>
public sealed class BlobEffect : Trait
{
    public Xform? obj;
    public float speed = 4;
    public Vector3 scale = new(1.5f);
    public Vector3 destinationScale = Vector3.One;

    public void Bob(Xform obj)
    {
        this.obj = obj;
        obj.LocalScale = scale;
    }

    protected override void OnFrame()
    {
        if (obj != null) obj.LocalScale = Vector3.Lerp(obj.LocalScale, destinationScale, Math.Clamp(Clock.Delta * speed, 0, 1));
    }
}
