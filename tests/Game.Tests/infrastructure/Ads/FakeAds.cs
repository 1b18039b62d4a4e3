using System.Collections.Generic;
using Nimbrel;
using Platform;
using Platform.Native;

namespace Critterholm.Tests.Infrastructure.Ads;

/// <summary>An advert service that records every call and answers only when the test says so.</summary>
sealed class FakeAds : INativeAds
{
    public const string Rewarded = "{\"displayed\":\"true\",\"reward_earned\":\"true\"}";
    public const string NoReward = "{\"displayed\":\"true\",\"reward_earned\":\"false\"}";
    public const string NotShown = "{\"displayed\":\"false\",\"reward_earned\":\"false\"}";

    public readonly List<string> Calls = new();
    public bool Ready;

    /// <summary>Replaces the bridge's advert service of the running host.</summary>
    public static FakeAds Install()
    {
        var fake = new FakeAds();
        Proxy.objectAdProvider = fake;
        return fake;
    }

    /// <summary>The native close answer, as the SDK would send it; it reaches the facade at the next drain.</summary>
    public static void Close(string json) => Scenes.FindByName(Proxy.HostName)!.Get<Proxy>()!.OnAdClosed(json);

    public bool BannerVisible => false;

    public bool IsOnline() => true;

    public bool IsReady(string type) => Ready;

    public void Show(string type, string placement) => Calls.Add("show " + type + " " + placement);

    public void Hide(string type) => Calls.Add("hide " + type);

    public void ShowDebugger(AdDebugger which) { }
}
