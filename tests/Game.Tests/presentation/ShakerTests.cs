/*
 * Checks how shakers displace a position or a UI size and put it back, on a headless host stepped
 * frame by frame. The tests build a shaker at rest, let a frame run, start a shake and compare the
 * pose with values worked out here. A frame is 1/64 s. The clock is static, and xUnit runs classes
 * of one collection in turn, so they cannot disturb each other's time.
 */
using System;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark.Widgets;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class ShakerTests
{
    static readonly Vector3 Rest = new(1, 2, 3);

    static Shaker MakeShaker(HeadlessHost h, string tag = "")
    {
        var shaker = Make<Shaker>(s =>
        {
            s.Xform.LocalPosition = Rest;
            s.moveRange = new Vector3(0.2f, 0, 0);
            s.Owner.Tag = tag;
        });
        h.Step();
        return shaker;
    }

    /// <summary>
    /// The sine follows the game clock, the amplitude the time left: full down to 1 s, then falling
    /// evenly to zero. With 0.25 s left the offset is at most 0.05. The 0.2 must match moveRange in
    /// MakeShaker.
    /// </summary>
    static float ExpectedOffset(Shaker s, float remaining) =>
        Math.Min(remaining, 1) * 0.2f * MathF.Sin(4.5f * (Clock.Time + s.timeOffset) * 8);

    [Fact]
    public void A_sine_shake_is_full_for_all_but_its_last_second_fades_out_and_ends_exactly_at_rest()
    {
        using var h = new HeadlessHost().Boot();
        var shaker = MakeShaker(h);

        shaker.Shake(3);
        // Ends at 191, one short of 3 × 64 = 192, so the single step after the loop has to end the
        // shake.
        for (int frame = 1; frame < 192; frame++)
        {
            h.Step();
            float remaining = 3 - frame / 64f;
            Assert.Equal(Rest.X + ExpectedOffset(shaker, remaining), shaker.Xform.LocalPosition.X, 1e-4f);
            Assert.Equal(Rest.Y, shaker.Xform.LocalPosition.Y);
        }
        h.Step();

        Assert.Equal(Rest, shaker.Xform.LocalPosition);
        Assert.False(shaker.Enabled);
    }

    [Fact]
    public void A_shake_during_a_shake_sets_a_new_time_and_keeps_the_first_rest_pose()
    {
        using var h = new HeadlessHost().Boot();
        var shaker = MakeShaker(h);

        shaker.Shake(2);
        h.RunFor(1);
        shaker.Shake(2);
        // 1.98 s into the second shake it must still run: an ignored call would have ended after 1
        // s, and an added one would outlast the next 0.05 s.
        h.RunFor(1.98);
        Assert.True(shaker.Enabled);
        h.RunFor(0.05);

        Assert.False(shaker.Enabled);
        Assert.Equal(Rest, shaker.Xform.LocalPosition);
    }

    [Fact]
    public void With_game_time_paused_the_offset_holds_until_the_real_time_countdown_ends()
    {
        using var h = new HeadlessHost().Boot();
        var shaker = MakeShaker(h);
        Clock.Scale = 0;

        shaker.Shake(3);
        h.RunFor(1);
        var held = shaker.Xform.LocalPosition;
        // Both readings, with 2 s and 1.5 s left, come before the fade of the last second, so only
        // the stopped sine decides them.
        h.RunFor(0.5);
        Assert.Equal(held, shaker.Xform.LocalPosition);
        Assert.NotEqual(Rest, held);

        h.RunFor(1.6);
        Assert.Equal(Rest, shaker.Xform.LocalPosition);
    }

    [Fact]
    public void Shaking_all_by_tag_reaches_only_tagged_shakers_and_an_empty_broadcaster_tag_reaches_all()
    {
        using var h = new HeadlessHost().Boot();
        var tagged = MakeShaker(h, "quake");
        var plain = MakeShaker(h);

        Tessark.Widgets.ShakerBase.ShakeAll(1, "quake");
        Assert.Equal((true, false), (tagged.Enabled, plain.Enabled));

        SceneObject.Create("broadcaster").Add<ShakerBroadcaster>().ShakeAll(1);
        Assert.True(plain.Enabled);
    }

    [Fact]
    public void A_ui_shaker_trembles_the_size_and_puts_it_back()
    {
        using var h = new HeadlessHost().Boot();
        var box = UiBox("ui", Vector2.Zero, new Vector2(100, 50));
        var shaker = box.Add<UiShaker>();
        shaker.sizeRange = new Vector2(20, 10);
        h.Step();
        var rect = (RectXform)box.Xform;

        shaker.Shake(0.5f);
        h.Step();
        // Less than a second is left, so the amplitude is shakeTime itself; width and height share
        // this one factor.
        float a = 0.5f * shaker.shakeTime * MathF.Sin(5 * shaker.Timer);
        Assert.Equal(new Vector2(100 + a * 20, 50 + a * 10), rect.SizeDelta);
        h.RunFor(0.5);

        Assert.Equal(new Vector2(100, 50), rect.SizeDelta);
    }
}
