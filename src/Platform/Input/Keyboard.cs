namespace Platform;

/// <summary>Key states, sampled once per frame in the input phase.</summary>
public static class Keyboard
{
    static InputFrame frame = new();

    /// <summary>True while a text field has focus: typing keys read as up and Escape ends the edit.</summary>
    public static bool CapturedByText { get; set; }

    public static bool WentDown(Key k) => !Captured(k) && frame.WentDown[(int)k];
    public static bool IsHeld(Key k) => !Captured(k) && frame.Held[(int)k];
    public static bool WentUp(Key k) => !Captured(k) && frame.WentUp[(int)k];

    /// <summary>Characters typed this frame.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>The device back key: Escape, which never quits.</summary>
    public static bool BackPressed => WentDown(Key.Escape);

    /// <summary>Escape as a text field sees it, even while typing is captured.</summary>
    public static bool EscapeForText => frame.WentDown[(int)Key.Escape];

    static bool Captured(Key k) => CapturedByText && k is (>= Key.A and <= Key.Digit9) or Key.Space
        or Key.Backspace or Key.Escape;

    internal static void Apply(InputFrame input)
    {
        frame = input;
        Typed = input.Typed.Length == 0 ? "" : input.Typed.ToString();
    }

    internal static void Reset()
    {
        frame = new InputFrame();
        Typed = "";
        CapturedByText = false;
    }
}
