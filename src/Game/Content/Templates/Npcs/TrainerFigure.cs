/*
 * Turns a TrainerKind's colours and accessory into a tree of scene objects under the model
 * transform that TrainerTemplates passes in. Build makes the looks, then the legs, then the body
 * with its arms and head, and the accessory last, because Accessory attaches to pivots that must
 * already exist. Pivot makes unscaled joints under the PoseKit names and Part hangs scaled meshes
 * on them, so turning a joint carries its meshes along without stretching them.
 */
using System.Numerics;
using Platform;

namespace Critterholm;

/// <summary>
/// Builds a trainer's figure, about 1.75 m tall, out of primitives with the parts the pose kit moves:
/// the legs hang from hip pivots, the trunk ("Body") carries the head and the arms, which hang from
/// shoulder pivots; the kind's accessory sits on the head, the back or in the hand.
/// </summary>
public static class TrainerFigure
{
    /// <summary>
    /// A fixed figure, not measured from the parts: TrainerTemplates sizes the nav agent and the
    /// selection box and places the billboard by it, so resizing the parts does not move any of
    /// those.
    /// </summary>
    public const float Height = 1.75f;
    /// <summary>
    /// Matches the reach of the leg: the shoe is centred 0.8 below the hip and is 0.1 high, so it
    /// spans 0 to 0.1 and the sole rests level with the model's origin.
    /// </summary>
    const float Hip = 0.85f;

    public static void Build(Xform model, TrainerKind kind)
    {
        var coat = Look("Coat", kind.Coat);
        var trousers = Look("Trousers", kind.Trousers);
        var skin = Look("Skin", kind.Skin);
        var hair = Look("Hair", kind.Hair);
        var accent = Look("Accent", kind.Accent);

        foreach (float side in Sides)
        {
            // A side of -1 picks the left name and x = -0.12, a side of 1 the right name and x =
            // 0.12, so name and position cannot disagree.
            var leg = Pivot(side < 0 ? PoseKit.LegL : PoseKit.LegR, model, new Vector3(side * 0.12f, Hip, 0));
            Part("Leg", leg, Primitives.Cylinder(0.5f, 1f), new Vector3(0, -0.4f, 0), new Vector3(0.16f, 0.8f, 0.16f), trousers);
            Part("Shoe", leg, Primitives.Box(1f), new Vector3(0, -0.8f, 0.04f), new Vector3(0.17f, 0.1f, 0.26f), hair);
        }

        // Sits beside the leg pivots under the model, not above them, so a pose that bends the
        // trunk moves the arms and head but leaves the legs in place.
        var body = Pivot(PoseKit.Body, model, new Vector3(0, Hip, 0));
        Part("Torso", body, Primitives.Capsule(0.5f, 2f), new Vector3(0, 0.3f, 0), new Vector3(0.42f, 0.3f, 0.26f), coat);
        foreach (float side in Sides)
        {
            var arm = Pivot(side < 0 ? PoseKit.ArmL : PoseKit.ArmR, body, new Vector3(side * 0.27f, 0.5f, 0));
            Part("Sleeve", arm, Primitives.Capsule(0.5f, 2f), new Vector3(0, -0.25f, 0), new Vector3(0.11f, 0.2f, 0.11f), coat);
            Part("Hand", arm, Primitives.Sphere(0.5f), new Vector3(0, -0.52f, 0), new Vector3(0.1f), skin);
        }

        var head = Pivot(PoseKit.Head, body, new Vector3(0, 0.74f, 0));
        Part("Face", head, Primitives.Sphere(0.5f), new Vector3(0, 0.09f, 0), new Vector3(0.24f, 0.27f, 0.24f), skin);
        Part("Hair", head, Primitives.Sphere(0.5f), new Vector3(0, 0.15f, -0.02f), new Vector3(0.25f, 0.2f, 0.25f), hair);
        foreach (float side in Sides)
            Part("Eye", head, Primitives.Sphere(0.5f), new Vector3(side * 0.05f, 0.11f, 0.11f), new Vector3(0.035f), Look("Eyes", new Rgba(0.08f, 0.06f, 0.1f)));

        Accessory(kind.Accessory, body, head, accent);
    }

    static void Accessory(TrainerAccessory accessory, Xform body, Xform head, SurfaceLook look)
    {
        switch (accessory)
        {
            case TrainerAccessory.Backpack:
                Part("Backpack", body, Primitives.Box(1f), new Vector3(0, 0.35f, -0.2f), new Vector3(0.34f, 0.4f, 0.16f), look);
                break;
            case TrainerAccessory.Cap:
                Part("Cap", head, Primitives.Sphere(0.5f), new Vector3(0, 0.2f, 0), new Vector3(0.27f, 0.14f, 0.27f), look);
                Part("Peak", head, Primitives.Box(1f), new Vector3(0, 0.19f, 0.15f), new Vector3(0.2f, 0.02f, 0.12f), look);
                break;
            case TrainerAccessory.WideHat:
                Part("Brim", head, Primitives.Cylinder(0.5f, 1f), new Vector3(0, 0.2f, 0), new Vector3(0.5f, 0.03f, 0.5f), look);
                Part("Crown", head, Primitives.Cylinder(0.5f, 1f), new Vector3(0, 0.28f, 0), new Vector3(0.25f, 0.14f, 0.25f), look);
                break;
            case TrainerAccessory.Helmet:
                Part("Helmet", head, Primitives.Sphere(0.5f), new Vector3(0, 0.17f, 0), new Vector3(0.29f, 0.22f, 0.29f), look);
                Part("Crest", head, Primitives.Box(1f), new Vector3(0, 0.29f, 0), new Vector3(0.04f, 0.08f, 0.26f), look);
                break;
            case TrainerAccessory.Scarf:
                Part("Scarf", body, Primitives.Cylinder(0.5f, 1f), new Vector3(0, 0.6f, 0), new Vector3(0.3f, 0.08f, 0.3f), look);
                Part("ScarfEnd", body, Primitives.Box(1f), new Vector3(0.08f, 0.45f, -0.15f), new Vector3(0.08f, 0.25f, 0.03f), look);
                break;
            case TrainerAccessory.Staff:
                // Looked up by name among the body's children, so the right arm must be built
                // before this runs. With the shoulder at 0.85 + 0.5 = 1.35, the staff's centre is
                // at 0.9 and its 1.5 length spans 0.15 to 1.65.
                Part("Staff", body.FindChild(PoseKit.ArmR)!, Primitives.Cylinder(0.5f, 1f), new Vector3(0, -0.45f, 0.05f), new Vector3(0.05f, 1.5f, 0.05f), look);
                Part("Hood", head, Primitives.Cone(0.5f, 1f), new Vector3(0, 0.22f, -0.02f), new Vector3(0.3f, 0.3f, 0.3f), Look("Hood", new Rgba(0.45f, 0.47f, 0.5f)));
                break;
            case TrainerAccessory.Cape:
                Part("Cape", body, Primitives.Box(1f), new Vector3(0, 0.2f, -0.17f), new Vector3(0.46f, 0.8f, 0.03f), look, new Vector3(8, 0, 0));
                Part("Crown", head, Primitives.Cylinder(0.5f, 1f), new Vector3(0, 0.27f, 0), new Vector3(0.2f, 0.08f, 0.2f), Look("Gold", new Rgba(0.95f, 0.8f, 0.25f)));
                break;
        }
    }

    static readonly float[] Sides = [-1f, 1f];

    static SurfaceLook Look(string name, Rgba color) => new(color) { Name = name };

    static Xform Pivot(string name, Xform parent, Vector3 at)
    {
        var pivot = SceneObject.Create(name, parent);
        pivot.Xform.LocalPosition = at;
        return pivot.Xform;
    }

    /// <summary>
    /// Size scales the mesh, so its meaning depends on the primitive: the boxes, spheres and
    /// cylinders are one unit across and take it as their full extent, while the capsules are 2
    /// tall, so the torso's y of 0.3 gives 0.6.
    /// </summary>
    static void Part(string name, Xform parent, MeshData mesh, Vector3 at, Vector3 size, SurfaceLook look, Vector3 euler = default)
    {
        var part = SceneObject.Create(name, parent);
        part.Xform.LocalPosition = at;
        part.Xform.LocalEuler = euler;
        part.Xform.LocalScale = size;
        var visual = part.Add<MeshVisual>();
        visual.Mesh = mesh;
        visual.SharedLook = look;
    }
}
