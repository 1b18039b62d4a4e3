/*
 * Opens popups and states through GameManager in the real window and checks drawing, stacking,
 * clicks and the back key. Plan registers a probe scene and templates built in code; each test
 * runs a WindowHost with it on the window's thread, then reads the screenshot and checks the
 * results once the host is gone. Each test keeps its files in a temporary folder of its own and
 * deletes it at the end, pass or fail.
 */
using System;
using System.IO;
using System.Numerics;
using Critterholm;
using Tessark;

namespace Platform.Desktop.Tests;

/// <summary>A popup opened through the screen stack in the real window: drawn, then closed by the back key.</summary>
[Collection("Window")]
public class ScreenStackWindowTests
{
    /// <summary>
    /// Empty, because opening needs just a type; the class name is also the last part of the
    /// template's path, so the two must stay in step.
    /// </summary>
    public class Popup_WindowProbe : GameState;
    public class State_WindowCover : GameState;

    static readonly Rgba PanelColor = new(0.9f, 0.45f, 0.1f);
    static readonly Rgba CoverColor = new(0.1f, 0.3f, 0.6f);

    /// <summary>
    /// Carries what the scenario measured out of the window's thread, to be checked after the host
    /// is disposed.
    /// </summary>
    sealed record Outcome(bool ClosedAtOnce, bool AliveDuringHide, double DestroyedAfter);

    [WindowFact]
    public void A_popup_shows_in_the_window_and_the_back_key_closes_and_destroys_it_after_its_hide_delay()
    {
        var root = Path.Combine(Path.GetTempPath(), $"screen-window-{Guid.NewGuid():N}");
        var shot = Path.Combine(root, "popup.png");
        try
        {
            var outcome = TestWindow.Shared.Run(() => RunScenario(root, shot));

            var png = PngPixels.Read(shot);
            Assert.Equal(PanelColor.ToRgba32(), png.AtScreen(TestWindow.Width / 2, TestWindow.Height / 2));
            Assert.Equal(ViewCamera.DefaultClearColor.ToRgba32(), png.AtScreen(4, 4));
            Assert.True(outcome.ClosedAtOnce, "the back key left the popup on the stack");
            Assert.True(outcome.AliveDuringHide, "the popup was destroyed before its hide animation");
            // A hide delay of 0 lets the screen go half a second into its exit transition.
            Assert.InRange(outcome.DestroyedAfter, 0.5, 0.5 + 2 * WindowHost.Dt);
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The popup is opened first and the state second, so plain opening order would put the state's
    /// full-window image on top.
    /// </summary>
    [WindowFact]
    public void A_state_opened_while_a_popup_is_open_goes_below_it_so_the_popup_stays_drawn_and_takes_its_clicks()
    {
        var root = Path.Combine(Path.GetTempPath(), $"screen-window-{Guid.NewGuid():N}");
        var shot = Path.Combine(root, "popup-over-state.png");
        try
        {
            int clicks = TestWindow.Shared.Run(() =>
            {
                using var host = new WindowHost(root, Plan(), "Probe");
                var popup = GameManager.OpenPopup<Popup_WindowProbe>()!;
                int pressed = 0;
                popup.Owner.GetInChildren<CanvasButton>()!.Clicked.Add(() => pressed++);
                GameManager.OpenState<State_WindowCover>();
                host.Step(80);
                ScreenCapture.Request(shot);
                host.Step();
                // Both the cover and the popup's button lie under the middle of the window, so the
                // count tells which of them took the click.
                host.Input.Click(new Vector2(TestWindow.Width / 2f, TestWindow.Height / 2f));
                host.Step(2);
                return pressed;
            });

            var png = PngPixels.Read(shot);
            Assert.Equal(PanelColor.ToRgba32(), png.AtScreen(TestWindow.Width / 2, TestWindow.Height / 2));
            // The cover's colour in the corner proves the state did open; otherwise the popup
            // would be on top of nothing.
            Assert.Equal(CoverColor.ToRgba32(), png.AtScreen(4, 4));
            Assert.Equal(1, clicks);
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    static Outcome RunScenario(string root, string shot)
    {
        using var host = new WindowHost(root, Plan(), "Probe");
        var popup = GameManager.OpenPopup<Popup_WindowProbe>()!;
        host.Step(80);
        ScreenCapture.Request(shot);
        host.Step();

        host.Input.Tap(Key.Escape);
        host.Step();
        // The popup leaves the stack within one step of the key, while its object lives on for the
        // exit transition.
        bool closedAtOnce = GameManager.CurrentPopup == null;
        host.Step(16);
        bool aliveDuringHide = !popup.Owner.IsDestroyed;
        double start = Clock.UnscaledTimePrecise;
        // The cap on steps keeps a popup that is never destroyed from hanging the test.
        for (int i = 0; i < 320 && !popup.Owner.IsDestroyed; i++) host.Step();
        // The clock was first read 17 steps after the key (1 + 16), so their time is added back.
        return new Outcome(closedAtOnce, aliveDuringHide, Clock.UnscaledTimePrecise - start + 17 * WindowHost.Dt);
    }

    /// <summary>
    /// Nothing is registered when this is called, only when the host's start-up reaches the phase.
    /// </summary>
    static BootPlan Plan() => new BootPlan().At(BootPhase.CodeLoaded, "probe scene", () =>
    {
        Scenes.Register("Probe", BuildScene);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_WindowProbe), BuildPopup);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(State_WindowCover), BuildCover);
    });

    static void BuildScene()
    {
        SceneObject.Create("Main Camera").Add<ViewCamera>().IsMain = true;
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        canvas.Add<GameCanvas>();
        SceneObject.Create("Game").Add<GameManager>();
    }

    static SceneObject BuildPopup()
    {
        var root = SceneObject.CreateDormant(nameof(Popup_WindowProbe), rect: true);
        root.Add<Popup_WindowProbe>();
        var panel = SceneObject.Create("Window", root.Xform, rect: true);
        ((RectXform)panel.Xform).SizeDelta = new Vector2(120, 80);
        panel.Add<CanvasImage>().Color = PanelColor;
        // Untinted, so the panel shows its own colour whether hovered or not.
        panel.Add<CanvasButton>().Tints = new TintSet { Normal = Rgba.White, Hover = Rgba.White, Pressed = Rgba.White, Disabled = Rgba.White };
        panel.Add<UiShowHide>().autoShow = UiShowHide.AutoShow.This;
        return root;
    }

    /// <summary>A state that fills the window with an image that takes the pointer.</summary>
    static SceneObject BuildCover()
    {
        var root = SceneObject.CreateDormant(nameof(State_WindowCover), rect: true);
        root.Add<State_WindowCover>();
        var cover = SceneObject.Create("Cover", root.Xform, rect: true);
        // The root is stretched too, since the cover's anchors are fractions of its parent and
        // would otherwise fill only the root's own rect.
        foreach (var rect in new[] { (RectXform)root.Xform, (RectXform)cover.Xform })
        {
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
        }
        cover.Add<CanvasImage>().Color = CoverColor;
        return root;
    }
}
