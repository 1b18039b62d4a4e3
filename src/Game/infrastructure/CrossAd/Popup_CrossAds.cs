using System;
using System.Collections;
using Platform;
using Tessark;

namespace Infrastructure.CrossAd;

/// <summary>
/// Plays a cached cross-promotion video full screen with an install button. The close button
/// appears after 5 s of real time, and closing (button or back key) is refused until 5 s of
/// unscaled time after the video started. <see cref="onClose"/> runs exactly once: with
/// displayed true and rewarded when the whole video was shown; with (false, false) when the
/// video never played (it failed, or the popup was closed or removed before it was prepared).
/// While the popup is up the banner wish is off; it is set back when the popup goes.
/// </summary>
public class Popup_CrossAds : GameState
{
    public const string logName = "[CrossAd] ";
    public const float CloseDelay = 5;
    const int VideoWidth = 1280, VideoHeight = 720;

    public CanvasButton? closeButton;
    public VideoSurface? videoPlayer;
    public CanvasImage? viewport;
    public CanvasButton? installButton;
    /// <summary>Seconds; spelled so.</summary>
    public double videoLenght;
    /// <summary>Unscaled seconds: when the popup was set up, then when the video was prepared.</summary>
    public float startTime;
    public Action<bool, bool>? onClose;
    public bool bannerState = true;

    Model.Item item = new();
    bool prepared, finished;

    protected override void OnActivated() => bannerState = Ad.Banner;

    protected override void OnDeactivated() => Ad.Banner = bannerState;

    public Popup_CrossAds Setup(Model.Item item, string filePath, Action<bool, bool>? onClose)
    {
        this.item = item;
        this.onClose = onClose;
        startTime = Clock.UnscaledTime;
        installButton?.Clicked.Add(() =>
        {
            Analytics.Ad.Cross.Clicked(item.EventName);
            CrossAds.Clicked(item);
        });
        if (videoPlayer != null)
        {
            videoPlayer.Source = filePath;
            videoPlayer.Target ??= new RenderTarget(VideoWidth, VideoHeight);
            videoPlayer.Prepared += OnPrepared;
            videoPlayer.Failed += OnFailed;
        }
        Ad.Banner = false;
        Log.Info(logName + "Try to play cross video from " + filePath);
        videoPlayer?.Play();
        return this;
    }

    protected override void OnStarted()
    {
        UiShowHide.ShowAll(Xform);
        if (closeButton == null) return;
        closeButton.Clicked.Add(Back);
        closeButton.Owner.SetOwnActive(false);
        RunRoutine(ShowCloseButtonLater(closeButton));
    }

    static IEnumerator ShowCloseButtonLater(CanvasButton button)
    {
        yield return Wait.Real(CloseDelay);
        button.Owner.SetOwnActive(true);
    }

    void OnPrepared()
    {
        Log.Info(logName + "Cross Video Prepare Completed " + item.name);
        prepared = true;
        videoLenght = videoPlayer!.Length;
        startTime = Clock.UnscaledTime;
        if (viewport != null)
        {
            viewport.Sprite = null;
            viewport.Color = Rgba.White;
            viewport.Texture = videoPlayer.Target!.Texture;
        }
        Analytics.Ad.Cross.Show(item.EventName);
    }

    void OnFailed(string reason)
    {
        Log.Warn(logName + "Cross video of " + item.name + " could not play: " + reason);
        Finish(displayed: false, rewarded: false);
    }

    public override void Back()
    {
        float watched = Clock.UnscaledTime - startTime;
        if (watched < CloseDelay) return;
        Finish(prepared, prepared && videoLenght <= watched);
    }

    void Finish(bool displayed, bool rewarded)
    {
        if (finished) return;
        finished = true;
        base.Back();
        onClose?.Invoke(displayed, rewarded);
    }

    /// <summary>Removed by other means (all popups closed, a scene change): the caller still hears that nothing was shown.</summary>
    protected override void OnDestroying()
    {
        if (finished) return;
        finished = true;
        onClose?.Invoke(false, false);
    }
}
