using System.Numerics;
using System.Text;

namespace Platform;

/// <summary>A contact the backend reports as held down this frame, in screen pixels from the bottom-left.</summary>
public readonly record struct RawContact(int Id, Vector2 Position);

/// <summary>What the backend samples in the input phase: keys, contacts, pointer, window state.</summary>
public sealed class InputFrame
{
    public static readonly int KeyCount = Enum.GetValues<Key>().Length;

    public readonly bool[] Held = new bool[KeyCount];
    public readonly bool[] WentDown = new bool[KeyCount];
    public readonly bool[] WentUp = new bool[KeyCount];
    public readonly StringBuilder Typed = new();
    public readonly List<RawContact> Contacts = new();
    public Vector2 PointerPosition;
    public Vector2 Wheel;
    public int ScreenWidth = 1280, ScreenHeight = 720;
    public float Dpi = 96;

    /// <summary>Window state as the backend sees it now; the host raises callbacks on changes.</summary>
    public bool Focused = true, Minimised, CloseRequested;

    /// <summary>Clears the per-frame edges before a new sample.</summary>
    public void BeginSample()
    {
        Array.Clear(Held);
        Array.Clear(WentDown);
        Array.Clear(WentUp);
        Typed.Clear();
        Contacts.Clear();
        Wheel = Vector2.Zero;
        CloseRequested = false;
    }
}
