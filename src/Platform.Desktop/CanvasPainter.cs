/*
 * Turns a canvas draw list into raylib calls, in list order, so later items paint over earlier
 * ones. Clip items change the clip stack; the rest are drawn here or by the text and mesh
 * painters, inside a rotated matrix when needed. Item positions are flipped with the screen
 * height, because raylib's y runs down. The painters share this object's caches and shader, so
 * Dispose must come after the last Draw.
 */
using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Rasterises the frame's UI draw list in order; owns the textures and fonts it uploads.</summary>
internal sealed class CanvasPainter : IDisposable
{
    readonly TextureCache textures = new();
    readonly FontAtlas fonts = new();
    readonly ClipStack clips = new();
    readonly CanvasShader shader = new();
    readonly TextPainter text;
    readonly MeshPainter meshes;

    public CanvasPainter()
    {
        text = new TextPainter(fonts, shader);
        meshes = new MeshPainter(textures);
    }

    public void Draw(CanvasDrawList list, int screenHeight)
    {
        var items = list.Items;
        if (items.Count == 0) return;
        shader.Begin();
        for (int i = 0; i < items.Count; i++) Draw(list, items[i], screenHeight);
        shader.End();
        clips.Reset();
    }

    void Draw(CanvasDrawList list, in CanvasDrawItem item, int screenHeight)
    {
        switch (item.Kind)
        {
            case CanvasDrawKind.ClipPush: clips.Push(item.Screen, screenHeight); return;
            case CanvasDrawKind.ClipPop: clips.Pop(); return;
        }
        // Clip items have already returned, so their rotation is ignored and no matrix is pushed
        // for them.
        bool rotated = item.Rotation != 0;
        if (rotated) BeginRotation(item, screenHeight);
        switch (item.Kind)
        {
            case CanvasDrawKind.Rect: DrawRect(item, screenHeight); break;
            case CanvasDrawKind.Sprite: DrawSprite(item, screenHeight); break;
            case CanvasDrawKind.Text: text.Draw(list, item, screenHeight); break;
            case CanvasDrawKind.Mesh: meshes.Draw(list, item, screenHeight); break;
        }
        // Balances the push in BeginRotation; without it the rotation would carry over to later
        // items.
        if (rotated) Rlgl.PopMatrix();
    }

    // Counter-clockwise on screen is a negative angle once y points down.
    static void BeginRotation(in CanvasDrawItem item, int screenHeight)
    {
        var pivot = ScreenFlip.Point(item.PivotScreen, screenHeight);
        Rlgl.PushMatrix();
        // The call nearest the drawing acts first: the pivot moves to the origin, the turn is
        // applied, then the pivot moves back.
        Rlgl.Translatef(pivot.X, pivot.Y, 0);
        Rlgl.Rotatef(-item.Rotation, 0, 0, 1);
        Rlgl.Translatef(-pivot.X, -pivot.Y, 0);
    }

    static void DrawRect(in CanvasDrawItem item, int screenHeight)
    {
        var rect = ScreenFlip.Rect(item.Screen, screenHeight);
        var color = item.Color.ToRaylib();
        float shortest = MathF.Min(rect.Width, rect.Height);
        // Raylib takes roundness as a share of half the shorter side: radius 10 on a 100 by 40 box
        // gives 0.5, and any radius from 20 up gives 1.
        if (item.CornerRadius <= 0 || shortest <= 0) Raylib.DrawRectangleRec(rect, color);
        else Raylib.DrawRectangleRounded(rect, MathF.Min(1f, 2f * item.CornerRadius / shortest), 0, color);
    }

    void DrawSprite(in CanvasDrawItem item, int screenHeight)
    {
        var texture = textures.Get(item.Texture ?? TextureAsset.White);
        var source = SourceRect(item.Uv, texture);
        var dest = ScreenFlip.Rect(item.Screen, screenHeight);
        var tint = item.Color.ToRaylib();
        if (item.Border == Vector4.Zero)
        {
            Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, tint);
            return;
        }
        // Raylib draws borders at texture size; scaling the whole patch gives them their on-screen size.
        float scale = item.BorderScale > 0 ? item.BorderScale : 1f;
        // Border runs left, bottom, right, top in X to W, and the casts drop fractions of a pixel.
        var patch = new NPatchInfo
        {
            Source = source,
            Left = (int)item.Border.X, Bottom = (int)item.Border.Y, Right = (int)item.Border.Z, Top = (int)item.Border.W,
            Layout = NPatchLayout.NinePatch,
        };
        Rlgl.PushMatrix();
        Rlgl.Translatef(dest.X, dest.Y, 0);
        Rlgl.Scalef(scale, scale, 1);
        // The size is divided by the scale so the matrix restores it: at scale 2, a 200 pixel
        // width is laid out as 100 and a 10 pixel border shows as 20.
        Raylib.DrawTextureNPatch(texture, patch, new Rectangle(0, 0, dest.Width / scale, dest.Height / scale),
            Vector2.Zero, 0, tint);
        Rlgl.PopMatrix();
    }

    /// <summary>A v-up region in texture pixels of a texture stored top row first.</summary>
    static Rectangle SourceRect(Rect2 uv, Texture2D texture) =>
        new(uv.X * texture.Width, (1f - uv.YMax) * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);

    public void Dispose()
    {
        shader.Dispose();
        textures.Dispose();
        fonts.Dispose();
    }
}
