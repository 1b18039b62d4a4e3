using System;
using System.Globalization;
using Platform;

namespace Tessark.Localization;

/// <summary>Composite formatting of authored texts, which may hold a stray brace.</summary>
static class SafeFormat
{
    /// <summary>The format filled with args; a text that is not a valid format for them is shown as it is.</summary>
    public static string Apply(string format, object?[] args)
    {
        try { return string.Format(CultureInfo.InvariantCulture, format, args); }
        catch (FormatException)
        {
            Log.Warn("The text \"" + format + "\" is not a valid format for " + args.Length + " argument(s); shown as it is");
            return format;
        }
    }
}
