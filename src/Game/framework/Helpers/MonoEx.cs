using System;
using System.Collections.Generic;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Platform;

namespace Tessark;

/// <summary>
/// Helpers on texts, collections and delegates. They hold no state and never log, except
/// <see cref="SafeInvoke(Action)"/>, the one way code events are raised.
/// </summary>
public static class MonoEx
{
    public delegate float ReturnValue<T>(T item);

    const char ByteOrderMark = '\uFEFF';
    // The random draw spans 0 to int.MaxValue - 1, as the element pick relies on.
    const int RandomDrawRange = int.MaxValue;

    /// <summary>
    /// Calls every listener in its own guard: a failing one is logged and the next still runs.
    /// The listeners are enumerated in place, without the array a copied list would allocate.
    /// </summary>
    public static void SafeInvoke(Action? action)
    {
        if (action == null) return;
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try { listener(); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public static void SafeInvoke<T>(Action<T>? action, T obj)
    {
        if (action == null) return;
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try { listener(obj); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public static void SafeInvoke<T1, T2>(Action<T1, T2>? action, T1 obj1, T2 obj2)
    {
        if (action == null) return;
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try { listener(obj1, obj2); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    public static bool IsNullOrEmpty(this string? s) => string.IsNullOrEmpty(s);

    public static bool IsNullOrEmpty<T>(this T[]? s) => s == null || s.Length == 0;

    public static bool HasContent(this string? s) => !string.IsNullOrEmpty(s);

    /// <summary>Empty text is rejected even with a minimum length of 0.</summary>
    public static bool HasContent(this string? s, int minLength) => !string.IsNullOrEmpty(s) && s.Length >= minLength;

    /// <summary>UTF-8 without a byte-order mark.</summary>
    public static byte[] GetBytes(this string s) => Encoding.UTF8.GetBytes(s);

    /// <summary>Drops one leading byte-order mark; a mark elsewhere stays.</summary>
    public static string GetWithoutBOM(this string? s)
    {
        if (string.IsNullOrEmpty(s)) return "";
        return s[0] == ByteOrderMark ? s.Substring(1) : s;
    }

    public static bool ToBoolean(this string s) => s.ToLowerInvariant() == "true";

    /// <summary>Invariant digits with an optional sign and surrounding blanks; anything else gives the default.</summary>
    public static int ToInt(this string? s, int defaultValue = 0) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    /// <summary>Invariant number text (a point as decimal mark), whatever the thread's culture.</summary>
    public static float ToFloat(this string? s, float defaultValue = 0) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : defaultValue;

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int ToInt(this float s) => (int)Math.Round(s, MidpointRounding.ToEven);

    /// <summary>MD5 of the ASCII bytes of s and salt ("?" for anything outside ASCII), as 32 upper-case hex digits.</summary>
    public static string ComputeMD5(this string? s, string? salt) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(s + salt)));

    /// <summary>Cut at the end of the text; a start at or after the end gives the empty text.</summary>
    public static string SubString(this string? s, int startIndex, int count)
    {
        if (s == null || startIndex >= s.Length) return "";
        return s.Substring(startIndex, Math.Clamp(count, 0, s.Length - startIndex));
    }

    public static string? CleanFromCode(this string? s) => s?.Replace('"', '\'');

    public static T? As<T>(this object? s) where T : class => s as T;

    public static T? LastOne<T>(this List<T> s) => s.Count == 0 ? default : s[^1];

    /// <summary>The element of the largest value; the earliest wins a tie.</summary>
    public static T? FindMax<T>(this List<T>? s, ReturnValue<T> returnValueFunc)
    {
        if (s == null || s.Count == 0) return default;
        T best = s[0];
        foreach (var item in s)
            if (returnValueFunc(item) > returnValueFunc(best)) best = item;
        return best;
    }

    public static T? RandomOne<T>(this List<T>? s, T? defaultValue = default)
    {
        if (s == null || s.Count == 0) return defaultValue;
        return s[Rng.Shared.Next(RandomDrawRange) % s.Count];
    }

    /// <summary>
    /// Shuffles the list in place and returns it: from the last place down to the second, each
    /// element swaps with one drawn from the places up to it (by the given generator, else the
    /// shared one). A list of fewer than two elements draws nothing.
    /// </summary>
    public static List<T> Shuffle<T>(this List<T> list, Random? random = null)
    {
        for (int n = list.Count; n > 1; n--)
        {
            int r = random?.Next(n) ?? Rng.Shared.Range(0, n);
            (list[r], list[n - 1]) = (list[n - 1], list[r]);
        }
        return list;
    }

    /// <summary>Unlike the list form, a one-element array gives the default, not its element.</summary>
    public static T? RandomOne<T>(this T[]? s, T? defaultValue = default)
    {
        if (s == null || s.Length < 2) return defaultValue;
        return s[Rng.Shared.Next(RandomDrawRange) % s.Length];
    }
}
