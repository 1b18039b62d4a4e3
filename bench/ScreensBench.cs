using System;
using Critterholm;
using Platform;
using Platform.Desktop;
using Platform.Testing;
using Tessark;
using Console = System.Console;

namespace Bench;

/// <summary>
/// The heaviest screens drawn in a real window over the game's start scene while coins fly into
/// the top layer's counter: the inventory with a card for every monster type, and the shop
/// scrolling up and down. Each figure is a ratio to the empty frame of the same run.
/// </summary>
static class ScreensBench
{
    const int MonsterTypes = 16;
    const int FramesPerGain = 32;
    const double LoadSeconds = 30;

    public static void Run()
    {
        var window = new DesktopBackend();
        try { window.Open(new HostOptions { Mute = true }); }
        catch (InvalidOperationException e)
        {
            Console.WriteLine($"screens figures skipped: {e.Message}");
            return;
        }
        try
        {
            Console.WriteLine($"{"screen (1280x720)",-48} {"median ms",10} {"x empty",8} {"bytes/frame",12}");
            var empty = Measure(window, BenchScenes.Empty.Plan?.Invoke(), BenchScenes.Empty.FirstScene, BenchScenes.Empty.Build);
            Console.WriteLine($"{BenchScenes.Empty.Name,-48} {empty.MedianMs,10:F3} {1,8:F2} {empty.BytesPerFrame,12}");
            Report("inventory, every card filled, coins flying", Measure(window, StartScene.Plan(), StartScene.Name, Inventory), empty);
            Report("shop scrolling, coins flying", Measure(window, StartScene.Plan(), StartScene.Name, Shop), empty);
        }
        finally { window.Close(); }
    }

    static void Report(string name, FrameTimer.Figures figures, FrameTimer.Figures empty) =>
        Console.WriteLine($"{name,-48} {figures.MedianMs,10:F3} {figures.MedianMs / empty.MedianMs,8:F2} {figures.BytesPerFrame,12}");

    /// <summary>Boots, waits out the start scene's loading when it has one, builds, then times stepped and drawn frames.</summary>
    static FrameTimer.Figures Measure(DesktopBackend window, BootPlan? plan, string firstScene, Func<Action> build)
    {
        using var host = new HeadlessHost(seed: 1);
        bool loaded = plan == null;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        host.Boot(plan, firstScene);
        host.RunUntil(() => loaded && !Popup_Loading.IsOpen, LoadSeconds);
        Clock.TargetFrameRate = 0;
        var perFrame = build();
        return FrameTimer.Measure(() =>
        {
            perFrame();
            host.Step();
            window.Render();
        });
    }

    static Action Inventory()
    {
        OwnEveryType();
        Popup_Inventory.Open("bench", 0, null);
        return CoinsFlying();
    }

    static Action Shop()
    {
        Vel.Profile.IsShopActivated = true;
        var shop = Popup_Shop.Open(ShopCategoryTarget.Top, "bench");
        var coins = CoinsFlying();
        float direction = -1;
        return () =>
        {
            coins();
            if (shop?.scrollRect is not { } scroll) return;
            float next = scroll.VerticalPosition + direction * 0.01f;
            if (next is < 0 or > 1) direction = -direction;
            scroll.VerticalPosition = Math.Clamp(next, 0, 1);
        };
    }

    /// <summary>A card per type, each hatched at a level, on pedestals of a fresh home.</summary>
    static void OwnEveryType()
    {
        Rateus.Level = 1000;
        Vel.Profile.Monsters.Clear();
        var environments = SceneObject.Create("Environments", Playground.Instance.Xform).Add<EnvironmentController>();
        var home = SceneObject.Create("Home", environments.Xform).Add<HomeSection>();
        environments.homeSection = home;
        for (int type = 0; type < MonsterTypes; type++)
        {
            Vel.Profile.Monsters.Add(new MonsterProfileModel { type = type, evolveLevel = 1, powerLevel = type * 3, eggsCount = type % 3 });
            var pedestal = SceneObject.Create("Stage" + type, home.Xform).Add<HomeMonsterStage>();
            pedestal.monsterPrefab = Vel.Factory.Monster.LoadPrefab($"{type}_1");
            home.monsterStages.Add(pedestal);
            pedestal.MonsterInstance = Vel.Factory.Monster.CreateAsHomeStageById($"{type}_1")?.Setup(null, false, type * 3, 0, 0, pedestal.Xform, false);
        }
    }

    /// <summary>A small gain from the middle of the screen now and then, so coins are always in flight.</summary>
    static Action CoinsFlying()
    {
        var source = SceneObject.Create("CoinSource", GameManager.Canvas!.Xform, rect: true).Xform;
        int frame = 0;
        return () =>
        {
            if (++frame % FramesPerGain == 0) Vel.Profile.CustomEarnCoins(20, "bench", "fly", source);
        };
    }
}
