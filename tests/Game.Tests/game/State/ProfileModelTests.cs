/*
 * Pins the plain data side of the profile: the values of a fresh record, its stored JSON form and
 * the identity of a monster entry. The stored form is a contract with saved games, so key names
 * and number formats are checked in the text itself before the record is compared after a round
 * trip.
 */
using System.Linq;
using Platform;

namespace Critterholm.Tests.State;

[Collection("Host")]
public class ProfileModelTests
{
    [Fact]
    public void A_fresh_record_has_an_empty_deck_no_days_yet_and_everything_else_zero()
    {
        var p = new ProfileModel();

        // The value -1 marks an empty slot, because 0 is a possible monster type.
        Assert.Equal(new[] { -1, -1, -1, -1 }, p.playerDeckSlots);
        Assert.Equal(-1, p.lastUsedEnvironmentId);
        // No day of the month equals -1, so a new player is not taken for one who has already
        // claimed today.
        Assert.Equal(-1, (int)p.lastDailyRewardDay);
        Assert.Equal(-1, (int)p.lastDailyChallengeDay);
        Assert.True(p.isFirstTime);
        Assert.True(p.isFirstAd);
        Assert.Equal(0, (int)p.playerId);
        Assert.Equal(0L, p.longCoin);
        Assert.Empty(p.monsters);
        Assert.Empty(p.environmentModels);
        Assert.Empty(p.battleResults);
        Assert.False(p.audioIsMute);
    }

    [Fact]
    public void The_record_survives_its_stored_form_with_keys_as_named_and_guarded_values_as_plain_numbers()
    {
        using var h = StateFixture.Boot();
        var p = new ProfileModel { playerId = 3, longCoin = 5_000_000_000L, lastDailyRewardDay = 17, inventoryTime = 12.5f };
        p.monsters.Add(new MonsterProfileModel { type = 12, evolveLevel = 2, powerLevel = 4, isDead = true, eggsCount = 3 });
        p.environmentModels.Add(new EnvironmentModel { id = 2, openedGoodBoxes = [1, 4] });
        p.battleResults.Add(new BattleResultModel(BattleMode.Boss, true));
        p.battleResults.Add(new BattleResultModel(BattleMode.GuardedChest, false));

        string json = PlainJson.ToJson(p);
        var back = PlainJson.FromJson<ProfileModel>(json)!;

        // The comma after the digit makes sure that the guarded value is written as a bare number,
        // not quoted and not wrapped in an object.
        Assert.Contains("\"playerId\":3,", json);
        Assert.Contains("\"lastDailyRewardDay\":17,", json);
        // The key has to keep this spelling, since a renamed field would no longer find its value
        // in stored records.
        Assert.Contains("\"campainLevel\":1,", json);
        Assert.True(json.IndexOf("\"instagram\"") < json.IndexOf("\"playerId\""), "base fields come first");
        // Comparing the two texts covers every field that is written, including those without a
        // check of their own.
        Assert.Equal(json, PlainJson.ToJson(back));
        Assert.Equal(new[] { (BattleMode.Boss, true), (BattleMode.GuardedChest, false) }, back.battleResults.Select(r => (r.Type, r.Won)));
        Assert.Equal(3, back.monsters.Single().eggsCount);
        Assert.Equal(new[] { 1, 4 }, back.environmentModels.Single().openedGoodBoxes);
    }

    /// <summary>
    /// The id joins type and stage, so 12 at stage 0 gives 12_0. Stage 0 alone makes an entry an
    /// egg.
    /// </summary>
    [Theory]
    [InlineData(12, 0, "12_0", true)]
    [InlineData(5, 2, "5_2", false)]
    public void A_monster_entry_is_known_by_type_and_stage(int type, int stage, string id, bool isEgg)
    {
        var entry = new MonsterProfileModel { type = type, evolveLevel = stage };

        Assert.Equal(id, entry.Id);
        Assert.Equal(isEgg, entry.IsEgg);
    }
}
