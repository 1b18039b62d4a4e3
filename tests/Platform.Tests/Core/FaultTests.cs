/*
 * Injects a fault into one engine callback per case and checks that the frame loop survives it.
 * Each case boots a headless host with a Ticker that journals every OnFrame, arms the fault chosen
 * by the theory's string, then steps three frames. Surviving means one logged exception and three
 * ticks, so the ticker has to outlive the cases that load a scene.
 */
using System.Collections;

namespace Platform.Tests.Core;

/// <summary>System code that throws is logged, and the loop goes on.</summary>
[Collection("Host")]
public sealed class FaultTests
{
    sealed class Ticker : Trait
    {
        protected internal override void OnFrame() => Journal.Write("tick");
    }

    static IEnumerator WaitOn(Wait wait)
    {
        yield return wait;
    }

    static InvalidOperationException Fault() => new("injected fault");

    [Theory]
    [InlineData("until condition")]
    [InlineData("while condition")]
    [InlineData("scene loaded handler")]
    [InlineData("scene recipe")]
    [InlineData("screenshot handler")]
    [InlineData("focus handler")]
    [InlineData("posted work")]
    public void A_throwing_callback_is_logged_and_the_frames_go_on(string where)
    {
        using var h = Journal.Boot();
        var ticker = SceneObject.Create("T").Add<Ticker>();
        // Two cases load another scene. Without this the ticker could go with its old scene, and
        // the tick count would fail for a reason unrelated to the fault.
        Scenes.KeepAcrossLoads(ticker.Owner);
        var shot = Path.Combine(h.FolderRoot, "shot.png");
        // This frame gets the ticker started; its tick is then cleared, so the count below covers
        // just the three frames after the fault is armed.
        h.Step();
        Journal.Lines.Clear();

        switch (where)
        {
            case "until condition": ticker.RunRoutine(WaitOn(Wait.Until(() => throw Fault()))); break;
            case "while condition": ticker.RunRoutine(WaitOn(Wait.While(() => throw Fault()))); break;
            case "scene loaded handler":
                Scenes.Loaded += _ => throw Fault();
                Scenes.Load("Test");
                break;
            case "scene recipe":
                Scenes.Register("Broken", () => throw Fault());
                Scenes.Load("Broken");
                break;
            case "screenshot handler":
                ScreenCapture.Completed += (_, _) => throw Fault();
                ScreenCapture.Request(shot);
                break;
            case "focus handler":
                AppLifecycle.FocusChanged += _ => throw Fault();
                h.Window.Focus(false);
                break;
            case "posted work": MainLoop.Post(() => throw Fault()); break;
        }
        h.StepFrames(3);

        // The wait conditions throw whenever they are called, so one entry over three frames also
        // shows that a faulted routine is not polled again.
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
        Assert.True(h.Log.Contains("injected fault"));
        Assert.Equal(3, Journal.Lines.Count(l => l == "tick"));
    }
}
