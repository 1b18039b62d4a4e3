/*
 * Checks the two components that choose clips for a ClipPlayer: SequentialAnimation, which goes
 * through a list, and SimpleAnimation, which picks by group, chance or id. FakeClips stands in as
 * the player: it counts the current clip down on game time and records each start in StartedClips.
 * The components keep their own idea of the current clip, so the tests compare what they return
 * with what the player was told to start.
 */
using System.Collections.Generic;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class ClipAnimationTests
{
    /// <summary>Clips of known lengths that play once, on game time.</summary>
    sealed class FakeClips : ClipPlayer
    {
        readonly Dictionary<string, ClipState> states = new();
        /// <summary>
        /// Seconds of game time the current clip still has; it has a meaning only while Current is
        /// set.
        /// </summary>
        float left;

        public readonly List<string> StartedClips = new();
        public string? Current;

        public FakeClips With(string name, float length)
        {
            states[name] = new ClipState(name, length);
            return this;
        }

        public override ClipState? GetState(string name) => states.GetValueOrDefault(name);

        public override bool IsPlaying => Current != null;

        /// <summary>
        /// The fade time is ignored, so a cross-fade is recorded in StartedClips just like a plain
        /// start.
        /// </summary>
        public override void CrossFade(string name, float seconds) => Play(name);

        public override void Play(string name)
        {
            // An unknown name is not recorded and leaves the current clip running.
            if (!states.TryGetValue(name, out var state)) return;
            Current = name;
            left = state.Length;
            StartedClips.Add(name);
        }

        public override void Rewind() { }

        public override void Stop() => Current = null;

        protected internal override void OnFrame()
        {
            if (Current == null) return;
            // Game time drives the countdown, so a clip ends on the first frame that brings it to
            // 0 or below, and at time scale zero it would not end.
            left -= Clock.Delta;
            if (left <= 0) Current = null;
        }
    }

    static SimpleAnimation.AnimationData Clip(string name, int id, int group = 0, int chance = 1) =>
        new() { name = name, id = id, group = group, chance = chance };

    static (SimpleAnimation Anim, FakeClips Clips) Simple(params SimpleAnimation.AnimationData[] clips)
    {
        var o = SceneObject.Create("figure");
        var player = o.Add<FakeClips>();
        var anim = o.Add<SimpleAnimation>();
        anim.target = player;
        foreach (var clip in clips)
        {
            // Each clip lasts 1 second, which is the length the countdown checks below rely on.
            player.With(clip.name, 1);
            anim.animations.Add(clip);
        }
        return (anim, player);
    }

    [Fact]
    public void A_sequence_plays_the_next_entry_whenever_the_player_falls_idle_and_wraps()
    {
        using var h = new HeadlessHost().Boot();
        var o = SceneObject.Create("figure");
        var player = o.Add<FakeClips>().With("A", 0.5f).With("B", 0.5f).With("C", 0.5f);
        var sequence = o.Add<SequentialAnimation>();
        sequence.target = player;
        foreach (var name in new[] { "A", "B", "C" }) sequence.animations.Add(new SequentialAnimation.AnimationData { name = name });
        // The first clip is started by hand and is the first entry in StartedClips; the sequence
        // adds the others.
        player.Play("A");

        // With 0.5 s each, A, B and C end at about 0.5, 1.0 and 1.5 s. At 1.9 s the second A is
        // still playing, so there are four starts.
        h.RunFor(1.9);

        Assert.Equal(new[] { "A", "B", "C", "A" }, player.StartedClips);
    }

    [Fact]
    public void An_empty_sequence_plays_nothing()
    {
        using var h = new HeadlessHost().Boot();
        var o = SceneObject.Create("figure");
        var sequence = o.Add<SequentialAnimation>();
        sequence.target = o.Add<FakeClips>();

        h.RunFor(0.5);

        // Looks in the log, because an exception thrown during a frame need not reach the test.
        Assert.Equal(0, h.Log.Count(LogKind.Exception));
    }

    [Fact]
    public void Discard_next_keeps_the_current_clip_while_it_has_time_left()
    {
        using var h = new HeadlessHost().Boot();
        var (anim, clips) = Simple(Clip("idle", 1, group: 2), Clip("wave", 2, group: 2));
        var first = anim.PlayRandom(2, SimpleAnimation.Mode.DiscardNext);
        h.RunFor(0.5);

        // Half of the 1 second clip is left, so the call returns the current clip and starts
        // nothing, whichever of the two was drawn first.
        Assert.Same(first, anim.PlayRandom(2, SimpleAnimation.Mode.DiscardNext));
        Assert.Single(clips.StartedClips);

        // Now 1.1 s have passed since the start, so the next pick is accepted and sets a new
        // countdown. The check holds for either clip.
        h.RunFor(0.6);
        anim.PlayRandom(2, SimpleAnimation.Mode.DiscardNext);
        Assert.True(anim.animLength > 0);
    }

    [Fact]
    public void Picking_the_current_clip_renews_its_countdown_without_restarting_it()
    {
        using var h = new HeadlessHost().Boot();
        var (anim, clips) = Simple(Clip("idle", 1));
        anim.PlayRandom(0, SimpleAnimation.Mode.DiscardNext);
        // Goes past the clip's 1 second, so that the next call is not turned away by the
        // countdown.
        h.RunFor(1.1);

        anim.PlayRandom(0, SimpleAnimation.Mode.DiscardNext);

        // The group has one clip, so the pick must be the current one. The countdown returns to 1,
        // but the player is not told to play again.
        Assert.Single(clips.StartedClips);
        Assert.Equal(1f, anim.animLength);
    }

    [Fact]
    public void Random_picks_follow_the_chances_of_the_group()
    {
        using var h = new HeadlessHost().Boot();
        var (anim, _) = Simple(Clip("often", 1, chance: 3), Clip("rare", 2, chance: 1), Clip("never", 3, chance: 0), Clip("other", 4, group: 1));
        // Indexed by clip id, 1 to 4, so index 0 stays unused.
        var picks = new int[5];

        for (int i = 0; i < 4000; i++)
        {
            // No time passes in this loop. StopPrevious lets each call draw anew, where
            // DiscardNext would keep the first clip.
            anim.PlayRandom(0, SimpleAnimation.Mode.StopPrevious);
            picks[anim.CurrentId]++;
        }

        // Chances of 3 to 1 make about 3000 and 1000 of the 4000 picks, a ratio near 3 with room
        // for chance. Clip 3 has chance 0 and clip 4 is in another group.
        Assert.InRange(picks[1] / (float)picks[2], 2.7f, 3.3f);
        Assert.Equal(0, picks[3] + picks[4]);
    }

    [Fact]
    public void Play_by_id_skips_a_current_clip_when_just_once_and_ignores_unknown_ids()
    {
        using var h = new HeadlessHost().Boot();
        var (anim, clips) = Simple(Clip("idle", 1), Clip("jump", 2));
        var idle = anim.PlayById(1, false);

        // With true, a clip that is already current is returned without a new start; with false,
        // as below, it starts again. That gives two starts of "idle" in all.
        Assert.Same(idle, anim.PlayById(1, true));
        Assert.Null(anim.PlayById(9, false));
        // The unknown id 9 returned null and left the current clip in place.
        Assert.Equal(1, anim.CurrentId);
        anim.PlayById(1, false);
        Assert.Equal(new[] { "idle", "idle" }, clips.StartedClips);

        anim.Stop();
        // -1 is the id when no clip is current.
        Assert.Equal(-1, anim.CurrentId);
    }
}
