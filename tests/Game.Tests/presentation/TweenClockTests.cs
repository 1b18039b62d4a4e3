/*
 * Checks for a range of widgets whether their time stops when the game clock does. Build makes one
 * widget by name and returns two delegates, one to start it and one to print a value that changes
 * as its time passes. The test starts it, pauses the clock and compares the text before and after
 * a quarter of a second, then does the same with the clock running. Adding a widget takes a row in
 * the theory and a case in Build.
 */
using System;
using System.Numerics;
using Pivora;
using Platform;
using Platform.Testing;
using Tessark;
using Tessark.Widgets;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

/// <summary>Which widgets follow game time (and stop at time scale 0) and which run on real time.</summary>
[Collection("Host")]
public class TweenClockTests
{
    [Theory]
    [InlineData("scale pop", false)]
    [InlineData("rotation tween", false)]
    [InlineData("ui size tween", false)]
    [InlineData("ui move", false)]
    [InlineData("ui colour", false)]
    [InlineData("blob pop", false)]
    [InlineData("event timer", false)]
    [InlineData("value modifier", false)]
    [InlineData("value modifier on real time", true)]
    [InlineData("shaker countdown", true)]
    [InlineData("ui particle ages", true)]
    public void Tweens_run_on_game_or_on_unscaled_time(string kind, bool runsWhilePaused)
    {
        using var h = new HeadlessHost().Boot();
        var (start, state) = Build(kind);
        // A frame runs between building and starting, so the widget is live when start is called.
        h.Step();
        start();

        // Paused only after the start, so the widget is caught in the middle of its run.
        Clock.Scale = 0;
        string before = state();
        h.RunFor(0.25);
        Assert.Equal(runsWhilePaused, state() != before);

        Clock.Scale = 1;
        before = state();
        h.RunFor(0.25);
        // Must change for all rows; otherwise a widget that never started would pass as one that
        // stops with the game.
        Assert.NotEqual(before, state());
    }

    /// <summary>The widget, how it is started once live, and a text of its clock.</summary>
    static (Action Start, Func<string> State) Build(string kind)
    {
        switch (kind)
        {
            case "scale pop":
            {
                // The additive curve is flat at zero, so it adds nothing to the tween. The scale
                // is then set to zero, which leaves Show something to grow.
                var pop = Make<ScaleShowHideEffect>(e => e.additive = KeyCurve.Linear(0, 0, 1, 0));
                pop.Xform.LocalScale = Vector3.Zero;
                return (() => pop.Show(), () => pop.timer.ToString());
            }
            case "rotation tween":
            {
                var turn = Make<RotationEffect>(e => e.additive = KeyCurve.Linear(0, 0, 1, 0));
                return (() => turn.DoRotate(VecMath.FromEuler(0, 90, 0)), () => turn.timer.ToString());
            }
            case "ui size tween":
            {
                var size = UiBox("panel", Vector2.Zero, new Vector2(100, 100)).Add<ScaleShowHideEffectUI>();
                // The box starts at full size, so hiding is the direction that has work to do.
                return (size.Hide, () => size.timer.ToString());
            }
            case "ui move":
            {
                var move = Make<UiAutoMove>(m => m.rangeX = KeyCurve.Linear(0, 0, 10, 10), rect: true);
                // Nothing to start: this widget runs by itself once live, as do the colour
                // animation, the event timer and the value modifiers below.
                return (() => { }, () => move.timer.ToString());
            }
            case "ui colour":
            {
                var tint = Make<UiColorAnimation>(c => c.Owner.Add<CanvasImage>(), rect: true);
                return (() => { }, () => tint.time.ToString());
            }
            case "blob pop":
            {
                var blob = Make<BlobEffect>();
                // The scale itself is watched here instead of a timer, so the pop must still be
                // changing it in both quarter seconds.
                return (() => blob.Bob(blob.Xform), () => blob.Xform.LocalScale.ToString());
            }
            case "event timer":
            {
                // The delay of 5 s is far longer than the test, so the timer is read while still
                // waiting.
                var timer = Make<EventTimer>(t => t.startDelay = 5);
                return (() => { }, () => timer.timer.ToString());
            }
            case "value modifier":
            case "value modifier on real time":
            {
                // Both kinds share this case; the ending of the name alone turns real time on.
                var modifier = Make<ValueModifier_Position>(m => m.unScaledTime = kind.EndsWith("real time"));
                return (() => { }, () => modifier.timer.ToString());
            }
            case "shaker countdown":
            {
                var shaker = Make<Shaker>(s => s.moveRange = Vector3.One);
                // Ten seconds outlast the test, so the countdown read here is still running at the
                // end.
                return (() => shaker.Shake(10), () => shaker.shakeTime.ToString());
            }
            // Serves the particle row, but a misspelt kind would land here too and be tested as a
            // particle.
            default:
            {
                var particles = UiBox("particles", Vector2.Zero, new Vector2(10, 10)).Add<UiSimpleParticle>();
                // A life of 10 s keeps the particle alive throughout, so quads[0] exists whenever
                // the text is read.
                particles.startLife = new Vector2(10);
                return (() => particles.Add(Vector2.One, Vector2.Zero, Rgba.White), () => particles.quads[0].age.ToString());
            }
        }
    }
}
