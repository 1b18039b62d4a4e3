using System;

namespace Infrastructure;

/// <summary>
/// A 32-bit integer that is never held in memory as itself: it is kept masked with a key of its
/// own, so a memory scan for a known balance finds nothing. Read and written as a plain int; its
/// stored form is the plain number (see <see cref="GuardedIntStoredForm"/>), stable for the
/// autosave's text comparison.
/// </summary>
public readonly struct GuardedInt : IEquatable<GuardedInt>
{
    readonly int masked;
    readonly int mask;

    public GuardedInt(int value)
    {
        mask = System.Random.Shared.Next(int.MinValue, int.MaxValue);
        masked = value ^ mask;
    }

    public int Value => masked ^ mask;

    public static implicit operator GuardedInt(int value) => new(value);

    public static implicit operator int(GuardedInt value) => value.Value;

    public bool Equals(GuardedInt other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is GuardedInt other && Equals(other);

    public override int GetHashCode() => Value;

    public static bool operator ==(GuardedInt a, GuardedInt b) => a.Equals(b);

    public static bool operator !=(GuardedInt a, GuardedInt b) => !a.Equals(b);

    public override string ToString() => Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
