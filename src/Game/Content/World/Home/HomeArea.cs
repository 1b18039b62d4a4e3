using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm;

/// <summary>
/// Builds the home area in the explore scene: the home section with one pedestal per monster type
/// in two rows of eight, and the inventory's preview rig. Each pedestal is a stone base with the
/// egg stand and the hatched stand as its two looks, the type's egg, a spawn point on top, and a
/// look-to-select box with its outline.
/// </summary>
public static class HomeArea
{
    public const int PedestalCount = 16;
    const int PerRow = 8;
    const float Spacing = 2.2f, RowGap = 3f, BaseHeight = 0.5f;
    const int PreviewSize = 512;

    static readonly Rgba Stone = new(0.62f, 0.6f, 0.56f);
    static readonly Rgba Shell = new(0.96f, 0.93f, 0.84f);

    /// <summary>The home section at <paramref name="localPosition"/> under the parent, its pedestals listed by type.</summary>
    public static HomeSection Build(Xform? parent, Vector3 localPosition)
    {
        var root = SceneObject.Create("HomeSection", parent);
        root.Xform.LocalPosition = localPosition;
        var section = root.Add<HomeSection>();
        for (int type = 0; type < PedestalCount; type++)
        {
            int row = type / PerRow, column = type % PerRow;
            var at = new Vector3((column - (PerRow - 1) / 2f) * Spacing, 0, row * RowGap);
            section.monsterStages.Add(Pedestal(root.Xform, type, at));
        }
        return section;
    }

    static HomeMonsterStage Pedestal(Xform parent, int type, Vector3 at)
    {
        var colors = MonsterColors.Of(type);
        var root = SceneObject.Create("Pedestal" + type, parent);
        // The pedestal keeps its place at creation as the place it returns to.
        root.Xform.LocalPosition = at;

        var stoneBase = Shape("Base", root.Xform, Primitives.Cylinder(0.5f, 1f), new Vector3(0, BaseHeight / 2, 0),
            new Vector3(1.4f, BaseHeight, 1.4f), Stone);
        var eggStand = Shape("EggStand", root.Xform, Primitives.Cylinder(0.5f, 1f), new Vector3(0, BaseHeight + 0.04f, 0),
            new Vector3(0.8f, 0.08f, 0.8f), colors.Shade);
        eggStand.SetOwnActive(false);
        var hatchedStand = Shape("HatchedStand", root.Xform, Primitives.Cylinder(0.5f, 1f), new Vector3(0, BaseHeight + 0.02f, 0),
            new Vector3(1.2f, 0.04f, 1.2f), colors.Main);
        hatchedStand.SetOwnActive(false);
        var spawn = SceneObject.Create("SpawnPoint", root.Xform);
        spawn.Xform.LocalPosition = new Vector3(0, BaseHeight, 0);
        spawn.Xform.LocalEuler = new Vector3(0, 180, 0);
        // The monster hatched from the egg stays under the egg's parent, so it stands on the spawn point too.
        var egg = Egg(spawn.Xform, colors);

        root.Layer = PhysicsLayer.Interact;
        var box = root.Add<BoxShape>();
        box.Center = new Vector3(0, 0.9f, 0);
        box.Size = new Vector3(1.4f, 1.8f, 1.4f);
        var outline = root.Add<OutlineFx>();
        outline.Root = stoneBase.Xform;
        outline.Color = new Rgba(1f, 0.95f, 0.6f);
        root.Add<Selectable>();
        var selection = root.Add<SelectionEffect>();

        var stage = root.Add<HomeMonsterStage>();
        stage.monsterPrefab = Vel.Factory.Monster.LoadPrefab(Vel.Factory.Monster.MonsterFile.GetIdFromTypeAndLevel(type, 1));
        stage.eggRef = eggStand;
        stage.hatchedRef = hatchedStand;
        stage.egg = egg;
        stage.spawnPoint = spawn.Add<MonsterSpawnPoint>();
        stage.selectionEffect = selection;
        return stage;
    }

    /// <summary>A pale shell with the type's colour as a band, hidden until the pedestal holds an egg.</summary>
    static MonsterEgg Egg(Xform parent, MonsterColors colors)
    {
        var root = SceneObject.Create("Egg", parent);
        root.Xform.LocalPosition = new Vector3(0, 0.08f, 0);
        var model = SceneObject.Create("Model", root.Xform);
        Shape("Shell", model.Xform, Primitives.Sphere(0.5f), new Vector3(0, 0.4f, 0), new Vector3(0.55f, 0.75f, 0.55f), Shell);
        Shape("Band", model.Xform, Primitives.Cylinder(0.5f, 1f), new Vector3(0, 0.42f, 0), new Vector3(0.56f, 0.12f, 0.56f), colors.Main);
        var scale = root.Add<ScaleShowHideEffect>();
        scale.obj = model;
        var egg = root.Add<MonsterEgg>();
        root.SetOwnActive(false);
        return egg;
    }

    /// <summary>
    /// The inventory's preview rig, far below the world: a camera drawing into its own target and
    /// the point before it where a lifted pedestal stands.
    /// </summary>
    public static HomeStagePreviewCamera BuildPreviewRig(Xform? parent, Vector3 localPosition)
    {
        var root = SceneObject.Create(nameof(HomeStagePreviewCamera), parent);
        root.Xform.LocalPosition = localPosition;
        var point = SceneObject.Create("MonsterPoint", root.Xform);
        // Framed for the tallest stage from just above the base's top, so smaller ones are not lost in the picture.
        point.Xform.LocalPosition = new Vector3(0, -0.6f, 2.35f);
        var cameraObject = SceneObject.Create("PreviewCamera", root.Xform);
        cameraObject.Xform.LocalPosition = new Vector3(0, 0.6f, 0);
        var camera = cameraObject.Add<ViewCamera>();
        camera.Fov = 40;
        camera.Depth = -1;
        // Only the lifted pedestal, not the underside of the world above and around the rig.
        camera.Far = 8;
        camera.Target = new RenderTarget(PreviewSize, PreviewSize);
        // Drawn only while a pedestal is lifted.
        camera.Enabled = false;

        var rig = root.Add<HomeStagePreviewCamera>();
        rig.monsterPoint = point.Xform;
        rig.previewCamera = camera;
        return rig;
    }

    static SceneObject Shape(string name, Xform parent, MeshData mesh, Vector3 at, Vector3 size, Rgba color)
    {
        var part = SceneObject.Create(name, parent);
        part.Xform.LocalPosition = at;
        part.Xform.LocalScale = size;
        var visual = part.Add<MeshVisual>();
        visual.Mesh = mesh;
        visual.SharedLook = new SurfaceLook(color) { Name = name };
        return part;
    }
}
