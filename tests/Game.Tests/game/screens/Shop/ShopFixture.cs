using System.Collections.Generic;
using Critterholm.Tests.Infrastructure;
using Economy;
using Platform;
using Platform.Testing;
using Tessark;
using Tessark.Localization;

namespace Critterholm.Tests.Screens;

/// <summary>The app booted with the shop feature on, a general toast, no gems and a known offer: the settings below, the player at gem value 5.</summary>
static class ShopFixture
{
    public const int GemValue = 5;

    public static HeadlessHost Boot(string root)
    {
        var h = AppBoot.Start(root);
        Assert.True(h.RunUntil(() => !Popup_Loading.IsOpen, 5));
        EconomyUtils.consoleEconomySettingId = 1;
        EconomyUtils.defaultSettings = Settings();
        Vel.Profile.IsShopActivated = true;
        SetGems(0);
        // The HUD's top layer, with its toasts, is not part of the game's canvas yet.
        Scenes.Clone(Assets.Load<SceneObject>(PresentationTemplates.ToastsFolder + nameof(UiToast_General))!, GameManager.Canvas!.Xform);
        return h;
    }

    /// <summary>The first coin pack is free once, then three adverts, then 10 gems.</summary>
    static EconomySetting Settings() => new()
    {
        env3ShopPack = new EnvironmentPack { gemCount = 150, coinCount = 20000, eggs = [new EggPack(0, 1), new EggPack(3, 13)] },
        env4ShopPack = new EnvironmentPack { gemCount = 300, coinCount = 0, eggs = [new EggPack(1, 5)] },
        env5ShopPack = new EnvironmentPack { gemCount = 600, coinCount = 2000000 },
        dailyPack1 = new DailyPack { gemPrice = 20 },
        dailyPack2 = new DailyPack { coinPriceGemValue = 25 },
        dailyPack3 = new DailyPack { gemPrice = 30 },
        specialPack1 = new SpecialPack { gemPrice = 60, coinCountGemValue = 20 },
        specialPack2 = new SpecialPack { gemPrice = 120, coinCountGemValue = 50 },
        gemPack1 = new GemPack { gemCount = 60 },
        gemPack2 = new GemPack { gemCount = 150 },
        gemPack3 = new GemPack { gemCount = 330 },
        gemPack4 = new GemPack { gemCount = 700 },
        gemPack5 = new GemPack { gemCount = 1500 },
        gemPack6 = new GemPack { gemCount = 3200 },
        coinPack1 = new CoinPack { hasOneFree = true, adCount = 3, gemPrice = 10 },
        coinPack2 = new CoinPack { gemPrice = 40 },
        coinPack3 = new CoinPack { gemPrice = 100 },
    };

    public static void SetGems(int gems)
    {
        Vel.Profile.SpendGems(Vel.Profile.Gems, "test", "reset");
        Vel.Profile.EarnGems(gems, "test", "setup");
    }

    /// <summary>Opened and stepped once, so its packs have started and take taps.</summary>
    public static Popup_Shop OpenShop(HeadlessHost h, ShopCategoryTarget target = ShopCategoryTarget.Top)
    {
        var shop = Popup_Shop.Open(target, "test")!;
        h.Step();
        return shop;
    }

    public static Popup_MiniShop OpenMiniShop(HeadlessHost h, ShopCategoryFilter filter)
    {
        var mini = Popup_MiniShop.Open("test", "title", filter)!;
        h.Step();
        return mini;
    }

    public static string Price(UiShopPackBase pack) => ((LocalTextUi)pack.packagePriceText!).displayText!.Text;

    /// <summary>The names of the analytics events sent so far, in order.</summary>
    public static List<string> Events(HeadlessHost h) => State.StateFixture.Events(h);

    public static int Count(HeadlessHost h, string eventName) => Events(h).FindAll(e => e == eventName).Count;
}
