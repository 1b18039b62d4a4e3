using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// A panel's enter and exit animation on unscaled time, so panels move while the game is paused.
/// A panel starts in its entry pose (off by the start direction × 600, start scale and alpha) and
/// stays there until shown. A request waits for its delay, then a 1 s transition runs along the
/// curve; a running transition goes on until the next request's delay runs out. A motion controller
/// on the panel is switched off at a hide and on again when a show ends.
/// </summary>
[Needs(typeof(AlphaGroup))]
[NeedsRect]
public sealed class UiShowHide : Base
{
    public enum AutoShow
    {
        Off = 0,
        This = 1,
        ThisAndChildren = 2,
    }

    /// <summary>A pose: x and y of the anchored position (z = 0), local scale and group alpha.</summary>
    public struct State
    {
        public float alpha;
        public Vector3 position;
        public Vector3 scale;
    }

    public sealed class Config
    {
        public float delay;
        public KeyCurve curve = KeyCurve.Linear(0, 0, 1, 1);
        public Vector3 direction;
        public Vector3 scale = Vector3.One;
        public float alpha;
    }

    const float OffsetUnits = 600f;
    const float DestroyMargin = 0.5f;

    static readonly List<UiShowHide> all = new();

    static UiShowHide() => PlatformHost.Resetting += all.Clear;

    public AutoShow autoShow = AutoShow.Off;
    public int startConfigId;
    public Config startConfig = new();
    public int hideConfigId;
    public Config hideConfig = new();

    float timer = 1f;
    float delayTime;
    bool isShowing;
    KeyCurve? curve;
    State initiate, current, destination;
    Action? showhideFunc;
    Action? endFunc;
    AlphaGroup canvasGroup = null!;
    MotionController? animator;
    Action? showStart, hideStart, enableAnimator;

    /// <summary>The group's interactable flag, which this component never changes; writing shows or hides.</summary>
    public override bool Visible
    {
        get => Owner.Get<AlphaGroup>()?.Interactable ?? false;
        set
        {
            if (value) Show();
            else Hide();
        }
    }

    protected override void OnCreated()
    {
        animator = Owner.Get<MotionController>();
        canvasGroup = Owner.Get<AlphaGroup>()!;
        showStart = StartShowing;
        hideStart = StartHiding;
        enableAnimator = EnableAnimator;
        GetConfigById(startConfig, startConfigId);
        initiate = current = CaptureState();
        destination = EntryPose();
        canvasGroup.BlocksPointer = false;
        curve = startConfig.curve;
        PerformState();
    }

    protected override void OnActivated() => all.Add(this);

    protected override void OnDeactivated() => all.Remove(this);

    protected override void OnStarted()
    {
        if (autoShow == AutoShow.ThisAndChildren) ShowAll(Xform);
        else if (autoShow == AutoShow.This) Show();
    }

    protected override void OnFrame()
    {
        float dt = Clock.UnscaledDelta;
        if (timer < 1f)
        {
            timer += dt;
            PerformState();
            if (timer >= 1f && endFunc != null)
            {
                var end = endFunc;
                endFunc = null;
                end();
            }
        }
        if (showhideFunc != null)
        {
            delayTime -= dt;
            if (delayTime <= 0)
            {
                var pending = showhideFunc;
                showhideFunc = null;
                pending();
            }
        }
    }

    /// <summary>A running or pending show is not restarted.</summary>
    public void Show(float additionalDelay = 0)
    {
        if (isShowing) return;
        isShowing = true;
        delayTime = GetConfigById(startConfig, startConfigId) + additionalDelay;
        showhideFunc = showStart;
    }

    /// <summary>The time after which the panel may be destroyed: its delay + 0.5 s, or 0 when it was not showing.</summary>
    public float Hide(float additionalDelay = 0)
    {
        if (!isShowing) return 0;
        isShowing = false;
        delayTime = GetConfigById(hideConfig, hideConfigId) + additionalDelay;
        if (animator != null) animator.Enabled = false;
        canvasGroup.BlocksPointer = false;
        showhideFunc = hideStart;
        return delayTime + DestroyMargin;
    }

    public State CaptureState()
    {
        var rect = (RectXform)Xform;
        return new State
        {
            alpha = Owner.Get<AlphaGroup>()!.Alpha,
            position = new Vector3(rect.AnchoredPosition, 0),
            scale = rect.LocalScale,
        };
    }

    /// <summary>Applies the running transition at its present progress; the curve may overshoot position and scale, never alpha.</summary>
    public void PerformState()
    {
        float k = curve?.Evaluate(Math.Clamp(timer, 0f, 1f)) ?? 1f;
        var rect = (RectXform)Xform;
        var position = current.position + (destination.position - current.position) * k;
        rect.AnchoredPosition = new Vector2(position.X, position.Y);
        rect.LocalScale = current.scale + (destination.scale - current.scale) * k;
        canvasGroup.Alpha = current.alpha + (destination.alpha - current.alpha) * Math.Clamp(k, 0f, 1f);
    }

    void StartShowing()
    {
        canvasGroup.BlocksPointer = true;
        current = EntryPose();
        destination = initiate;
        timer = 0;
        curve = startConfig.curve;
        endFunc = enableAnimator;
    }

    void EnableAnimator()
    {
        if (animator != null) animator.Enabled = true;
    }

    void StartHiding()
    {
        current = CaptureState();
        destination = new State
        {
            position = initiate.position + hideConfig.direction * OffsetUnits,
            scale = hideConfig.scale,
            alpha = hideConfig.alpha,
        };
        timer = 0;
        curve = hideConfig.curve;
        endFunc = null;
    }

    State EntryPose() => new()
    {
        position = initiate.position - startConfig.direction * OffsetUnits,
        scale = startConfig.scale,
        alpha = startConfig.alpha,
    };

    /// <summary>Shows every enabled panel that is parent itself or lies under it.</summary>
    public static void ShowAll(Xform parent, float additionalDelay = 0)
    {
        int count = all.Count;
        for (int i = 0; i < count; i++)
            if (all[i].Xform.IsUnder(parent)) all[i].Show(additionalDelay);
    }

    /// <summary>Hides the same set; the largest hide result, 0 when none was showing.</summary>
    public static float HideAll(Xform parent, float additionalDelay = 0)
    {
        float longest = 0;
        int count = all.Count;
        for (int i = 0; i < count; i++)
            if (all[i].Xform.IsUnder(parent)) longest = Math.Max(longest, all[i].Hide(additionalDelay));
        return longest;
    }

    public static void SetVisible(Xform parent, bool visible, float additionalDelay = 0)
    {
        if (visible) ShowAll(parent, additionalDelay);
        else HideAll(parent, additionalDelay);
    }

    /// <summary>
    /// Merges preset id into config for good (curve, direction, scale and alpha replaced) and returns
    /// the total delay: the component's own delay is never overwritten, so the two add up.
    /// </summary>
    public static float GetConfigById(Config config, int id)
    {
        var preset = UiShowHideConfig.GetStateById(id);
        if (preset == null) return config.delay;
        config.curve = preset.curve;
        config.direction = preset.direction;
        config.scale = preset.scale;
        config.alpha = preset.alpha;
        return config.delay + preset.delay;
    }
}
