using System;

namespace Infrastructure;

public partial class Analytics
{
    /// <summary>Destinations of an event; several may be combined. Default is the standard one, written "firebase".</summary>
    [Flags]
    public enum Provider
    {
        Default = 1,
        Firebase = 2,
        Yandex = 4,
        Appsflyer = 8,
        Tenjin = 16,
    }

    const int ProviderCombinations = 32;

    // Every combination is named up front, so any thread can read the names without a shared builder.
    static readonly string[] destinationNames = NameAllCombinations();

    /// <summary>The comma-joined names in their fixed order; no flag gives the empty text.</summary>
    internal static string DestinationsOf(Provider providers) => destinationNames[(int)providers & (ProviderCombinations - 1)];

    static string[] NameAllCombinations()
    {
        var names = new string[ProviderCombinations];
        for (int i = 0; i < names.Length; i++) names[i] = Compose((Provider)i);
        return names;
    }

    static string Compose(Provider providers)
    {
        string names = "";
        if ((providers & (Provider.Default | Provider.Firebase)) != 0) names = Join(names, "firebase");
        if ((providers & Provider.Yandex) != 0) names = Join(names, "yandex");
        if ((providers & Provider.Appsflyer) != 0) names = Join(names, "appsflyer");
        if ((providers & Provider.Tenjin) != 0) names = Join(names, "tenjin");
        return names;
    }

    static string Join(string names, string name) => names.Length == 0 ? name : names + "," + name;
}
