using Critterholm.Tests.Framework;
using Platform;
using Platform.Testing;
using Tessark;
using static Critterholm.Tests.Whole.Playthrough;

namespace Critterholm.Tests.Whole;

/// <summary>The level-up panel a player meets first: in the inventory right after the hatch, and when it opens by itself on the next start.</summary>
[Collection("Host")]
public class InventoryLevelUpTests
{
    [Fact]
    public void After_the_hatch_and_after_a_restart_the_level_up_panel_shows_and_its_coin_buttons_buy_a_level()
    {
        using var root = new TempRoot();
        using (var h = Boot(root))
        {
            var follower = Hatch(h, PickUpFirstEgg(h));
            var inventory = Assert.IsType<Popup_Inventory>(GameManager.CurrentPopup);
            BuyPowerAndHealthByClicks(h, inventory, follower.Type);
            h.Input.PressClose();
            h.StepFrames(2);
            Assert.True(h.Host.HasQuit, "the game did not quit");
        }

        using (var h = Boot(root))
        {
            Assert.True(h.RunUntil(() => GameManager.CurrentPopup is Popup_Inventory, 10), "the inventory did not open on the start of the session");
            BuyPowerAndHealthByClicks(h, (Popup_Inventory)GameManager.CurrentPopup!, Player.CurrentMonster!.Type);
        }
    }

    /// <summary>Once the hatch has let the list go, the panel comes to rest fully shown; a click on a coin button buys that stat's next level.</summary>
    static void BuyPowerAndHealthByClicks(HeadlessHost h, Popup_Inventory inventory, int type)
    {
        Assert.True(h.RunUntil(() => !inventory.closeLocked, 5), "the inventory stayed locked");
        h.RunFor(1.5);
        var panel = inventory.levelUpPanel!;
        Assert.Equal(1f, panel.Owner.Get<AlphaGroup>()!.Alpha);
        Assert.Equal(System.Numerics.Vector3.One, panel.Xform.LocalScale);
        Vel.Profile.CustomEarnCoins(100000, "test", "level_up", null);

        var saved = Vel.Profile.Monster.GetMonsterProfileByType(type)!;
        int power = saved.powerLevel, health = saved.healthLevel;
        h.ClickOn(panel.powerCoinButton!.Owner);
        h.StepFrames(2);
        h.ClickOn(panel.healthCoinButton!.Owner);
        h.StepFrames(2);
        Assert.Equal((power + 1, health + 1), (saved.powerLevel, saved.healthLevel));
    }
}
