using System.Globalization;
using Platform;

namespace Critterholm;

/// <summary>Short number texts, a 64-bit interpolation and the destroyed-object test.</summary>
public static class ExtensionMethods
{
    // Each comma before the point divides by 1,000; halves round away from zero.
    static readonly string[] UnitPatterns = { "0", "0,.#K", "0,,.##M", "0,,,.###B" };
    const int LongestUncut = 4;

    /// <summary>
    /// 999, 1.5K, 12.3K, 1.23M, 1.23B: at most three significant digits before the unit letter,
    /// the rest cut off. A number part of three digits or more drops its decimals, and a value
    /// that rounds up to 1000 of its unit is shown in the next one (999,999 gives 1M).
    /// </summary>
    public static string ToKMB(this long num)
    {
        int unit = UnitOf(num);
        string text = Format(num, unit);
        while (unit is > 0 and < 3 && IntegerDigits(text) >= 4) text = Format(num, ++unit);
        if (text.Length <= LongestUncut) return text;

        bool negative = text[0] == '-';
        string number = text.Substring(negative ? 1 : 0, text.Length - (negative ? 2 : 1));
        int point = number.IndexOf('.');
        string kept = point < 0 ? number : point >= 3 ? number.Substring(0, point) : CleanNumber(number);
        return (negative ? "-" : "") + kept + text[^1];
    }

    /// <summary>The same units and patterns, uncut: 123,456 gives 123.5K and 999,999 gives 1000K.</summary>
    public static string ToKMB(this int num) => Format(num, UnitOf(num));

    /// <summary>The first 4 characters of a number with a point, else the first 3.</summary>
    public static string CleanNumber(string num)
    {
        int keep = num.Contains('.') ? 4 : 3;
        return num.Length <= keep ? num : num.Substring(0, keep);
    }

    /// <summary>a + (b − a) × t in 32-bit floats, truncated toward zero; t is not clamped.</summary>
    public static long Lerp(long a, long b, float t) => (long)((float)(b - a) * t + (float)a);

    public static bool IsNullOrDestroyed(this Trait? obj) => Scenes.IsGone(obj);

    static int UnitOf(long num) =>
        num is >= -999 and <= 999 ? 0
        : num is >= -999_999 and <= 999_999 ? 1
        : num is >= -999_999_999 and <= 999_999_999 ? 2
        : 3;

    static string Format(long num, int unit) => num.ToString(UnitPatterns[unit], CultureInfo.InvariantCulture);

    static int IntegerDigits(string text)
    {
        int count = 0;
        foreach (char c in text)
        {
            if (c == '.') break;
            if (char.IsAsciiDigit(c)) count++;
        }
        return count;
    }
}
