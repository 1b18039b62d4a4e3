using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm;

/// <summary>
/// The trainer templates "Npcs/kind_Name", one per <see cref="TrainerKind"/>. Each root carries the
/// trainer's components (navigation, selection with its outline, animator driver, battle behaviour);
/// its children are the posed figure, the monster's follow point, the guide end point, the
/// selection collider on "Interact" and the head billboard with the tutorial arrow.
/// </summary>
public static class TrainerTemplates
{
    const int InteractLayerIndex = 8;

    public static string PathOf(TrainerKind kind) => Vel.Factory.NPC.Folder + kind.FileName;

    public static void Register()
    {
        if (PhysicsLayer.Interact < 0) ObjectLayers.Define(InteractLayerIndex, PhysicsLayer.InteractName);
        foreach (var kind in TrainerKind.All)
        {
            var k = kind;
            Assets.DefineTemplate(PathOf(k), () => Build(k));
        }
    }

    static SceneObject Build(TrainerKind kind)
    {
        var root = SceneObject.CreateDormant(kind.FileName);
        var model = SceneObject.Create("Model", root.Xform);
        TrainerFigure.Build(model.Xform, kind);
        model.Add<MotionController>().Graph = TrainerMotionGraph.Shared;

        var agent = root.Add<NavAgent>();
        agent.Radius = 0.35f;
        agent.Height = TrainerFigure.Height;
        root.Add<CharacterNavigation>();
        root.Add<Selectable>();
        var outline = root.Add<OutlineFx>();
        outline.Root = model.Xform;
        outline.Color = new Rgba(1f, 0.95f, 0.6f);
        root.Add<SelectionEffect>();
        root.Add<CharacterAnimation>();
        root.Add<NpcBattle>();
        var npc = root.Add<NpcController>();

        npc.monsterFollowPoint = Point("MonsterFollowPoint", root, new Vector3(0.7f, 0, -1.4f));
        npc.navmeshPoint = Point("GuidePoint", root, new Vector3(0, 0, 1.6f));
        Selection(root);
        npc.tutorialArrow = Billboard(root, kind);
        return root;
    }

    static Xform Point(string name, SceneObject root, Vector3 at)
    {
        var point = SceneObject.Create(name, root.Xform);
        point.Xform.LocalPosition = at;
        return point.Xform;
    }

    /// <summary>The box that look-to-select hits; it selects the trainer on the root.</summary>
    static void Selection(SceneObject root)
    {
        var selection = SceneObject.Create("Selection", root.Xform);
        selection.Layer = ObjectLayers.IndexOf(PhysicsLayer.InteractName);
        var box = selection.Add<BoxShape>();
        box.Center = new Vector3(0, TrainerFigure.Height / 2, 0);
        box.Size = new Vector3(0.7f, TrainerFigure.Height, 0.5f);
        selection.Add<SelectableExtend>();
    }

    /// <summary>A small world canvas over the head, facing the camera, with the trainer's name and, above it, the tutorial arrow (hidden at set-up).</summary>
    static RectXform Billboard(SceneObject root, TrainerKind kind)
    {
        var canvas = BillboardTemplates.FacingCanvas(root.Xform, TrainerFigure.Height + 0.45f, new Vector2(160, 90), 0.01f,
            new Vector2(0.5f, 0.5f));
        canvas.PixelsPerUnit = 2f;
        canvas.Xform.Parent!.Owner.Add<UiNpcBillboard>();
        var holder = canvas.Owner;

        var plate = UiBuild.Box("NamePlate", holder.Xform, new Vector2(150, 34), new Vector2(0, -24));
        UiBuild.Image(plate, new Rgba(0.1f, 0.12f, 0.2f, 0.75f), cornerRadius: 12);
        UiBuild.Label("Name", plate.Xform, kind.Name, 22, new Vector2(150, 34), Vector2.Zero).Color = Rgba.White;

        var arrow = UiBuild.Box("TutorialArrow", holder.Xform, new Vector2(30, 30), new Vector2(0, 22));
        arrow.Xform.LocalEuler = new Vector3(0, 0, 45);
        UiBuild.Image(arrow, new Rgba(1f, 0.85f, 0.2f), cornerRadius: 4);
        return (RectXform)arrow.Xform;
    }
}
