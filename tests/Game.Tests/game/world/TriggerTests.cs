/*
 * Walks a tagged box straight through a trigger sphere and checks which enter and exit reports a
 * TriggerDetector gives. Listeners are attached before the visitor exists, and Walk then moves it
 * one host step at a time. A single log collects the code events and the designer lists, so their
 * order is checked too.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pivora;
using Platform;

namespace Critterholm.Tests.World;

[Collection("Host")]
public class TriggerTests
{
    /// <summary>A tagged box with a body that walks along x through the origin, two units a second.</summary>
    static Xform Visitor(string tag)
    {
        var visitor = WorldScene.Make<BoxShape>("Visitor", new Vector3(-3, 0.5f, 0), b => b.Size = new Vector3(0.5f));
        visitor.Owner.Tag = tag;
        visitor.Owner.Add<KinematicBody>();
        return visitor.Xform;
    }

    static void Walk(WorldScene world, Xform visitor, float toX)
    {
        // Each step moves 1/32 of a unit, so the way from -3 to 3 takes about 192 steps. One big
        // jump would carry the box past the sphere without a step in which they overlap.
        while (visitor.Position.X < toX)
        {
            visitor.Position += new Vector3(2f / 64, 0, 0);
            world.Host.Step();
        }
    }

    [Theory]
    [InlineData(new[] { "Player" }, null, "Player", true)]
    [InlineData(new[] { "Player" }, null, "Enemy", false)]
    [InlineData(new[] { "Player" }, null, "", false)]
    [InlineData(new[] { "Player" }, "Enemy", "Enemy", true)]
    [InlineData(new[] { "Player", "Enemy" }, "Enemy", "Enemy", true)]
    public void A_trigger_reports_entering_and_leaving_only_for_the_tags_it_takes(string[] tags, string? addedTag, string visitorTag, bool reported)
    {
        using var world = new WorldScene();
        var detector = WorldScene.Make<TriggerDetector>("Gate", new Vector3(0, 0.5f, 0), d =>
        {
            d.triggerTagsList.AddRange(tags);
            var volume = d.Owner.Add<SphereShape>();
            volume.IsTrigger = true;
            volume.Radius = 1;
        });
        // In the last row the tag is already in the list, and the final assertion then requires
        // that adding it again left no duplicate.
        if (addedTag != null) detector.AddTag(addedTag);
        var log = new List<string>();
        detector.OnTriggerEnterEvent += other => log.Add("enter " + other.Owner.Tag);
        detector.OnTriggerExitEvent += other => log.Add("exit " + other.Owner.Tag);
        detector._OnTriggerEnter.Add(log, l => l.Add("designer enter"));
        detector._OnTriggerExit.Add(log, l => l.Add("designer exit"));
        // The box reaches 0.25 to each side, so at x = -3 its edge is at -2.75, well outside the
        // radius of 1. It touches at about -1.25 and is clear again by the end at 3.
        var visitor = Visitor(visitorTag);

        Walk(world, visitor, 3);

        string[] expected = reported
            ? ["enter " + visitorTag, "designer enter", "exit " + visitorTag, "designer exit"]
            : [];
        Assert.Equal(expected, log);
        Assert.Equal(detector.triggerTagsList.Distinct().Count(), detector.triggerTagsList.Count);
    }
}
