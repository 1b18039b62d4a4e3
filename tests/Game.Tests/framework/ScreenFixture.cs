/*
 * Builds the minimal scene that screen tests need: a game manager, a canvas, and one template per
 * screen type. Boot registers the templates under the path the manager uses for states, and each
 * factory builds a fresh screen when it is run. The caller owns the returned host and must dispose
 * it.
 */
using System;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

public class State_A : GameState;
public class State_B : GameState;
public class State_C : GameState;
public class Popup_One : GameState;
public class Popup_Two : GameState;
public class Popup_Three : GameState;
/// <summary>
/// Left out of the list in Boot, so no template exists under its name.
/// </summary>
public class Popup_Missing : GameState;

/// <summary>A popup whose back key asks nothing and closes nothing.</summary>
public class Popup_Stubborn : GameState
{
    public int Presses;

    public override void Back() => Presses++;
}

/// <summary>A popup whose closing step fails.</summary>
public class Popup_Broken : GameState
{
    public override float PreClose() => throw new InvalidOperationException("close failed");
}

/// <summary>Screens made from templates: each template has a shown-on-start panel with a chosen hide delay.</summary>
static class ScreenFixture
{
    public static HeadlessHost Boot()
    {
        var h = new HeadlessHost().Boot();
        SceneObject.Create("Game").Add<GameManager>();
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        canvas.Add<GameCanvas>();
        foreach (var type in new[] { typeof(State_A), typeof(State_B), typeof(State_C), typeof(Popup_One), typeof(Popup_Two), typeof(Popup_Three), typeof(Popup_Stubborn), typeof(Popup_Broken) })
            Define(type, hideDelay: 0);
        return h;
    }

    /// <summary>
    /// The root is created dormant so that the panel's autoShow and delay are set before it becomes
    /// active. The optional extra step runs last, when the panel already exists.
    /// </summary>
    public static void Define(Type screen, float hideDelay, Action<SceneObject>? extra = null) =>
        Assets.DefineTemplate(GameManager.StatesPath + screen.Name, () =>
        {
            var root = SceneObject.CreateDormant(screen.Name, rect: true);
            root.Add(screen);
            var panel = SceneObject.Create("panel", root.Xform, rect: true).Add<UiShowHide>();
            panel.autoShow = UiShowHide.AutoShow.This;
            panel.hideConfig.delay = hideDelay;
            extra?.Invoke(root);
            return root;
        });

    /// <summary>
    /// Advances 1.1 seconds of frames without checking that anything is shown.
    /// </summary>
    public static void ShowFully(this HeadlessHost h) => h.RunFor(1.1);
}
