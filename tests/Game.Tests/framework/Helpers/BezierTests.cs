/*
 * Checks the curve formula of Bezier and the BezierLine component that lays a LineVisual along it.
 * The first class needs no host, since GetPoint is plain arithmetic on two points and two
 * directions. The second boots a host and compares the stored line positions with GetPoint.
 */
using System.Linq;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

public class BezierTests
{
    static readonly Vector3 A = new(0, 0, 0), B = new(10, 0, 0);

    [Fact]
    public void The_curve_starts_and_ends_at_its_points_and_is_straight_without_directions()
    {
        var up = new Vector3(0, 5, 0);

        Assert.Equal(A, Bezier.GetPoint(A, up, B, up, 0));
        Assert.Equal(B, Bezier.GetPoint(A, up, B, up, 1));
        // The directions are offsets to the inner control points, which weigh 3/8 each at the
        // middle: 2 * 0.375 * 5 = 3.75 in height.
        Assert.Equal(new Vector3(5, 3.75f, 0), Bezier.GetPoint(A, up, B, up, 0.5f));
        foreach (float t in new[] { 0.1f, 0.5f, 0.9f })
            Assert.Equal(0f, Bezier.GetPoint(A, Vector3.Zero, B, Vector3.Zero, t).Y);
    }
}

[Collection("Host")]
public class BezierLineTests
{
    [Fact]
    public void A_five_point_line_is_laid_at_quarter_steps_and_redrawn_when_an_end_moves()
    {
        using var h = new HeadlessHost().Boot();
        var o = SceneObject.Create("line");
        var points = o.Add<LineVisual>();
        points.PositionCount = 5;
        var line = o.Add<BezierLine>();

        // No frame is stepped after this, so setting the end point must itself redraw the line.
        line.EndPoint = new Vector3(8, 0, 0);

        Assert.Same(points, line.liner);
        // The steps are equal in t, not in distance: without directions x is 8 * (3t² - 2t³), so t
        // = 0.25 gives 1.25 and not 2.
        var expected = new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }.Select(t => Bezier.GetPoint(Vector3.Zero, Vector3.Zero, new Vector3(8, 0, 0), Vector3.Zero, t));
        Assert.Equal(expected, Enumerable.Range(0, 5).Select(points.GetPosition));
    }

    [Fact]
    public void A_single_point_line_sits_at_the_start()
    {
        using var h = new HeadlessHost().Boot();
        var points = SceneObject.Create("line").Add<LineVisual>();
        // With one point there is no last index to divide by, so t has to fall back to the start.
        points.PositionCount = 1;

        BezierLine.BezierLineRenderer(points, new Vector3(1, 2, 3), Vector3.One, Vector3.Zero, Vector3.One);

        Assert.Equal(new Vector3(1, 2, 3), points.GetPosition(0));
    }
}
