/*
 * Covers the text scripts that feed input to a host at given frames, from parsing to playback. A
 * line holds a frame number, an event name and its arguments; parsing yields either a script or an
 * error about the first bad line. Playback tests assign the script to the booted host's options
 * before the first step, then step frames and look at the effects. UI objects are addressed by
 * their path of names, such as Canvas/Back.
 */
using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.Core;

[Collection("Host")]
public class InputScriptTests
{
    [Theory]
    [InlineData("1 key-tap Escape\n2 click 10 20 # a comment\n\n3 type hello world", "")]
    [InlineData("0 key-tap Escape", "line 1")]
    [InlineData("1 jump", "unknown event \"jump\"")]
    [InlineData("1 key-tap NoSuchKey", "bad arguments for key-tap")]
    [InlineData("1 click 10", "click takes 2 argument(s)")]
    [InlineData("# only\n2 wall 60", "line 2: bad arguments for wall")]
    [InlineData("1 focus maybe", "bad arguments for focus")]
    public void Parsing_names_the_first_bad_line(string text, string expectedError)
    {
        var script = InputScript.Parse(text, out var error);
        if (expectedError.Length == 0) Assert.NotNull(script);
        else
        {
            Assert.Null(script);
            Assert.Contains(expectedError, error);
        }
    }

    sealed class ClickCounter : Trait, IClickReceiver
    {
        public int Clicks;
        public void OnClick(PointerInfo info) => Clicks++;
    }

    [Fact]
    public void Events_fire_in_their_frame_and_click_on_finds_the_object_by_path()
    {
        using var h = new HeadlessHost().Boot();
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        var button = SceneObject.Create("Back", canvas.Xform, rect: true);
        button.Add<CanvasImage>();
        var counter = button.Add<ClickCounter>();
        h.Host.Options.Script = InputScript.Parse("3 click-on Canvas/Back\n5 wall +3600\n6 key-down Space\n9 click-on Canvas/Gone", out _);
        var wallBefore = Clock.Now;

        // Frame 2 comes before the click and frame 4 after it, so the two counts bracket the event
        // at frame 3.
        h.StepFrames(2);
        Assert.Equal(0, counter.Clicks);
        h.StepFrames(2);
        Assert.Equal(1, counter.Clicks);
        h.StepFrames(2);
        // The script sends no key-up, so Space stays held after frame 6.
        Assert.True(Keyboard.IsHeld(Key.Space));
        // At least, not exactly, 3600 s: the stepped frames move the wall clock too.
        Assert.True((Clock.Now - wallBefore).TotalSeconds >= 3600);
        h.StepFrames(3);
        // A path that matches nothing is logged and the run goes on.
        Assert.True(h.Log.Contains("no live UI object at \"Canvas/Gone\""));
    }

    [Fact]
    public void The_ui_dump_lists_live_objects_with_rects_from_the_top_left()
    {
        using var h = new HeadlessHost(width: 200, height: 100).Boot();
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        var label = SceneObject.Create("Label", canvas.Xform, rect: true);
        var rect = (RectXform)label.Xform;
        // Anchors and pivot all at (0, 1) pin the label's top-left corner to the canvas's
        // top-left. With equal anchors SizeDelta is the size itself, so the rect is 0, 0, 50, 20;
        // measured from the bottom of the 100 high screen, y would not be 0.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = new Vector2(50, 20);
        label.Add<CanvasText>().Text = "hi";
        var path = Path.Combine(h.FolderRoot, "ui.json");
        h.Host.Options.Script = InputScript.Parse("1 dump-ui " + path, out _);

        h.Step();

        var dump = JsonTree.Parse(File.ReadAllText(path));
        var entry = dump.Items.Single(i => i.TryGet("path", out var p) && p.AsString == "Canvas/Label");
        Assert.True(entry.TryGet("rect", out var r));
        // A value that is not a number becomes NaN, which matches none of the expected four.
        Assert.Equal([0f, 0f, 50f, 20f], r.Items.Select(i => i.TryFloat(out var v) ? v : float.NaN));
        Assert.True(entry.TryGet("text", out var text) && text.AsString == "hi");
    }
}
