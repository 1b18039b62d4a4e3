using System;

namespace Platform.Desktop.Tests;

/// <summary>Reads a screenshot's ink along a horizontal band, as letters that join show it.</summary>
static class InkBand
{
    /// <summary>
    /// Blank columns between the first and last inked column of the band of the given half height
    /// around row (pixels up from the screen's middle).
    /// </summary>
    public static int Gaps(PngPixels shot, float row, int halfHeight)
    {
        int centre = TestWindow.Height / 2 + (int)row;
        var clear = ViewCamera.DefaultClearColor.ToRgba32();
        var inked = new bool[shot.Width];
        for (int x = 0; x < shot.Width; x++)
            for (int y = centre - halfHeight; y < centre + halfHeight; y++)
                if (shot.AtScreen(x, y).G - clear.G >= 96) inked[x] = true;
        int first = Array.IndexOf(inked, true), last = Array.LastIndexOf(inked, true);
        Assert.True(first >= 0, $"no ink in the band around row {centre}");
        int gaps = 0;
        for (int x = first + 1; x <= last; x++)
            if (!inked[x] && inked[x - 1]) gaps++;
        return gaps;
    }
}
