using Raylib_cs;

namespace Platform.Desktop;

/// <summary>UI triangles through rlgl, with their texture.</summary>
internal sealed class MeshPainter(TextureCache textures)
{
    // Well inside one rlgl batch, so a chunk never splits a triangle across a flush.
    const int VerticesPerChunk = 3 * 1024;

    public void Draw(CanvasDrawList list, in CanvasDrawItem item, int screenHeight)
    {
        int first = Math.Max(0, item.First);
        int end = Math.Min(item.First + item.Count, list.Vertices.Count);
        end -= Math.Max(0, end - first) % 3;
        if (end <= first) return;
        var texture = textures.Get(item.Texture ?? TextureAsset.White);

        // The y flip reverses the core's winding, so both faces are drawn.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        for (int start = first; start < end; start += VerticesPerChunk)
        {
            int stop = Math.Min(end, start + VerticesPerChunk);
            Rlgl.CheckRenderBatchLimit(stop - start);
            Rlgl.SetTexture(texture.Id);
            Rlgl.Begin(DrawMode.Triangles);
            for (int i = start; i < stop; i++)
            {
                var v = list.Vertices[i];
                Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
                Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
                Rlgl.Vertex2f(v.Position.X, ScreenFlip.Y(v.Position.Y, screenHeight));
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
