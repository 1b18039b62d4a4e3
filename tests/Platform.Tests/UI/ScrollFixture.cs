using System.Numerics;

namespace Platform.Tests.UI;

static class ScrollFixture
{
    /// <summary>
    /// A clipped vertical list at (100, 100) of width 200: a viewport of the given height whose
    /// content stacks the rows (images named "Row 0".. from the top) and grows with them.
    /// </summary>
    public static CanvasScroll List(UiScene ui, int rows, float rowHeight, float viewportHeight)
    {
        var view = UiScene.Image("List", ui.Root, new Vector2(100, 100), new Vector2(200, viewportHeight));
        view.Owner.Add<CanvasClip>();
        var scroll = view.Owner.Add<CanvasScroll>();
        var content = (RectXform)SceneObject.Create("Content", view.Xform, rect: true).Xform;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var stack = content.Owner.Add<CanvasStack>();
        stack.ResizeToContent = true;
        stack.StretchChildren = true;
        for (int i = 0; i < rows; i++)
        {
            var row = SceneObject.Create($"Row {i}", content, rect: true);
            ((RectXform)row.Xform).SizeDelta = new Vector2(50, rowHeight);
            row.Add<CanvasImage>();
        }
        scroll.Content = content;
        return scroll;
    }
}
