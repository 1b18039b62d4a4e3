/*
 * Checks which mesh visuals an outline gathers from the object tree below its root, and that the
 * gathered list stands until it is explicitly renewed.
 */
using System.Numerics;

namespace Platform.Tests.Render;

[Collection("Host")]
public class OutlineTests
{
    [Fact]
    public void An_outline_gathers_the_mesh_visuals_under_its_root_inactive_ones_included_until_regathered()
    {
        using var scene = new RenderScene();
        var figure = RenderScene.Box("Figure", Vector3.Zero);
        var arm = RenderScene.Box("Arm", Vector3.One);
        arm.Xform.SetParent(figure.Xform);
        arm.Owner.SetOwnActive(false);
        var elsewhere = RenderScene.Box("Elsewhere", Vector3.One);
        var outline = SceneObject.Create("Outline").Add<OutlineFx>();
        outline.Root = figure.Xform;

        Assert.Equal([figure, arm], outline.Visuals);

        var tail = RenderScene.Box("Tail", Vector3.One);
        tail.Xform.SetParent(figure.Xform);
        // The list gathered before Tail was attached still stands, so the count stays 2 until
        // Regather makes it 3.
        Assert.Equal(2, outline.Visuals.Count);
        outline.Regather();
        Assert.Equal([figure, arm, tail], outline.Visuals);
        Assert.DoesNotContain(elsewhere, outline.Visuals);
    }
}
