using System;
using System.Collections;
using Economy;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The shop: the chapter pack, the special and daily egg packs, the gem packs and the coin packs,
/// top to bottom, read from the economy at every set-up and after every claim. It holds the
/// player-input gate closed from its set-up until it starts closing, and counts its open time.
/// </summary>
public class Popup_Shop : ShopPopupBase
{
    const float OpenScrollDelay = 0.5f;
    const float SelectorOffSeconds = 1.5f;
    const float MixerBlendSeconds = 1f;
    const int FirstChapterEnvironment = 2;

    public CanvasScroll? scrollRect;
    public float scrollDuration = 0.5f;
    public UiShopEnvironmentPack? environmentPack;
    public UiShopSpecialPanel? specialPanel;
    public UiShopDailyEggPanel? dailyEggPanel;
    public UiShopGemPanel? gemPanel;
    public UiShopCoinPanel? coinPanel;
    public RoutineHandle? scrollCoroutine;
    public ShopEcoModel? model;

    Action? showPanels;

    protected override string Page => "shop";

    /// <summary>
    /// Nothing while the shop feature is off. With <paramref name="forceSetup"/> a shop already on
    /// top reads its offers again and scrolls instead of a second shop opening.
    /// </summary>
    public static Popup_Shop? Open(ShopCategoryTarget target, string source, bool forceSetup = false, Action? callback = null)
    {
        if (!Vel.Profile.IsShopActivated) return null;
        if (forceSetup && GameManager.CurrentPopup is Popup_Shop open)
        {
            open.SetupPanels();
            return open.ScrollToTabTarget(target, OpenScrollDelay);
        }
        return GameManager.OpenPopup<Popup_Shop>()?.Setup(source, callback).ScrollToTabTarget(target, OpenScrollDelay);
    }

    static PlayerController? Player
    {
        get
        {
            var player = Vel.PlayInfo.player.controller;
            return player != null && !Scenes.IsGone(player) ? player : null;
        }
    }

    public Popup_Shop Setup(string source, Action? back)
    {
        callback = back;
        Vel.PlayInfo.input.Allowed = false;
        Vel.Profile.ShopSession += 1;
        Player?.DeActiveSelectorForSeconds(SelectorOffSeconds);
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StateMain, MixerBlendSeconds);
        // The shop shows only once a rate popup opened here has closed.
        Rateus.CheckJoy(showPanels ??= () => UiShowHide.ShowAll(Xform));
        State_Explore.TimerIsActive = false;
        Vel.Analytics.Send.OpenPage(Page, source);
        WireBackButton();
        SetupPanels();
        return this;
    }

    /// <summary>Reads every offer again (the random eggs change) and asks for the store prices afresh.</summary>
    public void SetupPanels()
    {
        model = EconomyUtils.GetShopData(Vel.Profile.PlayerEcoModel);
        var chapters = model.environmentPacks;
        if (environmentPack != null && chapters.Count > 0)
        {
            int index = ChapterIndex(chapters.Count);
            environmentPack.Setup(index, chapters[index]);
        }
        specialPanel?.Setup(model.specialPacks);
        dailyEggPanel?.Setup(model.dailyPacks);
        gemPanel?.Setup(model.gemPacks);
        coinPanel?.Setup(model.coinPacks);
        LoadPrices();
    }

    /// <summary>The last unlocked environment's id less 2, within the offers; a profile without environments gets the first.</summary>
    static int ChapterIndex(int count)
    {
        var environments = Vel.Profile.EnvironmentModels;
        int last = environments.Count > 0 ? environments[^1].id : FirstChapterEnvironment;
        return Math.Clamp(last - FirstChapterEnvironment, 0, count - 1);
    }

    /// <summary>Top, gem and coin packs scroll to 1, 0.25 and 0 after the delay; the other targets leave the list where it is.</summary>
    public Popup_Shop ScrollToTabTarget(ShopCategoryTarget target, float delay)
    {
        StopScroll();
        float destination = target switch
        {
            ShopCategoryTarget.Top => 1f,
            ShopCategoryTarget.GemPackages => 0.25f,
            ShopCategoryTarget.CoinPackages => 0f,
            _ => float.NaN,
        };
        if (!float.IsNaN(destination) && scrollRect != null) scrollCoroutine = RunRoutine(ScrollContent(destination, delay));
        return this;
    }

    IEnumerator ScrollContent(float destination, float delay)
    {
        var scroll = scrollRect!;
        scroll.StopMotion();
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(delay);
        if (scroll.VerticalPosition > destination)
        {
            for (float elapsed = 0; elapsed < scrollDuration;)
            {
                elapsed += Clock.Delta;
                scroll.VerticalPosition = VecMath.Lerp(1, destination, elapsed / scrollDuration);
                yield return null;
            }
        }
        else
        {
            for (float next = scroll.VerticalPosition + scrollDuration * Clock.Delta; next <= destination; next += scrollDuration * Clock.Delta)
            {
                scroll.VerticalPosition = next;
                yield return null;
            }
        }
        scrollCoroutine = null;
    }

    void StopScroll()
    {
        StopRoutine(scrollCoroutine);
        scrollCoroutine = null;
    }

    protected override void OnFrame() => Vel.Profile.ShopTime += Clock.Delta;

    protected override void OnDeactivated() => StopScroll();

    public override float PreClose()
    {
        Vel.PlayInfo.input.Allowed = true;
        Playground.EnvController?.HomeSection?.SetupStages();
        var player = Player;
        player?.State_Explore(player.CurrentMonster);
        return base.PreClose();
    }

    protected override void OnLeaving() => State_Explore.TimerIsActive = false;
}
