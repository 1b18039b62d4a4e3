/*
 * Checks what keyboard, touch and pointer state look like once a frame has sampled the queued
 * input. Tests queue actions on h.Input, step the host, and read the static facades, packing the
 * flags into short strings so that a whole sequence compares at once. One test instead hands an
 * InputFrame straight to Touches.Apply. Edges such as went down and went up last one frame, while
 * held state carries over.
 */
using System.Numerics;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class InputTests
{
    static string KeyState(Key k) =>
        $"{(Keyboard.WentDown(k) ? 'D' : '-')}{(Keyboard.IsHeld(k) ? 'H' : '-')}{(Keyboard.WentUp(k) ? 'U' : '-')}";

    // D = went down, H = held, U = went up; one entry per frame.
    [Theory]
    [InlineData("press release", "D-U --- ---")]
    [InlineData("tap", "DH- --U ---")]
    [InlineData("press", "DH- -H- -H-")]
    public void Key_edges_and_held_state_per_frame(string script, string expected)
    {
        using var h = Journal.Boot();
        foreach (var action in script.Split(' '))
        {
            if (action == "press") h.Input.Press(Key.Space);
            if (action == "release") h.Input.Release(Key.Space);
            if (action == "tap") h.Input.Tap(Key.Space);
        }

        var frames = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            h.Step();
            frames.Add(KeyState(Key.Space));
        }

        Assert.Equal(expected, string.Join(" ", frames));
    }

    sealed class FixedStepKeyReader : Trait
    {
        protected internal override void OnFixedStep() => Journal.Write(KeyState(Key.Space));
    }

    [Fact]
    public void Every_fixed_step_of_a_frame_sees_the_same_key_sample()
    {
        using var h = Journal.Boot();
        SceneObject.Create("Physics").Add<FixedStepKeyReader>();
        h.Input.Tap(Key.Space);

        // With a 0.02 s step, 0.045 s gives two fixed steps and leaves 0.005 s; the next frame has
        // 0.05 s and again gives two. Each pair must match, so the down edge is seen twice in
        // frame 1 and the up edge twice in frame 2.
        h.Step(0.045);
        h.Step(0.045);

        Assert.Equal("DH- DH- --U --U", Journal.All);
    }

    static string TouchState()
    {
        // Checked first because there is no touch 0 to read when the count is zero.
        if (Touches.Count == 0) return "none";
        var t = Touches.Get(0);
        return $"{t.Id}:{t.Phase}:{t.Position.X},{t.Position.Y}:{t.Delta.X},{t.Delta.Y}";
    }

    [Fact]
    public void Touch_zero_goes_through_its_phases_across_press_drag_hold_and_release()
    {
        using var h = Journal.Boot();
        var states = new List<string>();
        var pointer = new List<string>();
        void Frame()
        {
            h.Step();
            states.Add(TouchState());
            pointer.Add($"{(PointerState.PrimaryWentDown ? 'D' : '-')}{(PointerState.PrimaryHeld ? 'H' : '-')}{(PointerState.PrimaryWentUp ? 'U' : '-')}");
        }

        h.Input.TouchBegin(new Vector2(10, 10));
        Frame();
        // Moving from 10,10 to 15,30 gives the delta 5,20 for one frame; the next frame has no new
        // move, so the touch turns Stationary with a zero delta.
        h.Input.TouchMove(new Vector2(15, 30));
        Frame();
        Frame();
        h.Input.TouchEnd();
        Frame();
        Frame();

        Assert.Equal(new[]
        {
            "0:Began:10,10:0,0",
            "0:Moved:15,30:5,20",
            "0:Stationary:15,30:0,0",
            "0:Ended:15,30:0,0",
            "none",
        }, states);
        Assert.Equal("DH- -H- -H- --U ---", string.Join(" ", pointer));
        // The pointer keeps its last position after the touch has gone.
        Assert.Equal(new Vector2(15, 30), PointerState.Position);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void MultiTouch_off_reports_only_the_first_touch(bool multiTouch, int count)
    {
        using var h = Journal.Boot();
        Touches.MultiTouch = multiTouch;
        var frame = new InputFrame();
        frame.Contacts.Add(new RawContact(0, new Vector2(10, 10)));
        frame.Contacts.Add(new RawContact(1, new Vector2(50, 50)));

        // Applied directly, without a step, so the two contacts are exactly what the filter sees.
        Touches.Apply(frame);

        Assert.Equal(count, Touches.Count);
        Assert.Equal(0, Touches.Get(0).Id);
    }

    /// <summary>
    /// Capture hides keys that type or edit, and Escape; Enter, arrows and function keys still come
    /// through.
    /// </summary>
    [Theory]
    [InlineData(false, Key.Escape, true)]
    [InlineData(true, Key.Escape, false)]
    [InlineData(true, Key.A, false)]
    [InlineData(true, Key.Digit5, false)]
    [InlineData(true, Key.Space, false)]
    [InlineData(true, Key.Backspace, false)]
    [InlineData(true, Key.Enter, true)]
    [InlineData(true, Key.Up, true)]
    [InlineData(true, Key.F1, true)]
    public void While_text_captures_the_keyboard_typing_keys_and_Escape_read_as_up(bool captured, Key key, bool seen)
    {
        using var h = Journal.Boot();
        Keyboard.CapturedByText = captured;
        h.Input.Press(key);
        h.Input.Type("hi");

        h.Step();

        Assert.Equal(seen, Keyboard.WentDown(key));
        Assert.Equal(seen, Keyboard.IsHeld(key));
        Assert.Equal(key == Key.Escape && seen, Keyboard.BackPressed);
        // EscapeForText reports Escape whether or not text has the capture, while BackPressed
        // above needs the capture off. One key press therefore cannot go back while a text field
        // holds the keyboard.
        Assert.Equal(key == Key.Escape, Keyboard.EscapeForText);
        Assert.Equal("hi", Keyboard.Typed);
    }
}
