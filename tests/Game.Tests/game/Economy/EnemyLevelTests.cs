/*
 * Checks how an enemy level is drawn: a slot's share of the total picks one of five segments, the
 * segment turns player and boss level into a range, and the level comes from that range. Chest
 * guards use a segmentation of their own and a floor of 13. Settings comes from the fixture and
 * feeds the EconomyUtils calls.
 */
using System.Linq;
using Economy;

namespace Critterholm.Tests.GameEconomy;

[Collection("Economy")]
public class EnemyLevelTests : EconomyFixture
{
    /// <summary>
    /// A total of 0 must not fail: slot 0 then gives band 1 and slot 1 gives band 5.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)] [InlineData(1, 10, 1)] [InlineData(2, 10, 2)] [InlineData(3, 10, 3)] [InlineData(6, 10, 3)]
    [InlineData(7, 10, 4)] [InlineData(9, 10, 4)] [InlineData(10, 10, 5)] [InlineData(0, 0, 1)] [InlineData(1, 0, 5)]
    public void A_slot_falls_in_the_band_its_share_reaches(int slot, int total, int band)
    {
        var bands = Settings.enemySegmentation;
        var expected = new[] { bands.enemySegment1, bands.enemySegment2, bands.enemySegment3, bands.enemySegment4, bands.enemySegment5 }[band - 1];
        Assert.Same(expected, bands.GetSegmentBySlot(slot, total));
    }

    [Theory]
    [InlineData(1, 5, 17)]
    [InlineData(2, 17, 27)]
    [InlineData(3, 27, 30)]
    [InlineData(6, 27, 30)]
    [InlineData(7, 31, 33)]
    [InlineData(9, 31, 33)]
    [InlineData(10, 33, 44)]
    public void Player_30_under_a_level_45_boss_meets_opponents_in_every_band_but_never_the_boss_level(int slot, int lowest, int highest)
    {
        // The widest range here has 13 levels (5 to 17), so 400 draws are ample to hit both of its
        // ends.
        var drawn = Enumerable.Range(0, 400).Select(_ => EconomyUtils.GetEnemySpawnLevel(30, 45, slot, 10)).ToList();
        Assert.Equal((lowest, highest), (drawn.Min(), drawn.Max()));
    }

    [Fact]
    public void The_middle_band_ends_at_the_player_level()
    {
        var middle = Settings.enemySegmentation.enemySegment3;
        Assert.Equal((27, 30), (middle.GetSegmentMinLevel(5, 45, 30), middle.GetSegmentMaxLevel(5, 45, 30)));
    }

    [Fact]
    public void A_player_above_the_boss_gets_the_band_lower_end()
    {
        var band4 = Settings.enemySegmentation.enemySegment4;
        Assert.Equal((57, 54), (band4.GetSegmentMinLevel(5, 30, 60), band4.GetSegmentMaxLevel(5, 30, 60)));

        // Slot 8 of 10 lies in band 4, whose ends are reversed here (57 above 54), so the draw has
        // to settle on 57 each time.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(57, EconomyUtils.GetEnemySpawnLevel(60, 30, 8, 10)));
    }

    [Fact]
    public void Chest_guards_are_at_least_level_13()
    {
        Assert.Equal(5, EconomyUtils.GetEnemySpawnLevel(5, 45, 1, 10));
        Assert.Equal(13, EconomyUtils.GetGuardedChestSpawnLevel(5, 45, 1, 10));
        Assert.InRange(EconomyUtils.GetGuardedChestSpawnLevel(30, 45, 10, 10), 33, 44);
    }

    [Fact]
    public void Guards_draw_from_their_own_bands()
    {
        // With the ordinary bands slot 10 stays within 33 to 44, so a 45 can only come from this
        // changed guard segment.
        Settings.guardedSegmentation.enemySegment5 = new EnemySegment(1, 1, 1);
        Assert.Equal(45, EconomyUtils.GetGuardedChestSpawnLevel(30, 45, 10, 10));
    }

    [Fact]
    public void Total_counts_the_five_bands() => Assert.Equal(10, Settings.enemySegmentation.TotalEnemeyCount);
}
