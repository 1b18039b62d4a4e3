/*
 * Drives on-screen buttons in a headless host and checks the press flags and press time that the
 * matching InputManager record shows. ScreenButton clones a configured button onto a canvas, and
 * ReaderOf adds a trait that notes the record once per frame. Touches are fed in between steps, so
 * a change shows up in the frame of the next step, and the order of input calls and steps decides
 * the expected list.
 */
using System.Collections.Generic;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

/// <summary>
/// xUnit runs the classes of one collection one after another; the InputManager records are static,
/// so classes running in parallel would share them.
/// </summary>
[Collection("Host")]
public class InputButtonTests
{
    /// <summary>Reads a record in the per-frame updates, as gameplay does.</summary>
    sealed class Reader : Trait
    {
        public InputManager.Button Record = null!;
        public readonly List<string> Frames = new();

        /// <summary>
        /// Set flags are joined as letters before the press time, so a held frame reads "DH
        /// 0.015625" and an untouched one " 0".
        /// </summary>
        protected internal override void OnFrame() =>
            Frames.Add($"{(Record.isPointerDown ? "D" : "")}{(Record.isPointerHold ? "H" : "")}{(Record.isPointerUp ? "U" : "")} {Record.pressTime}");
    }

    static (InputScreenButton Button, SceneObject Pressed) ScreenButton(SceneObject canvas, InputScreenButton.Type type, bool interactable = true)
    {
        // The fields are set on a dormant template, so the live clone starts with them already in
        // place.
        var template = SceneObject.CreateDormant("button", rect: true);
        ((RectXform)template.Xform).SizeDelta = new System.Numerics.Vector2(100);
        template.Add<CanvasImage>();
        var button = template.Add<InputScreenButton>();
        button.type = type;
        button.intractable = interactable;
        button.pressImage = SceneObject.Create("pressed", template.Xform, rect: true);
        button.disabledImage = SceneObject.Create("disabled", template.Xform, rect: true);
        var copy = Scenes.Clone(template, canvas.Xform).Get<InputScreenButton>()!;
        return (copy, copy.Owner.Xform.FindChild("pressed")!.Owner);
    }

    static Reader ReaderOf(InputManager.Button record)
    {
        var reader = SceneObject.Create("reader").Add<Reader>();
        reader.Record = record;
        return reader;
    }

    [Fact]
    public void A_press_goes_down_then_held_then_up_for_one_frame()
    {
        using var h = new HeadlessHost().Boot();
        var (button, pressed) = ScreenButton(CanvasFixture.Canvas(), InputScreenButton.Type.Jump);
        var reader = ReaderOf(InputManager.Jump);
        h.Step();

        h.Input.TouchBegin(CanvasFixture.Centre);
        h.Step();
        Assert.True(pressed.OwnActive);
        h.Step();
        h.Input.TouchEnd();
        h.StepFrames(2);

        Assert.Same(InputManager.Jump, button.Button);
        Assert.False(pressed.OwnActive);
        // The down flag stays set during the hold. The time read lags one frame: 0 on the first
        // pressed frame, then one step of 1/64 s, and 0 again on release.
        Assert.Equal(new[] { " 0", "D 0", "DH 0.015625", "U 0", " 0" }, reader.Frames);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_reads_up_with_no_hold()
    {
        using var h = new HeadlessHost().Boot();
        var record = InputManager.Fire;

        // Both calls come before any frame ends, so the release has to cancel the down flag;
        // OnLateUpdate then clears the up flag.
        record.OnPointerDown();
        record.OnPointerUp();
        Assert.Equal((true, false, false, 0f), (record.isPointerUp, record.isPointerDown, record.isPointerHold, record.pressTime));
        record.OnLateUpdate();

        Assert.Equal((false, false), (record.isPointerUp, record.isPointerHold));
    }

    [Fact]
    public void A_disabled_button_ignores_presses_but_still_reports_releases()
    {
        using var h = new HeadlessHost().Boot();
        var (button, pressed) = ScreenButton(CanvasFixture.Canvas(), InputScreenButton.Type.Horn, interactable: false);
        var reader = ReaderOf(InputManager.Horn);
        h.Step();

        h.Input.TouchBegin(CanvasFixture.Centre);
        h.Step();
        Assert.False(pressed.OwnActive);
        h.Input.TouchEnd();
        h.Step();

        Assert.Equal(new[] { " 0", " 0", "U 0" }, reader.Frames);
        Assert.True(button.disabledImage!.OwnActive);
    }

    [Fact]
    public void Two_buttons_on_one_record_count_its_press_time_once_per_frame()
    {
        using var h = new HeadlessHost().Boot();
        var canvas = CanvasFixture.Canvas();
        ScreenButton(canvas, InputScreenButton.Type.Boost);
        ScreenButton(canvas, InputScreenButton.Type.Boost);
        h.Input.TouchBegin(CanvasFixture.Centre);

        // One second is 64 steps of 1/64 s, which floats add exactly. Counting once per button
        // would give 2.
        h.RunFor(1);

        Assert.Equal(1f, InputManager.Boost.pressTime);
    }
}
