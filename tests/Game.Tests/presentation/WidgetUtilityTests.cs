/*
 * Checks small scene widgets: a repeating event timer, sets that swap colours or materials by
 * index, a template instantiator and a mesh overdraw. Timers and the instantiator are built with
 * WidgetScene.Make, which activates them only after they are configured. The sets act at once when
 * Set is called, while the other widgets do their work as the host steps, so those tests count
 * frames or seconds before they look.
 */
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark.Widgets;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class WidgetUtilityTests
{
    /// <summary>
    /// A class rather than a struct, so the callback and the test share one counter; a returned
    /// struct would be a copy that stays at 0.
    /// </summary>
    sealed class Tally
    {
        public int Count;
    }

    static (EventTimer Timer, Tally Fired) Timer(System.Action<EventTimer>? configure = null)
    {
        var fired = new Tally();
        var timer = Make<EventTimer>(t =>
        {
            // Subscribed before the object is activated, so not even a timer with zero delay can
            // fire unheard.
            t.targetEvent.Add(fired, f => f.Count++);
            configure?.Invoke(t);
        });
        return (timer, fired);
    }

    [Fact]
    public void A_default_event_timer_fires_a_second_after_start_and_then_every_second()
    {
        using var h = new HeadlessHost().Boot();
        var (_, fired) = Timer();

        // The checks bracket the expected moments: nothing at 0.98 s, one firing by 1.03 s and a
        // second by 2.05 s.
        h.RunFor(0.98);
        Assert.Equal(0, fired.Count);
        h.RunFor(0.05);
        Assert.Equal(1, fired.Count);
        h.RunFor(1.02);
        Assert.Equal(2, fired.Count);
    }

    [Fact]
    public void A_timer_without_repeat_fires_once_and_StartTimer_fires_it_again_an_interval_later()
    {
        using var h = new HeadlessHost().Boot();
        var (timer, fired) = Timer(t => t.repeat = false);
        h.RunFor(3);
        Assert.Equal(1, fired.Count);
        // A timer that does not repeat switches itself off after firing, and StartTimer has to
        // bring it back.
        Assert.False(timer.Enabled);

        timer.StartTimer();
        h.RunFor(0.98);
        Assert.Equal(1, fired.Count);
        h.RunFor(0.05);
        Assert.Equal(2, fired.Count);
    }

    [Fact]
    public void A_timer_with_no_interval_fires_once_every_frame()
    {
        using var h = new HeadlessHost().Boot();
        // With a zero interval the timer is due all the time, so the limit of one firing per frame
        // is what keeps the count at 10.
        var (_, fired) = Timer(t => { t.startDelay = 0; t.interval = 0; });

        h.StepFrames(10);

        Assert.Equal(10, fired.Count);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_set_index_outside_its_list_changes_nothing(int index)
    {
        using var h = new HeadlessHost().Boot();
        var box = Box(color: Rgba.Gray);
        var colors = box.Owner.Add<ColorSet>();
        colors.colors.AddRange(new[] { Rgba.Red, Rgba.Blue });
        var materials = box.Owner.Add<MaterialSet>();
        materials.materials.Add(new SurfaceLook(Rgba.Green));
        var ui = UiBox("ui", Vector2.Zero, Vector2.One).Add<CanvasImage>();
        var uiColors = ui.Owner.Add<UiColorSet>();
        uiColors.list.Add(Rgba.Red);

        colors.Set(index);
        materials.Set(index);
        uiColors.Set(index);

        // Grey shows that neither the colour set nor the material set touched the box; white is
        // the image's colour from before the call.
        Assert.Equal(Rgba.Gray, box.Looks[0].Color);
        Assert.Equal(Rgba.White, ui.Color);
    }

    [Fact]
    public void A_material_set_replaces_its_slot_and_keeps_the_colour_set_on_another()
    {
        using var h = new HeadlessHost().Boot();
        var box = Box();
        box.SharedLooks = new[] { new SurfaceLook(Rgba.Gray), new SurfaceLook(Rgba.Gray) };
        var colors = box.Owner.Add<ColorSet>();
        colors.colors.Add(Rgba.Red);
        var materials = box.Owner.Add<MaterialSet>();
        // Aims the material set at the second slot, while the colour set keeps its default, the
        // first.
        materials.targetMaterialElement = 1;
        var green = new SurfaceLook(Rgba.Green);
        materials.materials.Add(green);

        // The colour goes first, so the test would notice if replacing one slot reset what was set
        // on the other.
        colors.Set(0);
        materials.Set(0);

        Assert.Equal(Rgba.Red, box.Looks[0].Color);
        // The slot holds the very look from the list, not a copy of it.
        Assert.Same(green, box.SharedLooks[1]);
    }

    [Fact]
    public void An_instantiator_copies_its_template_at_its_own_pose_under_its_parent()
    {
        using var h = new HeadlessHost().Boot();
        var template = SceneObject.CreateDormant("coin");
        var parent = SceneObject.Create("parent");
        var spawner = Make<Instantiator>(i =>
        {
            i.template = template;
            i.instantiateOnStart = true;
            i.Xform.Position = new Vector3(1, 2, 3);
        }, parent.Xform);
        h.Step();

        // The spawner itself is the parent's first child, so the copy is the second, at index 1.
        Assert.Equal(2, parent.Xform.ChildCount);
        var copy = parent.Xform.GetChild(1);
        Assert.Equal(new Vector3(1, 2, 3), copy.Position);
        // The template is dormant, yet its copy has to come out live.
        Assert.True(copy.Owner.IsLive);
        Assert.NotNull(spawner);
    }

    [Fact]
    public void An_overdraw_follows_visibility_one_frame_late()
    {
        using var h = new HeadlessHost().Boot();
        Camera();
        var box = Box();
        var red = new SurfaceLook(Rgba.Red);
        var overdraw = box.Owner.Add<MeshOverdraw>();
        overdraw.material = red;
        var drawn = new List<bool>();

        h.Step();
        // The host object exists after the first frame but has no child yet; the copy appears in
        // the second.
        var host = Scenes.FindByName(MeshOverdraw.HostName)!;
        drawn.Add(host.Xform.ChildCount > 0);
        h.Step();
        var copy = host.Xform.GetChild(0).Owner.Get<MeshVisual>()!;
        drawn.Add(copy.Enabled);
        // The camera stands at z = -10 looking along +z, so -50 puts the box 40 units behind it.
        box.Xform.Position = new Vector3(0, 0, -50);
        h.Step();
        // The copy is still enabled in the frame of the move and goes off only in the next one.
        drawn.Add(copy.Enabled);
        h.Step();
        drawn.Add(copy.Enabled);

        Assert.Equal(new[] { false, true, true, false }, drawn);
        Assert.Same(box.Mesh, copy.Mesh);
        Assert.Same(red, copy.SharedLook);
    }
}
