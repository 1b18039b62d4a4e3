using System.Numerics;
using Platform;
using Tessark;

/// <summary>
/// The inventory's preview rig: a pedestal lifted by <see cref="Select"/> stands at
/// <see cref="monsterPoint"/> in front of <see cref="previewCamera"/>, which draws into its
/// render target for the inventory to show while a pedestal is lifted; <see cref="Deselect"/> puts it back home.
/// </summary>
public class HomeStagePreviewCamera : Base
{
    public Xform? monsterPoint;
    public Vector3 primaryPos;
    public Vector3 primaryRot;
    public ViewCamera? previewCamera;

    public static HomeStagePreviewCamera? instance;

    static HomeStagePreviewCamera() => PlatformHost.Resetting += () => instance = null;

    /// <summary>The rig in the scene, or a new one on an object of its own.</summary>
    public static HomeStagePreviewCamera Instance => !Scenes.IsGone(instance)
        ? instance!
        : Scenes.FindFirst<HomeStagePreviewCamera>(FindScope.Everything)
          ?? SceneObject.Create(nameof(HomeStagePreviewCamera)).Add<HomeStagePreviewCamera>();

    /// <summary>What the preview camera draws; none without a camera or target.</summary>
    public TextureAsset? PreviewTexture => previewCamera?.Target?.Texture;

    /// <summary>The preview texture while the camera draws a lifted pedestal; none otherwise, when it holds a stale frame.</summary>
    public static TextureAsset? LiveTexture =>
        !Scenes.IsGone(instance) && instance!.previewCamera is { IsLive: true } ? instance.PreviewTexture : null;

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        if (monsterPoint == null) return;
        primaryPos = monsterPoint.LocalPosition;
        primaryRot = monsterPoint.Euler;
    }

    protected override void OnDestroying()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Lifts the pedestal to the preview point, shifted and scaled as its monster's look asks.</summary>
    public static void Select(HomeMonsterStage? stage)
    {
        var rig = Instance;
        var point = rig.monsterPoint;
        if (stage == null || point == null) return;
        stage.Xform.SetParent(point, keepWorld: false);
        stage.Xform.LocalPosition = Vector3.Zero;
        stage.Xform.LocalRotation = Quaternion.Identity;
        stage.Xform.LocalScale = Vector3.One;
        var monster = stage.MonsterInstance;
        if (monster != null)
        {
            monster.Xform.LocalRotation = Quaternion.Identity;
            monster.Xform.LocalPosition = Vector3.Zero;
            var look = monster.UiConfig;
            point.LocalPosition = rig.primaryPos + (look?.HomePopupPositionOffset ?? Vector3.Zero);
            point.LocalScale = look?.HomePopupScale ?? Vector3.One;
        }
        else
        {
            point.LocalPosition = rig.primaryPos;
            point.LocalScale = Vector3.One;
        }
        stage.Owner.SetOwnActive(true);
        if (rig.previewCamera != null) rig.previewCamera.Enabled = true;
    }

    /// <summary>Puts the pedestal back under its home section, where it stood when created.</summary>
    public static void Deselect(HomeMonsterStage? stage)
    {
        if (stage == null) return;
        var home = Playground.EnvController?.HomeSection ?? Scenes.FindFirst<HomeSection>(FindScope.Everything);
        stage.Xform.SetParent(home?.Xform);
        if (stage.MonsterInstance != null) stage.MonsterInstance.Xform.LocalScale = Vector3.One;
        stage.ResetTransform();
        if (instance?.previewCamera != null) instance.previewCamera.Enabled = false;
    }
}
