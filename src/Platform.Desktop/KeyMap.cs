/*
 * Maps keys both ways from one switch: Sides lists the raylib keys behind each game key, and
 * BuildReverse inverts that table for From. Both tables are built once, at type initialisation,
 * and a key added to Sides reaches both.
 */
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>The raylib keys behind each game key; Shift, Ctrl and Alt are either side.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Static fields initialise in textual order, and BuildReverse reads this table, so it must
    /// stay above the next one.
    /// </summary>
    static readonly KeyboardKey[][] sides = BuildSides();
    static readonly Key[] byRaylibKey = BuildReverse();

    public static ReadOnlySpan<KeyboardKey> For(Key key) => sides[(int)key];

    /// <summary>The game key a raylib key code reads as; <see cref="Key.None"/> for keys the game ignores.</summary>
    public static Key From(int raylibKey) => (uint)raylibKey < byRaylibKey.Length ? byRaylibKey[raylibKey] : Key.None;

    static KeyboardKey[][] BuildSides()
    {
        var all = new KeyboardKey[InputFrame.KeyCount][];
        for (int k = 0; k < all.Length; k++) all[k] = Sides((Key)k);
        return all;
    }

    /// <summary>
    /// The ranges rely on both enums numbering these keys consecutively: Key.C is two past Key.A,
    /// so it becomes KeyboardKey.A + 2. A key with no arm gets an empty list and never reads as
    /// held.
    /// </summary>
    static KeyboardKey[] Sides(Key key) => key switch
    {
        >= Key.A and <= Key.Z => [Offset(KeyboardKey.A, key - Key.A)],
        >= Key.Digit0 and <= Key.Digit9 => [Offset(KeyboardKey.Zero, key - Key.Digit0)],
        >= Key.F1 and <= Key.F12 => [Offset(KeyboardKey.F1, key - Key.F1)],
        Key.Escape => [KeyboardKey.Escape],
        Key.Enter => [KeyboardKey.Enter],
        Key.Space => [KeyboardKey.Space],
        Key.Backspace => [KeyboardKey.Backspace],
        Key.Tab => [KeyboardKey.Tab],
        Key.Up => [KeyboardKey.Up],
        Key.Down => [KeyboardKey.Down],
        Key.Left => [KeyboardKey.Left],
        Key.Right => [KeyboardKey.Right],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Ctrl => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        Key.Alt => [KeyboardKey.LeftAlt, KeyboardKey.RightAlt],
        Key.Delete => [KeyboardKey.Delete],
        Key.Home => [KeyboardKey.Home],
        Key.End => [KeyboardKey.End],
        Key.Backquote => [KeyboardKey.Grave],
        _ => [],
    };

    static KeyboardKey Offset(KeyboardKey first, int by) => (KeyboardKey)((int)first + by);

    /// <summary>
    /// Sized by the highest mapped code: Right Alt is 346, giving 347 entries. From's unsigned
    /// comparison turns negative codes into huge ones, so they fall out of range along with higher
    /// codes.
    /// </summary>
    static Key[] BuildReverse()
    {
        int highest = 0;
        foreach (var keys in sides)
            foreach (var k in keys) highest = Math.Max(highest, (int)k);
        var reverse = new Key[highest + 1];
        for (int k = 0; k < sides.Length; k++)
            foreach (var side in sides[k]) reverse[(int)side] = (Key)k;
        return reverse;
    }
}
