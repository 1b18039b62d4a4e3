/*
 * Checks how UiShowHide panels enter, rest and leave, and how UiShowHideConfig presets feed them.
 * Each test boots its own headless host, whose frames last 1/64 second, and then reads the result
 * from the panel's position, scale and group. A panel is configured through the callback, because
 * its entry pose is already applied when Panels.Make returns. Show and Hide are then requested,
 * and stepping the host carries the motion on, so most results are only there after enough frames.
 */
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Presentation;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters because these tests
/// change static state such as Clock.Scale and the asset definitions.
/// </summary>
[Collection("Host")]
public class UiShowHideTests
{
    const float Tolerance = 1e-3f;

    [Fact]
    public void A_new_panel_waits_in_its_entry_pose_until_shown()
    {
        using var h = new HeadlessHost().Boot();
        var panel = Panels.Make(configure: p =>
        {
            ((RectXform)p.Xform).AnchoredPosition = new Vector2(10, 20);
            p.startConfig.direction = new Vector3(1, 0, 0);
        });
        h.RunFor(0.5);

        // The entry pose lies 600 units against the direction of travel: 10 - 600 = -590, with y
        // untouched because the direction has no y part.
        Assert.Equal(new Vector2(-590, 20), panel.Position());
        Assert.Equal(0f, panel.Group().Alpha);
        Assert.False(panel.Group().BlocksPointer);

        panel.Show();
        h.Step();
        // Pointer blocking comes on with the first frame of the show, long before the panel has
        // arrived.
        Assert.True(panel.Group().BlocksPointer);
        h.RunFor(1.05);
        Assert.Equal(new Vector2(10, 20), panel.Position());
        Assert.Equal(1f, panel.Group().Alpha);
    }

    [Fact]
    public void Hiding_right_after_showing_skips_the_show_and_leaves_from_the_entry_pose()
    {
        using var h = new HeadlessHost().Boot();
        var panel = Panels.Make(configure: p =>
        {
            p.startConfig.direction = new Vector3(1, 0, 0);
            p.hideConfig.direction = new Vector3(1, 0, 0);
            p.hideConfig.alpha = 0;
        });
        var seen = new List<float>();

        panel.Show();
        float result = panel.Hide();
        // 70 frames are about 1.09 seconds, enough for the one-second leaving motion to reach its
        // end.
        for (int i = 0; i < 70; i++)
        {
            h.Step();
            Assert.False(panel.Group().BlocksPointer);
            seen.Add(panel.Position().X);
        }

        Assert.Equal(0.5f, result);
        // Both directions are +x, so the panel enters from -600 and leaves towards +600. The first
        // frame still at -600 proves that the cancelled show never moved it.
        Assert.Equal(-600f, seen[0], Tolerance);
        Assert.Equal(600f, seen[^1], Tolerance);
        Assert.Equal(0f, panel.Group().Alpha);
    }

    [Fact]
    public void A_second_show_changes_nothing()
    {
        using var h = new HeadlessHost().Boot();
        var panel = Panels.Make();

        panel.Show();
        // Had this call replaced the pending show, its delay of 5 would keep the pointer unblocked
        // after the single step below.
        panel.Show(5);
        h.Step();

        Assert.True(panel.Group().BlocksPointer);
    }

    [Fact]
    public void Hide_returns_its_delay_plus_half_a_second_and_HideAll_the_largest()
    {
        using var h = new HeadlessHost().Boot();
        var parent = SceneObject.Create("screen", rect: true).Xform;
        var first = Panels.WithHideDelay(parent, 0);
        Panels.WithHideDelay(parent, 0.3f);
        Panels.WithHideDelay(parent, 0.1f);
        var outside = Panels.WithHideDelay(SceneObject.Create("elsewhere", rect: true).Xform, 0.2f);
        UiShowHide.ShowAll(parent);
        outside.Show();
        // The panels must be shown first, since hiding one that is already hidden returns 0, as
        // the second HideAll demonstrates.
        h.RunFor(1.1);

        // The largest delay under the parent wins: 0.3 + 0.5 = 0.8. The panel under the other root
        // is not reached and can still return 0.2 + 0.5 = 0.7 afterwards.
        Assert.Equal(0.8f, UiShowHide.HideAll(parent), Tolerance);
        Assert.Equal(0f, UiShowHide.HideAll(parent));
        Assert.Equal(0f, first.Hide());
        Assert.Equal(0.7f, outside.Hide(), Tolerance);
    }

    [Fact]
    public void A_preset_adds_its_delay_and_replaces_the_other_settings_for_good()
    {
        using var h = new HeadlessHost().Boot();
        var preset = new UiShowHideConfig.State { id = 9, delay = 0.2f, direction = new Vector3(0, 1, 0), scale = new Vector3(0.5f), alpha = 0.25f };
        // The preset has to be defined before the panel is made, because the panel resolves its
        // startConfigId during creation.
        Assets.DefineData("Configs/UiShowHideConfig", () => new UiShowHideConfig { configs = { preset } });
        var panel = Panels.Make(configure: p =>
        {
            p.startConfigId = 9;
            p.startConfig.delay = 0.1f;
            p.startConfig.direction = new Vector3(1, 0, 0);
        });

        Assert.Equal(new Vector2(0, -600), panel.Position());
        Assert.Equal(0.25f, panel.Group().Alpha);
        Assert.Equal(new Vector3(0.5f), panel.Xform.LocalScale);
        // The curve is the preset's own object, not a copy, so changing it through one panel would
        // change the preset too.
        Assert.Same(preset.curve, panel.startConfig.curve);
        // The own delay stays at 0.1 and the preset's 0.2 is added on showing, for 0.3 in total.
        // That falls between 19 frames (about 0.297 s) and 20 frames (0.3125 s), hence the two
        // checks below.
        Assert.Equal(0.1f, panel.startConfig.delay);

        panel.Show();
        h.StepFrames(19);
        Assert.False(panel.Group().BlocksPointer);
        h.Step();
        Assert.True(panel.Group().BlocksPointer);
    }

    [Fact]
    public void A_preset_id_that_matches_nothing_keeps_the_own_settings()
    {
        using var h = new HeadlessHost().Boot();

        var panel = Panels.Make(configure: p =>
        {
            p.startConfigId = 12345;
            p.startConfig.direction = new Vector3(1, 0, 0);
        });

        Assert.Equal(new Vector2(-600, 0), panel.Position());
        // Holds both when the lookup gives null and when it gives a state whose id is 0.
        Assert.Equal(0, UiShowHideConfig.GetStateById(0, null)?.id ?? 0);
    }

    [Fact]
    public void AutoShow_of_this_and_children_reaches_only_panels_registered_at_its_first_frame()
    {
        using var h = new HeadlessHost().Boot();
        var parent = Panels.Make(configure: p => p.autoShow = UiShowHide.AutoShow.ThisAndChildren);
        var early = Panels.Make(parent.Xform);
        var disabled = Panels.Make(parent.Xform);
        disabled.Enabled = false;

        // The first frame is when the parent looks for its children, so the disabled panel and the
        // one made after this step both stay at alpha 0.
        h.Step();
        var late = Panels.Make(parent.Xform);
        h.RunFor(1.1);

        Assert.Equal((1f, 1f), (parent.Group().Alpha, early.Group().Alpha));
        Assert.Equal((0f, 0f), (disabled.Group().Alpha, late.Group().Alpha));
    }

    [Fact]
    public void Transitions_run_on_unscaled_time_while_the_game_is_paused()
    {
        using var h = new HeadlessHost().Boot();
        var panel = Panels.Make(configure: p => p.startConfig.delay = 0.25f);
        Clock.Scale = 0;

        panel.Show();
        // The delay and the motion take 0.25 + 1 = 1.25 seconds, just inside this run. On scaled
        // time neither would advance at all.
        h.RunFor(1.3);

        Assert.Equal(1f, panel.Group().Alpha);
        Assert.True(panel.Group().BlocksPointer);
    }

    [Fact]
    public void An_overshooting_curve_carries_position_and_scale_past_the_end_but_not_alpha()
    {
        using var h = new HeadlessHost().Boot();
        var panel = Panels.Make(configure: p =>
        {
            p.hideConfig.direction = new Vector3(1, 0, 0);
            p.hideConfig.scale = new Vector3(2, 2, 1);
            p.hideConfig.alpha = 0.5f;
            // The middle key lifts the curve to 1.2 halfway through, so the motion overshoots its
            // target before settling at 1.
            p.hideConfig.curve = new KeyCurve(new CurveKey(0, 0), new CurveKey(0.5f, 1.2f), new CurveKey(1, 1));
        });
        panel.Show();
        h.RunFor(1.1);

        panel.Hide();
        // The first frame shows progress 0, so the 33rd stands at 32/64 = 0.5, right on the peak
        // of the curve.
        h.StepFrames(33);

        // At 1.2 the position is 600 * 1.2 = 720 and the scale 1 + (2 - 1) * 1.2 = 2.2. Alpha
        // would come to 0.4 but is held at its target of 0.5.
        Assert.Equal(720f, panel.Position().X, Tolerance);
        Assert.Equal(2.2f, panel.Xform.LocalScale.X, Tolerance);
        Assert.Equal(0.5f, panel.Group().Alpha, Tolerance);
    }

    [Fact]
    public void Visible_reads_the_groups_interactable_flag_and_writes_show_or_hide()
    {
        using var h = new HeadlessHost().Boot();
        var panel = Panels.Make();

        panel.Visible = true;
        h.Step();
        Assert.True(panel.Group().BlocksPointer);
        panel.Group().Interactable = false;
        Assert.False(panel.Visible);
        // Visible already reads false here, yet writing false must still hide the panel. Pointer
        // blocking ends at once, without a frame in between.
        panel.Visible = false;
        Assert.False(panel.Group().BlocksPointer);
    }

    [Fact]
    public void The_shipped_presets_load_with_unique_positive_ids()
    {
        using var h = new HeadlessHost().Boot();

        var ids = new HashSet<int>();
        foreach (var preset in UiShowHideConfig.Instance.configs)
        {
            Assert.True(preset.id > 0, preset.name);
            // HashSet.Add returns false for an id already present, so a duplicate fails with the
            // preset's name as the message.
            Assert.True(ids.Add(preset.id), preset.name);
            // A curve running from 0 to 1 makes a motion begin exactly in one pose and end exactly
            // in the other.
            Assert.Equal(0f, preset.curve.Evaluate(0), Tolerance);
            Assert.Equal(1f, preset.curve.Evaluate(1), Tolerance);
        }
        Assert.NotEmpty(ids);
        Assert.Equal(0, h.Log.Count(LogKind.Error) + h.Log.Count(LogKind.Warning));
    }

    [Fact]
    public void A_panels_motion_controller_is_off_from_a_hide_until_the_next_show_has_ended()
    {
        using var h = new HeadlessHost().Boot();
        MotionController animator = null!;
        var panel = Panels.Make(configure: p => animator = p.Owner.Add<MotionController>());
        panel.Show();
        h.RunFor(1.1);
        Assert.True(animator.Enabled);

        panel.Hide();
        Assert.False(animator.Enabled);
        h.RunFor(1.1);

        panel.Show();
        h.RunFor(0.5);
        // Half a second into the one-second show the controller is still off; it returns only once
        // the motion is over.
        Assert.False(animator.Enabled);
        h.RunFor(0.6);
        Assert.True(animator.Enabled);
    }
}
