/*
 * Builds a small lit scene under a headless host of the window's size, opens a reward box in it
 * and checks the picture that the shared window renders. The scenario runs inside
 * TestWindow.Shared.Run and hands back whether the box's "Closed" child is still active. The
 * colours are read afterwards from the PNG at ShotPath, so the capture must be requested before
 * Backend.Render draws the frame.
 */
using System;
using System.IO;
using System.Numerics;
using Critterholm;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>A normal box in the window, broken open while its coins and gems fly out around it.</summary>
[Collection("Window")]
public class BoxBreakWindowTests
{
    static string ShotPath => Path.Combine(AppContext.BaseDirectory, "screens", "box-break.png");

    [WindowFact]
    public void A_broken_box_lies_in_planks_with_its_pickups_flying_out()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ShotPath)!);
        var closed = TestWindow.Shared.Run(() =>
        {
            // Both template sets are registered during boot, ahead of the Assets.Load and the
            // AssetRef paths below that name them.
            var plan = new BootPlan()
                .At(BootPhase.BeforeFirstScene, "pickups", PickupTemplates.Register)
                .At(BootPhase.BeforeFirstScene, "boxes", BoxTemplates.Register);
            using var host = new HeadlessHost(width: TestWindow.Width, height: TestWindow.Height).Boot(plan);
            var camera = SceneObject.Create("Main Camera").Add<ViewCamera>();
            camera.IsMain = true;
            camera.Xform.Position = new Vector3(0, 3.5f, -6f);
            camera.Xform.LookAt(new Vector3(0, 0.6f, 0), Vector3.UnitY);
            var sun = SceneObject.Create("Sun").Add<LightSource>();
            sun.Kind = LightKind.Directional;
            sun.Xform.LookAt(new Vector3(0.4f, -1f, 1f), Vector3.UnitY);
            var floor = SceneObject.Create("Floor");
            floor.Xform.Position = new Vector3(0, -0.05f, 0);
            // A unit box scaled to 0.1 high and centred at y = -0.05 puts the floor's top at y =
            // 0.
            floor.Xform.LocalScale = new Vector3(14, 0.1f, 14);
            floor.Add<MeshVisual>().Mesh = Primitives.Box(1f);
            floor.Get<MeshVisual>()!.SharedLook = new SurfaceLook(new Rgba(0.35f, 0.6f, 0.3f));

            var box = Scenes.Clone(Assets.Load<SceneObject>(BoxTemplates.NormalBox)!).Get<ResourceBox>()!;
            box.Initialize();
            // This boot has no profile to count broken boxes in.
            box.BoxAdType = ResourceBox.AdType.Rewarded;
            box.Setup(null, [
                new FixedResourceItemModel { item = new AssetRef<SceneObject>(PickupTemplates.Folder + nameof(ResourceItemCoin)), count = 6 },
                new FixedResourceItemModel { item = new AssetRef<SceneObject>(PickupTemplates.Folder + nameof(ResourceItemGem)), count = 3 },
            ]);
            box.Open();
            // Simulated time has to pass between opening and capture, or the pickups would not yet
            // have spread out.
            host.RunFor(1.8);
            ScreenCapture.Request(ShotPath);
            TestWindow.Shared.Backend.Render();
            return box.Xform.FindChild("Closed")!.Owner.OwnActive;
        });
        var shot = PngPixels.Read(ShotPath);

        Assert.False(closed);
        int gold = 0;
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                var p = shot.AtScreen(x, y);
                // Gold needs strong red and green with little blue: (200, 150, 40) counts, while
                // the floor's base colour, about (89, 153, 77), fails on red.
                if (p.R > 180 && p.G > 130 && p.B < 90) gold++;
            }
        Assert.True(gold > 30, $"no coins drawn ({gold} gold pixels)");
    }
}
