/*
 * Boots a probe scene in the real window, photographs it, then opens the developer console and
 * drives it with scripted keys. RunScenario does the work inside TestWindow.Shared.Run and returns
 * an Outcome of plain strings, while the two screenshots go to a temporary folder that the test
 * reads and then deletes. Plan registers the scene and the console templates, and BuildScene draws
 * one word twice so that the shaped and unshaped rows can be compared. A second test checks the
 * installed font against the shaper's output without booting a host.
 */
using System;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Threading;
using Critterholm;
using Tessark;
using Tessark.Localization;
using DevConsole = Tessark.Console;

namespace Platform.Desktop.Tests;

/// <summary>
/// The developer console and a shaped Persian text in the real window: the console opens by its
/// key over the screen, shows lines logged on another thread and runs "help" typed into it.
/// </summary>
[Collection("Window")]
public class ConsoleWindowTests
{
    const int FontSize = 48;
    // Beh, seen, teh, noon: every letter joins both neighbours, so the shaped word is one stroke.
    const string Word = "\u0628\u0633\u062A\u0646";
    /// <summary>
    /// The same values place the labels and locate them in the screenshot, so moving a row moves
    /// its check too. Rows 120 apart with labels 80 high leave 40 between them.
    /// </summary>
    const float ShapedRow = 60, PlainRow = -60;

    /// <summary>
    /// Carries texts copied out during the run, because the host and its scene objects are disposed
    /// when RunScenario returns.
    /// </summary>
    sealed record Outcome(string ShapedText, bool Opened, string[] ShownAfterWorker, string[] ShownAfterHelp);

    [FontWindowFact]
    public void The_console_opens_over_the_screen_shows_lines_from_another_thread_and_runs_help_beside_a_shaped_persian_text()
    {
        var root = Path.Combine(Path.GetTempPath(), $"console-window-{Guid.NewGuid():N}");
        var before = Path.Combine(root, "before.png");
        var after = Path.Combine(root, "after.png");
        try
        {
            var outcome = TestWindow.Shared.Run(() => RunScenario(root, before, after));

            Assert.Equal(PersianTextUI.ShapeText(Word), outcome.ShapedText);
            var screen = PngPixels.Read(before);
            // Joined letters leave no empty column in the shaped row. The plain row is the
            // control: it must show gaps, which proves that the measurement can see them.
            Assert.Equal(0, InkBand.Gaps(screen, ShapedRow, 40));
            Assert.True(InkBand.Gaps(screen, PlainRow, 40) > 0, "the unshaped letters should stand apart");

            Assert.True(outcome.Opened, "the key did not open the console");
            Assert.NotEqual(screen.AtScreen(TestWindow.Width / 2, 8), PngPixels.Read(after).AtScreen(TestWindow.Width / 2, 8));
            Assert.Contains("from the worker 1", outcome.ShownAfterWorker);
            Assert.Contains("from the worker 3", outcome.ShownAfterWorker);
            // The help output is one log row holding several lines, so its beginning is compared,
            // including which command comes first.
            Assert.Contains(outcome.ShownAfterHelp, l => l.StartsWith("List of commands:\nsave log \n", StringComparison.Ordinal));
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    [FontWindowFact]
    public void The_installed_font_maps_every_character_the_shaper_can_emit()
    {
        var font = FontFace.FromFiles(FontFace.Locate(null)!).Files[0].Metrics;

        // Formats the code points without a glyph, such as U+0628, so that a failure lists exactly
        // what the font lacks.
        var unmapped = FontCoverage.ShaperOutput().Where(cp => !font.HasGlyph(cp)).Select(cp => $"U+{cp:X4}");

        Assert.Empty(unmapped);
    }

    static Outcome RunScenario(string root, string before, string after)
    {
        using var host = new WindowHost(root, Plan(), "ConsoleProbe");
        host.Step(4);
        var shaped = Scenes.FindFirst<LocalTextUi>(FindScope.LiveObjects)!.displayText!.Text;
        // The request is met by the frame drawn in the next step, so a Step has to follow before
        // the scene changes.
        ScreenCapture.Request(before);
        host.Step();

        DevConsole.Enabled = true;
        host.Step(2);
        bool opened = DevConsole.Enabled;
        var worker = new Thread(() =>
        {
            for (int i = 1; i <= 3; i++) Log.Info("from the worker " + i);
        });
        worker.Start();
        // Join guarantees that the three lines are logged before the host steps on, so the 40
        // steps are left for the console to show them.
        worker.Join();
        host.Step(40);
        var afterWorker = ShownLines();

        // Text and Enter go into separate steps, so "help" is in the input field before the key
        // that submits it arrives.
        host.Input.Type("help");
        host.Step();
        host.Input.Tap(Key.Enter);
        host.Step(20);
        ScreenCapture.Request(after);
        host.Step();
        return new Outcome(shaped, opened, afterWorker, ShownLines());
    }

    /// <summary>The texts of the rows in the log view; the content's first child is the empty line template.</summary>
    static string[] ShownLines()
    {
        var content = Scenes.FindFirst<DevConsole>()!.scrollbox!.Content!;
        // Starts at child 1 to skip the template: four children give indices 1, 2 and 3, and the
        // template alone gives an empty array.
        return Enumerable.Range(1, content.ChildCount - 1).Select(i => content.GetChild(i).Owner.Get<CanvasText>()!.Text).ToArray();
    }

    /// <summary>
    /// The registered name must match the scene name that RunScenario passes to WindowHost.
    /// </summary>
    static BootPlan Plan() => new BootPlan()
        .At(BootPhase.CodeLoaded, "probe scene", () => Scenes.Register("ConsoleProbe", BuildScene))
        .At(BootPhase.BeforeFirstScene, "console", ConsoleTemplates.Register);

    /// <summary>The word twice: shaped by a localised text, and as plain letters for comparison.</summary>
    static void BuildScene()
    {
        SceneObject.Create("Main Camera").Add<ViewCamera>().IsMain = true;
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        LocalKit.SetLanguageIndex(0, rtl: true);

        var shaped = Label(canvas.Xform, "Shaped", ShapedRow);
        // The object is inactive while LocalTextUi is added, so displayText is assigned before the
        // component goes live. SetText comes after activation.
        shaped.Owner.SetOwnActive(false);
        shaped.Owner.Add<LocalTextUi>().displayText = shaped;
        shaped.Owner.SetOwnActive(true);
        shaped.Owner.Get<LocalTextUi>()!.SetText(Word);

        // Assigned straight to the canvas text, past LocalTextUi, so the letters stay unshaped.
        Label(canvas.Xform, "Plain", PlainRow).Text = Word;
    }

    static CanvasText Label(Xform parent, string name, float y)
    {
        var o = SceneObject.Create(name, parent, rect: true);
        var rect = (RectXform)o.Xform;
        rect.SizeDelta = new Vector2(TestWindow.Width - 20, 80);
        rect.AnchoredPosition = new Vector2(0, y);
        var text = o.Add<CanvasText>();
        text.FontSize = FontSize;
        text.Alignment = TextAnchor9.MiddleCenter;
        return text;
    }
}
