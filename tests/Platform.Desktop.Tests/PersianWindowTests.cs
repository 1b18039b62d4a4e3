using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Tessark.Localization;

namespace Platform.Desktop.Tests;

/// <summary>
/// Persian words a reader meets, shaped by localised texts in the real window over the plain clear
/// colour: a lam-alef ligature with madda, an alef with hamza, heh with yeh above, a vowelled word
/// and a Latin word with its closing mark.
/// </summary>
[Collection("Window")]
public class PersianWindowTests
{
    const int FontSize = 32, RowStep = 44, BandHalfHeight = 21;
    const string Vowelled = "\u0633\u064E\u0644\u0627\u0645"; // seen with fatha, lam, alef, meem

    static readonly string[] Lines =
    {
        "\u0627\u0644\u0622\u0646",              // now
        "\u062A\u0623\u06CC\u06CC\u062F",        // confirm
        "\u062E\u0627\u0646\u06C0",              // house of
        Vowelled,
        "\u0633\u0644\u0627\u0645 Ali!",
    };

    [FontWindowFact]
    public void Shaped_words_draw_every_glyph_and_a_vowelled_word_stays_joined()
    {
        var root = Path.Combine(Path.GetTempPath(), $"persian-window-{Guid.NewGuid():N}");
        var shot = Path.Combine(root, "persian.png");
        try
        {
            var shown = TestWindow.Shared.Run(() => RunScenario(root, shot));

            var face = FontFace.FromFiles(FontFace.Locate(null)!);
            foreach (var text in shown)
                Assert.All(text.EnumerateRunes(), r => Assert.NotEqual('?', face.Resolve(r.Value).Codepoint));
            Assert.StartsWith("!Ali ", shown[^1]);
            // Meem stands apart from the lam-alef after it; the fatha on the seen parts nothing.
            Assert.Equal(1, InkBand.Gaps(PngPixels.Read(shot), RowOf(Array.IndexOf(Lines, Vowelled)), BandHalfHeight));
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    static string[] RunScenario(string root, string shot)
    {
        using var host = new WindowHost(root, new BootPlan()
            .At(BootPhase.CodeLoaded, "persian scene", () => Scenes.Register("PersianProbe", BuildScene)), "PersianProbe");
        host.Step(4);
        ScreenCapture.Request(shot);
        host.Step();
        var texts = new List<LocalTextUi>();
        Scenes.FindAll(texts, FindScope.LiveObjects);
        return texts.OrderBy(t => t.Owner.Name).Select(t => t.displayText!.Text).ToArray();
    }

    static float RowOf(int line) => (Lines.Length / 2 - line) * RowStep;

    static void BuildScene()
    {
        SceneObject.Create("Main Camera").Add<ViewCamera>().IsMain = true;
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        LocalKit.SetLanguageIndex(0, rtl: true);
        for (int i = 0; i < Lines.Length; i++)
        {
            var o = SceneObject.Create($"Line {i}", canvas.Xform, rect: true);
            o.SetOwnActive(false);
            var rect = (RectXform)o.Xform;
            rect.SizeDelta = new Vector2(TestWindow.Width - 20, RowStep);
            rect.AnchoredPosition = new Vector2(0, RowOf(i));
            var view = o.Add<CanvasText>();
            view.FontSize = FontSize;
            view.Alignment = TextAnchor9.MiddleCenter;
            var text = o.Add<LocalTextUi>();
            text.displayText = view;
            o.SetOwnActive(true);
            text.SetText(Lines[i]);
        }
    }
}
