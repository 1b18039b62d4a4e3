/*
 * Fills one InputFrame per Poll from raylib's state and queues. Keys pass through KeyMap into two
 * reused buffers, which KeyEdges compares with the previous poll to find edges, so one sampler
 * must live across frames. Typed text and contacts are appended without clearing what the frame
 * already holds.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Reads raylib's keyboard, mouse, touch and window state into the frame's input, y up.</summary>
internal sealed class InputSampler
{
    // The mouse is contact 0 while its left button is held.
    const int MouseContactId = 0;

    readonly KeyEdges keys = new();
    readonly bool[] held = new bool[InputFrame.KeyCount];
    readonly bool[] pressed = new bool[InputFrame.KeyCount];
    bool cursorLocked;

    public void Poll(InputFrame into)
    {
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        into.ScreenWidth = width;
        into.ScreenHeight = height;
        // The horizontal scale alone decides: 1.5 gives 144.
        into.Dpi = 96f * Raylib.GetWindowScaleDPI().X;
        into.Focused = Raylib.IsWindowFocused();
        into.Minimised = Raylib.IsWindowMinimized();
        into.CloseRequested = Raylib.WindowShouldClose();
        SampleKeys(into);
        SampleTyped(into.Typed);
        SamplePointer(into, height);
        ApplyCursorLock();
    }

    void SampleKeys(InputFrame into)
    {
        // The buffer is reused, so last frame's presses must go first.
        Array.Clear(pressed);
        // The press queue keeps a tap that was released before this poll.
        for (int k; (k = Raylib.GetKeyPressed()) != 0;) pressed[(int)KeyMap.From(k)] = true;
        for (int k = 1; k < held.Length; k++)
        {
            bool down = false;
            foreach (var side in KeyMap.For((Key)k)) down |= Raylib.IsKeyDown(side);
            held[k] = down;
        }
        // Unmapped keys in the press queue all land in this slot; clearing it keeps them from
        // reading as a press.
        pressed[(int)Key.None] = false;
        keys.Apply(held, pressed, into);
    }

    static void SampleTyped(StringBuilder typed)
    {
        // A code point beyond U+FFFF takes two UTF-16 units; TryCreate drops values that are not
        // valid scalars.
        Span<char> units = stackalloc char[2];
        for (int cp; (cp = Raylib.GetCharPressed()) != 0;)
            if (Rune.TryCreate(cp, out var rune)) typed.Append(units[..rune.EncodeToUtf16(units)]);
    }

    static void SamplePointer(InputFrame into, int height)
    {
        into.Wheel = Raylib.GetMouseWheelMoveV();
        int touches = Raylib.GetTouchPointCount();
        if (touches > 0)
        {
            // While anything touches the screen the mouse is left out, and the first contact leads
            // the pointer.
            for (int i = 0; i < touches; i++)
                into.Contacts.Add(new RawContact(Raylib.GetTouchPointId(i), ScreenFlip.Point(Raylib.GetTouchPosition(i), height)));
            into.PointerPosition = into.Contacts[0].Position;
            return;
        }
        Vector2 mouse = ScreenFlip.Point(Raylib.GetMousePosition(), height);
        into.PointerPosition = mouse;
        if (Raylib.IsMouseButtonDown(MouseButton.Left)) into.Contacts.Add(new RawContact(MouseContactId, mouse));
    }

    void ApplyCursorLock()
    {
        // Raylib is called only when the wanted state changes, not every frame.
        if (PointerState.CursorLocked == cursorLocked) return;
        cursorLocked = PointerState.CursorLocked;
        if (cursorLocked) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }
}
