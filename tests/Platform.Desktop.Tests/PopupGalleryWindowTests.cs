using System;
using System.Collections.Generic;
using System.IO;
using System.Numerics;
using Critterholm;
using Critterholm.Deck;
using Raylib_cs;
using Tessark;

namespace Platform.Desktop.Tests;

/// <summary>
/// Every popup of the game opened in turn over explore, one screenshot each at two window sizes
/// kept under screens/gallery for a look; and a reward's coins flying into the top layer's counter.
/// </summary>
[Collection("Window")]
public class PopupGalleryWindowTests
{
    static string GalleryFolder => Path.Combine(AppContext.BaseDirectory, "screens", "gallery");

    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (800, 600)];

    const int OpenFrames = 120;
    const int SettleFrames = 40;

    /// <summary>A popup that differs from explore in fewer pixels than this share drew nothing.</summary>
    const double ChangedShare = 0.03;

    static readonly (string Name, Type Popup, Func<GameState?> Open)[] Popups =
    [
        ("shop", typeof(Popup_Shop), () => Popup_Shop.Open(ShopCategoryTarget.Top, "gallery")),
        ("mini-shop", typeof(Popup_MiniShop), () => Popup_MiniShop.Open("gallery", "Coins", ShopCategoryFilter.CoinPackages)),
        ("inventory", typeof(Popup_Inventory), () => Popup_Inventory.Open("gallery", 2, null)),
        ("deck", typeof(Popup_Deck), () => GameManager.OpenPopup<Popup_Deck>()?.Setup("gallery", null)),
        ("daily-challenge", typeof(Popup_DailyChallenge), () => GameManager.OpenPopup<Popup_DailyChallenge>()?.Setup("gallery", null)),
        ("daily-reward", typeof(Popup_DailyReward), () => GameManager.OpenPopup<Popup_DailyReward>()?.Setup("gallery", null)),
        ("settings", typeof(Popup_Settings), GameManager.OpenPopup<Popup_Settings>),
        ("pause", typeof(Popup_Pause), () => GameManager.OpenPopup<Popup_Pause>()?.Setup(_ => { })),
        ("rate", typeof(Popup_Rateus), GameManager.OpenPopup<Popup_Rateus>),
        ("reward", typeof(Popup_Reward), OpenReward),
        ("internet", typeof(Popup_Internet), GameManager.OpenPopup<Popup_Internet>),
        ("pre-battle-campaign", typeof(Popup_PreBattleCampaign), OpenCampaign),
    ];

    static string ShotOf(string name, (int Width, int Height) size) => Path.Combine(GalleryFolder, $"{name}-{size.Width}x{size.Height}.png");

    [WindowFact]
    public void Every_popup_opens_over_explore_and_draws_at_both_window_sizes()
    {
        var root = Path.Combine(Path.GetTempPath(), $"gallery-window-{Guid.NewGuid():N}");
        Directory.CreateDirectory(GalleryFolder);
        try
        {
            var unopened = TestWindow.Shared.Run(() => RunGallery(root));

            Assert.Empty(unopened);
            foreach (var size in Sizes)
            {
                var explore = PngPixels.Read(ShotOf("explore", size));
                Assert.Equal((size.Width, size.Height), (explore.Width, explore.Height));
                foreach (var (name, _, _) in Popups)
                    Assert.True(ChangedFrom(explore, PngPixels.Read(ShotOf(name, size))) > ChangedShare, $"{name} at {size} drew nothing over explore");
            }
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    [WindowFact]
    public void A_rewards_coins_fly_from_its_cell_into_the_top_layers_coin_counter()
    {
        var root = Path.Combine(Path.GetTempPath(), $"gallery-coins-{Guid.NewGuid():N}");
        try
        {
            var (flying, nearer, shown, balance) = TestWindow.Shared.Run(() => RunCoinFlight(root));

            Assert.True(flying > 0, "no coins flew");
            Assert.True(nearer, "the coins did not close in on the counter");
            Assert.Equal(balance, shown);
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    static List<string> RunGallery(string root)
    {
        var unopened = new List<string>();
        try
        {
            using var host = GameWindow.Start(root);
            PrepareProfile();
            HudTemplates.Build(GameManager.CurrentState!.Xform, SceneObject.Create("CustomizerStage").Xform);
            foreach (var size in Sizes)
            {
                // Kept whole on the display: a part off the screen reads back black.
                Raylib.SetWindowPosition(0, 0);
                Raylib.SetWindowSize(size.Width, size.Height);
                host.Step(SettleFrames);
                Shoot(host, ShotOf("explore", size));
                foreach (var (name, type, open) in Popups)
                {
                    open();
                    host.Step(OpenFrames);
                    if (!type.IsInstanceOfType(GameManager.CurrentPopup)) unopened.Add($"{name} at {size}: top is {GameManager.CurrentPopup?.GetType().Name ?? "nothing"}");
                    Shoot(host, ShotOf(name, size));
                    CloseAll(host);
                }
            }
        }
        finally { RestoreWindowSize(); }
        return unopened;
    }

    /// <summary>Back to the shared size, with frames drawn until the window has taken it: later tests draw without polling.</summary>
    static void RestoreWindowSize()
    {
        Raylib.SetWindowSize(TestWindow.Width, TestWindow.Height);
        for (int i = 0; i < 30 && (Raylib.GetRenderWidth() != TestWindow.Width || Raylib.GetRenderHeight() != TestWindow.Height || i < 3); i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
    }

    /// <summary>Every feature open, a few monsters owned, no rate offer popping over the others.</summary>
    static void PrepareProfile()
    {
        Vel.Profile.IsShopActivated = Vel.Profile.IsDailyChallengeActivated = Vel.Profile.IsDailyRewardActivated = true;
        Rateus.Level = 1000;
        InventoryWindowTests.OwnAFewMonsters();
        // Seen once already, so the campaign popup stays on top instead of the race lesson.
        Infrastructure.Profile.Items.Add(Popup_PreBattleCampaign.FIRST_DIFFERENT_RACE_TUTORIAL);
    }

    /// <summary>Backs out of every popup as the player would, so each one undoes what it did on opening.</summary>
    static void CloseAll(WindowHost host)
    {
        for (int i = 0; i < 4 && GameManager.CurrentPopup is { } top; i++)
        {
            top.Back();
            host.Step(SettleFrames);
            // The internet popup keeps its place until a retry succeeds.
            if (GameManager.CurrentPopup == top) GameManager.ClosePopup(top);
        }
    }

    static void Shoot(WindowHost host, string path)
    {
        ScreenCapture.Request(path);
        host.Step();
    }

    static Popup_Reward? OpenReward()
    {
        Popup_Reward.AddCoinReward(1500, "gallery", "test", null);
        Popup_Reward.AddGemReward(25, "gallery", "test", null);
        Popup_Reward.AddEggReward(13, 2, "gallery", "test");
        return Popup_Reward.DisplayRewards("gallery", autoClear: true, null);
    }

    /// <summary>A Leaf follower against a Leaf trainer's monster, through the explore battle button when the scene has one.</summary>
    static GameState? OpenCampaign()
    {
        Vel.PlayInfo.player.controller ??= SceneObject.Create("Player").Add<PlayerController>();
        var npc = TestArena.Challenge(2, 1);
        if (GameManager.CurrentPopup is Popup_PreBattleCampaign shown) return shown;
        var battle = Vel.PlayInfo.battleInfo;
        battle.Reset();
        battle.Opponent = npc;
        battle.OpponentMonster = npc?.CurrentMonster;
        return GameManager.OpenPopup<Popup_PreBattleCampaign>()?.Setup("gallery");
    }

    /// <summary>The share of pixels whose colour moved by more than a faint tint.</summary>
    static double ChangedFrom(PngPixels before, PngPixels after)
    {
        long changed = 0;
        for (int y = 0; y < before.Height; y++)
        for (int x = 0; x < before.Width; x++)
        {
            var a = before.At(x, y);
            var b = after.At(x, y);
            if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 30) changed++;
        }
        return changed / (double)(before.Width * before.Height);
    }

    static (int Flying, bool Nearer, string Shown, string Balance) RunCoinFlight(string root)
    {
        using var host = GameWindow.Start(root);
        var counter = Scenes.FindFirst<UiLongCoinsPresenter>()!;
        var particles = counter.particleRenderer!.particles;
        // The cell the coins leave from, as a claimed challenge or the win screen passes its own.
        var cell = SceneObject.Create("Cell", GameManager.Canvas!.Xform, rect: true);
        Popup_Reward.AddCoinReward(300, "gallery", "test", cell.Xform);
        var popup = Popup_Reward.DisplayRewards("gallery", autoClear: true, null)!;
        host.Step(OpenFrames);
        popup.Back();

        host.Step(4);
        int flying = particles.Count;
        float start = MeanDistanceToEnd(counter.particleRenderer);
        float last = start;
        for (int i = 0; i < 600 && particles.Count > 0; i++)
        {
            last = MeanDistanceToEnd(counter.particleRenderer);
            host.Step();
        }
        bool nearer = last < start / 2;
        host.Step(SettleFrames);
        return (flying, nearer, counter.text!.Text, Vel.Profile.LongCoin.ToKMB());
    }

    static float MeanDistanceToEnd(UiParticleRenderer renderer)
    {
        var particles = renderer.particles;
        if (particles.Count == 0) return 0;
        float sum = 0;
        foreach (var p in particles)
        {
            // Where the quad is drawn: a copy, so the flight itself is not stepped.
            var copy = p;
            sum += Vector3.Distance(renderer.ComputeQuadPosition(ref copy), p.endPoint);
        }
        return sum / particles.Count;
    }
}
