using System;
using Critterholm;

namespace Platform.Desktop.Tests;

/// <summary>The game booted in the test window and stepped until start-up has loaded and its loading popup is gone.</summary>
static class GameWindow
{
    const int MaxBootFrames = 640;

    public static WindowHost Start(string root)
    {
        var host = new WindowHost(root, StartScene.Plan(), StartScene.Name);
        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        for (int i = 0; i < MaxBootFrames && !(loaded && !Popup_Loading.IsOpen); i++) host.Step();
        return host;
    }

    /// <summary>The game's window colour at a point given in 1280 x 720 reference pixels from the middle (y up).</summary>
    public static void AssertWindowColourAt(PngPixels png, float x, float y, string screen)
    {
        float scale = MathF.Sqrt(TestWindow.Width / 1280f * (TestWindow.Height / 720f));
        var p = png.AtScreen((int)(TestWindow.Width / 2f + x * scale), (int)(TestWindow.Height / 2f + y * scale));
        Assert.True(Math.Abs(p.R - 41) < 12 && Math.Abs(p.G - 56) < 12 && Math.Abs(p.B - 92) < 12, $"no {screen} window: {p.R},{p.G},{p.B}");
    }
}
