/*
 * Turns particles, sprites, line strips and glyphs into textured quads and feeds them to rlgl's
 * batch. BeginCamera stores the camera's axes and position, which the particle, sprite and line
 * methods use to face the viewer, so it must run before them for each camera; text takes its plane
 * from its own transform instead. Corners are worked out in scene space, and only the last step,
 * Corner, converts them to render space. Culling, depth writes and draw order are left to the
 * caller, ScenePainter.
 */
using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// Camera-facing and flat quads in world space through rlgl's batch: particles, sprites, line
/// strips and glyphs. Corners go bottom-left, top-left, top-right, bottom-right; texture
/// coordinates are GL's (v down the stored image).
/// </summary>
internal sealed class QuadPainter(TextureCache textures, FontAtlas fonts)
{
    static readonly Vector2 UvBottomLeft = new(0, 1), UvTopLeft = new(0, 0), UvTopRight = new(1, 0), UvBottomRight = new(1, 1);

    /// <summary>
    /// Camera state in scene space, unconverted, that holds until the next BeginCamera.
    /// </summary>
    Vector3 right, up, eye, forward;
    bool orthographic;

    public void BeginCamera(ViewCamera cam)
    {
        right = cam.Xform.Right;
        up = cam.Xform.Up;
        eye = cam.Xform.Position;
        forward = cam.Xform.Forward;
        orthographic = cam.Orthographic;
    }

    public void Particles(ParticleFx fx, SurfaceLook? look)
    {
        var texture = TextureOf(look);
        // A missing look tints with white, which leaves the particle's own colour unchanged.
        var tint = look?.Color ?? Rgba.White;
        for (int i = 0; i < fx.ParticleCount; i++)
        {
            fx.ReadParticle(i, out var centre, out float size, out var color, out float rotation, out _);
            // Positive degrees turn the quad clockwise on screen, as the UI particle view does.
            var (sin, cos) = MathF.SinCos(rotation * (MathF.PI / 180f));
            float half = size * 0.5f;
            // The camera axes are rotated by hand: at 90 degrees sin is 1 and cos 0, so r becomes
            // -up and u becomes right, and the quad's top edge points to the right of the screen.
            // Both are half extents, measured from the centre.
            var r = (right * cos - up * sin) * half;
            var u = (up * cos + right * sin) * half;
            var c = (color * tint).ToRaylib();
            Quad(texture, centre - r - u, centre - r + u, centre + r + u, centre + r - u,
                UvBottomLeft, UvTopLeft, UvTopRight, UvBottomRight, c, c);
        }
    }

    public void Sprite(WorldSprite sprite, SurfaceLook? look)
    {
        if (sprite.Sprite is not { } asset) return;
        var size = sprite.WorldSize;
        var pivot = asset.Pivot;
        var centre = sprite.Xform.Position;
        // The pivot is a fraction of the size and lands on the transform's position. With pivot
        // (0.5, 0.5) and size (2, 1) the bottom-left corner sits 1 left of and 0.5 below that
        // position; with pivot (0, 0) it sits exactly on it.
        var left = right * (-pivot.X * size.X);
        var across = right * size.X;
        var below = up * (-pivot.Y * size.Y);
        var tall = up * size.Y;
        var uv = asset.OuterUv;
        // Flipping swaps the texture edges and not the corners, so the quad keeps its place around
        // the pivot.
        float u0 = sprite.FlipX ? uv.XMax : uv.XMin, u1 = sprite.FlipX ? uv.XMin : uv.XMax;
        // Sprite v runs up; the stored image runs down.
        float v0 = 1f - (sprite.FlipY ? uv.YMax : uv.YMin), v1 = 1f - (sprite.FlipY ? uv.YMin : uv.YMax);
        var c = (sprite.Color * (look?.Color ?? Rgba.White)).ToRaylib();
        var bottomLeft = centre + left + below;
        Quad(textures.Get(asset.Texture), bottomLeft, bottomLeft + tall, bottomLeft + tall + across, bottomLeft + across,
            new(u0, v0), new(u0, v1), new(u1, v1), new(u1, v0), c, c);
    }

    /// <summary>A strip facing the camera, its width and colour blended by the distance along it.</summary>
    public void Line(LineVisual line, SurfaceLook? look)
    {
        int count = line.PositionCount;
        if (count < 2) return;
        // The full length is needed before the first quad, because width and colour depend on the
        // fraction of it already covered.
        float total = 0f;
        for (int i = 1; i < count; i++) total += Vector3.Distance(line.WorldPoint(i - 1), line.WorldPoint(i));
        var texture = TextureOf(look);
        var tint = look?.Color ?? Rgba.White;
        float walked = 0f;
        for (int i = 1; i < count; i++)
        {
            Vector3 from = line.WorldPoint(i - 1), to = line.WorldPoint(i);
            float length = Vector3.Distance(from, to);
            // Segments of length 1 and 3 give a total of 4, so the first runs from 0 to 0.25 and
            // the second from 0.25 to 1. If all points coincide, the range is 0 to 1 and nothing
            // is divided by zero.
            float t0 = total > 0 ? walked / total : 0f, t1 = total > 0 ? (walked + length) / total : 1f;
            walked += length;
            // The side is found per segment, so at a bend two neighbouring quads share their
            // centre point but not their corners.
            var side = SideOf(from, to);
            var a = side * (VecMath.LerpUnclamped(line.StartWidth, line.EndWidth, t0) * 0.5f);
            var b = side * (VecMath.LerpUnclamped(line.StartWidth, line.EndWidth, t1) * 0.5f);
            var c0 = (Rgba.Lerp(line.StartColor, line.EndColor, t0) * tint).ToRaylib();
            var c1 = (Rgba.Lerp(line.StartColor, line.EndColor, t1) * tint).ToRaylib();
            Quad(texture, from - a, from + a, to + b, to - b, new(t0, 1), new(t0, 0), new(t1, 0), new(t1, 1), c0, c1);
        }
    }

    /// <summary>
    /// Gives the unit direction across a segment, at right angles to both the segment and the line
    /// of sight.
    /// </summary>
    Vector3 SideOf(Vector3 from, Vector3 to)
    {
        // An orthographic view looks the same way everywhere, so the eye's position matters only
        // in perspective, where it is taken from the segment's midpoint.
        var toEye = orthographic ? -forward : eye - (from + to) * 0.5f;
        var side = VecMath.SafeNormalize(Vector3.Cross(to - from, toEye));
        // A segment with no length, or one pointing straight at the eye, has no cross direction;
        // the camera's up stands in.
        return side == Vector3.Zero ? up : side;
    }

    /// <summary>Glyph quads from the font atlas, placed as raylib places them on screen, in the text's plane.</summary>
    public void Text(WorldText text, SurfaceLook? look)
    {
        var face = text.Face;
        var toWorld = text.Xform.LocalToWorld;
        float k = text.UnitsPerPixel;
        var c = (text.Color * (look?.Color ?? Rgba.White)).ToRaylib();
        foreach (var glyph in text.Glyphs)
        {
            if (glyph.Codepoint == ' ') continue;
            var files = face.Files;
            // The cast to uint turns a negative index into a huge one, so a single comparison
            // sends both negative and too large indices to file 0.
            var atlas = fonts.Get(files[(uint)glyph.FileIndex < (uint)files.Count ? glyph.FileIndex : 0], WorldText.PixelSize);
            atlas.Glyph(glyph.Codepoint, WorldText.PixelSize, out var box, out var uv);
            // In layout pixels, y down from the anchor.
            float left = glyph.X + box.X, top = glyph.Y + box.Y;
            // Scales layout pixels to local units and negates y, as layout runs down and the world
            // up: with k at 0.01, pixel (10, 20) becomes (0.1, -0.2) before the text's transform
            // applies.
            Vector3 Corner(float x, float y) => Vector3.Transform(new Vector3(x * k, -y * k, 0f), toWorld);
            float u0 = uv.X, u1 = uv.X + uv.Width, v0 = uv.Y, v1 = uv.Y + uv.Height;
            Quad(atlas.Font.Texture, Corner(left, top + box.Height), Corner(left, top), Corner(left + box.Width, top),
                Corner(left + box.Width, top + box.Height), new(u0, v1), new(u0, v0), new(u1, v0), new(u1, v1), c, c);
        }
    }

    Texture2D TextureOf(SurfaceLook? look) => textures.Get(look?.Texture ?? TextureAsset.White);

    // c0 colours the first two corners, c1 the last two.
    internal static void Quad(Texture2D texture, Vector3 a, Vector3 b, Vector3 c, Vector3 d,
        Vector2 uvA, Vector2 uvB, Vector2 uvC, Vector2 uvD, Color c0, Color c1)
    {
        // Makes room for all four vertices before Begin, so a full batch is flushed between quads
        // and not in the middle of one.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Corner(a, uvA, c0);
        Corner(b, uvB, c0);
        Corner(c, uvC, c1);
        Corner(d, uvD, c1);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Corner(Vector3 world, Vector2 uv, Color color)
    {
        var p = CoordinateBridge.Point(world);
        // Rlgl stores the current colour and texture coordinate with a vertex when Vertex3f is
        // called, so both must be set first.
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
