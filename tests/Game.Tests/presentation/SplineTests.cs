/*
 * Checks how a spline is sampled from its child markers, how points are looked up by distance, and
 * how followers travel along it. Path builds a spline with markers; a test that turns or retunes a
 * marker afterwards calls Create to sample again. Expected samples come from Bezier directly, so
 * the tests pin down tangent lengths and sample counts rather than just the overall shape. The
 * follower tests then put an AutoMoveOnPath on such a path and step the host at 1/64 s a frame.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;
using Tessark.Spline;
using Tessark.Widgets;
using SplinePath = Tessark.Spline.Spline;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class SplineTests
{
    const float Tolerance = 1e-3f;

    /// <summary>A spline at the origin with markers at the given spots, each facing along +z unless turned.</summary>
    static SplinePath Path(Action<SplinePath>? configure, params Vector3[] spots)
    {
        var o = SceneObject.Create("path");
        // The object stays off until the markers and settings are in place, so the spline first
        // becomes active with all of them there.
        o.SetOwnActive(false);
        var spline = o.Add<SplinePath>();
        foreach (var spot in spots) SceneObject.Create("marker", o.Xform).Add<SplinePoint>().Xform.LocalPosition = spot;
        configure?.Invoke(spline);
        o.SetOwnActive(true);
        return spline;
    }

    /// <summary>
    /// Child order is the order of the spots given to Path, so i is also the marker's place along
    /// the spline.
    /// </summary>
    static SplinePoint Marker(SplinePath path, int i) => path.Xform.GetChild(i).Owner.Get<SplinePoint>()!;

    /// <summary>
    /// Height along z of a straight curve whose control points lie one tangent length in from
    /// either end. The samples are even in t, not in distance: for t = 1/11, length 10 and tangent
    /// 2.5 this gives about 0.74, not 0.91.
    /// </summary>
    static float ExpectedZ(float t, float length, float tangent) =>
        Bezier.GetPoint(t, Vector3.Zero, new Vector3(0, 0, tangent), new Vector3(0, 0, length - tangent), new Vector3(0, 0, length)).Z;

    /// <summary>
    /// The power column rises with the turn, 0.25 + 0.5 × turn, and is the share of the distance
    /// used as tangent length; the sample count grows with both distance and turn.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 8, 0.25f)]
    [InlineData(5, 0, 10, 0.25f)]
    [InlineData(10, 0, 12, 0.25f)]
    [InlineData(10, 0.5f, 16, 0.5f)]
    [InlineData(10, 1, 21, 0.75f)]
    [InlineData(20, 0, 15, 0.25f)]
    [InlineData(100, 0, 39, 0.25f)]
    public void Automatic_sampling_grows_with_the_distance_and_the_turn_between_markers(float distance, float turn, int samples, float power)
    {
        using var h = new HeadlessHost().Boot();
        var path = Path(null, Vector3.Zero, new Vector3(0, 0, distance));
        // turn 0: both face the same way; 0.5: a right angle; 1: opposite ways.
        Marker(path, 1).Xform.LocalRotation = VecMath.FromEuler(0, turn * 180, 0);
        // The spline went live with unturned markers, so it has to be sampled again after the
        // turn.
        path.Create();

        var section = Assert.Single(path.sections);
        Assert.Equal(samples, section.points.Count);
        // The first sample after the start follows the start tangent, which is distance × power long.
        var first = section.points[1].position;
        // This overload takes tangents relative to the ends and t last, unlike the one in
        // ExpectedZ, which takes t first and absolute control points. The end tangent is negated
        // because it points back into the section. With 12 samples there are 11 steps, so the
        // first is at t = 1/11.
        var expected = Bezier.GetPoint(Vector3.Zero, new Vector3(0, 0, distance * power), new Vector3(0, 0, distance),
            -Vector3.Transform(Vector3.UnitZ, Marker(path, 1).Xform.LocalRotation) * distance * power, 1f / (samples - 1));
        Assert.Equal(expected.X, first.X, Tolerance);
        Assert.Equal(expected.Z, first.Z, Tolerance);
    }

    [Fact]
    public void Two_facing_markers_ten_apart_make_a_straight_path_of_length_ten()
    {
        using var h = new HeadlessHost().Boot();
        var path = Path(null, Vector3.Zero, new Vector3(0, 0, 10));
        h.Step();

        var section = path.sections[0];
        Assert.Equal(10f, path.Length, Tolerance);
        Assert.Equal(ExpectedZ(1f / 11, 10, 2.5f), section.points[1].position.Z, Tolerance);
        Assert.Equal("00.00    10.00    12", section.ToString());
        // Lookup goes by distance along the path, so 5 is the middle although the samples are
        // unevenly spaced. Distances before the start or past the end are held to the ends.
        Assert.Equal(new Vector3(0, 0, 5), path.GetPoint(5).position, new Vector3Near(Tolerance));
        Assert.Equal(Vector3.Zero, path.GetPoint(-3).position);
        Assert.Equal(new Vector3(0, 0, 10), path.GetPoint(14).position);
    }

    [Fact]
    public void Without_automatic_sampling_the_path_has_its_default_samples_and_half_tangents()
    {
        using var h = new HeadlessHost().Boot();
        var path = Path(p => p.auto = false, Vector3.Zero, new Vector3(0, 0, 10));
        h.Step();

        var section = path.sections[0];
        Assert.Equal(10, section.points.Count);
        // Ten samples make nine steps, and the tangent is half the distance, 10 × 0.5 = 5.
        Assert.Equal(ExpectedZ(1f / 9, 10, 5), section.points[1].position.Z, Tolerance);
    }

    [Fact]
    public void A_marker_with_a_fixed_power_uses_that_tangent_on_both_of_its_sections()
    {
        using var h = new HeadlessHost().Boot();
        var path = Path(p => p.auto = false, Vector3.Zero, new Vector3(0, 0, 10), new Vector3(0, 0, 20));
        var middle = Marker(path, 1);
        middle.autoPower = false;
        // A fixed power is a length in units, not a share of the distance: the control points
        // below lie at 10 - 3 = 7 and 10 + 3 = 13, while the outer markers keep their half
        // tangents of 5.
        middle.power = 3;
        path.Create();

        float t = 1f / 9;
        var arriving = Bezier.GetPoint(1 - t, Vector3.Zero, new Vector3(0, 0, 5), new Vector3(0, 0, 7), new Vector3(0, 0, 10));
        // Index 8 is the last but one of ten samples, one step of 1/9 before the marker, hence 1 -
        // t.
        Assert.Equal(arriving.Z, path.sections[0].points[8].position.Z, Tolerance);
        var leaving = Bezier.GetPoint(t, new Vector3(0, 0, 10), new Vector3(0, 0, 13), new Vector3(0, 0, 15), new Vector3(0, 0, 20));
        Assert.Equal(leaving.Z, path.sections[1].points[1].position.Z, Tolerance);
    }

    [Fact]
    public void A_lookup_on_a_sample_returns_that_sample()
    {
        using var h = new HeadlessHost().Boot();
        var path = Path(null, Vector3.Zero, new Vector3(0, 0, 10));
        Marker(path, 1).Xform.LocalRotation = VecMath.FromEuler(0, 90, 0);
        path.Create();
        // An inner sample on a turning path, so its direction differs from both ends and a lookup
        // that slipped to a neighbour would show.
        var sample = path.sections[0].points[4];

        var point = path.GetLocalPoint(sample.distance);

        Assert.Equal(sample.position, point.position);
        Assert.Equal(sample.forward, point.forward, new Vector3Near(1e-5f));
        Assert.Equal(sample.upward, point.upward, new Vector3Near(1e-5f));
    }

    /// <summary>
    /// The first three layouts lack two separate markers; 0.01 apart still counts as one spot. The
    /// other two have markers enough, but with automatic sampling off the parts value leaves fewer
    /// than two samples, so no segment exists.
    /// </summary>
    [Theory]
    [InlineData("no markers", true)]
    [InlineData("one marker", true)]
    [InlineData("markers on one spot", true)]
    [InlineData("one sample a section", false)]
    [InlineData("no samples a section", false)]
    public void A_path_without_segments_gives_the_zero_point_at_the_spline(string layout, bool auto)
    {
        using var h = new HeadlessHost().Boot();
        var spots = layout switch
        {
            "no markers" => Array.Empty<Vector3>(),
            "one marker" => new[] { Vector3.Zero },
            "markers on one spot" => new[] { Vector3.Zero, new Vector3(0, 0, 0.01f) },
            _ => new[] { Vector3.Zero, new Vector3(0, 0, 10) },
        };
        var path = Path(p =>
        {
            p.auto = auto;
            p.parts = layout == "one sample a section" ? 1 : 0;
            p.Xform.Position = new Vector3(7, 0, 0);
        }, spots);
        h.Step();

        var point = path.GetPoint(2);

        // The local zero point is carried into the world by the spline's own position, hence 7 and
        // not 0.
        Assert.Equal(new Vector3(7, 0, 0), point.position);
        Assert.Equal(Vector3.Zero, point.forward);
        Assert.Equal(0f, path.Length);
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void A_follower_at_speed_two_laps_a_path_of_ten_in_five_seconds_and_stands_at_the_end_for_a_frame()
    {
        using var h = new HeadlessHost().Boot();
        var path = Path(null, Vector3.Zero, new Vector3(0, 0, 10));
        var rider = SceneObject.Create("rider").Add<AutoMoveOnPath>();
        rider.path = path;
        rider.speed = 2;

        // 1/32 of a unit per frame: the end is reached after 320 frames, 5 s.
        h.StepFrames(318);
        // Records frames 319 to 323, a window around the expected arrival at frame 320.
        var seen = new List<float>();
        for (int i = 0; i < 5; i++)
        {
            h.Step();
            seen.Add(rider.Xform.Position.Z);
        }

        int end = seen.FindLastIndex(z => Math.Abs(z - 10) < Tolerance);
        // Index 1 is frame 320. The upper limit of 3 also keeps end + 1 inside the five readings.
        Assert.InRange(end, 1, 3);
        // The frame after the stop starts over from 0 and already moves one step of 2 / 64.
        Assert.Equal(1f / 32, seen[end + 1], Tolerance);
    }

    [Fact]
    public void A_follower_without_a_path_does_nothing()
    {
        using var h = new HeadlessHost().Boot();
        var rider = SceneObject.Create("rider").Add<AutoMoveOnPath>();
        rider.Xform.Position = new Vector3(1, 2, 3);

        h.RunFor(0.5);
        // Stop is called on a follower that never had a path, and it must neither move it nor
        // throw.
        rider.Stop();

        Assert.Equal(new Vector3(1, 2, 3), rider.Xform.Position);
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void Stop_puts_the_follower_back_at_its_last_play_and_one_that_never_played_stays()
    {
        using var h = new HeadlessHost().Boot();
        var path = Path(null, Vector3.Zero, new Vector3(0, 0, 10));
        var rider = SceneObject.Create("rider").Add<AutoMoveOnPath>();
        // Set before the first frame, so this is the pose the automatic start leaves from and Stop
        // must restore, although it lies off the path.
        rider.Xform.Position = new Vector3(0, 1, 0);
        rider.path = path;
        var idle = SceneObject.Create("idle").Add<AutoMoveOnPath>();
        // This follower never plays, so Stop has no earlier pose to return to and must leave it
        // where it is.
        idle.autoStart = false;
        idle.path = path;
        idle.Xform.Position = new Vector3(5, 5, 5);
        h.RunFor(1);

        rider.Stop();
        idle.Stop();

        Assert.Equal(new Vector3(0, 1, 0), rider.Xform.Position);
        Assert.Equal(new Vector3(5, 5, 5), idle.Xform.Position);
    }

    [Fact]
    public void The_broadcaster_restarts_every_follower_at_the_start()
    {
        using var h = new HeadlessHost().Boot();
        var path = Path(null, Vector3.Zero, new Vector3(0, 0, 10));
        var rider = SceneObject.Create("rider").Add<AutoMoveOnPath>();
        rider.path = path;
        h.RunFor(2);

        SceneObject.Create("broadcaster").Add<AutoMoveOnPathBroadcaster>().PlayAll(false);

        // Read without stepping a frame, so the restart has to reset the distance within the call.
        Assert.Equal(0f, rider.distanceInSpline);
    }
}
