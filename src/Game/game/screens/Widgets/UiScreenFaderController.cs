using System;
using Halvane.Core.CU;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The full-screen fader: a scene singleton (the last one created wins) whose static operations
/// start a fade profile of its colour fader and then raise the matching event. The profiles, by
/// index: 0 fade out, 1 fade in, 2 alert, 3 clear, 4 immediate fade out. With no controller in
/// the scene the operations do nothing.
/// </summary>
public sealed class UiScreenFaderController : Base
{
    const int FadeOutProfile = 0, FadeInProfile = 1, AllertProfile = 2, ClearProfile = 3, ImmediateFadeOutProfile = 4;

    static UiScreenFaderController? instance;

    public CU_ColorFader? fader;

    public event Action? OnFadeIn;
    public event Action? OnFadeOut;
    public event Action? OnAllert;

    static UiScreenFaderController() => PlatformHost.Resetting += () => instance = null;

    /// <summary>The controller created last, or else the first one in the scene.</summary>
    public static UiScreenFaderController? Instance => instance ??= Scenes.FindFirst<UiScreenFaderController>();

    public CU_ColorFader? Fader => fader;

    protected override void OnCreated()
    {
        instance = this;
        fader = Owner.Get<CU_ColorFader>();
    }

    protected override void OnDestroying()
    {
        if (instance == this) instance = null;
    }

    public static void PlayFadeOut() => Play(FadeOutProfile, c => c.OnFadeOut);

    public static void PlayFadeOutImmediately() => Play(ImmediateFadeOutProfile, c => c.OnFadeOut);

    public static void PlayFadeIn() => Play(FadeInProfile, c => c.OnFadeIn);

    public static void PlayAllert() => Play(AllertProfile, c => c.OnAllert);

    public static void ClearScreen() => Play(ClearProfile, c => c.OnAllert);

    /// <summary>Fades out now and in after the given game time.</summary>
    public static void PlayFadeOutAndFadeIn(float seconds)
    {
        PlayFadeOut();
        Instance?.DelayCall(seconds, PlayFadeIn);
    }

    public static void PlayImmediatelyFadeOutAndDurationFadeIn(float seconds)
    {
        PlayFadeOutImmediately();
        Instance?.DelayCall(seconds, PlayFadeIn);
    }

    static void Play(int profile, Func<UiScreenFaderController, Action?> selectEvent)
    {
        var controller = Instance;
        if (controller == null) return;
        controller.fader?.StartFade(profile);
        MonoEx.SafeInvoke(selectEvent(controller));
    }
}
