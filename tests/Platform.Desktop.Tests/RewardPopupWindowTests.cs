using System;
using System.Collections.Generic;
using System.IO;
using Critterholm;
using Tessark;

namespace Platform.Desktop.Tests;

/// <summary>The game's reward popup in the real window, over coin, gem and egg rewards queued after start-up.</summary>
[Collection("Window")]
public class RewardPopupWindowTests
{
    [WindowFact]
    public void The_reward_popup_draws_a_coin_a_gem_and_an_egg_cell_in_a_row()
    {
        var root = Path.Combine(Path.GetTempPath(), $"reward-window-{Guid.NewGuid():N}");
        var shot = Path.Combine(root, "reward.png");
        try
        {
            int cells = TestWindow.Shared.Run(() => RunScenario(root, shot));

            Assert.Equal(3, cells);
            var png = PngPixels.Read(shot);
            // Cells sit at -218, 0 and 218 reference pixels across the middle of the window, icons 38 above the centre (y counts up);
            // the coin is sampled on its face beside the bar, the gem right of its middle, the egg's shell at its middle.
            float scale = MathF.Sqrt(TestWindow.Width / 1280f * (TestWindow.Height / 720f));
            int iconRow = (int)(TestWindow.Height / 2f + 38 * scale);
            var coin = png.AtScreen((int)(TestWindow.Width / 2f - (218 + 18) * scale), iconRow);
            var gem = png.AtScreen((int)(TestWindow.Width / 2f + 10 * scale), iconRow);
            var egg = png.AtScreen((int)(TestWindow.Width / 2f + 218 * scale), iconRow);
            Assert.True(coin.R > 200 && coin.G > 150 && coin.B < 100, $"no gold coin: {coin.R},{coin.G},{coin.B}");
            Assert.True(gem.R > 150 && gem.B > 200 && gem.G < 150, $"no purple gem: {gem.R},{gem.G},{gem.B}");
            Assert.True(egg.R > 200 && egg.G > 200 && egg.B > 180, $"no pale egg shell: {egg.R},{egg.G},{egg.B}");
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    static int RunScenario(string root, string shot)
    {
        using var host = new WindowHost(root, StartScene.Plan(), StartScene.Name);
        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        for (int i = 0; i < 640 && !(loaded && !Popup_Loading.IsOpen); i++) host.Step();
        Popup_Reward.AddCoinReward(1500, "window", "test", null);
        Popup_Reward.AddGemReward(25, "window", "test", null);
        Popup_Reward.AddEggReward(13, 2, "window", "test");
        var popup = Popup_Reward.DisplayRewards("window", autoClear: true, null)!;
        host.Step(200);
        ScreenCapture.Request(shot);
        host.Step();
        var found = new List<UiRewardItem>();
        popup.Owner.GetAllInChildren(found, includeInactive: false);
        popup.Back();
        return found.Count;
    }
}
