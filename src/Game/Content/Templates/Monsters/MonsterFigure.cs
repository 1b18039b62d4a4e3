/*
 * Assembles a monster from primitive meshes for one type and stage. The constructor fetches the
 * body plan, height and colours; Build then sizes the body and head, creates them and adds legs,
 * arms and features. Pivots carry position only and Part puts the scale on the mesh objects below
 * them, so turning a joint does not distort what hangs from it. Head, limbs and features hang from
 * the body or the head, which is why those two come first.
 */
using System.Numerics;
using Platform;

namespace Critterholm;

/// <summary>
/// Builds a monster's model from its body plan out of primitives, with the parts the shared motion
/// graph poses ("Body", "Head", "ArmL", "ArmR", "LegL", "LegR"); limbs hang below pivots at their joints.
/// </summary>
public sealed class MonsterFigure
{
    readonly MonsterBodyPlan plan;
    readonly int stage;
    /// <summary>
    /// The figure's height in metres, the unit that the plan's shares are multiplied by.
    /// </summary>
    readonly float h;
    /// <summary>
    /// Four looks shared by the parts of this figure, so changing one recolours all the parts that
    /// use it.
    /// </summary>
    readonly SurfaceLook main, shade, accent, ink;
    Xform body = null!, head = null!;
    /// <summary>
    /// Both sizes are zero until Build sets them. Bounds reads them, so before Build it has the
    /// right height but no width or depth.
    /// </summary>
    Vector3 bodySize;
    float headSize;

    public MonsterFigure(int type, int stage)
    {
        plan = MonsterBodyPlan.Of(type);
        this.stage = stage;
        h = MonsterBodyPlan.Height(stage);
        var colors = MonsterColors.Of(type);
        main = new SurfaceLook(colors.Main) { Name = "Main" };
        shade = new SurfaceLook(colors.Shade) { Name = "Shade" };
        accent = new SurfaceLook(colors.Accent) { Name = "Accent" };
        ink = new SurfaceLook(new Rgba(0.08f, 0.06f, 0.1f)) { Name = "Eyes" };
    }

    public float Height => h;

    /// <summary>Width, height and depth of the figure, for its selection box.</summary>
    public Vector3 Bounds => new(System.MathF.Max(bodySize.X, headSize) * 1.2f, h, System.MathF.Max(bodySize.Z, headSize) * 1.2f);

    /// <summary>
    /// Call once for each figure: a second call would add another full set of parts under the
    /// model.
    /// </summary>
    public void Build(Xform model)
    {
        // Legless figures get 0, so the body rests on the ground.
        float legs = plan.Legs > 0 ? 0.25f * h : 0f;
        bodySize = plan.BodySize * h;
        headSize = plan.HeadSize * h;
        bool longBody = bodySize.Z > bodySize.X * 1.3f;

        // Long round bodies lie along the figure's forward axis.
        bool lying = longBody && (plan.Body is MonsterShape.Capsule or MonsterShape.Cylinder);
        // The model's origin is at the feet, so the body's centre is leg length plus half its
        // height. Type 0 at stage 1: 0.15 + 0.3 / 2 = 0.3.
        body = Pivot(PoseKit.Body, model, new Vector3(0, legs + bodySize.Y / 2, 0));
        // These meshes are longest along y. Height and depth are swapped in the size and the mesh
        // is turned 90 degrees about x, which lays the length along z: a body of 0.3 by 0.27 by
        // 0.54 is passed as 0.3 by 0.54 by 0.27.
        if (lying) Part("BodyMesh", body, plan.Body, Vector3.Zero, new Vector3(bodySize.X, bodySize.Z, bodySize.Y), main, new Vector3(90, 0, 0));
        else Part("BodyMesh", body, plan.Body, Vector3.Zero, bodySize, main);

        // A long body carries its head in front, others on top. Either way the offset is from the
        // body's centre, because the head is the body's child.
        var headAt = longBody
            ? new Vector3(0, bodySize.Y * 0.35f, bodySize.Z / 2 + headSize * 0.3f)
            : new Vector3(0, bodySize.Y / 2 + headSize * 0.35f, bodySize.Z * 0.1f);
        head = Pivot(PoseKit.Head, body, headAt);
        Part("HeadMesh", head, plan.Head, Vector3.Zero, new Vector3(headSize), main);
        // The eye centres lie about 0.498 head sizes from the head's centre, practically on the
        // surface of a round head, so half of each eye shows.
        foreach (float side in Sides)
            Part(side < 0 ? "EyeL" : "EyeR", head, MonsterShape.Sphere, new Vector3(side * 0.22f, 0.08f, 0.44f) * headSize, new Vector3(0.18f * headSize), ink);

        if (plan.Legs > 0) Legs(legs, longBody);
        if (plan.Arms) Limbs(PoseKit.ArmL, PoseKit.ArmR, new Vector3(bodySize.X / 2, bodySize.Y * 0.15f, 0), MonsterShape.Capsule, new Vector3(0.1f * h, 0.3f * h, 0.1f * h), shade);

        // Features add up: a stage 3 figure has its mark and both grown parts.
        Feature(plan.Mark);
        if (stage >= 2) Feature(plan.Stage2);
        if (stage >= 3) Feature(plan.Stage3);
    }

    static readonly float[] Sides = [-1f, 1f];

    void Legs(float length, bool longBody)
    {
        var size = new Vector3(0.13f * h, length, 0.13f * h);
        float front = longBody ? bodySize.Z * 0.3f : 0f;
        // The joints sit on the body's underside and the legs are as long as the gap that Build
        // left, so the feet end at height 0.
        Limbs(PoseKit.LegL, PoseKit.LegR, new Vector3(bodySize.X * 0.28f, -bodySize.Y / 2, front), MonsterShape.Cylinder, size, shade);
        // The second pair has names of its own, outside the set that the motion graph poses.
        if (plan.Legs > 2) Limbs("LegBL", "LegBR", new Vector3(bodySize.X * 0.28f, -bodySize.Y / 2, -front), MonsterShape.Cylinder, size, shade);
    }

    /// <summary>A left and a right limb: pivots at the joints, meshes hanging below them.</summary>
    void Limbs(string left, string right, Vector3 joint, MonsterShape shape, Vector3 size, SurfaceLook look)
    {
        foreach (float side in Sides)
        {
            // The pivot sits at the joint and the mesh is lowered by half its length, so its top
            // meets the joint and a turn swings it like a hip or shoulder.
            var pivot = Pivot(side < 0 ? left : right, body, new Vector3(side * joint.X, joint.Y, joint.Z));
            Part("Mesh", pivot, shape, new Vector3(0, -size.Y / 2, 0), size, look);
        }
    }

    /// <summary>
    /// Parts on the head scale with the head size, while parts on the body take their size from the
    /// figure's height.
    /// </summary>
    void Feature(MonsterFeature feature)
    {
        float hs = headSize;
        switch (feature)
        {
            case MonsterFeature.Leaves:
                Pair("Leaf", head, MonsterShape.Sphere, new Vector3(0.2f, 0.55f, 0) * hs, new Vector3(0.25f, 0.5f, 0.08f) * hs, accent, new Vector3(0, 0, -35));
                break;
            case MonsterFeature.Ears:
                Pair("Ear", head, MonsterShape.Cone, new Vector3(0.38f, 0.45f, 0) * hs, new Vector3(0.22f, 0.4f, 0.12f) * hs, shade, new Vector3(0, 0, -25));
                break;
            case MonsterFeature.Crest:
                Part("Crest", head, MonsterShape.Cone, new Vector3(0, 0.6f, -0.05f) * hs, new Vector3(0.18f, 0.5f, 0.4f) * hs, accent, new Vector3(-15, 0, 0));
                break;
            case MonsterFeature.Tail:
                Part("Tail", body, MonsterShape.Capsule, new Vector3(0, 0.1f * h, -bodySize.Z / 2 - 0.12f * h), new Vector3(0.1f, 0.35f, 0.1f) * h, accent, new Vector3(-50, 0, 0));
                break;
            case MonsterFeature.Spikes:
                // Three spikes along the back, at -0.28, 0 and 0.28 of the body's depth.
                for (int i = -1; i <= 1; i++)
                    Part("Spike", body, MonsterShape.Cone, new Vector3(0, bodySize.Y * 0.45f, i * bodySize.Z * 0.28f), new Vector3(0.1f, 0.18f, 0.1f) * h, accent, new Vector3(-20, 0, 0));
                break;
            case MonsterFeature.Antenna:
                Pair("Antenna", head, MonsterShape.Cylinder, new Vector3(0.2f, 0.65f, 0) * hs, new Vector3(0.05f, 0.45f, 0.05f) * hs, ink, new Vector3(0, 0, -20));
                break;
            case MonsterFeature.Horns:
                Pair("Horn", head, MonsterShape.Cone, new Vector3(0.3f, 0.5f, 0.1f) * hs, new Vector3(0.14f, 0.45f, 0.14f) * hs, accent, new Vector3(20, 0, -30));
                break;
            case MonsterFeature.Wings:
                // An armless figure's wings take the arm pivots, so the motion graph flaps them.
                // With arms, as for type 13, those names are already in use and the wings are
                // fixed parts on the body.
                if (plan.Arms)
                    Pair("Wing", body, MonsterShape.Box, new Vector3(bodySize.X / 2 + 0.15f * h, bodySize.Y * 0.3f, -0.05f * h), new Vector3(0.3f, 0.04f, 0.2f) * h, accent, new Vector3(0, 0, 25));
                else Limbs(PoseKit.ArmL, PoseKit.ArmR, new Vector3(bodySize.X / 2, bodySize.Y * 0.3f, 0), MonsterShape.Box, new Vector3(0.08f * h, 0.4f * h, 0.25f * h), accent);
                break;
            case MonsterFeature.Fins:
                Pair("Fin", body, MonsterShape.Box, new Vector3(bodySize.X / 2, -bodySize.Y * 0.2f, -bodySize.Z * 0.2f), new Vector3(0.04f, 0.18f, 0.28f) * h, accent, new Vector3(0, 30, 0));
                break;
            case MonsterFeature.Jaw:
                Part("Jaw", head, MonsterShape.Box, new Vector3(0, -0.4f, 0.2f) * hs, new Vector3(0.7f, 0.2f, 0.6f) * hs, shade);
                break;
            case MonsterFeature.Claws:
                Pair("Claw", body, MonsterShape.Cone, new Vector3(bodySize.X * 0.55f, -bodySize.Y * 0.3f, bodySize.Z * 0.35f), new Vector3(0.09f, 0.2f, 0.09f) * h, accent, new Vector3(70, 0, 0));
                break;
        }
    }

    /// <summary>A part on the right and its mirror image on the left: x, and the turns about y and z, change sign.</summary>
    static void Pair(string name, Xform parent, MonsterShape shape, Vector3 right, Vector3 size, SurfaceLook look, Vector3 euler)
    {
        // For the leaves, z is -35 on the right and 35 on the left, so both lean outwards.
        foreach (float s in Sides)
            Part(name, parent, shape, new Vector3(s * right.X, right.Y, right.Z), size, look, new Vector3(euler.X, s * euler.Y, s * euler.Z));
    }

    static Xform Pivot(string name, Xform parent, Vector3 at)
    {
        var pivot = SceneObject.Create(name, parent);
        pivot.Xform.LocalPosition = at;
        return pivot.Xform;
    }

    static void Part(string name, Xform parent, MonsterShape shape, Vector3 at, Vector3 size, SurfaceLook look, Vector3 euler = default)
    {
        var part = SceneObject.Create(name, parent);
        part.Xform.LocalPosition = at;
        part.Xform.LocalEuler = euler;
        // The capsule mesh is 2 high and the others 1, so its y scale is halved to make size mean
        // the real extent: an arm 0.3 long gets 0.15.
        part.Xform.LocalScale = shape == MonsterShape.Capsule ? new Vector3(size.X, size.Y / 2, size.Z) : size;
        var visual = part.Add<MeshVisual>();
        visual.Mesh = Mesh(shape);
        visual.SharedLook = look;
    }

    /// <summary>
    /// The meshes are one unit across, so a part's scale equals its size; only the capsule's height
    /// differs. A shape not listed becomes a sphere.
    /// </summary>
    static MeshData Mesh(MonsterShape shape) => shape switch
    {
        MonsterShape.Box => Primitives.Box(1f),
        MonsterShape.Capsule => Primitives.Capsule(0.5f, 2f),
        MonsterShape.Cylinder => Primitives.Cylinder(0.5f, 1f),
        MonsterShape.Cone => Primitives.Cone(0.5f, 1f),
        _ => Primitives.Sphere(0.5f),
    };
}
