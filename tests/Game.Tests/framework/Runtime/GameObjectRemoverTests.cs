/*
 * Checks the queue that destroys scene objects gradually. AddToRemoveQueue stores an object with a
 * delay, and each frame hands at most one queued object over for destruction. From then on it is
 * pending, and it is destroyed once its delay has passed. The tests step frames by hand and tell
 * the two states apart through IsDestroyPending and IsDestroyed.
 */
using System.IO;
using System.Linq;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class GameObjectRemoverTests
{
    /// <summary>
    /// Initialize is hooked in after the first scene, so a test that needs a running remover has to
    /// boot through here.
    /// </summary>
    static HeadlessHost Boot(string? contentRoot = null) =>
        new HeadlessHost(contentRoot: contentRoot).Boot(new BootPlan().At(BootPhase.AfterFirstScene, "remover", GameObjectRemover.Initialize));

    static SceneObject[] Objects(int count) =>
        Enumerable.Range(0, count).Select(i => SceneObject.Create("box " + i)).ToArray();

    /// <summary>
    /// Ten objects need ten frames: the first step takes box 0, eight more reach box 8, and only
    /// the tenth step takes box 9.
    /// </summary>
    [Fact]
    public void At_most_one_queued_object_is_handed_over_per_frame_in_queue_order()
    {
        using var h = Boot();
        var boxes = Objects(10);
        foreach (var box in boxes) GameObjectRemover.AddToRemoveQueue(box, 0.5f);

        h.Step();
        Assert.Equal(1, boxes.Count(b => b.IsDestroyPending));
        Assert.True(boxes[0].IsDestroyPending);
        h.StepFrames(8);
        Assert.False(boxes[9].IsDestroyPending);
        h.Step();

        Assert.True(boxes[9].IsDestroyPending);
    }

    [Fact]
    public void Without_a_delay_the_configured_one_second_applies()
    {
        using var h = Boot();
        var box = SceneObject.Create("box");

        GameObjectRemover.AddToRemoveQueue(box);
        // This frame hands the box over, and its one second runs from here. The box therefore
        // survives until one frame short of a second and goes on the next step.
        h.Step();
        h.RunFor(1 - HeadlessHost.DefaultDelta);
        Assert.False(box.IsDestroyed);
        h.Step();

        Assert.True(box.IsDestroyed);
        Assert.True(GameObjectRemover.IsActive);
    }

    /// <summary>
    /// With the override set, the connector uses its own five seconds instead of the configured
    /// one: still there after 4.9 seconds, gone after 5.1.
    /// </summary>
    [Fact]
    public void The_connector_queues_its_own_object_with_five_seconds_when_overriding()
    {
        using var h = Boot();
        var connect = SceneObject.Create("box").Add<GameObjectRemoverConnect>();
        connect.overrideDealy = true;

        connect.AddToCleanQueue();
        h.RunFor(4.9);
        Assert.False(connect.Owner.IsDestroyed);
        h.RunFor(0.2);

        Assert.True(connect.Owner.IsDestroyed);
    }

    /// <summary>
    /// Two frames are enough for box 1 to be handed over although box 0 was destroyed while queued.
    /// The dead entry must not block the queue or log anything.
    /// </summary>
    [Fact]
    public void An_object_gone_before_its_turn_is_skipped()
    {
        using var h = Boot();
        var boxes = Objects(2);
        GameObjectRemover.AddToRemoveQueue(boxes[0], 3);
        GameObjectRemover.AddToRemoveQueue(boxes[1], 3);

        Scenes.DestroyImmediately(boxes[0]);
        h.StepFrames(2);

        Assert.True(boxes[1].IsDestroyPending);
        Assert.Equal(0, h.Log.Count(LogKind.Warning) + h.Log.Count(LogKind.Error));
    }

    [Fact]
    public void Switched_off_the_queue_is_left_untouched()
    {
        using var h = new HeadlessHost().Boot();
        // The configuration is replaced before the remover is first used, and the plain boot above
        // doesn't run Initialize.
        Assets.DefineData(ObjectRemoverConfig.ResourcePath, () => new ObjectRemoverConfig { isActive = false });
        var box = SceneObject.Create("box");

        GameObjectRemover.AddToRemoveQueue(box, 0);
        h.RunFor(1);

        Assert.False(GameObjectRemover.IsActive);
        Assert.False(box.IsDestroyPending || box.IsDestroyed);
    }

    [Fact]
    public void Without_its_configuration_a_missing_delay_is_refused_with_an_error()
    {
        // An empty content folder leaves the remover without its configuration, so it has no
        // default delay to fall back on and stays inactive. The call with an explicit 0 adds no
        // second error, but its object isn't destroyed either.
        var empty = Directory.CreateTempSubdirectory("critterholm-no-content-");
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its folder.
            using var h = Boot(empty.FullName);
            var box = SceneObject.Create("box");

            GameObjectRemover.AddToRemoveQueue(box);
            GameObjectRemover.AddToRemoveQueue(box, 0);
            h.RunFor(1);

            Assert.False(GameObjectRemover.IsActive);
            Assert.False(box.IsDestroyed);
            Assert.Equal(1, h.Log.Count(LogKind.Error));
        }
        finally { empty.Delete(recursive: true); }
    }
}
