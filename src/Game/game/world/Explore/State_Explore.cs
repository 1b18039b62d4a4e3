using System.Collections;
using Critterholm.Deck;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The full-screen state of exploring. Every opening resets the run's battle and explore records,
/// counts an explore session and, in its first one and a half seconds, opens whatever is due (the
/// daily reward, the inventory, the intro of a newly unlocked environment or boss camp). It also
/// puts player and trainer back after a battle, counts explore time, and turns the back key into
/// a quit confirmation.
/// </summary>
public class State_Explore : GameState
{
    const string Page = "state_explore";
    const float SoundDelay = 0.5f, AutoOpenDelay = 1f, MixerBlend = 1f, BackBlend = 1f;

    public UiBattleButton? battleButton;
    public UiInventoryButton? inventoryButton;
    public UiDeck? deck;
    public SceneObject? joystickHint;

    const string DeckTutorialItem = "deck_change_button_tutorial";

    static bool timerIsActive = true;
    /// <summary>Set once the inventory has been opened in this run of the app.</summary>
    public static bool isFirstTime;

    static State_Explore() => PlatformHost.Resetting += () =>
    {
        timerIsActive = true;
        isFirstTime = false;
    };

    /// <summary>Whether explore time counts; cleared by the inventory and shop popups, never set again in a run.</summary>
    public static bool TimerIsActive
    {
        get => timerIsActive;
        set => timerIsActive = value;
    }


    /// <summary>The explore state that is open, or none.</summary>
    public static State_Explore? Current => GameManager.CurrentState as State_Explore;

    protected override void OnCreated()
    {
        base.OnCreated();
        battleButton?.Owner.SetOwnActive(false);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        RunRoutine(StartRoutine());
    }

    protected override void OnFrame()
    {
        if (timerIsActive) Vel.Profile.ExploreTime += Clock.Delta;
    }

    IEnumerator StartRoutine()
    {
        Vel.PlayInfo.battleInfo.Reset();
        UiShowHide.ShowAll(Xform);
        HandleJoystickTutorial();
        Vel.Profile.ExploreSession++;
        Vel.PlayInfo.exploreInfo.Reset();
        inventoryButton?.Setup();
        SetupDeck();

        yield return Wait.Seconds(SoundDelay);
        OldAudioPlayer.Play(Vel.Factory.Sounds.exploreStateOpen);
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StatePlaying, MixerBlend);
        yield return Wait.Seconds(AutoOpenDelay);

        if (Vel.Profile.CanClaimDailyRewardToday) GameManager.OpenPopup<Popup_DailyReward>()?.Setup("explore_auto_open", AutoOpen);
        else AutoOpen();
        HandleNewUnlockedEnvironmentIntro();
        HandleBossUnlockedIntro();

        foreach (var button in UiController.GetUiElementsByType<HudFeatureButton>()) button.Refresh();
        var follower = Vel.PlayInfo.player.controller?.CurrentMonster;
        if (follower != null && !Scenes.IsGone(follower)) follower.Activate();
    }

    /// <summary>After a loss the inventory opens so the player can level up or rescue; else the start of a session.</summary>
    public void AutoOpen()
    {
        var results = Vel.Profile.BattleResults;
        if (results.Count == 0 || results[^1].won) HandleStartSession();
        else if (GameManager.CurrentPopup == null) Popup_Inventory.Open(Page, -1, null);
    }

    /// <summary>The inventory opens once per run of the app, when the player owns a hatched monster.</summary>
    public void HandleStartSession()
    {
        if (!GameConditionsManager.HasNoMonster && !isFirstTime) Popup_Inventory.Open(Page, -1, null);
    }

    public static void HandleNewUnlockedEnvironmentIntro()
    {
        var explore = Vel.PlayInfo.exploreInfo;
        if (explore.NewUnlockedEnvironmentId < 0) return;
        GameManager.ClosePopup(closeAll: false);
        var controller = Playground.EnvController;
        controller?.UnlockEnvironment(explore.NewUnlockedEnvironmentId);
        controller?.ShowIntroEffect(explore.NewUnlockedEnvironmentId);
        explore.NewUnlockedEnvironmentId = -1;
    }

    public static void HandleBossUnlockedIntro()
    {
        var explore = Vel.PlayInfo.exploreInfo;
        if (explore.BossUnlocked == null) return;
        GameManager.ClosePopup(closeAll: false);
        explore.BossUnlocked.ShowIntro();
        explore.BossUnlocked = null;
    }

    /// <summary>The hint shows until the profile holds a battle result.</summary>
    public void HandleJoystickTutorial()
    {
        if (Vel.Profile.BattleResults.Count == 0) ShowJoystickTutorial();
        else HideJoystickTutorial();
    }

    public void ShowJoystickTutorial()
    {
        if (joystickHint == null) return;
        joystickHint.SetOwnActive(true);
        UiShowHide.ShowAll(joystickHint.Xform);
    }

    public void HideJoystickTutorial() => joystickHint?.SetOwnActive(false);

    /// <summary>Player, trainer and camera return to where they were when the battle was entered.</summary>
    /// <summary>The inventory closed: the deck may have changed.</summary>
    public void SetupAsBackFromHome() => SetupDeck();

    public void SetActiveDeck(bool active, bool forceSetup)
    {
        deck?.Owner.SetOwnActive(active);
        if (forceSetup) SetupDeck();
    }

    /// <summary>The deck bar shows exactly while the deck is activated; its change tutorial shows once, when a race has two monsters at home.</summary>
    void SetupDeck()
    {
        if (deck == null) return;
        bool active = Vel.Profile.IsDeckActivated;
        deck.Owner.SetOwnActive(active);
        deck.Setup("state_explore", null, true, null);
        if (!active || Infrastructure.Profile.Items.Exist(DeckTutorialItem)) return;
        if (Playground.EnvController?.HomeSection?.HasTowMonsterInOneRace != true) return;
        deck.ShowTutorialChangeButton();
        Infrastructure.Profile.Items.Add(DeckTutorialItem);
    }

    public void SetupAsBackFromBattle()
    {
        var points = Vel.PlayInfo.exploreInfo.ExplorePlayerAndOpponentPoints;
        if (points == null) return;
        points.Player?.State_ExploreWithPlayerBackFromBattle(points.PlayerPoint);
        if (points.Npc != null && !Scenes.IsGone(points.Npc)) points.Npc.State_BackToExploreFromBattle(points.NpcPoint);
        CameraController.SetupAsPlayer(Zone.Explore, BackBlend);
    }

    public override void Back()
    {
        GameManager.OpenPopup<Popup_Confirm>()?.Setup("Are you sure?", true, true, ok =>
        {
            if (ok) AppLifecycle.Quit();
        });
    }

    public override float PreClose()
    {
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }
}
