/*
 * Drives a resource counter through one gain of 100 and checks it twice: while its particles fly,
 * and after they have arrived. Build assembles the canvas, the counter and the gain's origin by
 * hand after the host has started an empty scene. RunScenario then raises the balance, steps the
 * host and records text, particle count and a screenshot at both moments. The test compares those
 * records and searches the pictures for the particle colour and for the bright digits of the
 * label.
 */
using System;
using System.IO;
using System.Numerics;
using Infrastructure;
using Tessark;

namespace Platform.Desktop.Tests;

/// <summary>A resource counter in the real window: a gain flies in as particles and ends on the balance.</summary>
[Collection("Window")]
public class CounterWindowTests
{
    public sealed class WindowCoins : UiResourcePresenter<WindowCoins>
    {
        /// <summary>
        /// Static, so it outlives a counter instance; Build sets it to 50 before the counter goes
        /// live.
        /// </summary>
        public static int Balance;

        public override int Value => Balance;
    }

    /// <summary>
    /// Tints the particles and is also the exact colour searched for in the screenshots, so both
    /// sides change together.
    /// </summary>
    static readonly Rgba Gold = new(1f, 0.8f, 0.1f);
    static readonly Rgba32 Clear = ViewCamera.DefaultClearColor.ToRgba32();

    sealed record Outcome(string TextInFlight, string TextAtEnd, int ParticlesInFlight, int ParticlesAtEnd);

    [WindowFact]
    public void A_gain_shows_particles_in_flight_and_then_the_final_value()
    {
        var root = Path.Combine(Path.GetTempPath(), $"counter-window-{Guid.NewGuid():N}");
        var flight = Path.Combine(root, "flight.png");
        var final = Path.Combine(root, "final.png");
        try
        {
            var outcome = TestWindow.Shared.Run(() => RunScenario(root, flight, final));

            Assert.Equal(20, outcome.ParticlesInFlight);
            // The balance is already 150 here, yet the label still shows 50: the text waits for
            // the particles.
            Assert.Equal("50", outcome.TextInFlight);
            Assert.Equal(0, outcome.ParticlesAtEnd);
            Assert.Equal("150", outcome.TextAtEnd);

            // Gold quads between the origin on the left and the counter on the right, none after.
            var inFlight = PngPixels.Read(flight);
            Assert.True(GoldPixels(inFlight, 20, 240) > 100, "no particles in flight");
            var atEnd = PngPixels.Read(final);
            Assert.Equal(0, GoldPixels(atEnd, 0, TestWindow.Width));
            Assert.True(InkPixels(atEnd) > 20, "the counter's number is not drawn");
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Counts exact matches in columns fromX up to but not including toX, over the full height.
    /// Pixels blended with the background are not counted.
    /// </summary>
    static int GoldPixels(PngPixels png, int fromX, int toX)
    {
        var gold = Gold.ToRgba32();
        int n = 0;
        for (int y = 0; y < png.Height; y++)
            for (int x = fromX; x < toX; x++)
                if (png.AtScreen(x, y) == gold) n++;
        return n;
    }

    /// <summary>Bright pixels in the counter's label box, right of the screen centre.</summary>
    static int InkPixels(PngPixels png)
    {
        int n = 0;
        // The area is 80 x 40 pixels, the size Build gives the counter, so these bounds must
        // follow if the counter is moved or resized. A pixel counts when its green is more than
        // 100 levels above the clear colour.
        for (int y = 100; y < 140; y++)
            for (int x = 230; x < 310; x++)
                if (png.AtScreen(x, y).G - Clear.G > 100) n++;
        return n;
    }

    static Outcome RunScenario(string root, string flight, string final)
    {
        var plan = new BootPlan().At(BootPhase.CodeLoaded, "counter scene", () => Scenes.Register("Counter", () => { }));
        using var host = new WindowHost(root, plan, "Counter");
        var (counter, origin, text) = Build();
        host.Step(2);

        // The balance is raised first, then Add announces the gain of 100 that leads from 50 to
        // 150.
        WindowCoins.Balance = 150;
        WindowCoins.Add(origin, 100);
        // These steps end while the particles are under way; the 64 further down outlast their
        // lifetime of 1.
        host.Step(32);
        ScreenCapture.Request(flight);
        host.Step();
        // Copied now, because the text and the particle list are live objects that the later steps
        // change.
        var inFlight = (text.Text, counter.particleRenderer!.particles.Count);

        host.Step(64);
        ScreenCapture.Request(final);
        host.Step();
        return new Outcome(inFlight.Item1, text.Text, inFlight.Item2, counter.particleRenderer.particles.Count);
    }

    /// <summary>A counter right of the centre whose particles home in over their one-second life, and a gain origin on the left.</summary>
    static (WindowCoins Counter, RectXform Origin, CanvasText Text) Build()
    {
        SceneObject.Create("Main Camera").Add<ViewCamera>().IsMain = true;
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();

        var origin = Box("Origin", canvas.Xform, new Vector2(-120, 0), new Vector2(40, 40));
        origin.Add<CanvasImage>().Color = new Rgba(0.2f, 0.4f, 0.8f);

        WindowCoins.Balance = 50;
        var counterObject = Box("Coins", canvas.Xform, new Vector2(110, 0), new Vector2(80, 40));
        // The counter stays inactive until its text, renderer and particle settings are assigned,
        // so it does not go live half wired.
        counterObject.SetOwnActive(false);
        var text = counterObject.Add<CanvasText>();
        text.FontSize = 28;
        text.Alignment = TextAnchor9.MiddleCenter;
        var renderer = Box("Particles", counterObject.Xform, Vector2.Zero, new Vector2(10, 10)).Add<UiParticleRenderer>();
        renderer.colorOverLife = new RangedColor(Gold);
        renderer.spriteSize = new Vector2(4, 4);
        // The pull toward the counter grows linearly over a particle's life: 0 at birth, 0.5
        // halfway, 1 at the end, where the particle meets its destination.
        renderer.destinationFactor = new RangedValue { Mode = RangedMode.Curve, Curve = KeyCurve.Linear(0, 0, 1, 1) };
        var counter = counterObject.Add<WindowCoins>();
        counter.text = text;
        counter.particleRenderer = renderer;
        counter.startLifetime = new RangedValue(1f);
        counter.startSpeed = new RangedValue(40f);
        counterObject.SetOwnActive(true);
        return (counter, (RectXform)origin.Xform, text);
    }

    static SceneObject Box(string name, Xform parent, Vector2 position, Vector2 size)
    {
        var o = SceneObject.Create(name, parent, rect: true);
        var rect = (RectXform)o.Xform;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return o;
    }
}
