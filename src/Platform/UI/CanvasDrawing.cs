/*
 * Walks each canvas tree once and appends what it meets to a flat list. Group state and clip
 * travel down the recursion as arguments, so what a subtree adds to them ends with it. Each visual
 * passes through DrawVisual, which settles colour, clip escape and outline, and then reaches the
 * method for its kind. Text and mesh items carry only a First and Count range into the list's
 * shared glyph and vertex lists, so the list has to be cleared before a fill and only appended to
 * during it.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Flattens the live overlay canvases into the draw list: canvases by sort order then creation
/// order, depth-first in sibling order inside each, with clip pushes and pops around clipped
/// subtrees. Items are in screen pixels (a world or camera canvas gets a list of its own, in the
/// pixels of its texture); colours already hold tints and group alpha, and fully transparent
/// items are left out.
/// </summary>
static class CanvasDrawing
{
    static readonly Rect2 WholeUv = new(0, 0, 1, 1);

    /// <summary>
    /// Canvases are drawn in the order given, so sorting is the caller's job, as is leaving out
    /// inactive roots: Walk checks activity on children, not on the object it starts from.
    /// </summary>
    public static void Fill(CanvasDrawList list, List<CanvasRoot> canvases)
    {
        list.Clear();
        var screen = CanvasSpace.Screen;
        foreach (var canvas in canvases)
            if (canvas.DrawsOverScreen) Walk(list, screen, canvas.Xform, GroupState.None, ClipArea.None);
    }

    /// <summary>One canvas alone, in the given space.</summary>
    public static void FillOne(CanvasDrawList list, CanvasRoot canvas, in CanvasSpace space)
    {
        list.Clear();
        Walk(list, space, canvas.Xform, GroupState.None, ClipArea.None);
    }

    static void Walk(CanvasDrawList list, in CanvasSpace space, Xform x, GroupState groups, ClipArea clip)
    {
        var o = x.Owner;
        groups = groups.Enter(o);
        // The cast relies on a clip's object having a RectXform. The narrowed area goes to this
        // object's own visuals as well as to its children.
        bool clips = ClipArea.IsClip(o);
        var inner = clips ? clip.Within(space.Rect((RectXform)x)) : clip;
        if (clips) Push(list, inner.Rect);
        var traits = o.Traits;
        // Own visuals go in before the children, which therefore cover them. Only Enabled is
        // tested here, because inactive objects were already skipped on the way down.
        for (int i = 0; i < traits.Count; i++)
            if (traits[i] is CanvasVisual { Enabled: true } v) DrawVisual(list, space, v, groups.Alpha, inner);
        for (int i = 0; i < x.ChildCount; i++)
        {
            var child = x.GetChild(i);
            if (child.Owner.OwnActive && !child.Owner.IsDestroyed) Walk(list, space, child, groups, inner);
        }
        // Pairs with the push above; a return added between the two would leave the clip on for
        // everything drawn later.
        if (clips) list.Items.Add(new CanvasDrawItem { Kind = CanvasDrawKind.ClipPop });
    }

    static void Push(CanvasDrawList list, Rect2 rect) => list.Items.Add(new CanvasDrawItem { Kind = CanvasDrawKind.ClipPush, Screen = rect });

    static void DrawVisual(CanvasDrawList list, in CanvasSpace space, CanvasVisual v, float groupAlpha, ClipArea clip)
    {
        var color = v.EffectiveColor(groupAlpha);
        // Leaving before the escape push keeps empty push and pop pairs out of the list. Children
        // are still walked.
        if (color.A <= 0f) return;
        // A visual that ignores clips escapes them for its own items.
        bool escape = clip.Active && !v.Clippable;
        // A push replaces the active clip with its own rectangle, so pushing the whole area lifts
        // the clip until the matching pop restores it.
        if (escape) Push(list, space.Area);
        if (v.Owner.Get<CanvasOutline>() is { Enabled: true } outline && v is CanvasImage or CanvasText)
            DrawOutlined(list, space, v, color, outline, groupAlpha);
        else DrawItem(list, space, v, color, Vector2.Zero);
        if (escape) list.Items.Add(new CanvasDrawItem { Kind = CanvasDrawKind.ClipPop });
    }

    /// <summary>
    /// Four copies in the outline colour behind the visual. A text's copies ride on its one item,
    /// so its glyphs are placed once.
    /// </summary>
    static void DrawOutlined(CanvasDrawList list, in CanvasSpace space, CanvasVisual v, Rgba color, CanvasOutline outline,
        float groupAlpha)
    {
        var outlineColor = outline.OutlineColor;
        // The outline fades with its visual: an outline alpha of 0.8 under group alpha 0.5 and
        // tint alpha 0.5, with an opaque colour, comes to 0.2.
        outlineColor.A *= groupAlpha * v.Color.A * v.Tint.A;
        var scale = space.Scale(v.Xform);
        var d = outline.Distance * new Vector2(scale.X, scale.Y);
        if (v is CanvasText text)
        {
            DrawText(list, space, text, color, outlineColor.A > 0f ? outlineColor : Rgba.Clear, d);
            return;
        }
        if (outlineColor.A > 0f)
        {
            // The copies sit at the four diagonal corners and are added first, so the visual
            // itself, added last, covers them.
            DrawItem(list, space, v, outlineColor, d);
            DrawItem(list, space, v, outlineColor, new Vector2(d.X, -d.Y));
            DrawItem(list, space, v, outlineColor, new Vector2(-d.X, d.Y));
            DrawItem(list, space, v, outlineColor, -d);
        }
        DrawItem(list, space, v, color, Vector2.Zero);
    }

    /// <summary>
    /// Only images use the offset; text gets its outline through DrawText, and meshes are never
    /// outlined.
    /// </summary>
    static void DrawItem(CanvasDrawList list, in CanvasSpace space, CanvasVisual v, Rgba color, Vector2 offset)
    {
        switch (v)
        {
            case CanvasImage image: DrawImage(list, space, image, color, offset); break;
            case CanvasText text: DrawText(list, space, text, color, Rgba.Clear, Vector2.Zero); break;
            case CanvasMesh mesh: DrawMesh(list, space, mesh, color); break;
        }
    }

    /// <summary>The unrotated screen rectangle, with the rotation about the pivot that places it.</summary>
    static Rect2 ScreenRect(in CanvasSpace space, RectXform r, out float rotation, out Vector2 pivot)
    {
        pivot = space.Point(r.Position);
        var right = space.Direction(r, Vector3.UnitX);
        // The angle is that of the rect's local x axis on screen: (0, 1) gives 90 degrees. Float
        // noise on an upright rect is snapped to exactly 0, which the test below needs to take the
        // plain path.
        rotation = MathF.Abs(right.Y) < 1e-6f && right.X > 0 ? 0f : MathF.Atan2(right.Y, right.X) * 180f / MathF.PI;
        if (rotation == 0f) return space.Rect(r);
        var scale = space.Scale(r);
        var size = r.Size * new Vector2(scale.X, scale.Y);
        // Puts the pivot's fraction of the size on the pivot point: pivot x 100, fraction 0.5 and
        // width 40 give a left edge of 80.
        return new Rect2(pivot.X - r.Pivot.X * size.X, pivot.Y - r.Pivot.Y * size.Y, size.X, size.Y);
    }

    static void DrawImage(CanvasDrawList list, in CanvasSpace space, CanvasImage image, Rgba color, Vector2 offset)
    {
        var r = image.RectXform;
        var screen = ScreenRect(space, r, out float rotation, out var pivot);
        // The rect and PivotScreen both move by the offset, so a rotated copy shifts without
        // swinging around the old pivot.
        screen.X += offset.X;
        screen.Y += offset.Y;
        var texture = image.Texture ?? image.Sprite?.Texture;
        var uv = image.Texture != null ? WholeUv : image.Sprite?.OuterUv ?? WholeUv;
        // Fitting comes before filling, so a partial fill cuts the fitted picture and not the full
        // rect.
        if (image.PreserveAspect && texture != null) screen = FitAspect(screen, r.Pivot, image);
        var item = new CanvasDrawItem
        {
            Kind = texture == null ? CanvasDrawKind.Rect : CanvasDrawKind.Sprite,
            Screen = screen,
            Rotation = rotation,
            PivotScreen = pivot + offset,
            Color = color,
            Texture = texture,
            Uv = uv,
        };
        switch (image.Fill)
        {
            case FillStyle.Radial360:
                RadialFill.Add(list, item, image);
                return;
            case FillStyle.Horizontal or FillStyle.Vertical:
                if (image.FillAmount <= 0f) return;
                LinearFill(ref item, image);
                break;
            default:
                // Corner radius and nine-slice borders are set only for unfilled images.
                float pixelScale = space.Scale(r).X;
                item.CornerRadius = texture == null ? image.CornerRadius * pixelScale : 0f;
                if (image.Sliced && image.Sprite is { } sprite && image.Texture == null)
                {
                    item.Border = sprite.Border;
                    // With pixelScale 2, a sprite of 100 pixels per unit gets border scale 2, and
                    // one of 200 gets 1.
                    item.BorderScale = pixelScale * 100f / sprite.PixelsPerUnit;
                }
                break;
        }
        list.Items.Add(item);
    }

    /// <summary>Shrinks the rect to the picture's aspect, keeping the pivot's place.</summary>
    static Rect2 FitAspect(Rect2 screen, Vector2 pivot, CanvasImage image)
    {
        // A null Texture here implies a sprite, since the caller has already found a texture in
        // one of the two.
        float aspect = image.Texture is { } t ? (float)t.Width / t.Height
            : image.Sprite!.Rect.Width / MathF.Max(1e-6f, image.Sprite.Rect.Height);
        // Written as a negation so that NaN, from a 0 by 0 texture, also returns the rect
        // unchanged.
        if (!(aspect > 0) || screen.Height <= 0) return screen;
        if (screen.Width / screen.Height > aspect)
        {
            float w = screen.Height * aspect;
            // A square picture in a 200 by 100 rect becomes 100 wide; pivot 0.5 moves it right by
            // 50, pivot 0 leaves it at the left edge.
            return new Rect2(screen.X + (screen.Width - w) * pivot.X, screen.Y, w, screen.Height);
        }
        float h = screen.Width / aspect;
        return new Rect2(screen.X, screen.Y + (screen.Height - h) * pivot.Y, screen.Width, h);
    }

    /// <summary>
    /// Cuts the rect and its texture region by the same fraction, so the picture is cropped and not
    /// squeezed. From the end, the start moves before the size shrinks, as the shift needs the full
    /// size: width 200 at 0.25 starts at 150 and is 50 wide.
    /// </summary>
    static void LinearFill(ref CanvasDrawItem item, CanvasImage image)
    {
        float k = image.FillAmount;
        bool fromEnd = image.FillOrigin == 1;
        ref var s = ref item.Screen;
        ref var uv = ref item.Uv;
        if (image.Fill == FillStyle.Horizontal)
        {
            if (fromEnd) { s.X += s.Width * (1 - k); uv.X += uv.Width * (1 - k); }
            s.Width *= k;
            uv.Width *= k;
        }
        else
        {
            if (fromEnd) { s.Y += s.Height * (1 - k); uv.Y += uv.Height * (1 - k); }
            s.Height *= k;
            uv.Height *= k;
        }
    }

    static void DrawText(CanvasDrawList list, in CanvasSpace space, CanvasText text, Rgba color, Rgba outline,
        Vector2 outlineOffset)
    {
        var r = text.RectXform;
        var scale = space.Scale(r);
        var screen = space.Rect(r);
        int first = list.Glyphs.Count;
        // Glyph places are measured down from the upper left corner while screen y goes up, hence
        // the negated g.Y below.
        var origin = new Vector2(screen.XMin, screen.YMax);
        var glyphs = text.Placed(scale.Y);
        var c32 = color.ToRgba32();
        float pixelSize = text.FontSize * scale.Y;
        foreach (var g in glyphs)
            list.Glyphs.Add(new ScreenGlyph(g.Codepoint, g.FileIndex,
                origin + new Vector2(g.X * scale.X, -g.Y * scale.Y), pixelSize, c32));
        int count = list.Glyphs.Count - first;
        if (count > 0)
            list.Items.Add(new CanvasDrawItem
            {
                Kind = CanvasDrawKind.Text,
                Screen = screen,
                PivotScreen = space.Point(r.Position),
                Color = color,
                Font = text.Font ?? FontFace.Default,
                First = first,
                Count = count,
                Outline = outline,
                OutlineOffset = outlineOffset,
            });
        // Outside the count test, so an empty text being edited still shows its caret.
        if (text.EditedBy is { CaretVisible: true }) DrawCaret(list, text, glyphs, origin, scale, color);
    }

    /// <summary>A thin bar after the last glyph laid out (or at the text's start when empty).</summary>
    static void DrawCaret(CanvasDrawList list, CanvasText text, List<GlyphPlacement> glyphs, Vector2 origin, Vector3 scale,
        Rgba color)
    {
        var layout = text.Layout(scale.Y);
        float lineHeight = TextMetrics.LineHeight(layout);
        float x, baseline;
        if (glyphs.Count > 0)
        {
            var last = glyphs[^1];
            x = last.X + last.Advance;
            baseline = last.Y;
        }
        else
        {
            // The alignment's remainder by 3 picks the start, middle or end: a width of 300 gives
            // 0, 150 or 300.
            x = layout.Width * ((int)layout.Alignment % 3) * 0.5f;
            baseline = lineHeight * 0.8f;
        }
        // The bar reaches 0.2 of a line below the baseline. For an empty text with line height 20,
        // the baseline is 16 down and the bottom 20, so the bar spans exactly the first line.
        var bottom = origin + new Vector2(x * scale.X, -(baseline + lineHeight * 0.2f) * scale.Y);
        list.Items.Add(new CanvasDrawItem
        {
            Kind = CanvasDrawKind.Rect,
            Screen = new Rect2(bottom.X, bottom.Y, MathF.Max(1f, 2f * scale.X), lineHeight * scale.Y),
            Color = color,
        });
    }

    static void DrawMesh(CanvasDrawList list, in CanvasSpace space, CanvasMesh mesh, Rgba color)
    {
        var built = mesh.Built.Vertices;
        if (built.Count == 0) return;
        // Vertices are stored already placed in pixels and multiplied by the colour, so the item
        // sets no rotation and its Color must not be applied to them again.
        var toWorld = space.LocalToPixels(mesh.Xform);
        int first = list.Vertices.Count;
        foreach (var v in built)
        {
            var p = Vector3.Transform(new Vector3(v.Position, 0f), toWorld);
            list.Vertices.Add(new CanvasVertex(new Vector2(p.X, p.Y), v.Uv, (v.Color.ToRgba() * color).ToRgba32()));
        }
        list.Items.Add(new CanvasDrawItem
        {
            Kind = CanvasDrawKind.Mesh,
            Screen = space.Rect(mesh.RectXform),
            Color = color,
            Texture = mesh.Texture,
            Uv = WholeUv,
            First = first,
            Count = built.Count,
        });
    }
}
