/*
 * Runs a table of damaged inputs through two app starts that share one temporary data root. The
 * first start stores a known baseline, flushes it to disk, applies one damage and is then
 * abandoned. The second start has to reach explore with one warning or error in its log, and the
 * baseline is compared value by value, apart from what the damage itself destroys. Game state is
 * read through static members, so the checks on the second start run while its host is still open.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.Json.Nodes;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Economy;
using Infrastructure;
using Platform;
using Tessark;

namespace Critterholm.Tests;

/// <summary>
/// Damaged stored or remote input never stops a start: on a data root holding the damage the app
/// starts, reaches explore, logs the damage once and keeps every other stored value.
/// </summary>
[Collection("Host")]
public class DamagedInputBootTests
{
    /// <summary>
    /// One damaged input. <see cref="Damage"/> runs at the end of a first run whose values are all
    /// stored (that run then ends like a killed process, so nothing writes over the damage) and
    /// gets the folder root the app runs on (the settings file, the data and cache folders live
    /// under it). <see cref="Logged"/> is part of the one warning or error the next start logs.
    /// <see cref="Spoils"/> names the baseline values the damage itself destroys; a damaged
    /// settings file spoils <see cref="Baseline.Setting"/>.
    /// </summary>
    public sealed record DamagedInput(Action<string> Damage, string Logged, Baseline Spoils = Baseline.None, Action? AlsoHolds = null);

    /// <summary>
    /// Powers of two, so one input can spoil several values; AssertBaselineKept tests the bits one
    /// at a time.
    /// </summary>
    [Flags]
    public enum Baseline { None = 0, Monster = 1, BattleResult = 2, Setting = 4 }

    /// <summary>
    /// Relative to AppFolders.Data, which WriteData resolves only once the app has started.
    /// </summary>
    const string RemoteFile = "stand-in/remote-config.json";

    /// <summary>
    /// The key doubles as the test name, and a new entry becomes a new case through Names. The
    /// damage sits in lambdas, so building the table touches no file and no running app.
    /// </summary>
    static readonly Dictionary<string, DamagedInput> Inputs = new()
    {
        ["settings with an invalid UTF-8 byte"] = Settings([.. "[{\"k\":\"name\",\"t\":\"s\",\"v\":\"a"u8, 0xFF, .. "\"}]"u8]),
        ["settings with a lone surrogate escape"] = Settings(Encoding.UTF8.GetBytes("[{\"k\":\"name\",\"t\":\"s\",\"v\":\"\\ud800\"}]")),
        ["settings with a lone surrogate escape in a key"] = Settings(Encoding.UTF8.GetBytes("[{\"k\":\"\\udc00\",\"t\":\"i\",\"v\":1}]")),
        ["settings truncated"] = Settings(Encoding.UTF8.GetBytes("[{\"k\":\"Rateing.Current\",\"t\":\"i\",\"v\":3},{\"k\":\"na")),
        ["settings not JSON"] = Settings(Encoding.UTF8.GetBytes("settings, but not as we know them")),
        ["daily record of 100,000 zeros"] = new(_ => RewriteStored(DailyChallengeLogic.StoreKey, o => o["challengeModels"] = Zeros(100_000)),
            "100000 of 100000 list elements are not a DailyChallengeModel"),
        ["daily record with a null challenge"] = new(_ => RewriteStored(DailyChallengeLogic.StoreKey, o => o["challengeModels"] = new JsonArray(null, Challenge())),
            "[DailyChallenge] The stored record held 1 null challenges",
            AlsoHolds: () => Assert.NotNull(Assert.Single(DailyChallengeLogic.Data.challengeModels).eggReward)),
        ["remote configuration with a lone surrogate"] = new(root => WriteData(root, RemoteFile, "{\"ab_test_name\":\"x\\ud800\",\"interstitial_interval\":\"45\"}"),
            "the value of \"ab_test_name\" is not valid text",
            AlsoHolds: () => Assert.Equal(45, Analytics.RemoteConfig.Get("interstitial_interval", 0))),
        ["monsters null"] = new(_ => RewriteProfile(o => o["monsters"] = null), "monsters was null", Baseline.Monster),
        ["a null monster"] = new(_ => RewriteProfile(o => o["monsters"]!.AsArray().Insert(0, null)), "monsters held 1 null entries"),
        ["a monster of type 16"] = new(_ => RewriteProfile(o => o["monsters"]!.AsArray().Add(Monster(type: 16, stage: 1))), "monsters held 1 entries with a type outside 0 to 15"),
        ["a monster at stage 4"] = new(_ => RewriteProfile(o => o["monsters"]!.AsArray().Add(Monster(type: 3, stage: 4))), "or a stage outside 0 to 3"),
        ["battle results null"] = new(_ => RewriteProfile(o => o["battleResults"] = null), "battleResults was null", Baseline.BattleResult),
        ["a null battle result"] = new(_ => RewriteProfile(o => o["battleResults"]!.AsArray().Add(null)), "battleResults held 1 null entries"),
        ["deck null"] = new(_ => RewriteProfile(o => o["playerDeckSlots"] = null), "playerDeckSlots was null",
            AlsoHolds: () => Assert.Equal([-1, -1, -1, -1], Vel.Profile.PlayerDeckSlots)),
        ["remote economy with a text for a number"] = RemoteEconomy("{\"minGemValue\":\"5\"}", "minGemValue is \"5\", not a whole number"),
        ["remote economy with NaN"] = RemoteEconomy("{\"randomRange\":\"NaN\"}", "randomRange is \"NaN\", not a finite number"),
        ["remote economy with a negative price"] = RemoteEconomy("{\"coinPack2\":{\"gemPrice\":-40}}", "coinPack2.gemPrice is -40"),
        ["remote economy whose costs overflow"] = RemoteEconomy("{\"upgradeCostBase\":9}", "upgradeCostBase 9 makes the last upgrade cost"),
        ["remote economy with negative pickups"] = RemoteEconomy("{\"randomRange\":2}", "randomRange is 2, it must be at most 1"),
    };

    /// <summary>
    /// Only the names go to xUnit: a record holding delegates can't be serialized as test data, so
    /// the test looks its input up by name.
    /// </summary>
    public static TheoryData<string> Names => new(Inputs.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_damaged_input_never_stops_a_start_is_logged_once_and_every_other_stored_value_stays(string name)
    {
        var input = Inputs[name];
        using var root = new TempRoot();
        float asShipped;
        int gems;
        using (var h = AppBoot.Start(root.Path))
        {
            // Read before the damage, to compare with the second start: it shows that a remote
            // randomRange of 2 or NaN was not taken over.
            asShipped = EconomyUtils.defaultSettings.randomRange;
            StoreBaseline();
            // Read after the baseline is stored, because the total is whatever a new profile holds
            // plus the 40 earned.
            gems = Profile.Gems;
            input.Damage(root.Path);
            h.Abandon();
        }

        // Opens only after the first host is disposed, on the same folder, so what it loads comes
        // from the damaged files.
        using (var h = AppBoot.Start(root.Path))
        {
            Assert.IsType<State_Explore>(GameManager.CurrentState);
            // Counts every warning, error and exception, not just those that match. 100,000 bad
            // list elements must therefore give one summary line, and an unrelated warning fails
            // the case too.
            var damage = h.Log.Lines.Where(l => l.Kind is LogKind.Warning or LogKind.Error or LogKind.Exception).ToArray();
            Assert.True(damage.Length == 1 && damage[0].Message.Contains(input.Logged),
                $"expected one line with \"{input.Logged}\", got:\n" + string.Join("\n", damage.Select(l => l.Message)));
            AssertBaselineKept(input.Spoils, gems);
            Assert.Equal(asShipped, EconomyUtils.defaultSettings.randomRange);
            input.AlsoHolds?.Invoke();
        }
    }

    /// <summary>A settings file replaced by <paramref name="content"/>: set aside byte for byte, the start goes on with defaults.</summary>
    static DamagedInput Settings(byte[] content)
    {
        // Filled in when the damage lambda runs and read later by the AlsoHolds lambda, so the
        // damage has to run first; until then it is null.
        string? root = null;
        return new(r => File.WriteAllBytes(Path.Combine(root = r, "settings.json"), content), "settings.json", Baseline.Setting,
            () => Assert.Equal(content, File.ReadAllBytes(Assert.Single(Directory.GetFiles(root!, "settings.json.corrupt-*")))));
    }

    /// <summary>
    /// The record is pasted in as raw JSON, giving for example
    /// {"economy_setting":{"minGemValue":"5"}}. No baseline value is marked as spoiled, so all of
    /// them must survive.
    /// </summary>
    static DamagedInput RemoteEconomy(string record, string logged) =>
        new(root => WriteData(root, RemoteFile, "{\"economy_setting\":" + record + "}"), logged);

    static void StoreBaseline()
    {
        Profile.EarnGems(40, "test", "setup");
        Profile.Items.Add("bought");
        Vel.Profile.LongCoin = 1234;
        Vel.Profile.Monster.AddMonster(2, 1, 3, 4, 5);
        Vel.Profile.Monster.EarnMonsterEgg(2, 6);
        Vel.Profile.BattleResults.Add(new BattleResultModel(BattleMode.Boss, true));
        Profile.Save();
        SettingsStore.SetInt("Rateing.Current", 3);
        SettingsStore.Save();
        DailyChallengeLogic.Data.totalWalk = 12.5f;
        DailyChallengeLogic.Data.challengeModels = [new DailyChallengeLogic.DailyChallengeModel { title = "walk", targetValue = 9 }];
        DailyChallengeLogic.Save();
        // Must stay last, after the three saves: the damage reads or overwrites these files
        // straight afterwards.
        DiskWrites.Finish();
    }

    static void AssertBaselineKept(Baseline spoiled, int gems)
    {
        // One session per start: a profile that was replaced by a new one would not reach 2.
        Assert.Equal(2, Profile.Sessions);
        Assert.Equal(gems, Profile.Gems);
        Assert.True(Profile.Items.Exist("bought"));
        Assert.Equal(1234, Vel.Profile.LongCoin);
        if (!spoiled.HasFlag(Baseline.Monster))
        {
            // Also proves that an inserted null, type 16 or stage 4 entry was dropped while the
            // good monster stayed.
            var monster = Assert.Single(Vel.Profile.Monsters);
            // Type 2, stage 1 and 6 eggs come straight from StoreBaseline; level 12 equals the sum
            // of the other three arguments, 3 + 4 + 5.
            Assert.Equal((2, 1, 12, 6), (monster.type, monster.evolveLevel, monster.Level, monster.eggsCount));
        }
        if (!spoiled.HasFlag(Baseline.BattleResult))
            Assert.Equal((BattleMode.Boss, true), (Vel.Profile.BattleResults.Single().Type, Vel.Profile.BattleResults.Single().Won));
        if (!spoiled.HasFlag(Baseline.Setting)) Assert.Equal(3, SettingsStore.GetInt("Rateing.Current"));
        // Lives in the same record as challengeModels, so a damaged list must not cost the rest of
        // the record. 12.5 is exact in a float, so no tolerance is needed.
        Assert.Equal(12.5f, DailyChallengeLogic.Data.totalWalk);
    }

    static void RewriteProfile(Action<JsonObject> change) => RewriteStored(Profile.StoreKey, change);

    /// <summary>Changes the JSON of a stored object in place, scrambled as the store writes it.</summary>
    static void RewriteStored(string key, Action<JsonObject> change)
    {
        string path = PlayerPrefsEx.PathOf(key);
        // Throws if the baseline was not stored or is not a JSON object, so a broken setup fails
        // here. Encrypting again afterwards lets the damage get past decoding and parsing, to
        // where the values themselves are checked.
        var record = JsonNode.Parse(Encoding.UTF8.GetString(Core.Decrypt(File.ReadAllBytes(path))))!.AsObject();
        change(record);
        File.WriteAllBytes(path, Core.Encrypt(Encoding.UTF8.GetBytes(record.ToJsonString())));
    }

    static void WriteData(string root, string relative, string text)
    {
        string path = Path.Combine(AppFolders.Data, relative);
        // Checked before anything is created, so a wrong data folder fails the test instead of
        // being written to.
        Assert.StartsWith(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Creates a new node for each element, because a JsonNode can have only one parent and reusing
    /// one would throw.
    /// </summary>
    static JsonArray Zeros(int count) => new(Enumerable.Range(0, count).Select(_ => (JsonNode?)JsonValue.Create(0)).ToArray());

    /// <summary>
    /// Callers put one value out of range at a time: type 16 with stage 1, or type 3 with stage 4.
    /// </summary>
    static JsonObject Monster(int type, int stage) => new() { ["type"] = type, ["evolveLevel"] = stage };

    /// <summary>
    /// The null eggReward is deliberate: the case expects this challenge to be kept and its reward
    /// to be non-null after loading.
    /// </summary>
    static JsonObject Challenge() => new() { ["title"] = "kept", ["targetValue"] = 3, ["eggReward"] = null };
}
