using System.Numerics;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>Opaque copies grouped by kind without a window: each group's copies, in the order they were added, frame after frame.</summary>
[Collection("Window")]
public class MeshBatchesTests
{
    [Fact]
    public void Interleaved_copies_come_out_by_kind_in_their_order_when_the_kinds_swap_places()
    {
        using var host = new HeadlessHost().Boot(null, "Test");
        var box = Primitives.Box(1f);
        var ball = Primitives.Sphere(1f);
        var look = new SurfaceLook(Rgba.Red);
        var batches = new MeshBatches();

        // The first frame sees a box first; the next a ball, with more balls than the box group held.
        Gather(batches, (box, 1), (ball, 2), (box, 3));
        Assert.Equal([[1f, 3f], [2f]], Layout(batches));
        batches.Clear();
        Gather(batches, (ball, 4), (box, 5), (ball, 6), (ball, 7));
        Assert.Equal([[4f, 6f, 7f], [5f]], Layout(batches));
        Assert.Same(ball, batches[0].Mesh);

        void Gather(MeshBatches into, params (MeshData Mesh, float X)[] copies)
        {
            foreach (var (mesh, x) in copies)
            {
                var visual = SceneObject.Create("Copy").Add<MeshVisual>();
                visual.Mesh = mesh;
                visual.Xform.Position = new Vector3(x, 0, 0);
                into.Add(visual, 0, look);
            }
            into.Arrange();
        }
    }

    // Each group's copies by the x of their position; the bridge's matrices are transposed, so x is M14.
    static float[][] Layout(MeshBatches batches)
    {
        var groups = new float[batches.Count][];
        for (int g = 0; g < batches.Count; g++)
        {
            var models = batches.ModelsOf(batches[g]);
            groups[g] = new float[models.Length];
            for (int i = 0; i < models.Length; i++) groups[g][i] = models[i].M14;
        }
        return groups;
    }
}
