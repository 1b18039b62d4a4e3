/*
 * Checks which lights SceneLighting.Pick chooses for a camera: the strongest directional light,
 * and active point lights from nearest to farthest, four at most. Light builds each source.
 */
using System.Numerics;

namespace Platform.Tests.Render;

[Collection("Host")]
public class LightingTests
{
    static LightSource Light(LightKind kind, Vector3 position, float intensity = 1f)
    {
        var light = SceneObject.Create(kind.ToString()).Add<LightSource>();
        light.Kind = kind;
        light.Intensity = intensity;
        light.Xform.Position = position;
        return light;
    }

    [Fact]
    public void A_camera_draws_with_the_strongest_directional_light_and_the_four_nearest_point_lights()
    {
        using var scene = new RenderScene();
        var camera = RenderScene.Camera("Camera", Vector3.Zero);
        Light(LightKind.Directional, Vector3.Zero, 0.5f);
        var sun = Light(LightKind.Directional, Vector3.Zero, 2f);
        var byDistance = new List<LightSource>();
        // The distances are out of order, so the sorted result cannot come from creation order; 8
        // and 9 must drop out.
        foreach (float d in new[] { 9f, 3f, 7f, 1f, 5f, 8f })
            byDistance.Add(Light(LightKind.Point, new Vector3(d, 0, 0)));
        // At distance 2 this light would come second if inactive objects were counted.
        Light(LightKind.Point, new Vector3(2, 0, 0)).Owner.SetOwnActive(false);
        var pick = new LightPick();

        SceneLighting.Pick(camera, pick);

        Assert.Same(sun, pick.Directional);
        Assert.Equal(4, pick.PointCount);
        Assert.Equal([1f, 3f, 5f, 7f], pick.Points.Select(l => l.Xform.Position.X));
    }
}
