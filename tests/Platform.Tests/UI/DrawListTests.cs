/*
 * Checks what a canvas writes to CanvasDrawList.Current after a host step: the order and kind of
 * items, their screen rects, colours and clips, and the glyph and vertex ranges that text and mesh
 * items point into. Each test builds a small scene, steps the host and only then reads the list.
 * An item's First and Count select its slice of the shared Glyphs or Vertices list.
 */
using System.Numerics;
using Platform.Tests.Text;

namespace Platform.Tests.UI;

[Collection("Host")]
public class DrawListTests
{
    [Fact]
    public void A_small_canvas_draws_in_order_with_effective_alpha_and_intersected_clips()
    {
        using var ui = new UiScene();
        UiScene.Image("Back", ui.Root, Vector2.Zero, new Vector2(400, 300)).Color = Rgba.Red;
        var panel = UiScene.Image("Panel", ui.Root, new Vector2(10, 10), new Vector2(100, 100));
        panel.Color = Rgba.White.WithAlpha(0.5f);
        // The group's alpha multiplies the image's own, 0.5 * 0.5, which gives the 0.25 expected
        // below.
        panel.Owner.Add<AlphaGroup>().Alpha = 0.5f;
        // A disabled image and a fully transparent one must leave no item, so only Sky, Back and
        // Panel appear as rects.
        UiScene.Image("Hidden", panel.Xform, Vector2.Zero, new Vector2(10, 10)).Enabled = false;
        UiScene.Image("Clear", panel.Xform, Vector2.Zero, new Vector2(10, 10)).Color = Rgba.Clear;
        var outer = UiScene.Box("Outer", ui.Root, new Vector2(50, 50), new Vector2(200, 100));
        outer.Add<CanvasClip>();
        // Inner starts at (150, 50) on screen and would reach x 350, but Outer ends at x 250. The
        // pushed clip is therefore the overlap, 100 wide and 50 high.
        var inner = UiScene.Box("Inner", outer.Xform, new Vector2(100, 0), new Vector2(200, 50));
        inner.Add<CanvasClip>();
        var label = UiScene.Box("Label", inner.Xform, Vector2.Zero, new Vector2(100, 20)).Add<CanvasText>();
        label.Font = TestFont.Face(TestFont.Latin());
        label.FontSize = 10;
        label.Text = "ab";
        var under = SceneObject.Create("Under", rect: true).Add<CanvasRoot>();
        // The lower sort order puts this canvas first in the list although it was created last, so
        // Sky is item 0, Back item 1 and Panel item 2.
        under.SortOrder = -1;
        UiScene.Image("Sky", under.Xform, Vector2.Zero, new Vector2(1280, 720)).Color = Rgba.Blue;
        ui.Host.Step();

        var items = CanvasDrawList.Current.Items;
        // Pushes and pops must nest: both clips open before the text and both close after it.
        Assert.Equal(new[]
        {
            CanvasDrawKind.Rect, CanvasDrawKind.Rect, CanvasDrawKind.Rect, CanvasDrawKind.ClipPush, CanvasDrawKind.ClipPush,
            CanvasDrawKind.Text, CanvasDrawKind.ClipPop, CanvasDrawKind.ClipPop,
        }, items.Select(i => i.Kind));
        Assert.Equal(Rgba.Blue, items[0].Color);
        Assert.Equal(new Rect2(10, 10, 100, 100), items[2].Screen);
        Assert.Equal(0.25f, items[2].Color.A);
        Assert.Equal(new Rect2(50, 50, 200, 100), items[3].Screen);
        Assert.Equal(new Rect2(150, 50, 100, 50), items[4].Screen);

        // Letters are 5 wide at size 10 with an ascent of 8: baselines 8 below the rect's top (y 70).
        var text = items[5];
        Assert.Same(label.Font, text.Font);
        var glyphs = CanvasDrawList.Current.Glyphs.GetRange(text.First, text.Count);
        Assert.Equal(new[] { 'a', 'b' }, glyphs.Select(g => (char)g.Codepoint));
        Assert.Equal(new[] { new Vector2(150, 62), new Vector2(155, 62) }, glyphs.Select(g => g.Baseline));
        Assert.All(glyphs, g => Assert.Equal(10f, g.PixelSize));
    }

    [Fact]
    public void Fills_shrink_the_rect_or_sweep_a_fan_through_the_corners()
    {
        using var ui = new UiScene();
        var bar = UiScene.Image("Bar", ui.Root, Vector2.Zero, new Vector2(100, 100));
        bar.Fill = FillStyle.Horizontal;
        // For a horizontal fill, origin 1 keeps the right-hand part: half of 100 leaves x 50 to
        // 100, and the texture range is cut to 0.5 to 1 to match, so the picture is cropped and
        // not squeezed.
        bar.FillOrigin = 1;
        bar.FillAmount = 0.5f;
        var dial = UiScene.Image("Dial", ui.Root, new Vector2(200, 0), new Vector2(100, 100));
        dial.Fill = FillStyle.Radial360;
        // For a radial fill, origin 2 starts the sweep at the top edge.
        dial.FillOrigin = 2;
        dial.FillAmount = 0.25f;
        ui.Host.Step();

        var items = CanvasDrawList.Current.Items;
        Assert.Equal(new Rect2(50, 0, 50, 100), items[0].Screen);
        Assert.Equal(new Rect2(0.5f, 0, 0.5f, 1), items[0].Uv);
        Assert.Equal(CanvasDrawKind.Mesh, items[1].Kind);
        // A quarter clockwise from the top: centre, top middle, top-right corner, right middle.
        var fan = CanvasDrawList.Current.Vertices.GetRange(items[1].First, items[1].Count)
            .Select(v => new Vector2(MathF.Round(v.Position.X, 3), MathF.Round(v.Position.Y, 3)));
        // Two triangles that both start at the centre (250, 50) and share the corner (300, 100).
        // Positions are rounded to three decimals first so that float error does not break the
        // exact comparison.
        Assert.Equal(new Vector2[] { new(250, 50), new(250, 100), new(300, 100), new(250, 50), new(300, 100), new(300, 50) }, fan);
    }
    /// <summary>
    /// Guards against stale text layout: a label that was drawn and then changed must give the same
    /// glyphs as a new label that had the change before its first draw. Each case alters one
    /// setting that affects where glyphs go.
    /// </summary>
    [Theory]
    [InlineData("text")]
    [InlineData("font size")]
    [InlineData("rect width")]
    [InlineData("alignment")]
    [InlineData("line spacing")]
    public void A_changed_text_draws_like_a_fresh_one_with_its_final_settings(string change)
    {
        using var ui = new UiScene();
        var face = TestFont.Face(TestFont.Latin());
        // Both labels share the face, position and size, so their baselines can be compared
        // directly.
        CanvasText Label(string name)
        {
            var text = UiScene.Box(name, ui.Root, new Vector2(10, 0), new Vector2(60, 100)).Add<CanvasText>();
            text.Font = face;
            text.FontSize = 10;
            text.Text = "ab cd ef gh\nij";
            return text;
        }
        var changed = Label("Changed");
        // The first label must be drawn with its old settings before the change; without this step
        // no earlier layout would exist to go stale.
        ui.Host.Step();
        void Apply(CanvasText text)
        {
            switch (change)
            {
                case "text": text.Text = "ab cd efgh ij"; break;
                case "font size": text.FontSize = 12; break;
                // At 5 per letter and 2.5 per space, "ab cd ef gh" needs 47.5 and fits in 60,
                // while in 30 even "ab cd ef" at 35 is too wide.
                case "rect width": text.RectXform.SizeDelta = new Vector2(30, 100); break;
                case "alignment": text.Alignment = TextAnchor9.LowerRight; break;
                case "line spacing": text.LineSpacing = 2f; break;
            }
        }
        Apply(changed);
        var fresh = Label("Fresh");
        Apply(fresh);
        ui.Host.Step();

        var texts = CanvasDrawList.Current.Items.FindAll(i => i.Kind == CanvasDrawKind.Text);
        // The changed label was created first, so it is the first text item and the fresh one the
        // second.
        var drawn = CanvasDrawList.Current.Glyphs.GetRange(texts[0].First, texts[0].Count);
        var expected = CanvasDrawList.Current.Glyphs.GetRange(texts[1].First, texts[1].Count);
        Assert.Equal(expected.Select(g => (g.Codepoint, g.Baseline, g.PixelSize)), drawn.Select(g => (g.Codepoint, g.Baseline, g.PixelSize)));
    }

    [Fact]
    public void An_outlined_text_is_one_item_carrying_its_outline_while_an_outlined_image_gets_four_copies_behind_it()
    {
        using var ui = new UiScene();
        var image = UiScene.Image("Badge", ui.Root, new Vector2(0, 0), new Vector2(50, 50));
        image.Owner.Add<CanvasOutline>().Distance = new Vector2(2, -3);
        var label = UiScene.Box("Label", ui.Root, new Vector2(100, 0), new Vector2(100, 20)).Add<CanvasText>();
        label.Font = TestFont.Face(TestFont.Latin());
        label.Text = "ab";
        // The group fades the outline along with the text, so the red outline is expected at alpha
        // 0.5.
        label.Owner.Add<AlphaGroup>().Alpha = 0.5f;
        var outline = label.Owner.Add<CanvasOutline>();
        outline.OutlineColor = Rgba.Red;
        outline.Distance = new Vector2(2, -3);
        ui.Host.Step();

        var items = CanvasDrawList.Current.Items;
        // The copies sit at the four sign combinations of the distance (2, -3). The image itself
        // comes fifth, at zero, and so draws over them.
        Assert.Equal(new[] { new Vector2(2, -3), new Vector2(2, 3), new Vector2(-2, -3), new Vector2(-2, 3), Vector2.Zero },
            items.Take(5).Select(i => i.Screen.Min));
        var text = Assert.Single(items, i => i.Kind == CanvasDrawKind.Text);
        Assert.Equal(2, text.Count);
        Assert.Equal(Rgba.Red.WithAlpha(0.5f), text.Outline);
        Assert.Equal(new Vector2(2, -3), text.OutlineOffset);
        // Two glyphs in the whole list show that the outline added no copies of the letters; it
        // travels as a colour and an offset on the text item.
        Assert.Equal(2, CanvasDrawList.Current.Glyphs.Count);
    }
}
