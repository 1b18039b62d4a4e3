/*
 * Covers how the economy settings are selected, replaced by remote JSON, checked and stored, and
 * the defaults of the small records inside them. TryApplyRemote parses the text, checks the result
 * and only then puts a new record in the default slot; on any failure it returns false and keeps
 * the old object. The formulas read currentSettings, which is either the default or the
 * alternative slot depending on the console id. LogCapture must start before the call whose log
 * lines a test reads.
 */
using System.Collections.Generic;
using Economy;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.GameEconomy;

[Collection("Economy")]
public class EconomySettingsTests : EconomyFixture
{
    /// <summary>
    /// SetBattlehealth with an int is the call that selects the record here; 7 shows that ids are
    /// not limited to 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(7, true)]
    public void Any_settings_id_but_1_selects_the_alternative_record(int id, bool alternative)
    {
        EconomyUtils.SetBattlehealth(id);
        Assert.Same(alternative ? EconomyUtils.alternativeSettings : EconomyUtils.defaultSettings, EconomyUtils.currentSettings);
    }

    [Fact]
    public void A_remote_record_takes_code_defaults_for_the_keys_it_leaves_out()
    {
        // A value unlike the code default shows that omitted keys are not carried over from the
        // record being replaced: 0.2 comes back, not 0.5.
        Settings.randomRange = 0.5f;

        Assert.True(EconomyUtils.TryApplyRemote("{\"coinShiftAmount\":20}"));

        Assert.Equal(20, EconomyUtils.defaultSettings.coinShiftAmount);
        Assert.Equal(0.2f, EconomyUtils.defaultSettings.randomRange);
        // The formulas read the new record: half the shift joins the cost (12), a quarter of that plus the shift.
        Assert.Equal(3 + 20, EconomyUtils.CalculateNormalBattleReward(0).coins);
    }

    /// <summary>
    /// The text is taken from the alternative record because that one is in use, yet it is written
    /// to the default slot. Afterwards the slots hold equal values in separate objects, and the
    /// selection has not moved.
    /// </summary>
    [Fact]
    public void The_remote_record_always_replaces_the_default_slot_from_the_record_in_use()
    {
        var alternative = EconomyUtils.alternativeSettings;
        alternative.coinShiftAmount = 40;
        EconomyUtils.SetBattlehealth(2);

        string fallback = EconomyUtils.CurrentSettingsJson();
        Assert.True(EconomyUtils.TryApplyRemote(fallback));

        Assert.Same(alternative, EconomyUtils.currentSettings);
        Assert.Equal(40, EconomyUtils.defaultSettings.coinShiftAmount);
        Assert.NotSame(alternative, EconomyUtils.defaultSettings);
    }

    /// <summary>
    /// Having no remote text is a normal case: the result is false like a rejection, but without a
    /// log line.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void An_empty_remote_text_changes_nothing_quietly(string? text)
    {
        using var log = LogCapture.Start();
        var before = Settings;

        Assert.False(EconomyUtils.TryApplyRemote(text));

        Assert.Same(before, EconomyUtils.defaultSettings);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Each row pairs a remote text with a fragment of the expected log line; it is matched with
    /// Contains, so some rows leave off the leading EconomySetting. A top-level list is valid JSON
    /// but fails because a record must be an object. Number limits follow the field type:
    /// 3000000000 exceeds the 32-bit maximum of 2147483647, and 1e39 exceeds what a float can hold.
    /// Duration lists need 16 entries, one for each monster type from 0 to 15. A new check in the
    /// settings needs a row here.
    /// </summary>
    public static TheoryData<string, string> RejectedRemotes => new()
    {
        { "{\"coinShiftAmount\":", "does not parse" },
        { "[1, 2]", "does not parse" },
        { "{\"hatchDuration\":[5, 420, 600]}", "hatchDuration has 3 entries, it needs 16" },
        { "{\"evolve2Duration\":[]}", "evolve2Duration has 0 entries, it needs 16" },
        { "{\"evolveCostByEgg\":[1, 4]}", "evolveCostByEgg has 2 entries, it needs 3" },
        { "{\"upgradeGroupSize\":0}", "upgradeGroupSize is 0, it must be at least 1" },
        { "{\"gemValueInSeconds\":0}", "gemValueInSeconds is 0" },
        { "{\"minGemValue\":0}", "minGemValue is 0" },
        { "{\"dailyRewardEggInterval\":-7}", "dailyRewardEggInterval is -7" },
        { "{\"upgradeCostBase\":0}", "upgradeCostBase is 0, it must be above 0" },
        { "{\"eggPlan\":\"ABCZ\"}", "eggPlan has 'Z' at 3" },
        { "{\"eggPlan\":\"abc\"}", "eggPlan has 'a' at 0" },
        { "{\"eggPlan\":null}", "EconomySetting.eggPlan is missing" },
        { "{\"guardedSegmentation\":null}", "EconomySetting.guardedSegmentation is missing" },
        { "{\"level90BattleDetail\":null}", "EconomySetting.level90BattleDetail is missing" },
        { "{\"env4ShopPack\":{\"eggs\":[{\"monsterType\":3}, null]}}", "EconomySetting.env4ShopPack.eggs[1] is missing" },
        {
            "{\"enemySegmentation\":{\"enemySegment1\":{\"enemyCount\":0},\"enemySegment2\":{\"enemyCount\":0},\"enemySegment3\":{\"enemyCount\":0},\"enemySegment4\":{\"enemyCount\":0},\"enemySegment5\":{\"enemyCount\":0}}}",
            "enemySegmentation's total count is 0"
        },
        { "{\"minGemValue\":\"5\"}", "EconomySetting.minGemValue is \"5\", not a whole number within 32 bits" },
        { "{\"coinShiftAmount\":3000000000}", "coinShiftAmount is 3000000000, not a whole number within 32 bits" },
        { "{\"randomRange\":\"NaN\"}", "randomRange is \"NaN\", not a finite number" },
        { "{\"randomRange\":1e39}", "randomRange is 1e39, not a finite number" },
        { "{\"eggPlan\":5}", "eggPlan is 5, not a text" },
        { "{\"hatchDuration\":\"long\"}", "hatchDuration is \"long\", not a list" },
        { "{\"level1BattleDetail\":[1]}", "level1BattleDetail is [1], not an object" },
        { "{\"coinPack1\":{\"gemPrice\":-5}}", "coinPack1.gemPrice is -5, it must be at least 0" },
        { "{\"env3ShopPack\":{\"coinCount\":-1}}", "env3ShopPack.coinCount is -1, it must be at least 0" },
        { "{\"hatchDuration\":[-5,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1]}", "hatchDuration[0] is -5, it must be at least 0" },
        { "{\"shopCoinPackAdCooldown\":-60}", "shopCoinPackAdCooldown is -60" },
        { "{\"upgradeCostBase\":5}", "upgradeCostBase 5 makes the last upgrade cost more than" },
        { "{\"randomRange\":1.5}", "randomRange is 1.5, it must be at most 1" },
        { "{\"pickUpCoinMultiplier\":-0.1}", "pickUpCoinMultiplier is -0.1, it must be between 0 and 1000" },
        { "{\"bossRerwardCoinMultiplier\":5000}", "bossRerwardCoinMultiplier is 5000, it must be between 0 and 1000" },
        { "{\"specialPack1\":{\"eggs\":[{\"monsterType\":16}]}}", "specialPack1.eggs[0].monsterType is 16, it must be between 0 and 15" },
        { "{\"env5ShopPack\":{\"eggs\":[{\"raceId\":-2,\"monsterType\":1}]}}", "env5ShopPack.eggs[0].raceId is -2, it must be between -1 and 3" },
        { "{\"enemySegmentation\":{\"enemySegment1\":{\"segmentMin\":0.5,\"segmentMax\":-0.5,\"enemyCount\":1}}}", "enemySegment1 ends at -0.5, below its start 0.5" },
        { "{\"minEnemyLevel\":91}", "minEnemyLevel is 91, it must be at most 90" },
    };

    /// <summary>
    /// A null egg is allowed in a daily pack, whereas a null entry in a shop pack's egg list is
    /// rejected. The code defaults must also pass the checks, since they fill the keys a remote
    /// record leaves out.
    /// </summary>
    [Fact]
    public void A_daily_pack_has_no_egg_of_its_own_and_a_remote_record_may_leave_it_out()
    {
        Assert.Null(new DailyPack().egg);
        Assert.Empty(EconomySettingCheck.Problems(new EconomySetting()));

        Assert.True(EconomyUtils.TryApplyRemote("{\"dailyPack1\":{\"gemPrice\":20,\"egg\":null}}"));
        Assert.Equal(20, EconomyUtils.defaultSettings.dailyPack1.gemPrice);
        Assert.Null(EconomyUtils.defaultSettings.dailyPack2.egg);
    }

    [Theory]
    [MemberData(nameof(RejectedRemotes))]
    public void A_remote_record_that_is_malformed_or_fails_the_checks_keeps_the_current_settings_and_logs_why(string text, string reason)
    {
        using var log = LogCapture.Start();
        var before = Settings;
        // The edit separates the kept record from a fresh code-default one, so falling back to
        // defaults on failure would be noticed.
        before.coinShiftAmount = 30;

        Assert.False(EconomyUtils.TryApplyRemote(text));

        Assert.Same(before, EconomyUtils.defaultSettings);
        Assert.Equal(30, EconomyUtils.currentSettings.coinShiftAmount);
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogKind.Error, line.Kind);
        Assert.Contains("economy_setting", line.Message);
        Assert.Contains(reason, line.Message);
    }

    /// <summary>
    /// The problems are joined into one line with semicolons, in the order of the checks and not of
    /// the keys: evolve1Duration comes last in the text but first in the message.
    /// </summary>
    [Fact]
    public void Every_problem_of_a_remote_record_is_named()
    {
        using var log = LogCapture.Start();
        Assert.False(EconomyUtils.TryApplyRemote("{\"upgradeGroupSize\":0,\"dailyRewardGemInterval\":0,\"evolve1Duration\":[1]}"));
        Assert.Contains("evolve1Duration has 1 entries, it needs 16; upgradeGroupSize is 0, it must be at least 1; dailyRewardGemInterval is 0", log.Lines[0].Message);
    }

    /// <summary>
    /// Stored and remote records are matched by field name, so the names must stay exactly as spelt
    /// here; renaming one changes the JSON key. The total enemy count is not written. Reading the
    /// text and writing it again must give identical text.
    /// </summary>
    [Fact]
    public void The_stored_form_keeps_the_field_names_and_is_the_same_text_every_time()
    {
        var record = new EconomySetting();
        string json = PlainJson.ToJson(record);

        foreach (var key in new[] { "\"battleRerwardMultiplier\":0.25", "\"diffrentRaceMissEffect\":0.15", "\"guardedChestRerwardEggPerDay\":50", "\"enemySegment3\":{\"segmentMin\":-0.1,\"segmentMax\":0.1,\"enemyCount\":4}", "\"eggPlan\":\"ANIOPLDK" })
            Assert.Contains(key, json);
        Assert.DoesNotContain("TotalEnemeyCount", json);
        Assert.Equal(json, PlainJson.ToJson(PlainJson.FromJson<EconomySetting>(json)));
    }

    /// <summary>
    /// A bare band differs from the bands of a full record, where for example enemySegment3 runs
    /// from -0.1 to 0.1 with 4 enemies.
    /// </summary>
    [Fact]
    public void A_bare_band_and_a_bare_egg_have_their_own_defaults()
    {
        var band = new EnemySegment();
        Assert.Equal((-1f, -0.5f, 2), (band.segmentMin, band.segmentMax, band.enemyCount));
        Assert.Equal(-1, new EggPack().raceId);
    }

    /// <summary>
    /// Eggs is null only until SetReward is first called; a null list then becomes an empty one.
    /// </summary>
    [Fact]
    public void A_battle_reward_keeps_its_amounts_and_a_missing_egg_list_counts_as_none()
    {
        var reward = new BattleRewardModel();
        Assert.Null(reward.Eggs);

        reward.SetReward(120, 0, null);
        Assert.Equal((120L, 0, 0), (reward.Coins, reward.Gems, reward.Eggs!.Count));

        var eggs = new List<EggPack> { new(), new(), new() };
        reward.SetReward(0, 4, eggs);
        // The caller's list is kept and not copied, so later changes to it show in the reward.
        Assert.Same(eggs, reward.Eggs);
    }
}
