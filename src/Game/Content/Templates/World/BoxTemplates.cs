/*
 * Builds a breakable crate from primitive boxes and wires it to a ResourceBox component. Register
 * defines two colour variants through Build, and ChestTemplates calls Build as well for the box of
 * a guarded chest. The root carries the solid body and the ResourceBox; the intact crate, the
 * broken planks, the touch volume and the landing point are children. The box's setup and open
 * events switch between the two looks, so no drawing code takes part in the change.
 */
using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm;

/// <summary>
/// The breakable boxes "World/ResourceBox_Normal" and "World/ResourceBox_Good": a crate with a
/// solid body and a touch volume for the player; opening swaps the crate for its broken planks,
/// and the pickups fly out in an arc onto the ground around it.
/// </summary>
public static class BoxTemplates
{
    public const string Folder = "World/";
    public const string NormalBox = Folder + "ResourceBox_Normal";
    public const string GoodBox = Folder + "ResourceBox_Good";

    public static void Register()
    {
        Assets.DefineTemplate(NormalBox, () => Build("ResourceBox_Normal", new Rgba(0.62f, 0.42f, 0.22f), new Rgba(0.4f, 0.27f, 0.14f)));
        Assets.DefineTemplate(GoodBox, () => Build("ResourceBox_Good", new Rgba(0.25f, 0.45f, 0.8f), new Rgba(0.95f, 0.78f, 0.2f)));
    }

    /// <summary>A crate of the colours; also the box of a guarded chest.</summary>
    public static SceneObject Build(string name, Rgba wood, Rgba trim)
    {
        var root = SceneObject.CreateDormant(name);
        var woodLook = new SurfaceLook(wood) { Name = name + "Wood" };
        var trimLook = new SurfaceLook(trim) { Name = name + "Trim" };

        var closed = SceneObject.Create("Closed", root.Xform);
        // Raised by half its height so the crate stands on y = 0. The bands are 1.04 wide and
        // stand out 0.02 on each side, which keeps their faces clear of the crate's.
        Part("Crate", closed.Xform, Primitives.Box(1f), new Vector3(0, 0.5f, 0), new Vector3(1f), woodLook);
        Part("BandLow", closed.Xform, Primitives.Box(1f), new Vector3(0, 0.2f, 0), new Vector3(1.04f, 0.1f, 1.04f), trimLook);
        Part("BandHigh", closed.Xform, Primitives.Box(1f), new Vector3(0, 0.8f, 0), new Vector3(1.04f, 0.1f, 1.04f), trimLook);

        var broken = SceneObject.Create("Broken", root.Xform);
        Part("Base", broken.Xform, Primitives.Box(1f), new Vector3(0, 0.05f, 0), new Vector3(1f, 0.1f, 1f), woodLook);
        Part("PlankA", broken.Xform, Primitives.Box(1f), new Vector3(-0.7f, 0.06f, 0.3f), new Vector3(0.9f, 0.08f, 0.2f), woodLook, new Vector3(0, 35, 10));
        Part("PlankB", broken.Xform, Primitives.Box(1f), new Vector3(0.6f, 0.06f, -0.5f), new Vector3(0.8f, 0.08f, 0.2f), trimLook, new Vector3(0, -20, -8));
        Part("PlankC", broken.Xform, Primitives.Box(1f), new Vector3(0.2f, 0.3f, 0.7f), new Vector3(0.7f, 0.08f, 0.2f), woodLook, new Vector3(40, 70, 0));
        // Matches what onSetup applies below, so the planks are already hidden before the first
        // setup.
        broken.SetOwnActive(false);

        var body = root.Add<BoxShape>();
        body.Center = new Vector3(0, 0.5f, 0);
        body.Size = new Vector3(1f);

        // The sphere shares the body's centre and reaches 0.7 past the middle of each side face,
        // so a player stopped by the solid body can still be inside it. The detector is given the
        // player tag alone.
        var touch = SceneObject.Create("Touch", root.Xform);
        var volume = touch.Add<SphereShape>();
        volume.IsTrigger = true;
        volume.Radius = 1.2f;
        volume.Center = new Vector3(0, 0.5f, 0);
        var detector = touch.Add<TriggerDetector>();
        detector.triggerTagsList.Add(PickupTemplates.PlayerTag);

        var landing = SceneObject.Create("Landing", root.Xform);
        // Has to sit on the root, because ChestTemplates fetches it from the object Build returns.
        var box = root.Add<ResourceBox>();
        box.triggerDetector = detector;
        box.resourceBoxCollider = body;
        box.destinationPoint = landing.Xform;
        box.destinationRange = new Vector2(-2.2f, 2.2f);
        box.coinDropCurve_x = KeyCurve.Constant(0);
        // Height of the drop: from 0 up to 2 halfway and back to 0 at the end. The x and z curves
        // stay at 0, so they add no sideways bend.
        box.coinDropCurve_y = new KeyCurve(new CurveKey(0, 0), new CurveKey(0.5f, 2f), new CurveKey(1f, 0));
        box.coinDropCurve_z = KeyCurve.Constant(0);
        // Setup restores the intact look and opening reverses it; both events set both objects, so
        // the result doesn't depend on the state before.
        box.onSetup.AddSetActive(closed, true);
        box.onSetup.AddSetActive(broken, false);
        box.onOpen.AddSetActive(closed, false);
        box.onOpen.AddSetActive(broken, true);
        return root;
    }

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
