/*
 * Boots the game in the shared test window, opens the shop popup on its gem packs and checks both
 * the price text and the drawn pixels. The whole scenario runs on the window's thread through
 * TestWindow, which blocks the test until the host is torn down. Only then does the test read the
 * screenshot back, probing one spot of the title band and counting purple pixels.
 */
using System;
using System.IO;
using Critterholm;
using Tessark;

namespace Platform.Desktop.Tests;

/// <summary>The game's shop in the real window, opened on its gem packs after start-up.</summary>
[Collection("Window")]
public class ShopWindowTests
{
    [WindowFact]
    public void The_shop_draws_its_window_and_the_gem_packs_with_their_prices()
    {
        var root = Path.Combine(Path.GetTempPath(), $"shop-window-{Guid.NewGuid():N}");
        var shot = Path.Combine(root, "shop.png");
        try
        {
            var price = TestWindow.Shared.Run(() => RunScenario(root, shot));

            Assert.Equal("$0.99", price);
            var png = PngPixels.Read(shot);
            // The window's title band, right of the title, 300 reference pixels up and across from the middle (y counts up).
            float scale = MathF.Sqrt(TestWindow.Width / 1280f * (TestWindow.Height / 720f));
            var band = png.AtScreen((int)(TestWindow.Width / 2f + 380 * scale), (int)(TestWindow.Height / 2f + 300 * scale));
            Assert.True(Math.Abs(band.R - 41) < 12 && Math.Abs(band.G - 56) < 12 && Math.Abs(band.B - 92) < 12, $"no shop window: {band.R},{band.G},{band.B}");
            Assert.True(CountPurple(png) > 40, "no gem icons drawn");
        }
        finally
        {
            if (Directory.Exists(root)) { File.Copy(shot, "/tmp/s800-1280.png", true); Directory.Delete(root, recursive: true); }
        }
    }

    static int CountPurple(PngPixels png)
    {
        int count = 0;
        for (int y = 0; y < png.Height; y++)
        for (int x = 0; x < png.Width; x++)
        {
            var p = png.At(x, y);
            if (p.R > 150 && p.B > 200 && p.G < 150) count++;
        }
        return count;
    }

    static string RunScenario(string root, string shot)
    {
        using var host = new WindowHost(root, StartScene.Plan(), StartScene.Name);
        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        // Waits until the load has completed and the loading popup has closed, for at most 640
        // frames, which is 10 seconds of game time.
        for (int i = 0; i < 640 && !(loaded && !Popup_Loading.IsOpen); i++) host.Step();
        Vel.Profile.IsShopActivated = true;
        var shop = Popup_Shop.Open(ShopCategoryTarget.GemPackages, "window")!;
        // 200 frames give the popup 3.125 seconds of game time before it is photographed.
        host.Step(200);
        // The request is served by a drawn frame, so one more step must follow it.
        ScreenCapture.Request(shot);
        host.Step();
        var price = ((Tessark.Localization.LocalTextUi)shop.gemPanel!.packs[0].packagePriceText!).displayText!.Text;
        shop.Back();
        return price;
    }
}
