/*
 * Checks the flip between y-up screen coordinates and raylib's y-down ones, for points and
 * rectangles, at a height of 720.
 */
using System.Numerics;

namespace Platform.Desktop.Tests;

public class ScreenFlipTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(12.5f, 719f)]
    [InlineData(1279f, 360.25f)]
    public void Flipping_twice_gives_the_point_back(float x, float y)
    {
        var p = new Vector2(x, y);
        Assert.Equal(p, ScreenFlip.Point(ScreenFlip.Point(p, 720), 720));
    }

    [Fact]
    public void The_bottom_left_is_raylibs_bottom_row()
    {
        Assert.Equal(new Vector2(0, 720), ScreenFlip.Point(Vector2.Zero, 720));
        // The rectangle's upper edge becomes its y: 720 − (0 + 30) = 690.
        var rect = ScreenFlip.Rect(new Rect2(10, 0, 50, 30), 720);
        Assert.Equal((10f, 690f, 50f, 30f), (rect.X, rect.Y, rect.Width, rect.Height));
    }
}
