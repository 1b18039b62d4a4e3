using System;
using System.Collections;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The game's screen manager on the first scene: it hooks the game into the loader's start-up
/// sequence, credits the first session, does the new-day bookkeeping once loading has completed
/// and starts the game; its start routine adds the internet-popup check and the banner wish.
/// </summary>
public class Game : GameManager
{
    const int AutosaveSeconds = 180;
    const float StartDelay = 2;

    protected override void OnCreated()
    {
        base.OnCreated();
        Touches.MultiTouch = false;
        UiLongCoinsPresenter.SetConvertFunction(value => value.ToKMB());
        UiGemsPresenter.SetConvertFunction(value => MonoEx.ToInt(value).ToKMB());
        Infrastructure.Profile.OnFirstSession += FirstSession;
        Infrastructure.Loader.OnLoadCompleted += LoadCompleted;
        Vel.Analytics.Setup();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        RunRoutine(StartRoutine());
    }

    IEnumerator StartRoutine()
    {
        yield return Wait.Seconds(StartDelay);
        if (Vel.Config.AdConfig.InternetPopupEnable) RunRoutine(CheckInternetPopup());
        Vel.Ad.Banners.Show();
    }

    static IEnumerator CheckInternetPopup()
    {
        var interval = Wait.Seconds(Vel.Config.AdConfig.InternetPopupInterval);
        while (true)
        {
            yield return interval;
            Popup_Internet.CheckInternet();
        }
    }

    static IEnumerator NotifyRefreshRoutine(float interval)
    {
        var wait = Wait.Seconds(interval);
        while (true)
        {
            yield return wait;
            NotifyRequest.RefreshAll();
        }
    }

    /// <summary>The first session's coins and gems, and the player's economy seed.</summary>
    static void FirstSession()
    {
        var preset = Vel.Config.ProfilePreset;
        Vel.Profile.CustomEarnCoins(preset.firstCoin, "first_session", "");
        Vel.Profile.CustomEarnGems(preset.firstGem, "first_session", "");
        Vel.Profile.PlayerRandomSeed = unchecked((int)new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds());
    }

    void LoadCompleted()
    {
        Infrastructure.Profile.SaveInterval = AutosaveSeconds;
        NewDayBookkeeping.RunOnNewDay();
        Vel.Profile.Version = Vel.Config.Instance.version;
        Popup_Reward.GrantLeftoverRewards();
        Infrastructure.Profile.Save();
        GameLogic.StartGame();
        var features = Vel.Config.StaticData.features;
        if (features.notifyRedDot) RunRoutine(NotifyRefreshRoutine(features.notifyCheckInterval));
    }
}
