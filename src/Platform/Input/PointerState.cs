using System.Numerics;

namespace Platform;

/// <summary>The primary pointer (the mouse on desktop), in screen pixels from the bottom-left.</summary>
public static class PointerState
{
    public static Vector2 Position { get; private set; }
    public static Vector2 Delta { get; private set; }
    public static Vector2 Wheel { get; private set; }
    public static bool PrimaryHeld { get; private set; }
    public static bool PrimaryWentDown { get; private set; }
    public static bool PrimaryWentUp { get; private set; }
    public static bool CursorLocked { get; set; }

    internal static void Apply(InputFrame input)
    {
        bool held = input.Contacts.Count > 0;
        var position = held ? input.Contacts[0].Position : input.PointerPosition;
        Delta = position - Position;
        Position = position;
        Wheel = input.Wheel;
        PrimaryWentDown = held && !PrimaryHeld;
        PrimaryWentUp = !held && PrimaryHeld;
        PrimaryHeld = held;
    }

    internal static void Reset()
    {
        Position = Delta = Wheel = Vector2.Zero;
        PrimaryHeld = PrimaryWentDown = PrimaryWentUp = CursorLocked = false;
    }
}

/// <summary>The screen the game draws to.</summary>
public static class ScreenMetrics
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static float Dpi { get; private set; } = 96;
    public static Rect2 SafeArea => new(0, 0, Width, Height);

    internal static void Start(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Dpi = 96;
    }

    internal static void Apply(InputFrame input)
    {
        Width = Math.Max(1, input.ScreenWidth);
        Height = Math.Max(1, input.ScreenHeight);
        Dpi = input.Dpi;
    }
}
