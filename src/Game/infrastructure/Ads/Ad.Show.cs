using System;
using System.Globalization;
using System.Threading.Tasks;
using Infrastructure.CrossAd;
using Nimbrel;
using Platform;
using Tessark;

namespace Infrastructure;

public partial class Ad
{
    public const string NoAdText = "There's no AD available right now!";

    /// <summary>
    /// How long a show waits for the native close answer, in unscaled seconds, which do not run
    /// while the app is paused behind a full-screen advert. Then it counts as not shown.
    /// </summary>
    public const float CloseAnswerWaitSeconds = 60;

    /// <summary>The full-screen advert that is up, or null. Only one at a time.</summary>
    static Showing? showing;

    sealed class Showing(float scaleBefore, Action<bool> completion)
    {
        public readonly float scaleBefore = scaleBefore;
        public readonly Action<bool> completion = completion;
        /// <summary>The native answer came; a cross-promotion fallback may still be running.</summary>
        public bool answered;
    }

    /// <summary>
    /// The callback gets whether the reward was earned; when it was not, the "no advert" popup
    /// opens first. A placement of another kind is an error and nothing is called.
    /// </summary>
    public static void ShowRewarded(Place place, Action<bool>? callback)
    {
        if (place.type != Type.Rewarded)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Type mismatch on Ad.ShowRewarded({0})!", place));
            return;
        }
        ShowInternal(place, rewarded =>
        {
            if (!rewarded) GameManager.OpenPopup<Popup_Confirm>()?.Setup(NoAdText, true, false, null);
            callback?.Invoke(rewarded);
        });
    }

    /// <summary>The callback always runs once the advert is over, whatever happened.</summary>
    public static void ShowInterstitial(Place place, Action? callback)
    {
        if (place.type != Type.Interstitial)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Type mismatch on Ad.ShowInterstitial({0})!", place));
            return;
        }
        ShowInternal(place, _ => MonoEx.SafeInvoke(callback));
    }

    /// <summary>
    /// A refused placement, or a request while another advert is up, completes false at once.
    /// Otherwise the completion runs exactly once: at the native close answer, at the end of the
    /// cross-promotion fallback, or after the bounded wait; the time scale from before the show is
    /// restored first.
    /// </summary>
    static void ShowInternal(Place place, Action<bool> completion)
    {
        if (!CanShowAdPlace(place))
        {
            completion(false);
            return;
        }
        if (showing != null)
        {
            Log.Warn(logName + "An advert is already up; " + place.name + " is not shown");
            completion(false);
            return;
        }
        Analytics.Design.UpdateDefaultParams();
        var show = new Showing(Clock.Scale, completion);
        showing = show;
        Proxy.Events.OnAdClosed = json => OnAdClosed(show, json);
        if (FreezTimeWhenShowingAd) Clock.Scale = 0;
        _ = EndIfUnanswered(show);
        try { Proxy.Ad.Show(TypeText(place.type), place.name); }
        catch (Exception e)
        {
            Log.Exception(e);
            Unanswered(show);
        }
    }

    static void OnAdClosed(Showing show, string json)
    {
        if (showing != show || show.answered) return;
        show.answered = true;
        Proxy.Events.OnAdClosed = null;
        var result = ReadClosed(json);
        if (result.IsDisplayed)
        {
            End(show, result.IsRewardEarned);
            return;
        }
        try { CrossAds.Display((displayed, rewarded) => End(show, displayed && rewarded)); }
        catch (Exception e)
        {
            // A fallback that cannot start must not leave game time frozen.
            Log.Exception(e);
            End(show, false);
        }
    }

    static async Task EndIfUnanswered(Showing show)
    {
        await MainLoop.Delay(CloseAnswerWaitSeconds, TimeKind.Unscaled);
        if (showing != show || show.answered) return;
        Log.Warn(logName + "No answer from the advert service; the advert counts as not shown");
        try { Unanswered(show); }
        catch (Exception e) { Log.Exception(e); }
    }

    static void Unanswered(Showing show)
    {
        show.answered = true;
        Proxy.Events.OnAdClosed = null;
        End(show, false);
    }

    static void End(Showing show, bool result)
    {
        if (showing != show) return;
        showing = null;
        Clock.Scale = show.scaleBefore;
        show.completion(result);
    }

    /// <summary>An unreadable answer counts as not displayed; its text is not logged.</summary>
    static AdClosedResult ReadClosed(string? json)
    {
        try { return PlainJson.FromJson<AdClosedResult>(json ?? "") ?? new AdClosedResult(); }
        catch (Exception)
        {
            Log.Warn(logName + "The close answer could not be read (" + (json?.Length ?? 0) + " characters)");
            return new AdClosedResult();
        }
    }
}
