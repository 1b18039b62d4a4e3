using System;
using System.Collections.Generic;
using System.Text.Json;
using Platform;

namespace Tessark.Localization;

/// <summary>
/// The localisation table: each key with one text per language, position i for language index i,
/// filled from every text resource the resource index lists under "LocalKit" (larger first ids
/// read later and win a shared key whole). The language index and direction persist in the
/// stored settings and are restored by <see cref="OnRuntimeInitialize"/>.
/// </summary>
public static class LocalKit
{
    public const string Folder = "LocalKit";
    public const string IndexKey = "LocalKit.Index";
    public const string RtlKey = "LocalKit.Rtl";
    const int InitialCapacity = 64;

    static readonly Dictionary<string, List<string>> strings = new(InitialCapacity, StringComparer.Ordinal);

    static LocalKit() => PlatformHost.Resetting += Reset;

    public static bool IsRtl { get; private set; }

    public static int LanguageIndex { get; private set; }

    /// <summary>The start-up hook, run as soon as the code is loaded: restores the language and reads every table.</summary>
    public static void OnRuntimeInitialize()
    {
        strings.Clear();
        IsRtl = SettingsStore.GetInt(RtlKey) > 0;
        LanguageIndex = SettingsStore.GetInt(IndexKey);
        foreach (var file in ResourceFiles.FindAll(Folder, true))
        {
            var text = Assets.Load<TextAsset>(file.path);
            if (text != null) Merge(text.Text, file.path);
        }
    }

    /// <summary>Merges one table: a JSON object of text lists; a key already held is replaced, not merged.</summary>
    public static void LoadFromJson(string json) => Merge(json, "a localisation text");

    public static bool Exist(string key) => strings.ContainsKey(key);

    /// <summary>The key's text in the current language, even when empty; the key itself when there is none.</summary>
    public static string Get(string key)
    {
        if (!strings.TryGetValue(key, out var texts)) return key;
        return (uint)LanguageIndex < (uint)texts.Count ? texts[LanguageIndex] : key;
    }

    /// <summary>Switches and saves the language, then refreshes every text component on a live object.</summary>
    public static void SetLanguageIndex(int languageIndex, bool rtl)
    {
        IsRtl = rtl;
        SettingsStore.SetInt(RtlKey, rtl ? 1 : 0);
        LanguageIndex = languageIndex;
        SettingsStore.SetInt(IndexKey, languageIndex);
        LocalText.LanguageChanged();
    }

    static void Merge(string json, string source)
    {
        List<KeyValuePair<string, List<string>>> table;
        try { table = JsonTree.ReadStringListMap(json.GetWithoutBOM()); }
        catch (JsonException e)
        {
            Log.Error("LocalKit: " + source + " is not an object of text lists and was skipped: " + e.Message);
            return;
        }
        foreach (var (key, texts) in table) strings[key] = texts;
    }

    static void Reset()
    {
        strings.Clear();
        IsRtl = false;
        LanguageIndex = 0;
    }
}
