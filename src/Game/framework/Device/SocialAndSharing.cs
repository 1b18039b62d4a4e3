using System;
using Platform;

namespace Tessark;

/// <summary>The store's page of this app, opened in the browser.</summary>
public static class SocialAndSharing
{
    /// <summary>The store's web host; the page is always fetched over HTTPS.</summary>
    public static string StoreHost = "store.critterholm.org";

    public const string DetailsPath = "/store/apps/details";

    public static string PageUrl => "https://" + StoreHost + DetailsPath + "?id=" + Uri.EscapeDataString(AppInfo.AppId);

    public static void OpenPage() => UrlOpener.Open(PageUrl);
}
