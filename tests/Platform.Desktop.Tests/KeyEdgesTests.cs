/*
 * Checks how KeyEdges turns a key's held and pressed flags into the held, went-down and went-up
 * flags of an InputFrame. Sample feeds one key at a time, and the shared edges object remembers
 * the previous sample, so the order of calls within a test matters. xUnit builds a new instance
 * for each test, so no key state leaks between them.
 */
namespace Platform.Desktop.Tests;

public class KeyEdgesTests
{
    readonly KeyEdges edges = new();
    readonly InputFrame frame = new();

    (bool Held, bool Down, bool Up) Sample(Key key, bool held, bool pressed)
    {
        var heldNow = new bool[InputFrame.KeyCount];
        var pressedNow = new bool[InputFrame.KeyCount];
        heldNow[(int)key] = held;
        pressedNow[(int)key] = pressed;
        frame.BeginSample();
        edges.Apply(heldNow, pressedNow, frame);
        return (frame.Held[(int)key], frame.WentDown[(int)key], frame.WentUp[(int)key]);
    }

    [Fact]
    public void A_tap_released_before_the_poll_reads_down_and_up_but_not_held()
    {
        // One sample reports both edges though the key is not held; the quiet sample after it
        // shows they are not repeated.
        Assert.Equal((false, true, true), Sample(Key.Escape, held: false, pressed: true));
        Assert.Equal((false, false, false), Sample(Key.Escape, held: false, pressed: false));
    }

    [Fact]
    public void A_hold_goes_down_once_and_up_on_release()
    {
        Assert.Equal((true, true, false), Sample(Key.Space, held: true, pressed: true));
        Assert.Equal((true, false, false), Sample(Key.Space, held: true, pressed: false));
        Assert.Equal((false, false, true), Sample(Key.Space, held: false, pressed: false));
    }

    [Fact]
    public void The_second_side_of_a_held_modifier_is_no_new_press()
    {
        Sample(Key.Shift, held: true, pressed: true);
        Assert.Equal((true, false, false), Sample(Key.Shift, held: true, pressed: true));
    }
}
