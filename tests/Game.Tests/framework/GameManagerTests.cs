/*
 * Checks how GameManager opens, replaces and closes screens, and how the back key travels through
 * them. States are remembered as types in typeStack, with one live instance in CurrentState, while
 * open popups are kept as instances in stateStack; both list the newest first. ScreenFixture.Boot
 * supplies a host with a game canvas and screen templates, and Define replaces a template where a
 * test needs a delay, a canvas or extra children. Destruction may take a step or a hide delay, so
 * tests check the stacks at once and the objects after stepping. The manager's state is static and
 * must be empty again for the next host.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class GameManagerTests
{
    /// <summary>
    /// The newest type is at index 0, so expected arrays read from the current screen back to the
    /// first.
    /// </summary>
    static Type[] History => GameManager.typeStack.ToArray();

    [Fact]
    public void Reopening_the_current_type_replaces_it_without_a_new_history_entry()
    {
        using var h = ScreenFixture.Boot();
        var a = GameManager.OpenState<State_A>()!;
        var b1 = GameManager.OpenState<State_B>()!;
        var b2 = GameManager.OpenState<State_B>()!;
        h.Step();

        // Three opens leave two entries, because opening B over B replaces the instance and not
        // the history.
        Assert.Equal(new[] { typeof(State_B), typeof(State_A) }, History);
        Assert.NotSame(b1, b2);
        // The first state is gone as well: a covered state lives on only as a type in the history.
        Assert.True(Scenes.IsGone(b1) && Scenes.IsGone(a));
        Assert.Equal("State_B", b2.Owner.Name);

        GameManager.Back(b2);
        Assert.Equal(new[] { typeof(State_A) }, History);
        Assert.IsType<State_A>(GameManager.CurrentState);
        // Going back builds a new instance from the remembered type, so references to an earlier
        // one must not be reused.
        Assert.NotSame(a, GameManager.CurrentState);
    }

    [Fact]
    public void Opening_with_a_reset_leaves_only_the_new_type()
    {
        using var h = ScreenFixture.Boot();
        GameManager.OpenState<State_A>();
        GameManager.OpenState<State_B>();
        GameManager.OpenState<State_A>();

        GameManager.OpenState<State_C>(resetStack: true);

        Assert.Equal(new[] { typeof(State_C) }, History);
    }

    [Fact]
    public void A_popup_opens_animates_in_and_the_back_key_closes_it_after_its_hide_delay()
    {
        using var h = ScreenFixture.Boot();
        ScreenFixture.Define(typeof(Popup_Two), hideDelay: 0.2f);
        GameManager.OpenState<State_A>();
        var popup = GameManager.OpenPopup<Popup_Two>()!;
        var panel = popup.Owner.GetInChildren<UiShowHide>()!;
        var group = panel.Owner.Get<AlphaGroup>()!;

        Assert.Same(popup, GameManager.CurrentPopup);
        Assert.Equal("Popup_Two", popup.Owner.Name);
        Assert.Same(GameManager.Canvas!.Xform, popup.Xform.Parent);
        // The panel starts fully transparent, so the value of 1 below must come from the show
        // animation.
        Assert.Equal(0f, group.Alpha);
        h.ShowFully();
        Assert.Equal(1f, group.Alpha);

        // Game time stops here, so hiding and destroying the popup must run on unscaled time to
        // finish.
        Clock.Scale = 0;
        h.Input.Tap(Key.Escape);
        h.Step();
        // The popup leaves the stack on the key press itself, while its object stays to play the
        // hide animation without blocking the pointer.
        Assert.Null(GameManager.CurrentPopup);
        Assert.False(group.BlocksPointer);
        h.RunFor(0.6);
        // Still alive after 0.6 seconds and gone 0.15 seconds later, so the object outlasts the
        // bare 0.2 second hide delay.
        Assert.False(popup.Owner.IsDestroyed);
        h.RunFor(0.15);
        Assert.True(popup.Owner.IsDestroyed);
        Assert.False(GameManager.CurrentState!.Owner.IsDestroyed);
    }

    [Fact]
    public void The_back_key_reaches_one_screen_per_press_top_popup_first()
    {
        using var h = ScreenFixture.Boot();
        var state = GameManager.OpenState<State_A>()!;
        var lower = GameManager.OpenPopup<Popup_One>()!;
        var upper = GameManager.OpenPopup<Popup_Two>()!;
        var raised = new List<GameState?>();
        GameManager.OnBackButton += raised.Add;

        for (int i = 0; i < 3; i++)
        {
            h.Input.Tap(Key.Escape);
            h.StepFrames(2);
        }

        // The event carries the screen that is current after the press: closing the upper popup
        // reports the lower one, closing that reports the state, and the third press, with nothing
        // to close, reports the state again.
        Assert.Equal(new GameState?[] { lower, state, state }, raised);
        Assert.Same(state, GameManager.CurrentState);
        Assert.Null(GameManager.CurrentPopup);
        // Lets the hide animations end before the objects are expected to be gone.
        h.RunFor(0.5);
        Assert.True(Scenes.IsGone(upper) && Scenes.IsGone(lower));
    }

    [Fact]
    public void A_screen_that_overrides_back_keeps_the_key_to_itself()
    {
        using var h = ScreenFixture.Boot();
        GameManager.OpenState<State_A>();
        var stubborn = GameManager.OpenPopup<Popup_Stubborn>()!;

        h.Input.Tap(Key.Escape);
        h.StepFrames(2);

        // The key reached the popup once, and since its override does not close it, it remains the
        // current one.
        Assert.Equal(1, stubborn.Presses);
        Assert.Same(stubborn, GameManager.CurrentPopup);
    }

    [Fact]
    public void Closing_the_top_or_all_popups_reports_how_many_remain()
    {
        using var h = ScreenFixture.Boot();
        // With no popup open, both forms return 0 and do not fail.
        Assert.Equal(0, GameManager.ClosePopup(false));
        Assert.Equal(0, GameManager.ClosePopup(true));
        var one = GameManager.OpenPopup<Popup_One>()!;
        var two = GameManager.OpenPopup<Popup_Two>()!;
        var three = GameManager.OpenPopup<Popup_Three>()!;

        // Passing false closes the top popup only, so two of three remain; passing true below
        // closes the rest.
        Assert.Equal(2, GameManager.ClosePopup(false));
        Assert.Same(two, GameManager.CurrentPopup);
        Assert.Equal(0, GameManager.ClosePopup(true));
        Assert.Empty(GameManager.stateStack);
        h.Step();
        Assert.True(Scenes.IsGone(one) && Scenes.IsGone(two) && Scenes.IsGone(three));
    }

    [Fact]
    public void Closing_a_middle_popup_keeps_the_top_one_on_top()
    {
        using var h = ScreenFixture.Boot();
        var one = GameManager.OpenPopup<Popup_One>()!;
        var two = GameManager.OpenPopup<Popup_Two>()!;
        var three = GameManager.OpenPopup<Popup_Three>()!;

        Assert.True(GameManager.ClosePopup(two));
        // The popup has already left the stack, so closing it again reports false.
        Assert.False(GameManager.ClosePopup(two));

        Assert.Equal(new GameState[] { three, one }, GameManager.stateStack);
    }

    [Fact]
    public void Closing_all_finishes_when_a_popup_was_destroyed_by_other_means()
    {
        using var h = ScreenFixture.Boot();
        GameManager.OpenPopup<Popup_One>();
        var middle = GameManager.OpenPopup<Popup_Two>()!;
        var top = GameManager.OpenPopup<Popup_Three>()!;
        // Destroyed behind the manager's back, so the stack still holds both popups when
        // everything is closed.
        Scenes.Destroy(middle.Owner);
        Scenes.Destroy(top.Owner);
        h.Step();

        // The loop has to get past two dead entries to reach the live popup below them and still
        // end at 0.
        Assert.Equal(0, GameManager.ClosePopup(true));

        Assert.Empty(GameManager.stateStack);
        Assert.False(GameManager.ClosePopup(middle));
    }

    [Fact]
    public void Closing_all_finishes_and_removes_a_popup_whose_closing_step_fails()
    {
        using var h = ScreenFixture.Boot();
        var broken = GameManager.OpenPopup<Popup_Broken>()!;
        var top = GameManager.OpenPopup<Popup_One>()!;

        Assert.Equal(0, GameManager.ClosePopup(true));
        h.Step();

        // The failing step is logged once and goes no further, and the broken popup is removed all
        // the same.
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
        Assert.True(Scenes.IsGone(broken) && Scenes.IsGone(top));
    }

    [Fact]
    public void Going_back_to_a_state_whose_template_is_missing_logs_and_changes_nothing()
    {
        using var h = ScreenFixture.Boot();
        GameManager.OpenState<State_A>();
        var b = GameManager.OpenState<State_B>()!;
        // Templates are looked up under this path, so State_A can no longer be found although it
        // is still in the history.
        GameManager.StatesPath = "Elsewhere/";
        var raised = new List<GameState?>();
        GameManager.OnBackButton += raised.Add;

        GameManager.Back(b);
        h.Step();

        Assert.True(h.Log.Contains("GameManager could not find State_A"));
        // The template must be found before the history or the current state is touched; otherwise
        // a failed return would leave no screen at all.
        Assert.Equal(new[] { typeof(State_B), typeof(State_A) }, History);
        Assert.Same(b, GameManager.CurrentState);
        Assert.False(b.Owner.IsDestroyed);
        // The event is raised even though the return failed, and it names the state that stayed.
        Assert.Equal(new GameState?[] { b }, raised);
    }

    [Fact]
    public void Opening_a_missing_screen_logs_and_leaves_the_stacks_alone()
    {
        using var h = ScreenFixture.Boot();
        var a = GameManager.OpenState<State_A>();
        var one = GameManager.OpenPopup<Popup_One>();

        Assert.Null(GameManager.OpenPopup<Popup_Missing>());
        Assert.Null(GameManager.OpenState<Popup_Missing>());
        // A null argument also returns null but logs no error, so the two errors counted below
        // belong to the two missing screens.
        Assert.Null(GameManager.OpenPopup<Popup_One>(null));

        Assert.True(h.Log.Contains("game could not find Popup_Missing"));
        Assert.True(h.Log.Contains("GameManager could not find Popup_Missing"));
        Assert.Equal(2, h.Log.Count(LogKind.Error));
        Assert.Same(a, GameManager.CurrentState);
        // A failed open must leave the current state, the popup stack and the history as they
        // were.
        Assert.Equal(new GameState?[] { one }, GameManager.stateStack);
        Assert.Equal(new[] { typeof(State_A) }, History);
    }

    [Fact]
    public void The_back_key_on_the_only_state_keeps_it_and_still_raises_the_event()
    {
        using var h = ScreenFixture.Boot();
        var a = GameManager.OpenState<State_A>()!;
        GameState? raised = null;
        GameManager.OnBackButton += s => raised = s;

        h.Input.Tap(Key.Escape);
        h.StepFrames(2);

        // There is nothing to go back to, yet listeners still learn of the key, so they can react
        // to it on the last screen.
        Assert.Same(a, raised);
        Assert.Same(a, GameManager.CurrentState);
        Assert.False(a.Owner.IsDestroyed);
    }

    [Fact]
    public void A_failing_open_listener_is_logged_while_a_failing_back_listener_reaches_the_caller()
    {
        using var h = ScreenFixture.Boot();
        var opened = new List<GameState>();
        // Added before the recording listener on purpose: the second one is reached only if each
        // listener's failure is caught separately.
        GameManager.OnOpenState += _ => throw new InvalidOperationException("open listener");
        GameManager.OnOpenState += opened.Add;
        GameManager.OnBackButton += _ => throw new InvalidOperationException("back listener");

        var a = GameManager.OpenState<State_A>()!;

        Assert.Equal(new GameState[] { a }, opened);
        Assert.Equal(1, h.Log.Count(LogKind.Exception));
        // Back listeners have no such guard, so their exception reaches whoever called Back.
        Assert.Throws<InvalidOperationException>(() => GameManager.Back(a));
    }

    [Fact]
    public void A_screen_with_its_own_canvas_stays_put_and_a_camera_canvas_gets_the_main_camera()
    {
        using var h = ScreenFixture.Boot();
        var camera = SceneObject.Create("Camera").Add<ViewCamera>();
        camera.IsMain = true;
        // A template with its own canvas is not placed under the game canvas, so its parent stays
        // null. Only the camera mode is given the main camera.
        ScreenFixture.Define(typeof(Popup_One), 0, root => root.Add<CanvasRoot>());
        ScreenFixture.Define(typeof(Popup_Two), 0, root => root.Add<CanvasRoot>().Mode = CanvasMode.Camera);

        var overlay = GameManager.OpenPopup<Popup_One>()!;
        var cameraSpace = GameManager.OpenPopup<Popup_Two>()!;

        Assert.Null(overlay.Xform.Parent);
        Assert.Null(overlay.Owner.Get<CanvasRoot>()!.Camera);
        Assert.Null(cameraSpace.Xform.Parent);
        Assert.Same(camera, cameraSpace.Owner.Get<CanvasRoot>()!.Camera);
    }

    [Fact]
    public void Without_a_game_canvas_a_screen_stays_at_the_scene_root()
    {
        // Boots the host without the screen fixture, so there is no game canvas to attach the
        // popup to.
        using var h = new HeadlessHost().Boot();
        ScreenFixture.Define(typeof(Popup_One), 0);

        var popup = GameManager.OpenPopup<Popup_One>()!;

        Assert.Null(popup.Xform.Parent);
        Assert.True(popup.Owner.IsLive);
    }

    [Fact]
    public void A_state_opened_or_gone_back_to_under_open_popups_goes_below_them_and_leaves_them_their_clicks()
    {
        using var h = ScreenFixture.Boot();
        // Each state covers the whole canvas with a pointer target, so one drawn above the popup would take the click.
        foreach (var state in new[] { typeof(State_A), typeof(State_B) })
            ScreenFixture.Define(state, hideDelay: 0, root => Cover(root, "cover").Add<CanvasImage>());
        ScreenFixture.Define(typeof(Popup_One), hideDelay: 0, root =>
        {
            var button = Cover(root, "button");
            button.Add<CanvasImage>();
            button.Add<CanvasButton>();
        });
        GameManager.OpenState<State_A>();
        var popup = GameManager.OpenPopup<Popup_One>()!;
        var button = popup.Owner.GetInChildren<CanvasButton>()!;
        int clicks = 0;
        button.Clicked.Add(() => clicks++);

        var opened = GameManager.OpenState<State_B>()!;
        // A lower sibling index is drawn earlier, so the new state lies beneath the popup and
        // cannot cover its button.
        Assert.True(opened.Xform.SiblingIndex < popup.Xform.SiblingIndex);
        h.ShowFully();
        h.ClickOn(button.Owner);
        h.RunFor(0.1);
        // Going back creates State_A anew, and that path has to place it below the popup just as
        // opening does.
        GameManager.Back(opened);
        h.ShowFully();
        h.ClickOn(button.Owner);
        h.RunFor(0.1);

        Assert.IsType<State_A>(GameManager.CurrentState);
        Assert.True(GameManager.CurrentState!.Xform.SiblingIndex < popup.Xform.SiblingIndex);
        // One click is made after opening and one after going back; a state covering the popup
        // would swallow either of them.
        Assert.Equal(2, clicks);
    }

    static SceneObject Cover(SceneObject root, string name)
    {
        var o = SceneObject.Create(name, root.Xform, rect: true);
        var rect = (RectXform)o.Xform;
        // Anchors from zero to one stretch the rectangle over its whole parent.
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.One;
        return o;
    }

    [Fact]
    public void The_stacks_are_empty_for_the_next_host()
    {
        // The first host is disposed with a state, a popup and a throwing listener still in place,
        // so the clean-up cannot depend on tests closing their screens.
        using (var h = ScreenFixture.Boot())
        {
            GameManager.OpenState<State_A>();
            GameManager.OpenPopup<Popup_One>();
            GameManager.OnBackButton += _ => throw new InvalidOperationException();
        }

        using (var h = new HeadlessHost().Boot())
        {
            Assert.True(GameManager.IsEmpty);
            Assert.Null(GameManager.Canvas);
        }
    }
}
