/*
 * Checks that marking a mesh dirty several times costs one rebuild at the next step, and that a
 * step without a change costs none. CountingMesh counts its Build calls and emits one quad, which
 * the test then looks up in the shared draw list.
 */
using System.Numerics;

namespace Platform.Tests.UI;

[Collection("Host")]
public class CanvasMeshTests
{
    sealed class CountingMesh : CanvasMesh
    {
        public int Builds;

        protected override void Build(CanvasMeshBuilder mb)
        {
            Builds++;
            mb.AddQuad(new Rect2(0, 0, 10, 10), Rgba32.White);
        }
    }

    [Fact]
    public void A_mesh_dirtied_three_times_in_a_frame_rebuilds_once()
    {
        using var ui = new UiScene();
        var mesh = UiScene.Box("Sparkles", ui.Root, new Vector2(100, 100), new Vector2(50, 50)).Add<CountingMesh>();
        ui.Host.Step();
        Assert.Equal(1, mesh.Builds);

        ui.Host.Step();
        Assert.Equal(1, mesh.Builds);

        mesh.MarkDirty();
        mesh.MarkDirty();
        mesh.MarkDirty();
        ui.Host.Step();
        Assert.Equal(2, mesh.Builds);

        var item = Assert.Single(CanvasDrawList.Current.Items, i => i.Kind == CanvasDrawKind.Mesh);
        // The quad is stored as two triangles of three vertices each, and the box position (100,
        // 100) is added to its local corners.
        Assert.Equal(6, item.Count);
        var screen = CanvasDrawList.Current.Vertices.GetRange(item.First, item.Count).Select(v => v.Position).ToList();
        Assert.Contains(new Vector2(100, 100), screen);
        Assert.Contains(new Vector2(110, 110), screen);
    }
}
