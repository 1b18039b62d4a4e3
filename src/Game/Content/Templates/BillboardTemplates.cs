using System.Numerics;
using Halvane.Core.CU.Components.Transforms;
using Platform;

namespace Critterholm;

/// <summary>
/// The world canvases over monsters and trainers. Each is a holder that looks at the main camera,
/// with the canvas under it turned round: a canvas is read from behind its forward axis, so a
/// canvas facing away from the camera reads the right way round.
/// </summary>
public static class BillboardTemplates
{
    /// <summary>World metres per canvas unit of a monster's billboard: a 100-unit message is half a metre tall.</summary>
    const float MonsterScale = 0.005f;
    static readonly Vector2 MonsterCanvasSize = new(640, 300);
    static readonly Rgba PlateColor = new(0.16f, 0.2f, 0.34f, 0.8f);

    /// <summary>
    /// A holder at <paramref name="height"/> over its parent that faces the camera, with a world
    /// canvas of <paramref name="size"/> units under it; the canvas's pivot is at
    /// <paramref name="pivot"/>.
    /// </summary>
    public static CanvasRoot FacingCanvas(Xform parent, float height, Vector2 size, float scale, Vector2 pivot)
    {
        var holder = SceneObject.Create("Billboard", parent);
        holder.Xform.LocalPosition = new Vector3(0, height, 0);
        holder.Add<CU_LookAtMainCamera>();

        var canvasObject = SceneObject.Create("Canvas", holder.Xform, rect: true);
        var canvas = canvasObject.Add<CanvasRoot>();
        canvas.Mode = CanvasMode.World;
        canvas.PixelsPerUnit = 1f;
        var rect = canvas.RectXform;
        rect.SizeDelta = size;
        rect.Pivot = pivot;
        rect.LocalScale = new Vector3(scale);
        rect.LocalEuler = new Vector3(0, 180, 0);
        return canvas;
    }

    /// <summary>
    /// The billboard over a monster <paramref name="height"/> tall: the head panel (race icon and
    /// level "Lv {0}" with an outline) at the bottom, the floating message "{0}" above it.
    /// </summary>
    public static UiMonsterBillboard Monster(Xform parent, float height)
    {
        var canvas = FacingCanvas(parent, height, MonsterCanvasSize, MonsterScale, new Vector2(0.5f, 0));
        var billboard = canvas.Xform.Parent!.Owner.Add<UiMonsterBillboard>();
        billboard.fadeNearCameraOrigin = canvas.Owner.Add<AlphaGroup>();
        billboard.leveTextColor_Player = new Rgba(0.85f, 1f, 0.85f);
        billboard.leveTextlOutLineColor_Player = new Rgba(0.05f, 0.25f, 0.1f);
        billboard.leveTextColor_Enemy = new Rgba(1f, 0.88f, 0.85f);
        billboard.leveTextlOutLineColor_Enemy = new Rgba(0.35f, 0.05f, 0.05f);

        var head = UiBuild.Box("HeadUi", canvas.Xform, new Vector2(250, 76), new Vector2(0, -108));
        UiBuild.Image(head, PlateColor, cornerRadius: 30).PointerTarget = false;
        UiBuild.Panel(head, UiBuild.PopIn, UiBuild.PopOut);
        billboard.headUiPanel = (RectXform)head.Xform;
        var race = UiBuild.Box("RaceIcon", head.Xform, new Vector2(62, 62), new Vector2(-82, 0));
        billboard.raceIcon = UiBuild.Image(race, Rgba.White);
        billboard.raceIcon.PreserveAspect = true;
        billboard.levelText = UiBuild.Label("Level", head.Xform, "Lv {0}", 48, new Vector2(170, 70), new Vector2(32, 0));
        var outline = billboard.levelText.Owner.Add<CanvasOutline>();
        outline.Distance = new Vector2(3, -3);
        billboard.levelTextOutLine = outline;

        var message = UiBuild.Box("Message", canvas.Xform, new Vector2(640, 140), new Vector2(0, 0));
        UiBuild.Panel(message, UiBuild.PopIn, UiBuild.PopOut);
        billboard.messagePanel = (RectXform)message.Xform;
        billboard.messageText = UiBuild.Label("Text", message.Xform, "{0}", 80, new Vector2(640, 140), Vector2.Zero);
        // One line: a style's font size can make a message wider than its box.
        billboard.messageText.Horizontal = TextWrap.Overflow;
        billboard.messageText.Owner.Add<CanvasOutline>().Distance = new Vector2(3, -3);
        return billboard;
    }
}
