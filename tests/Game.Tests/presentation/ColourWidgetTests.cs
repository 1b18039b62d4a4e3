/*
 * Checks the colour widgets for images and for 3D visuals: how their time runs, which channels
 * they write and what they put back. Tint builds an image widget that plays from the start, while
 * the 3D tests add the widget to an inactive box and then activate it, so that it is enabled with
 * its settings in place. The time checks count on a default step of 1/64 s and an animation of one
 * second.
 */
using Platform;
using Platform.Testing;
using Tessark.Widgets;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class ColourWidgetTests
{
    /// <summary>
    /// The image's four channels all differ, so a test can see which of them were overwritten.
    /// Without a colour the widget keeps its own default.
    /// </summary>
    static UiColorAnimation Tint(AnimationMode mode, CopyMode copy = CopyMode.All, RangedColor? color = null) =>
        Make<UiColorAnimation>(c =>
        {
            c.Owner.Add<CanvasImage>().Color = new Rgba(0.2f, 0.4f, 0.6f, 0.8f);
            c.animationMode = mode;
            c.copyMode = copy;
            if (color != null) c.color = color;
        }, rect: true);

    [Fact]
    public void Loop_jumps_back_to_zero_once_past_one_and_ping_pong_turns_at_both_ends()
    {
        using var h = new HeadlessHost().Boot();
        var loop = Tint(AnimationMode.Loop);
        var pingPong = Tint(AnimationMode.PingPong);

        // 1/64 has an exact float value, so 64 steps add up to exactly 1 and need no tolerance.
        h.StepFrames(64);
        Assert.Equal(1f, loop.time);
        Assert.Equal(1f, pingPong.time);
        h.Step();
        // The loop starts again at 0 and does not carry over the 1/64 by which it passed the end.
        Assert.Equal(0f, loop.time);
        Assert.Equal(-1f, pingPong.timeDirection);

        // The step above already took ping-pong down from 1 to 63/64, so 63 more bring it to 0,
        // where it turns again.
        h.StepFrames(63);
        Assert.Equal(0f, pingPong.time, 1e-5f);
        Assert.Equal(1f, pingPong.timeDirection);
    }

    /// <summary>
    /// The widget's colour is (1, 0, 0, 0.5) and the image's (0.2, 0.4, 0.6, 0.8). RGB keeps the
    /// image's alpha of 0.8, and Alpha keeps its first three channels.
    /// </summary>
    [Theory]
    [InlineData(CopyMode.All, 1, 0, 0, 0.5f)]
    [InlineData(CopyMode.RGB, 1, 0, 0, 0.8f)]
    [InlineData(CopyMode.Alpha, 0.2f, 0.4f, 0.6f, 0.5f)]
    public void The_copy_mode_writes_only_its_channels(CopyMode copy, float r, float g, float b, float a)
    {
        using var h = new HeadlessHost().Boot();
        var tint = Tint(AnimationMode.Once, copy, new RangedColor(new Rgba(1, 0, 0, 0.5f)));
        h.Step();

        Assert.Equal(new Rgba(r, g, b, a), tint.target!.Color);
    }

    [Fact]
    public void Stop_puts_back_the_colour_the_target_had_at_the_last_play()
    {
        using var h = new HeadlessHost().Boot();
        var tint = Tint(AnimationMode.Once, color: new RangedColor(Rgba.Red));
        h.Step();
        // Changed between two plays, so that Stop can show which colour it remembers: the blue
        // found at the second Play and not the one from creation.
        tint.target!.Color = Rgba.Blue;
        tint.Play(true);
        h.Step();
        Assert.Equal(Rgba.Red, tint.target.Color);

        tint.Stop();
        Assert.Equal(Rgba.Blue, tint.target.Color);
    }

    /// <summary>
    /// The box has a single look at index 0, so 1 lies past the end and -1 before the start.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_material_slot_the_visual_lacks_means_no_target(int slot)
    {
        using var h = new HeadlessHost().Boot();
        var box = Box(color: Rgba.Gray);
        box.Owner.SetOwnActive(false);
        var tint = box.Owner.Add<ColorAnimationAlways>();
        tint.targetMaterialElement = slot;
        tint.color = new RangedColor(Rgba.Red);
        box.Owner.SetOwnActive(true);
        h.StepFrames(3);

        Assert.False(tint.IsPlaying);
        // A widget without a target must also stay out of the static list that the widgets for
        // SceneVisual share.
        Assert.DoesNotContain(tint, ColorAnimationBase<SceneVisual>.all);
        Assert.Equal(Rgba.Gray, box.Looks[0].Color);
    }

    [Fact]
    public void A_3d_colour_widget_tints_only_its_own_look()
    {
        using var h = new HeadlessHost().Boot();
        var shared = new SurfaceLook(Rgba.Gray);
        // The box gets a look that the test also holds, so a write to the shared one would be seen
        // below.
        var box = Box();
        box.SharedLook = shared;
        box.Owner.SetOwnActive(false);
        var tint = box.Owner.Add<ColorAnimationAlways>();
        tint.color = new RangedColor(Rgba.Red);
        box.Owner.SetOwnActive(true);
        h.Step();

        // The tint lands on the box's own look, so other visuals that use the shared one would
        // keep their colour.
        Assert.Equal(Rgba.Red, box.Looks[0].Color);
        Assert.Equal(Rgba.Gray, shared.Color);
    }
}
