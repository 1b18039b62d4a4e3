/*
 * Builds the player's object tree in code, under a path that Register hands to Assets together
 * with the Build method. Build first makes a dormant root with its collider and navigation, then
 * the child points and visuals, and last the components that refer to those children; a child must
 * exist before a field can take it. Figure, Hands, GuideLine and FollowPoint return the object or
 * component needed for that wiring, while Point and Part make the plain nodes and meshes. A new
 * child point therefore needs two edits: its creation and the field that receives it.
 */
using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm;

/// <summary>
/// The player template "Players/0_Ranger": a root carrying the agent, the collider with the player
/// tag and every player component (movement by swipe, joystick and keys, the looks, selection,
/// battle driver, animation, controller); children for the body figure (a trainer's, posed by the trainers' graph) with its outline, the
/// first-person camera with its shot and hands, three follow points behind, the selection ray, the
/// collect point, the guide line and the aim points of the top-down camera and the joystick walk.
/// </summary>
public static class PlayerTemplates
{
    /// <summary>The player's look, in the trainers' terms.</summary>
    static readonly TrainerKind Kind = new(0, "Ranger", new Rgba(0.2f, 0.45f, 0.85f), new Rgba(0.22f, 0.24f, 0.3f),
        new Rgba(0.96f, 0.78f, 0.62f), new Rgba(0.3f, 0.18f, 0.1f), new Rgba(0.9f, 0.35f, 0.2f), TrainerAccessory.Cap);

    public const string Name = "0_Ranger";
    public const string Path = Vel.Factory.Player.Folder + Name;
    public const string PlayerTag = "Player";
    const float EyeHeight = 1.55f;

    /// <summary>
    /// Skin and Sleeve repeat the third and first colours given to Kind, so the first-person hands
    /// match the body; change them in both places.
    /// </summary>
    static readonly Rgba Skin = new(0.96f, 0.78f, 0.62f);
    static readonly Rgba Sleeve = new(0.2f, 0.45f, 0.85f);

    public static void Register() => Assets.DefineTemplate(Path, Build);

    static SceneObject Build()
    {
        // Build never wakes the root, so the fields below are filled while it is dormant, and the
        // caller receives it in that state.
        var root = SceneObject.CreateDormant(Name);
        root.Tag = PlayerTag;
        var collider = root.Add<CapsuleShape>();
        collider.Radius = 0.4f;
        collider.Height = 1.8f;
        // Half the height of 1.8, which puts the capsule's bottom at y 0 and so the root at the
        // player's feet.
        collider.Center = new Vector3(0, 0.9f, 0);
        var agent = root.Add<NavAgent>();
        // Same radius and height as the collider; if they differ, path finding and the physical
        // body disagree on what the player fits through.
        agent.Radius = 0.4f;
        agent.Height = 1.8f;
        root.Add<CharacterNavigation>().isActive = true;

        var body = Figure(root.Xform);
        var cameraParent = Point("CameraParent", root.Xform, new Vector3(0, EyeHeight, 0));
        var cameraAnimator = cameraParent.Owner.Add<MotionController>();
        // The eye point plays the same graph as the monster follow points; as the shot and the
        // hands hang below it, its motion carries both.
        cameraAnimator.Graph = PlayerMotionGraphs.FollowPoint;
        var fpsShot = SceneObject.Create("FpsShot", cameraParent).Add<CameraShot>();
        fpsShot.Fov = 65;
        var hands = Hands(fpsShot.Xform);
        var selectorRay = Point("SelectorRay", root.Xform, new Vector3(0, 1f, 0.3f));
        var collectPoint = Point("CollectPoint", root.Xform, new Vector3(0, 1.1f, 0.6f));
        var rtsAimTarget = Point("RtsAimTarget", root.Xform, new Vector3(0, 0, 1.5f));
        var walkLookAt = Point("JoystickLookAt", root.Xform, new Vector3(0, 0, 1));
        var guide = GuideLine(root.Xform);

        var selector = root.Add<Selector>();
        selector.raycastPosition = selectorRay;
        root.Add<PlayerSelectorHandler_EnemyNpc>();
        var fpsLook = root.Add<PlayerCamera_Fps>();
        fpsLook.cameraParent = cameraParent;
        fpsLook.vitualCamera = fpsShot;
        root.Add<PlayerCamera_Rts>().aimPointTarget = rtsAimTarget;
        root.Add<PlayerMovement_Fps_ThirdPerson>();
        root.Add<PlayerMovement_Rts>().lookAtTargetPoint = walkLookAt;
        root.Add<PlayerMovement_Fps_ThirdPerson_Keyboard>().isActive = true;
        root.Add<PlayerBattle>();
        root.Add<PlayerMonsterInventory>();
        // Get finds the controller that Figure added, so the body must be built before this line.
        root.Add<CharacterAnimation>().anim = body.Owner.Get<MotionController>();
        var animation = root.Add<PlayerAnimation>();
        animation.handAnimator = hands.Get<MotionController>();
        animation.cameraAnimator = cameraAnimator;
        // The higher the number, the farther back and to the side the point lies: z goes from -1.3
        // to -1.9 to -2.7.
        animation.monsterFollowPointEvolve1 = FollowPoint("MonsterFollowPointEvolve1", root.Xform, new Vector3(0.9f, 0, -1.3f));
        animation.monsterFollowPointEvolve2 = FollowPoint("MonsterFollowPointEvolve2", root.Xform, new Vector3(1.1f, 0, -1.9f));
        animation.monsterFollowPointEvolve3 = FollowPoint("MonsterFollowPointEvolve3", root.Xform, new Vector3(1.4f, 0, -2.7f));

        var controller = root.Add<PlayerController>();
        controller.collectPoint = collectPoint;
        controller.fpsHandVisual = hands;
        controller.characterVisual = body.Owner;
        controller.characterVisualOutline = body.Owner.Get<OutlineFx>();
        controller.showAgentPath = guide;
        return root;
    }

    /// <summary>The body, built like a trainer's figure and posed by the trainers' graph, which the same animator driver plays.</summary>
    static Xform Figure(Xform parent)
    {
        var figure = SceneObject.Create("Character", parent);
        TrainerFigure.Build(figure.Xform, Kind);
        figure.Add<MotionController>().Graph = TrainerMotionGraph.Shared;
        var outline = figure.Add<OutlineFx>();
        outline.Color = new Rgba(0.1f, 0.1f, 0.15f);
        outline.Width = 0.04f;
        return figure.Xform;
    }

    /// <summary>Two forearms reaching into the lower corners of the first-person view.</summary>
    static SceneObject Hands(Xform shot)
    {
        var hands = SceneObject.Create("FpsHands", shot);
        hands.Add<MotionController>().Graph = PlayerMotionGraphs.Hands;
        // This node and both arms are named from PoseKit constants, unlike the meshes with their
        // literal names, so they stay in step with whatever else uses those constants.
        var trunk = Point(PoseKit.Body, hands.Xform, Vector3.Zero);
        // The arms mirror each other at x -0.28 and 0.28 and share the drop of 0.3 and the forward
        // reach of 0.35.
        foreach (var (name, x) in new[] { (PoseKit.ArmL, -0.28f), (PoseKit.ArmR, 0.28f) })
        {
            var arm = Point(name, trunk, new Vector3(x, -0.3f, 0.35f));
            arm.LocalEuler = new Vector3(-70, 0, 0);
            // Both meshes are shifted along the arm's own y axis, so the pivot stays near one end
            // and turning the arm swings forearm and hand together.
            Part("Forearm", arm, Primitives.Box(new Vector3(0.1f, 0.35f, 0.1f)), new Vector3(0, 0.15f, 0), Sleeve);
            Part("Hand", arm, Primitives.Sphere(0.07f), new Vector3(0, 0.36f, 0), Skin);
        }
        return hands;
    }

    static ShowAgentPath GuideLine(Xform parent)
    {
        var holder = SceneObject.Create("GuideLine", parent);
        var line = holder.Add<LineVisual>();
        line.StartWidth = line.EndWidth = 0.12f;
        line.StartColor = line.EndColor = new Rgba(1f, 0.9f, 0.3f, 0.8f);
        var guide = holder.Add<ShowAgentPath>();
        guide.lineRenderer = line;
        guide.startPoint = parent;
        guide.offset = new Vector3(0, 0.1f, 0);
        return guide;
    }

    static MotionController FollowPoint(string name, Xform parent, Vector3 at)
    {
        var point = Point(name, parent, at).Owner.Add<MotionController>();
        point.Graph = PlayerMotionGraphs.FollowPoint;
        return point;
    }

    static Xform Point(string name, Xform parent, Vector3 at)
    {
        var point = SceneObject.Create(name, parent);
        point.Xform.LocalPosition = at;
        return point.Xform;
    }

    static void Part(string name, Xform parent, MeshData mesh, Vector3 at, Rgba color)
    {
        var part = SceneObject.Create(name, parent);
        part.Xform.LocalPosition = at;
        var visual = part.Add<MeshVisual>();
        visual.Mesh = mesh;
        visual.SharedLook = new SurfaceLook(color);
    }
}
