/*
 * Checks KeyMap in both directions: For lists the raylib keys behind a game key, and From turns a
 * raylib code back into a game key. One test walks the whole Key enum for gaps and clashes, and
 * the others pin chosen pairs that such a walk could not tell from a consistent mix-up.
 */
using System;
using System.Collections.Generic;
using Raylib_cs;

namespace Platform.Desktop.Tests;

public class KeyMapTests
{
    [Fact]
    public void Every_key_reads_from_raylib_keys_no_other_key_uses()
    {
        var owner = new Dictionary<KeyboardKey, Key>();
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None) continue;
            var sides = KeyMap.For(key);
            Assert.True(sides.Length > 0, $"{key} has no raylib key");
            foreach (var side in sides)
            {
                // Also fails when one key lists the same side twice, since the first pass has
                // already claimed it.
                Assert.False(owner.TryGetValue(side, out var other), $"{side} is both {other} and {key}");
                owner[side] = key;
                Assert.Equal(key, KeyMap.From((int)side));
            }
        }
    }

    /// <summary>
    /// The ends of a run show a shift by one: Digit9 would come back as Eight or as a code past the
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.W, KeyboardKey.W)]
    [InlineData(Key.Digit0, KeyboardKey.Zero)]
    [InlineData(Key.Digit9, KeyboardKey.Nine)]
    [InlineData(Key.F1, KeyboardKey.F1)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.Backquote, KeyboardKey.Grave)]
    public void Ranges_line_up_with_raylibs_key_codes(Key key, KeyboardKey expected) =>
        Assert.Equal(new[] { expected }, KeyMap.For(key).ToArray());

    [Theory]
    [InlineData(Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift)]
    [InlineData(Key.Ctrl, KeyboardKey.LeftControl, KeyboardKey.RightControl)]
    [InlineData(Key.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt)]
    public void Modifiers_are_either_side(Key key, KeyboardKey left, KeyboardKey right) =>
        Assert.Equal(new[] { left, right }, KeyMap.For(key).ToArray());

    /// <summary>
    /// The last two codes lie outside raylib's key range, so From must answer None for them instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData((int)KeyboardKey.Null)]
    [InlineData((int)KeyboardKey.LeftSuper)]
    [InlineData(100000)]
    [InlineData(-1)]
    public void Keys_the_game_does_not_read_come_back_as_none(int raylibKey) =>
        Assert.Equal(Key.None, KeyMap.From(raylibKey));
}
