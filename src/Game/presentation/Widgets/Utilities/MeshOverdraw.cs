using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark.Widgets;

/// <summary>
/// Draws its object's mesh a second time with another look in every frame in which the object was
/// seen: a camera drawing the object marks it, and the overdrawer host draws the marked ones in the
/// next frame, so the overdraw lags one frame behind visibility. The second drawing is a mesh visual
/// under the host, shown for one frame at the object's pose.
/// </summary>
[Needs(typeof(MeshVisual))]
public sealed class MeshOverdraw : Trait
{
    /// <summary>Drives the enabled overdraws each frame; created with the first overdraw and kept across scene loads.</summary>
    public sealed class Overdrawer : Trait
    {
        internal static Overdrawer? instance;

        protected override void OnFrame()
        {
            for (int i = 0; i < all.Count; i++)
            {
                var overdraw = all[i];
                overdraw.HideCopy();
                if (overdraw.isVisible) overdraw.Draw();
            }
        }

        protected override void OnDestroying()
        {
            if (instance == this) instance = null;
        }
    }

    public const string HostName = "MeshOverdrawer";

    public static readonly List<MeshOverdraw> all = new();

    static MeshOverdraw() => PlatformHost.Resetting += () =>
    {
        all.Clear();
        Overdrawer.instance = null;
    };

    /// <summary>The visual whose mesh is drawn again; the one on the same object when left empty.</summary>
    public MeshVisual? meshFilter;
    /// <summary>The look of the second drawing; the visual's shared look when left empty.</summary>
    public SurfaceLook? material;
    public bool isVisible;

    MeshVisual? copy;

    protected override void OnCreated()
    {
        meshFilter ??= Owner.Get<MeshVisual>();
        material ??= meshFilter?.SharedLook;
    }

    protected override void OnActivated()
    {
        EnsureHost();
        all.Add(this);
    }

    protected override void OnDeactivated()
    {
        all.Remove(this);
        HideCopy();
    }

    protected override void OnDestroying()
    {
        if (copy != null) Scenes.Destroy(copy.Owner);
    }

    protected override void OnBeforeDraw(ViewCamera cam) => isVisible = true;

    /// <summary>Shows the mesh with the overdraw look for this frame; the mark is cleared either way.</summary>
    public void Draw()
    {
        if (meshFilter?.Mesh != null && material != null)
        {
            var c = Copy();
            Matrix4x4.Decompose(Xform.LocalToWorld, out var scale, out var rotation, out var position);
            c.Xform.SetPositionAndRotation(position, rotation);
            c.Xform.LocalScale = scale;
            c.Mesh = meshFilter.Mesh;
            c.SharedLook = material;
            c.Enabled = true;
        }
        isVisible = false;
    }

    void HideCopy()
    {
        if (copy != null) copy.Enabled = false;
    }

    MeshVisual Copy()
    {
        if (copy != null && !copy.Owner.IsDestroyed) return copy;
        copy = SceneObject.Create(Owner.Name + " overdraw", EnsureHost().Xform).Add<MeshVisual>();
        copy.CastShadows = false;
        copy.Enabled = false;
        return copy;
    }

    static Overdrawer EnsureHost()
    {
        if (Overdrawer.instance != null && !Overdrawer.instance.Owner.IsDestroyed) return Overdrawer.instance;
        Overdrawer.instance = ServiceHost.Create<Overdrawer>(HostName);
        return Overdrawer.instance;
    }
}
