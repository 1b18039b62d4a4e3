using System;
using System.Numerics;
using Critterholm;
using Platform;
using Tessark;

namespace Bench;

/// <summary>The scenes both the headless and the drawn figures measure.</summary>
static class BenchScenes
{
    const int CrowdSegments = 8;

    static readonly Action Nothing = static () => { };

    /// <summary>Nothing but the frame itself: what every drawn figure is compared with.</summary>
    public static readonly BenchScene Empty = new("empty frame", static () => Nothing);

    /// <summary>The start scene with a stack of popups; one closes and another opens every second.</summary>
    public static readonly BenchScene StartSceneWithPopups = new("start scene, popups animating", static () =>
    {
        for (int i = 0; i < 3; i++) GameManager.OpenPopup<Popup_Loading>();
        int frame = 0;
        return () =>
        {
            if (++frame % 64 != 0) return;
            GameManager.ClosePopup();
            GameManager.OpenPopup<Popup_Loading>();
        };
    }, () => StartScene.Plan(withWorld: false), StartScene.Name);

    /// <summary>A camera over a field of meshes with looping particle effects: simulation and visibility cost.</summary>
    public static readonly BenchScene MeshesAndParticles = new("3D: 200 lit meshes, 4 particle fx", static () =>
    {
        Camera(new Vector3(0, 8, -20));
        for (int i = 0; i < 200; i++)
        {
            var box = SceneObject.Create("Box " + i);
            box.Xform.Position = new Vector3(i % 20 - 10, 0, i / 20 - 5);
            box.Add<MeshVisual>().Mesh = Primitives.Box(0.8f);
        }
        for (int i = 0; i < 4; i++)
        {
            var fx = SceneObject.Create("Fx " + i).Add<ParticleFx>();
            fx.Xform.Position = new Vector3(i * 4 - 6, 1, 0);
            fx.RateOverTime = new RangedValue(50f);
            fx.StartLifetime = new RangedValue(2f);
        }
        return Nothing;
    });

    /// <summary>
    /// A crowd: 2,000 meshes of ten kinds (mesh and look) under 200 outlined labels. Crowd meshes
    /// are low in detail, as distant figures are, so the figure is the cost per mesh and per label
    /// rather than the software rasteriser's triangle rate.
    /// </summary>
    public static readonly BenchScene CrowdWithLabels = new("2,000 meshes of 10 kinds, 200 outlined labels", static () =>
    {
        Camera(new Vector3(0, 14, -34));
        var kinds = new (MeshData Mesh, SurfaceLook Look)[10];
        for (int k = 0; k < kinds.Length; k++)
        {
            var mesh = (k % 5) switch
            {
                0 => Primitives.Box(0.7f),
                1 => Primitives.Sphere(0.4f, CrowdSegments, CrowdSegments / 2),
                2 => Primitives.Capsule(0.3f, 1f, CrowdSegments),
                3 => Primitives.Cylinder(0.35f, 0.8f, CrowdSegments),
                _ => Primitives.Cone(0.4f, 0.9f, CrowdSegments),
            };
            var look = new SurfaceLook(new Rgba(0.3f + 0.07f * k, 0.9f - 0.06f * k, 0.4f + k % 3 * 0.2f, 1)) { Name = "Kind " + k, Unlit = k >= 5 };
            kinds[k] = (mesh, look);
        }
        for (int i = 0; i < 2000; i++)
        {
            var (mesh, look) = kinds[i % kinds.Length];
            var visual = SceneObject.Create("Critter " + i).Add<MeshVisual>();
            visual.Xform.Position = new Vector3(i % 50 - 25, 0, i / 50 - 10);
            visual.Mesh = mesh;
            visual.SharedLook = look;
        }
        var canvas = SceneObject.Create("Labels", rect: true).Add<CanvasRoot>();
        for (int i = 0; i < 200; i++)
        {
            var label = SceneObject.Create("Label " + i, canvas.Xform, rect: true);
            var r = (RectXform)label.Xform;
            r.AnchorMin = r.AnchorMax = r.Pivot = Vector2.Zero;
            r.AnchoredPosition = new Vector2(i % 10 * 128 + 4, i / 10 * 36 + 4);
            r.SizeDelta = new Vector2(120, 32);
            var text = label.Add<CanvasText>();
            text.Text = "Critter " + i;
            text.FontSize = 20;
            text.Color = Rgba.White;
            label.Add<CanvasOutline>().OutlineColor = Rgba.Black;
        }
        return Nothing;
    });

    static void Camera(Vector3 position)
    {
        var camera = SceneObject.Create("Main Camera");
        camera.Add<ViewCamera>().IsMain = true;
        camera.Xform.Position = position;
        camera.Xform.LookAt(Vector3.Zero);
        SceneObject.Create("Sun").Add<LightSource>();
    }
}
