using System;
using System.Text.Json;
using Platform;
using Tessark;

namespace Economy;

/// <summary>
/// The economy: its two settings records, the switch between them, the console's battle
/// multipliers and the formulas (the other files of this class). The console values are not
/// stored and start at 1 in every run; the records are read from their assets again in every run.
/// </summary>
public static partial class EconomyUtils
{
    static EconomyUtils() => PlatformHost.Resetting += Reset;
    public const string DefaultSettingsPath = "Economy/Settings/DefaultEconomySettings";
    public const string AlternativeSettingsPath = "Economy/Settings/AlternativeEconomySettings";

    /// <summary>The remote-configuration key whose text replaces the default record.</summary>
    public const string RemoteSettingKey = "economy_setting";

    public const int MonsterTypeCount = 16;
    public const int MonsterInitialLevel = 0;
    public const int MonsterMaxEvolve = 3;

    static EconomySetting? defaultRecord;
    static EconomySetting? alternativeRecord;

    public static int consoleEconomySettingId = 1;
    public static float consoleBattleCooldownMultiplier = 1;
    public static float consoleBattleHealthMultiplier = 1;

    /// <summary>Loaded from its asset when first read, so a record set by code never touches the assets.</summary>
    public static EconomySetting defaultSettings
    {
        get => defaultRecord ??= LoadSettings(DefaultSettingsPath);
        set => defaultRecord = value;
    }

    public static EconomySetting alternativeSettings
    {
        get => alternativeRecord ??= LoadSettings(AlternativeSettingsPath);
        set => alternativeRecord = value;
    }

    /// <summary>Back to the start of a run: records unread, shipped settings id, console multipliers at 1.</summary>
    internal static void Reset()
    {
        defaultRecord = null;
        alternativeRecord = null;
        consoleEconomySettingId = 1;
        consoleBattleCooldownMultiplier = 1;
        consoleBattleHealthMultiplier = 1;
    }

    /// <summary>The record every formula reads: the default one under id 1, else the alternative one.</summary>
    public static EconomySetting currentSettings => consoleEconomySettingId == 1 ? defaultSettings : alternativeSettings;

    public static float HealShieldDuration => currentSettings.healShieldDuration;
    public static float ReviveShieldDuration => currentSettings.rescueShieldDuration;
    public static float DifferentRaceMissEffect => currentSettings.diffrentRaceMissEffect;
    public static float EnemyBattleStartGap => currentSettings.enemyBattleStartGap;
    public static int MonsterEvolveLevelStep => currentSettings.monsterEvolveLevelStep;
    public static int ShopCoinPackAdCooldown => currentSettings.shopCoinPackAdCooldown;
    public static int MiniShopCoinPackAdCooldown => currentSettings.miniShopCoinPackAdCooldown;

    public static int HealUnlockLevel => Vel.Config.BattleState.healUnlockLevel;
    public static int SpecialAttackUnlockLevel => Vel.Config.BattleState.specialAttackUnlockLevel;
    public static int MagicAttackUnlockLevel => Vel.Config.BattleState.magicAttackUnlockLevel;

    [Console("debug", "cd", "Enter multiplier to change attack and abilities cooldowns")]
    public static void SetBattleCD(float multiplier) => consoleBattleCooldownMultiplier = Math.Max(0.1f, multiplier);

    [Console("debug", "health", "Enter multiplier to change health amount")]
    public static void SetBattlehealth(float multiplier) => consoleBattleHealthMultiplier = Math.Max(0.1f, multiplier);

    /// <summary>Any id but 1 selects the alternative record.</summary>
    [Console("debug", "battleProfile", "Enter battle profile id 1 or 2")]
    public static void SetBattlehealth(int id) => consoleEconomySettingId = id;

    /// <summary>The record in use as JSON: the fallback text of the remote request.</summary>
    public static string CurrentSettingsJson() => PlainJson.ToJson(currentSettings);

    /// <summary>
    /// Replaces the default record (always that slot, whichever is in use) with the remote text.
    /// Keys the text leaves out take the code defaults, not the current values. An empty text
    /// changes nothing; a text that does not parse, gives a field a value of another kind or fails
    /// the checks is refused as a whole, logged with every reason, and changes nothing.
    /// </summary>
    public static bool TryApplyRemote(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return false;
        var problems = new System.Collections.Generic.List<string>();
        EconomySetting? remote = null;
        try
        {
            using (var document = JsonDocument.Parse(json)) EconomySettingText.FindWrongKinds(document.RootElement, problems);
            if (problems.Count == 0) remote = PlainJson.FromJson<EconomySetting>(json);
        }
        catch (JsonException e)
        {
            Log.Error($"Remote {RemoteSettingKey} ignored, it does not parse: {e.Message}");
            return false;
        }
        string reasons = problems.Count > 0 ? string.Join("; ", problems) : remote == null ? "it is null" : EconomySettingCheck.Problems(remote);
        if (reasons.Length > 0)
        {
            Log.Error($"Remote {RemoteSettingKey} ignored: {reasons}");
            return false;
        }
        defaultSettings = remote!;
        return true;
    }

    /// <summary>A missing asset gives the code defaults quietly; an asset that fails the checks gives them with an error.</summary>
    static EconomySetting LoadSettings(string path)
    {
        var asset = Assets.Load<DefaultEconomySettings>(path);
        if (asset == null) return new EconomySetting();
        string problems = asset.defaultSetting == null ? "it has no record" : EconomySettingCheck.Problems(asset.defaultSetting);
        if (problems.Length == 0) return asset.defaultSetting!;
        Log.Error($"Economy settings \"{path}\" replaced by the defaults: {problems}");
        return new EconomySetting();
    }
}
