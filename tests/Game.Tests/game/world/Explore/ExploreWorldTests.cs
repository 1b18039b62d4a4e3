/*
 * Boots the game with its world on a fresh temporary profile and plays through the explore screen.
 * Boot starts the host and lets two seconds pass; the tests then act through the player, the keys
 * or the buttons and read the game state. FirstTrainer brings the tutorial to the point where a
 * trainer stands in the section, which the battle tests need. States and followers can take
 * several frames to appear, so the tests advance the host until they do.
 */
using System.Numerics;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.World.Explore;

/// <summary>The whole game booted from a fresh profile into the explore world.</summary>
[Collection("Host")]
public class ExploreWorldTests
{
    static HeadlessHost Boot(TempRoot root)
    {
        var h = AppBoot.Start(root.Path, world: true);
        h.RunFor(2);
        return h;
    }

    static PlayerController Player => Vel.PlayInfo.player.controller!;

    [Fact]
    public void A_fresh_profile_explores_environment_0_at_its_spawn_point_with_the_first_egg_out_and_the_home_pedestals()
    {
        using var root = new TempRoot();
        using var h = Boot(root);

        Assert.IsType<State_Explore>(GameManager.CurrentState);
        var controller = Playground.EnvController!;
        Assert.Equal(0, controller.CurrentEnvironment!.Id);
        Assert.True(controller.IsTutorial);
        // A distance of 1.5 is allowed, since the player need not stand on the exact point after
        // two seconds of running.
        Assert.True(Vector3.Distance(Player.Xform.Position, controller.PlayerSpawnPoint!.Position) < 1.5f);
        Assert.Same(Playground.Instance.Xform, Player.Xform.Parent);
        Assert.True(Scenes.FindFirst<FirstEggTutorial>(FindScope.Everything)!.Owner.IsLive);
        Assert.Equal(HomeArea.PedestalCount, controller.HomeSection!.monsterStages.Count);
        Assert.Empty(controller.CurrentEnvironment.ExploreSection!.Npcs);
    }

    [Fact]
    public void The_deck_bar_shows_only_once_the_deck_is_activated_and_follows_a_return_from_the_inventory()
    {
        using var root = new TempRoot();
        using var h = Boot(root);
        var state = Assert.IsType<State_Explore>(GameManager.CurrentState);
        Assert.NotNull(state.deck);
        Assert.False(state.deck.Owner.OwnActive);

        // The flag is set before the set-up call, which is what brings the bar up to date with it.
        Vel.Profile.IsDeckActivated = true;
        state.SetupAsBackFromHome();

        Assert.True(state.deck.Owner.OwnActive);
        // The bar can still be switched off explicitly while the deck stays activated.
        state.SetActiveDeck(false, forceSetup: false);
        Assert.False(state.deck.Owner.OwnActive);
    }

    [Fact]
    public void Holding_W_walks_the_player_forward_and_releasing_it_stops_him()
    {
        using var root = new TempRoot();
        using var h = Boot(root);
        // The first environment's intro holds the input until it ends.
        Assert.True(h.RunUntil(() => Vel.PlayInfo.input.allowed, 10), "the input stayed closed");
        var start = Player.Xform.Position;
        var forward = Player.Xform.Forward;

        h.Input.Press(Key.W);
        h.RunFor(1);
        h.Input.Release(Key.W);
        // S goes down once W is up, and no release follows. The first reading comes half a second
        // later and the second after another half, so the player has to be standing still with S
        // pressed.
        h.Input.Press(Key.S);
        h.RunFor(0.5);
        var stopped = Player.Xform.Position;
        h.RunFor(0.5);

        // Only travel along the direction faced at the start counts, so sliding sideways adds
        // nothing and any step back is subtracted.
        Assert.True(Vector3.Dot(stopped - start, forward) > 1f, $"walked from {start} to {stopped}");
        Assert.True(Vector3.Distance(stopped, Player.Xform.Position) < 0.2f, "still walking after S");
    }

    /// <summary>The first egg picked up so the tutorial trainers spawn; with <paramref name="hatch"/> its monster follows the player.</summary>
    static NpcController FirstTrainer(HeadlessHost h, bool hatch)
    {
        var egg = Scenes.FindFirst<ResourceItemEgg>()!;
        int type = egg.fixedType;
        egg.Collect();
        h.RunFor(1);
        if (hatch) Assert.NotNull(Player.Monster_Hatch(type));
        var section = Playground.EnvController!.CurrentEnvironment!.ExploreSection!;
        // A trainer is awaited in both cases, a follower only when hatching was asked for, because
        // neither has to be there at once.
        Assert.True(h.RunUntil(() => section.Npcs.Count > 0 && (!hatch || Player.CurrentMonster != null), 10), "no trainer or follower");
        return section.Npcs[0];
    }

    /// <summary>
    /// False leaves the player without a follower, the egg not hatched; true hatches it and then
    /// kills the follower. Both must end in the inventory.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_living_follower_the_battle_button_opens_the_inventory_and_starts_no_battle(bool hatchAndDie)
    {
        using var root = new TempRoot();
        using var h = Boot(root);
        var npc = FirstTrainer(h, hatchAndDie);
        if (hatchAndDie) Player.CurrentMonster!.TakeDamage(100000);

        var button = State_Explore.Current!.battleButton!;
        button.Setup(npc);
        button.MainButtonOnClick();
        h.RunFor(1);

        Assert.IsType<Popup_Inventory>(GameManager.CurrentPopup);
        Assert.IsType<State_Explore>(GameManager.CurrentState);
        Assert.Null(Vel.PlayInfo.battleInfo.Opponent);
        // The refused attempt must leave the button usable for a later try.
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_campaign_battle_from_the_battle_button_reaches_the_win_screen_and_returns_to_explore_with_more_coins()
    {
        using var root = new TempRoot();
        using var h = Boot(root);
        var npc = FirstTrainer(h, hatch: true);
        long coins = Vel.Profile.LongCoin;

        var button = State_Explore.Current!.battleButton!;
        button.Setup(npc);
        button.MainButtonOnClick();
        // IsType fails on any other popup and returns this one already typed, so its button can be
        // pressed directly.
        Assert.IsType<Popup_PreBattleCampaign>(GameManager.CurrentPopup).startFightButton!.Press();
        // The property pattern waits for the battle state and its start button together, as the
        // press below needs both.
        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Battle { startBattle: not null }, 5), "no battle screen");
        h.RunFor(1);
        ((State_Battle)GameManager.CurrentState!).startBattle!.Press();
        // After the start press the test gives no further input; the fight has up to 120 seconds
        // of host time to end in a win.
        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Win, 120), "the battle was not won");
        h.RunFor(1);
        ((State_Win)GameManager.CurrentState!).claimButton!.Press();
        Assert.IsType<Popup_Reward>(GameManager.CurrentPopup).Back();

        Assert.True(h.RunUntil(() => GameManager.CurrentState is State_Explore, 10), "not back in explore");
        Assert.True(Vel.Profile.LongCoin > coins, $"coins {coins} -> {Vel.Profile.LongCoin}");
    }
}
