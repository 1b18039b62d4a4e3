/*
 * Hatches the first egg and checks that the inventory's preview image displays what the preview
 * camera renders: the hatched monster, standing on its pedestal and inside the frame. Closing the
 * inventory must then turn the camera off.
 */
using System.Numerics;
using Critterholm.Tests.Framework;
using Platform;
using Tessark;
using static Critterholm.Tests.Whole.Playthrough;

namespace Critterholm.Tests.Whole;

/// <summary>The inventory shows the lifted pedestal through the preview camera, and only while it is open.</summary>
[Collection("Host")]
public class InventoryPreviewTests
{
    [Fact]
    public void The_hatched_monster_stands_framed_in_the_preview_image_and_the_camera_stops_when_the_inventory_closes()
    {
        using var root = new TempRoot();
        using var h = Boot(root);
        var stage = PickUpFirstEgg(h);
        var monster = Hatch(h, stage);
        var inventory = Assert.IsType<Popup_Inventory>(GameManager.CurrentPopup);
        // The inventory is locked against closing after the hatch, and the Back call further down
        // needs it unlocked.
        Assert.True(h.RunUntil(() => !inventory.closeLocked, 5), "the inventory stayed locked");
        var camera = HomeStagePreviewCamera.instance!.previewCamera!;

        Assert.Same(stage, inventory.SelectedStage);
        Assert.True(camera.IsLive, "the preview camera does not draw");
        Assert.NotNull(camera.Target);
        Assert.True(inventory.previewImage!.Owner.IsLive, "the preview image is hidden");
        // Comparing the texture by identity ties the image to this camera's own target.
        Assert.Same(camera.Target!.Texture, inventory.previewImage.Texture);

        // On the base, not sunk into it, and the picture holds it up to the height of the tallest stage.
        var feet = monster.Xform.Position;
        Assert.True(Vector3.Distance(stage.spawnPoint!.Xform.Position, feet) < 1e-3f, $"the monster stands at {feet}, not on the base");
        // Checks the lowest and highest points to be framed; the upper one uses the height for
        // stage 3 whatever the monster's present stage, so the framing has to leave room for
        // growth.
        foreach (var point in new[] { feet, feet + Vector3.UnitY * MonsterBodyPlan.Height(3) })
        {
            // Viewport X and Y run from 0 to 1 across the picture, and a positive Z lies in front
            // of the camera.
            var seen = camera.WorldToViewport(point);
            Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, $"{point} falls outside the preview at {seen}");
        }

        inventory.Back();
        h.RunFor(1);
        Assert.False(camera.Enabled, "the preview camera still draws");
        Assert.True(Scenes.IsGone(inventory), "the inventory did not close");
    }
}
