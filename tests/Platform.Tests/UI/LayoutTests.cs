using System.Numerics;

namespace Platform.Tests.UI;

[Collection("Host")]
public class LayoutTests
{
    [Fact]
    public void Stacked_rows_resize_the_scroll_content_and_a_position_shows_the_expected_row()
    {
        using var ui = new UiScene();
        // Ten rows of 40 in a 100-high viewport: 300 units of travel.
        var list = ScrollFixture.List(ui, rows: 10, rowHeight: 40, viewportHeight: 100);

        // Set in the frame the rows were added: the content is laid out first.
        list.VerticalPosition = 0.25f;
        ui.Host.Step();

        Assert.Equal(400f, list.Content!.Height);
        Assert.Equal(200f, list.Content.GetChild(0).Owner.Get<CanvasImage>()!.RectXform.Width);
        Assert.Equal(0.25f, list.VerticalPosition, 4);
        // 225 units scrolled: the viewport's centre (50 below its top) is 275 down the rows, in row 6.
        var hits = new List<CanvasHit>();
        PointerRouter.RaycastAll(new Vector2(200, 150), hits);
        Assert.Equal("Row 6", hits[0].Object.Name);
    }

    [Fact]
    public void Content_that_fits_its_viewport_reads_the_top_and_ignores_writes()
    {
        using var ui = new UiScene();
        var list = ScrollFixture.List(ui, rows: 2, rowHeight: 40, viewportHeight: 100);
        ui.Host.Step();

        list.VerticalPosition = 0f;
        ui.Host.Step();

        Assert.Equal(1f, list.VerticalPosition);
        Assert.Equal(0f, list.HorizontalPosition);
    }

    [Fact]
    public void The_wheel_scrolls_by_notches_and_stays_within_the_content()
    {
        using var ui = new UiScene();
        var list = ScrollFixture.List(ui, rows: 10, rowHeight: 40, viewportHeight: 100);
        ui.Host.Step();
        // The simulated mouse only moves with a touch: tap to leave it over the list.
        ui.Host.Click(new Vector2(200, 150));
        ui.Host.StepFrames(2);

        ui.Host.Input.Wheel(-1);
        ui.Host.Step();
        Assert.Equal(1f - 40f / 300f, list.VerticalPosition, 4);

        ui.Host.Input.Wheel(-20);
        ui.Host.Step();
        Assert.Equal(0f, list.VerticalPosition);
    }

    [Theory]
    // columns (0 = as many as fit), grid height, the fourth cell's bottom-left inside the grid
    [InlineData(0, 120f, 185f, 65f)]
    [InlineData(2, 180f, 65f, 65f)]
    public void A_grid_fills_rows_from_the_upper_left_and_grows_with_them(int columns, float height, float x, float y)
    {
        using var ui = new UiScene();
        // 250 wide with 5 padding: four 50-cells with 10 spacing fit (4 * 60 - 10 = 230 <= 240).
        var grid = UiScene.Box("Grid", ui.Root, Vector2.Zero, new Vector2(250, 10)).Add<CanvasGrid>();
        grid.CellSize = new Vector2(50, 50);
        grid.Spacing = new Vector2(10, 10);
        grid.Padding = new RectPadding(5);
        grid.Columns = columns;
        grid.ResizeToContent = true;
        SceneObject.Create("Badge", grid.Xform, rect: true).Add<LayoutIgnore>();
        for (int i = 0; i < 5; i++) SceneObject.Create($"Cell {i}", grid.Xform, rect: true);
        ui.Host.Step();

        var rect = (RectXform)grid.Xform;
        var fourth = (RectXform)grid.Xform.FindChild("Cell 3")!;
        Assert.Equal(height, rect.Height);
        Assert.Equal(new Vector2(x, y), fourth.WorldRect.Min - rect.WorldRect.Min);
        Assert.Equal(new Vector2(50, 50), fourth.Size);
    }
}
