using System.Numerics;

namespace Platform.Testing;

/// <summary>
/// Input a test or script drives: key edges and held keys, one touch, wheel and typed text,
/// merged into the frame the backend sampled. Positions are screen pixels from the bottom-left.
/// </summary>
public sealed class SimulatedInput
{
    readonly HashSet<Key> held = new();
    readonly List<(Key Key, bool Down)> edges = new();
    readonly List<Key> releaseNextFrame = new();
    Vector2? touch;
    bool releaseTouchNextFrame;
    Vector2 wheel;
    string typed = "";
    bool? focused, minimised;
    bool closeRequested;

    public void Press(Key k) => edges.Add((k, true));
    public void Release(Key k) => edges.Add((k, false));

    /// <summary>Down this frame, up the next.</summary>
    public void Tap(Key k)
    {
        Press(k);
        releaseNextFrame.Add(k);
    }

    public void TouchBegin(Vector2 position) => touch = position;
    public void TouchMove(Vector2 position) => touch = position;
    public void TouchEnd() => touch = null;

    /// <summary>Press this frame, release the next.</summary>
    public void Click(Vector2 position)
    {
        touch = position;
        releaseTouchNextFrame = true;
    }

    public void Wheel(float delta) => wheel += new Vector2(0, delta);

    /// <summary>Overrides the window's focus until changed again.</summary>
    public void Focus(bool on) => focused = on;

    public void Minimise() => minimised = true;
    public void Restore() => minimised = false;

    /// <summary>The window's close button, once.</summary>
    public void PressClose() => closeRequested = true;
    public void Type(string text) => typed += text;

    internal void ApplyTo(InputFrame frame)
    {
        if (focused is { } f) frame.Focused = f;
        if (minimised is { } m) frame.Minimised = m;
        frame.CloseRequested |= closeRequested;
        closeRequested = false;

        foreach (var (key, down) in edges)
        {
            if (down) { held.Add(key); frame.WentDown[(int)key] = true; }
            else if (held.Remove(key)) frame.WentUp[(int)key] = true;
        }
        edges.Clear();
        foreach (var k in held) frame.Held[(int)k] = true;
        foreach (var k in releaseNextFrame) edges.Add((k, false));
        releaseNextFrame.Clear();

        if (touch is { } p)
        {
            frame.Contacts.Add(new RawContact(0, p));
            frame.PointerPosition = p;
            if (releaseTouchNextFrame) { touch = null; releaseTouchNextFrame = false; }
        }
        frame.Wheel += wheel;
        wheel = Vector2.Zero;
        frame.Typed.Append(typed);
        typed = "";
    }
}
