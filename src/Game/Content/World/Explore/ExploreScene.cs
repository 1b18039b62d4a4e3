using System;
using System.Numerics;
using Pivora;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The explore world built into the first scene: the scene root, a sun, the camera rig around the
/// main camera, the environments with their navigation surface, the home area at environment 0's
/// home point with the inventory's preview rig, and the first-egg pickup. The player and what the
/// environments populate are created later, when the game starts.
/// </summary>
public static class ExploreScene
{
    const int InteractLayerIndex = 8;
    const string HomePoint = "HomePoint", FirstEggPoint = "FirstEggTutorial";
    static readonly Vector3 PreviewRigPosition = new(0, -40, 0);

    public static void Build()
    {
        if (PhysicsLayer.Interact < 0) ObjectLayers.Define(InteractLayerIndex, PhysicsLayer.InteractName);
        _ = Playground.Instance;
        Sun();
        CameraRig();
        var controller = WorldRecipe.Build();
        if (controller.FindEnvironment(0) is not { } first)
        {
            Log.Warn("The explore world has no environment 0");
            return;
        }
        HomeArea.Build(HomePivot(controller, first), Vector3.Zero);
        HomeArea.BuildPreviewRig(controller.Xform, PreviewRigPosition);
        var eggPoint = first.Xform.FindChild(FirstEggPoint);
        if (eggPoint != null) FirstEgg(eggPoint, Environment0.Layout.FirstEgg?.Type ?? 0);
    }

    /// <summary>
    /// At environment 0's home point, turned so the two rows run north to south west of the spawn:
    /// laid east to west they would cover the spawn point. Turned before the pedestals exist, so
    /// each keeps its final place as the one it returns to.
    /// </summary>
    static Xform HomePivot(EnvironmentController controller, Critterholm.World.Environment first)
    {
        var pivot = SceneObject.Create("Home", controller.Xform).Xform;
        pivot.Position = first.Xform.FindChild(HomePoint)?.Position ?? first.Xform.Position;
        pivot.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        return pivot;
    }

    static void Sun()
    {
        var sun = SceneObject.Create("Sun").Add<LightSource>();
        sun.Kind = LightKind.Directional;
        sun.Xform.LookAt(new Vector3(0.4f, -1, 0.6f));
        var lighting = sun.Owner.Add<LightingController>();
        lighting.light1 = sun;
    }

    /// <summary>The main camera with the shot director under the rig, and the rig's explore and overview shots.</summary>
    static void CameraRig()
    {
        var rig = SceneObject.Create("CameraRig");
        rig.SetOwnActive(false);
        var camera = Scenes.FindFirst<ViewCamera>(FindScope.Everything) ?? SceneObject.Create("Main Camera").Add<ViewCamera>();
        camera.IsMain = true;
        camera.Xform.SetParent(rig.Xform);
        if (camera.Owner.Get<ShotDirector>() == null) camera.Owner.Add<ShotDirector>();

        var controller = rig.Add<CameraController>();
        controller.playerThirdPersonCamera = FollowShot(rig, "PlayerThirdPersonCamera", new Vector3(0, 2.6f, -5), 1.2f);
        controller.playerRtsCamera = FollowShot(rig, "PlayerRtsCamera", new Vector3(0, 12, -9), 0);
        controller.playerTmpCamera = Shot(rig, "PlayerTmpCamera", new Vector3(0, 6, -30), Vector3.Zero);
        controller.topCamera_home = Shot(rig, "TopCamera_Home", new Vector3(-7, 18, -34), new Vector3(-7, 0, -20));
        controller.topCamera_battle = Shot(rig, "TopCamera_Battle", new Vector3(-18, 22, 2), new Vector3(-18, 0, 14));
        controller.topCamera_bosscamp = Shot(rig, "TopCamera_BossCamp", new Vector3(16, 22, 2), new Vector3(16, 0, 14));
        controller.topCamera_city = Shot(rig, "TopCamera_City", new Vector3(0, 45, -40), new Vector3(0, 0, -5));
        rig.SetOwnActive(true);
    }

    static CameraShot FollowShot(SceneObject rig, string name, Vector3 offset, float aimHeight)
    {
        var shot = SceneObject.Create(name, rig.Xform).Add<CameraShot>();
        shot.Body = ShotBody.Follow;
        shot.FollowOffset = offset;
        shot.FollowDamping = 0.3f;
        shot.Aim = ShotAim.LookAt;
        shot.AimOffset = new Vector3(0, aimHeight, 0);
        shot.AimDamping = 0.2f;
        return shot;
    }

    static CameraShot Shot(SceneObject rig, string name, Vector3 at, Vector3 lookAt)
    {
        var shot = SceneObject.Create(name, rig.Xform).Add<CameraShot>();
        shot.Xform.Position = at;
        shot.Xform.LookAt(lookAt);
        return shot;
    }

    /// <summary>The new player's first egg, of a fixed type; it shows only while the player owns no monster.</summary>
    static void FirstEgg(Xform point, int type)
    {
        if (Assets.Load<SceneObject>(PickupTemplates.Folder + nameof(ResourceItemEgg)) is not { } template)
        {
            Log.Warn("The explore world has no egg pickup template");
            return;
        }
        var pickup = Scenes.Clone(template, point.Position, Quaternion.Identity, point);
        if (pickup.Get<ResourceItemEgg>() is { } egg)
        {
            egg.useFixedType = true;
            egg.fixedType = type;
        }
        pickup.Add<FirstEggTutorial>();
    }
}
