using Critterholm.Tests.Framework;
using Tessark;
using static Critterholm.Tests.Whole.Playthrough;

namespace Critterholm.Tests.Whole;

/// <summary>
/// Without a living follower no battle starts, also when the game was left that way and started
/// again (within one run this is covered by ExploreWorldTests).
/// </summary>
[Collection("Host")]
public class FollowerTests
{
    public enum Left { EggOnly, DeadFollower }

    [Theory]
    [InlineData(Left.EggOnly)]
    [InlineData(Left.DeadFollower)]
    public void After_a_restart_without_a_living_follower_the_battle_button_opens_the_inventory_and_starts_no_battle(Left left)
    {
        using var root = new TempRoot();
        using (var h = Boot(root))
        {
            if (left == Left.EggOnly) PickUpFirstEgg(h);
            else
            {
                // The follower falls in its first battle and the player gives up.
                Started(h);
                StrikeDown(h).nothankButton!.Press();
                Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Explore, 5), "not back in explore");
                Assert.True(Vel.Profile.Monsters.Find(m => m.evolveLevel > 0)!.isDead);
            }
        }

        using (var h = Boot(root))
        {
            var follower = Player.CurrentMonster;
            Assert.True(follower == null || follower.IsDead, "a living follower came back");
            Assert.NotEmpty(Section.Npcs);

            PressBattleButton(h, Section.Npcs[0]);
            h.RunFor(1);

            Assert.IsType<Popup_Inventory>(GameManager.CurrentPopup);
            Assert.IsType<State_Explore>(GameManager.CurrentState);
            Assert.Null(Fight.Opponent);
            Assert.Empty(Fight.PlayerMonsters);
        }
    }
}
