/*
 * Defines three pickups that differ in mesh, size, tilt, colour and item component. Build makes
 * the same tree for each: a Model child for the looks, and a root holding the trigger sphere, its
 * detector, the magnet and the item. The references run in a chain, from the item to the magnet
 * and from the magnet to the detector, so each part is created before the one that points to it.
 */
using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm;

/// <summary>
/// The world pickups "Items/ResourceItemCoin", "Items/ResourceItemGem" and "Items/ResourceItemEgg":
/// a small figure over a sphere trigger volume whose magnet flies the pickup to the
/// player; the end of the flight collects it.
/// </summary>
public static class PickupTemplates
{
    public const string Folder = "Items/";
    public const string PlayerTag = "Player";
    const float MagnetRadius = 3f;

    public static void Register()
    {
        Assets.DefineTemplate(Folder + nameof(ResourceItemCoin), () => Build<ResourceItemCoin>(Primitives.Cylinder(0.5f, 1f), new Vector3(0.5f, 0.08f, 0.5f),
            new Vector3(90, 0, 0), new Rgba(1f, 0.8f, 0.15f)));
        Assets.DefineTemplate(Folder + nameof(ResourceItemGem), () => Build<ResourceItemGem>(Primitives.Sphere(0.5f), new Vector3(0.35f, 0.5f, 0.35f),
            default, new Rgba(0.3f, 0.85f, 1f)));
        Assets.DefineTemplate(Folder + nameof(ResourceItemEgg), () => Build<ResourceItemEgg>(Primitives.Sphere(0.5f), new Vector3(0.45f, 0.6f, 0.45f),
            default, new Rgba(0.97f, 0.93f, 0.82f)));
    }

    static SceneObject Build<T>(MeshData mesh, Vector3 size, Vector3 euler, Rgba color) where T : ResourceItemBase, new()
    {
        var root = SceneObject.CreateDormant(typeof(T).Name);
        var model = SceneObject.Create("Model", root.Xform);
        // Lifts the model by half its scaled height plus 0.1: the gem, 0.5 tall, is centred at
        // 0.35 and its lowest point hovers at 0.1.
        model.Xform.LocalPosition = new Vector3(0, size.Y / 2 + 0.1f, 0);
        model.Xform.LocalEuler = euler;
        model.Xform.LocalScale = size;
        var visual = model.Add<MeshVisual>();
        visual.Mesh = mesh;
        visual.SharedLook = new SurfaceLook(color) { Name = typeof(T).Name };
        // Aimed at the Model child and not at the root, which carries the trigger sphere.
        var pop = root.Add<ScaleShowHideEffect>();
        pop.obj = model;

        var volume = root.Add<SphereShape>();
        volume.IsTrigger = true;
        volume.Radius = MagnetRadius;
        var detector = root.Add<TriggerDetector>();
        detector.triggerTagsList.Add(PlayerTag);
        var magnet = root.Add<MagnetToPlayer>();
        magnet.triggerDetector = detector;
        // The hop peaks at 1.2 at 0.25 and is back to 0 at 0.5, the curve's last key.
        magnet.moveCurveY = new KeyCurve(new CurveKey(0, 0), new CurveKey(0.25f, 1.2f), new CurveKey(0.5f, 0));
        root.Add<T>().magnetToObject = magnet;
        return root;
    }
}
