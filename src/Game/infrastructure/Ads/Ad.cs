using System;
using Infrastructure.CrossAd;
using Nimbrel;
using Platform;

namespace Infrastructure;

/// <summary>
/// The advert facade over the native advert service. It answers whether an advert of a kind is
/// ready, keeps the game's banner wish (which the banner loop of <see cref="AdMono"/> follows
/// once loading has completed) and shows rewarded and interstitial adverts by placement, freezing
/// game time while one is up and falling back to a cached cross-promotion video when the network
/// shows nothing. Everything runs on the main loop; the game's wrapper derives from this class.
/// </summary>
public abstract partial class Ad
{
    const string logName = "[Ad] ";

    static bool bannerVisibility;
    static readonly TextureAsset bannerTexture = TextureAsset.Create(1, 1);

    static Ad() => PlatformHost.Resetting += Clear;

    /// <summary>The game's wish for a banner; the loop acts on it within 0.1 s.</summary>
    public static bool Banner { get; set; }

    /// <summary>Spelled so: game time stands still while a full-screen advert is up.</summary>
    public static bool FreezTimeWhenShowingAd { get; set; } = true;

    /// <summary>When set, replaces the built-in placement rule.</summary>
    public static Func<Place, bool>? CanShow { get; set; }

    /// <summary>True without the native advert service: nothing then says the device is offline.</summary>
    public static bool IsOnline => Proxy.Ad.IsOnline();

    /// <summary>The network's readiness, else whether the next cross-promotion video is cached (which advances its rotation).</summary>
    public static bool IsLoaded(Type type) => Proxy.Ad.IsReady(TypeText(type)) || CrossAds.IsAvailable();

    /// <summary>Start-up hook right after the first scene has loaded.</summary>
    public static void Initialize()
    {
        Loader.OnLoadCompleted += OnLoadCompleted;
        Log.Info(logName + "Initialized ");
    }

    static void OnLoadCompleted()
    {
        var places = Config.AdPlaces;
        places.bannerHeight = Analytics.RemoteConfig.Get("ad_banner_height", places.bannerHeight);
        AdMono.Create();
        bannerTexture.SetPixel(0, 0, Rgba.Black);
        bannerTexture.Apply();
    }

    /// <summary>Without a <see cref="CanShow"/> rule, interstitials and banners need the profile's no-adverts flag off.</summary>
    static bool CanShowAdPlace(Place place)
    {
        if (CanShow != null) return CanShow(place);
        return place.type is not (Type.Interstitial or Type.Banner) || !Profile.NoAds;
    }

    /// <summary>The native service's name of the kind; empty for Null and unknown values.</summary>
    static string TypeText(Type type) => type switch
    {
        Type.Interstitial => "interstitial",
        Type.Rewarded => "rewarded",
        Type.Banner => "banner",
        _ => "",
    };

    static void Clear()
    {
        Banner = false;
        FreezTimeWhenShowingAd = true;
        CanShow = null;
        bannerVisibility = false;
        showing = null;
    }
}
