using System;
using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// The screen stack: one full-screen state with a history of state types (index 0 is the
/// current one) and, above it, a stack of popups (index 0 is the top). A state always goes
/// under the canvas below every open popup, so it never covers them or takes their clicks,
/// whenever it opens. Screens come from the
/// templates at <see cref="StatesPath"/> + class name and are destroyed, on unscaled time, after
/// their hide delay; a closing screen is off the stacks at once. All data is static and survives
/// scene changes. The component itself passes the back key, once per frame after every update,
/// to the top popup or else to the current state.
/// </summary>
public class GameManager : Base
{
    /// <summary>The history of state types; index 0 is the current state's.</summary>
    internal static readonly List<Type> typeStack = new();
    /// <summary>The open popups; index 0 is the top one. States never enter it.</summary>
    internal static readonly List<GameState> stateStack = new();
    static readonly Predicate<GameState> IsDead = static s => Scenes.IsGone(s);
    const string DefaultStatesPath = "States/";

    static GameManager() => PlatformHost.Resetting += Clear;

    public static string StatesPath { get; set; } = DefaultStatesPath;

    /// <summary>The game canvas, registered by <see cref="GameCanvas"/>.</summary>
    public static CanvasRoot? Canvas { get; set; }

    public static GameState? CurrentState { get; private set; }

    /// <summary>Raised after a successful <see cref="Back(GameState)"/>, directly: a failing listener stops the rest and reaches the caller.</summary>
    public static event Action<GameState?> OnBackButton = delegate { };

    /// <summary>Raised for every screen that opens, each listener guarded.</summary>
    public static event Action<GameState> OnOpenState = delegate { };

    public static GameState? CurrentPopup
    {
        get
        {
            DropDeadPopups();
            return stateStack.Count > 0 ? stateStack[0] : null;
        }
    }

    public static bool IsEmpty => CurrentState == null && CurrentPopup == null && typeStack.Count == 0;

    protected override void OnLateFrame()
    {
        if (!Keyboard.BackPressed) return;
        var top = CurrentPopup;
        if (top != null) top.Back();
        else CurrentState?.Back();
    }

    /// <summary>Replaces the current state with a new T; popups stay open above it. Null when T has no template.</summary>
    public static T? OpenState<T>(bool resetStack = false) where T : GameState
    {
        var template = FindTemplate<T>("GameManager could not find ");
        if (template == null) return null;
        if (CurrentState != null) CloseScreen(CurrentState);
        if (resetStack) typeStack.Clear();
        if (typeStack.Count == 0 || typeStack[0] != typeof(T)) typeStack.Insert(0, typeof(T));
        var state = Create<T>(template);
        CurrentState = state;
        AttachState(state);
        PutBelowPopups(state);
        MonoEx.SafeInvoke(OnOpenState, state);
        return state;
    }

    public static T? OpenPopup<T>() where T : GameState
    {
        var template = FindTemplate<T>("game could not find ");
        return template == null ? null : OpenPopup<T>(template);
    }

    /// <summary>Opens a popup from the given template on top of the stack; a null template gives null without a log line.</summary>
    public static T? OpenPopup<T>(SceneObject? template) where T : GameState
    {
        if (template == null) return null;
        if (template.Get<T>() == null)
        {
            Log.Error("game could not find " + typeof(T).Name + " on " + template.Name);
            return null;
        }
        var popup = Create<T>(template);
        stateStack.Insert(0, popup);
        AttachState(popup);
        MonoEx.SafeInvoke(OnOpenState, popup);
        return popup;
    }

    /// <summary>Closes the popup wherever it stands; false when it is not an open popup.</summary>
    public static bool ClosePopup(GameState? popup)
    {
        if (popup == null) return false;
        if (Scenes.IsGone(popup))
        {
            // Destroyed by other means: it no longer counts, and must not block closing the rest.
            stateStack.Remove(popup);
            return false;
        }
        if (!stateStack.Remove(popup)) return false;
        CloseScreen(popup);
        return true;
    }

    /// <summary>Closes the top popup, or all of them; returns the number still open.</summary>
    public static int ClosePopup(bool closeAll = false)
    {
        var top = CurrentPopup;
        if (top == null) return 0;
        do
        {
            ClosePopup(top);
            top = CurrentPopup;
        } while (closeAll && top != null);
        return stateStack.Count;
    }

    /// <summary>Closes the given popup, or goes back from the given current state, then raises <see cref="OnBackButton"/>.</summary>
    public static void Back(GameState? gameState)
    {
        if (gameState == null) return;
        if (!ClosePopup(gameState))
        {
            if (gameState != CurrentState) return;
            CloseCurrentState();
        }
        OnBackButton(CurrentPopup ?? CurrentState);
    }

    /// <summary>
    /// Goes back to a new instance of the previous state type. With one entry or none nothing
    /// happens; when the previous template is missing, that is logged and nothing changes.
    /// </summary>
    static void CloseCurrentState()
    {
        if (typeStack.Count <= 1) return;
        var previous = typeStack[1];
        var template = Assets.Load<SceneObject>(StatesPath + previous.Name);
        if (template == null || TraitOf(template, previous) == null)
        {
            Log.Error("GameManager could not find " + previous.Name);
            return;
        }
        typeStack.RemoveAt(0);
        if (CurrentState != null) CloseScreen(CurrentState);
        var state = (GameState)Create(template, previous);
        CurrentState = state;
        AttachState(state);
        PutBelowPopups(state);
        MonoEx.SafeInvoke(OnOpenState, state);
    }

    /// <summary>
    /// Puts a screen without a canvas of its own under the game canvas, keeping its local values;
    /// a screen with its own camera-space or world canvas and no camera gets the main camera.
    /// </summary>
    static void AttachState(GameState? state)
    {
        if (state == null || state.Xform is not RectXform) return;
        var own = state.Owner.Get<CanvasRoot>();
        if (own == null)
        {
            if (Canvas != null && !Scenes.IsGone(Canvas)) state.Xform.SetParent(Canvas.Xform, keepWorld: false);
        }
        else if (own.Mode != CanvasMode.Overlay && own.Camera == null)
        {
            own.Camera = ViewCamera.Main;
        }
    }

    /// <summary>Moves a state that shares a parent with open popups to just below the lowest of them.</summary>
    static void PutBelowPopups(GameState state)
    {
        var parent = state.Xform.Parent;
        if (parent == null) return;
        int lowest = int.MaxValue;
        foreach (var popup in stateStack)
            if (!Scenes.IsGone(popup) && popup.Xform.Parent == parent) lowest = Math.Min(lowest, popup.Xform.SiblingIndex);
        if (lowest < state.Xform.SiblingIndex) state.Xform.SiblingIndex = lowest;
    }

    static SceneObject? FindTemplate<T>(string missingMessage) where T : GameState
    {
        var template = Assets.Load<SceneObject>(StatesPath + typeof(T).Name);
        if (template != null && template.Get<T>() != null) return template;
        Log.Error(missingMessage + typeof(T).Name);
        return null;
    }

    static T Create<T>(SceneObject template) where T : GameState => (T)Create(template, typeof(T));

    static Trait Create(SceneObject template, Type screenType)
    {
        var copy = Scenes.Clone(template);
        copy.Name = template.Name;
        return TraitOf(copy, screenType)!;
    }

    static Trait? TraitOf(SceneObject o, Type type)
    {
        foreach (var t in o.Traits)
            if (type.IsInstanceOfType(t)) return t;
        return null;
    }

    /// <summary>Starts the hide animation and destroys after its delay; a failing PreClose still lets the screen go.</summary>
    static void CloseScreen(GameState screen)
    {
        float delay = 0;
        try { delay = screen.PreClose(); }
        catch (Exception e) { Log.Exception(e); }
        Scenes.Destroy(screen.Owner, delay, TimeKind.Unscaled);
    }

    static void DropDeadPopups() => stateStack.RemoveAll(IsDead);

    static void Clear()
    {
        typeStack.Clear();
        stateStack.Clear();
        CurrentState = null;
        Canvas = null;
        StatesPath = DefaultStatesPath;
        OnBackButton = delegate { };
        OnOpenState = delegate { };
    }
}
