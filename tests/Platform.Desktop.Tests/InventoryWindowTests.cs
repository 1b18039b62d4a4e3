using System;
using System.IO;
using Critterholm;
using Tessark;

namespace Platform.Desktop.Tests;

/// <summary>The game's inventory in the real window over explore, with an egg, a dead monster and two alive ones.</summary>
[Collection("Window")]
public class InventoryWindowTests
{
    [WindowFact]
    public void The_inventory_draws_its_cards_with_icons_and_the_selected_monster_s_header()
    {
        var root = Path.Combine(Path.GetTempPath(), $"inventory-window-{Guid.NewGuid():N}");
        var shot = Path.Combine(root, "inventory.png");
        try
        {
            var name = TestWindow.Shared.Run(() => RunScenario(root, shot));

            Assert.False(string.IsNullOrEmpty(name));
            var png = PngPixels.Read(shot);
            // Just inside the top-right corner of the 1080 x 660 window.
            GameWindow.AssertWindowColourAt(png, 520, 310, "inventory");
            Assert.True(CountBright(png) > 30, "no card icons drawn");
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Light pixels: egg shells and bright monster colours, which the dark window has none of.</summary>
    static int CountBright(PngPixels png)
    {
        int count = 0;
        for (int y = 0; y < png.Height; y++)
        for (int x = 0; x < png.Width; x++)
        {
            var p = png.At(x, y);
            if (p.R + p.G + p.B > 600) count++;
        }
        return count;
    }

    static string RunScenario(string root, string shot)
    {
        using var host = GameWindow.Start(root);

        Vel.Profile.IsShopActivated = true;
        // The rate offer would open over the inventory at these levels.
        Rateus.Level = 1000;
        OwnAFewMonsters();

        var popup = Popup_Inventory.Open("window", 2, null)!;
        host.Step(120);
        ScreenCapture.Request(shot);
        host.Step();
        var name = popup.monsterName!.Text;
        popup.Back();
        return name;
    }

    /// <summary>An egg, a dead monster and two alive ones on pedestals of a fresh home.</summary>
    internal static void OwnAFewMonsters()
    {
        Vel.Profile.Monsters.Clear();
        var environments = SceneObject.Create("Environments", Playground.Instance.Xform).Add<EnvironmentController>();
        var home = SceneObject.Create("Home", environments.Xform).Add<HomeSection>();
        environments.homeSection = home;
        Own(home, 2, 1, 12, false, 3);
        Own(home, 5, 0, 0, false, 1);
        Own(home, 9, 2, 41, false, 0);
        Own(home, 14, 1, 7, true, 2);
    }

    static void Own(HomeSection home, int type, int stage, int level, bool dead, int eggs)
    {
        Vel.Profile.Monsters.Add(new MonsterProfileModel { type = type, evolveLevel = stage, powerLevel = level, isDead = dead, eggsCount = eggs });
        var pedestal = SceneObject.Create("Stage" + type, home.Xform).Add<HomeMonsterStage>();
        pedestal.monsterPrefab = Vel.Factory.Monster.LoadPrefab($"{type}_{Math.Max(stage, 1)}");
        home.monsterStages.Add(pedestal);
        if (stage > 0) pedestal.MonsterInstance = Vel.Factory.Monster.CreateAsHomeStageById($"{type}_{stage}")!.Setup(null, false, level, 0, 0, pedestal.Xform, dead);
    }
}
