using System.Collections;
using System.Numerics;
using Nimbrel;
using Platform;
using Tessark;

namespace Infrastructure;

public partial class Ad
{
    /// <summary>
    /// The persistent host "AdMono": every 0.1 s of real time, the first pass at once, it shows or
    /// hides the native banner when the wish (and the placement rule) differs from what was last
    /// asked, so the service hears one call per change. While the banner is visible it draws a
    /// black strip under it across the bottom of the screen, as tall as the configured share of
    /// the screen height.
    /// </summary>
    public sealed class AdMono : Base
    {
        public const string ObjectName = "AdMono";
        const string BannerPlacement = "main_banner";
        // Above every canvas of the game: the strip stands for the native banner drawn over the app.
        const int BackdropSortOrder = 32000;
        static readonly Wait LoopPeriod = Wait.Real(0.1f);

        RectXform? strip;

        internal static void Create()
        {
            var host = SceneObject.Create(ObjectName, rect: true);
            host.Add<CanvasRoot>().SortOrder = BackdropSortOrder;
            host.Add<AdMono>();
            Scenes.KeepAcrossLoads(host);
        }

        protected override void OnCreated()
        {
            var o = SceneObject.Create("BannerBackdrop", Xform, rect: true);
            strip = (RectXform)o.Xform;
            strip.AnchorMin = Vector2.Zero;
            strip.AnchorMax = Vector2.UnitX;
            strip.Pivot = new Vector2(0.5f, 0);
            var image = o.Add<CanvasImage>();
            image.Texture = bannerTexture;
            image.PointerTarget = false;
            o.SetOwnActive(false);
        }

        protected override void OnStarted() => RunRoutine(BannerLoop());

        static IEnumerator BannerLoop()
        {
            while (true)
            {
                bool wanted = Banner && CanShowAdPlace(Place.Banner);
                if (wanted && !bannerVisibility)
                {
                    bannerVisibility = true;
                    Proxy.Ad.Show(TypeText(Type.Banner), BannerPlacement);
                }
                else if (!wanted && bannerVisibility)
                {
                    bannerVisibility = false;
                    Proxy.Ad.Hide(TypeText(Type.Banner));
                }
                yield return LoopPeriod;
            }
        }

        protected override void OnLateFrame()
        {
            if (strip == null) return;
            if (strip.Owner.OwnActive != bannerVisibility) strip.Owner.SetOwnActive(bannerVisibility);
            if (!bannerVisibility) return;
            var size = new Vector2(0, BackdropHeight(Config.AdPlaces.bannerHeight, ScreenMetrics.Height));
            if (strip.SizeDelta != size) strip.SizeDelta = size;
        }

        /// <summary>Pixels, rounded to the nearest with halves to the even neighbour.</summary>
        internal static int BackdropHeight(float share, int screenHeight) => (share * screenHeight).ToInt();
    }
}
