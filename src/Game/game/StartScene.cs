/*
 * Supplies the boot plan and builds the first scene. Plan pairs each start-up step with a phase, a
 * label and a method to call, and its "scenes" step registers one of the two builders under Name.
 * When that scene is built, Build sets up camera, canvas and Game, and BuildWithWorld adds the
 * explore world on top. The class keeps no state of its own; what the steps set up lives in the
 * classes they belong to.
 */
using System.Numerics;
using Pivora;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>The first scene and the start-up plan the app boots with.</summary>
public static class StartScene
{
    /// <summary>
    /// The key the "scenes" step registers the builder under, so code that opens this scene has to
    /// ask for the same text.
    /// </summary>
    public const string Name = "Start";

    /// <summary>The game's start-up; without the world the scene holds only camera, canvas and screen manager (for fixtures that build their own).</summary>
    public static BootPlan Plan(bool withWorld = true)
    {
        // Steps are passed as delegates, so composing the plan runs none of them. The lambda
        // captures withWorld and picks the builder when its step runs: Plan(false) registers
        // Build, and ExploreScene.Build is then not reached from here. "timers" needs its place
        // before the first scene: Timer would read its records on first use even without a host,
        // but its saves on pause and quit come from the host, and a removed timer relies on those
        // to reach the store.
        return new BootPlan()
            .At(BootPhase.CodeLoaded, "scenes", () => Scenes.Register(Name, withWorld ? BuildWithWorld : Build))
            .At(BootPhase.CodeLoaded, "localisation", LocalKit.OnRuntimeInitialize)
            .At(BootPhase.BeforeSplash, "version lines", Infrastructure.Loader.OnRuntimeInitializeFirst)
            .At(BootPhase.BeforeFirstScene, "content", ScreenTemplates.Register)
            .At(BootPhase.BeforeFirstScene, "game flow screens", GameFlowTemplates.Register)
            .At(BootPhase.BeforeFirstScene, "player template", PlayerTemplates.Register)
            .At(BootPhase.BeforeFirstScene, "sounds", GameSoundClips.Register)
            .At(BootPhase.BeforeFirstScene, "monsters", MonsterTemplates.Register)
            .At(BootPhase.BeforeFirstScene, "timers", Timer.CreateHost)
            .At(BootPhase.BeforeFirstScene, "trainers", TrainerTemplates.Register)
            .At(BootPhase.BeforeFirstScene, "pickups", PickupTemplates.Register)
            .At(BootPhase.BeforeFirstScene, "boxes", BoxTemplates.Register)
            .At(BootPhase.BeforeFirstScene, "chests", ChestTemplates.Register)
            .At(BootPhase.BeforeFirstScene, "http host", Http.Initialize)
            .At(BootPhase.BeforeFirstScene, "native bridge", Nimbrel.Proxy.OnRuntimeInitialize)
            .At(BootPhase.BeforeFirstScene, "analytics", Infrastructure.Analytics.Initialize)
            .At(BootPhase.AfterFirstScene, "loader", Vel.Loader.OnRuntimeInitialize)
            .At(BootPhase.AfterFirstScene, "profile store", Infrastructure.Profile.OnInitialize)
            .At(BootPhase.AfterFirstScene, "profile record", Vel.Profile.Initialize)
            .At(BootPhase.AfterFirstScene, "frame-rate monitor", Infrastructure.MonitoringFPS.OnLoad)
            .At(BootPhase.AfterFirstScene, "local push", Infrastructure.LocalPush.Initialize)
            .At(BootPhase.AfterFirstScene, "adverts", Infrastructure.Ad.Initialize)
            .At(BootPhase.AfterFirstScene, "cross-promotion", Infrastructure.CrossAd.CrossAds.OnRuntimeInitialized)
            .At(BootPhase.AfterFirstScene, "time manager", TimeManager.Initialize)
            .At(BootPhase.AfterFirstScene, "object remover", GameObjectRemover.Initialize)
            .At(BootPhase.AfterFirstScene, "notifications", MobileNotification.Initialize)
            .At(BootPhase.AfterFirstScene, "game audio player", OldAudioPlayer.OnInitialize)
            .At(BootPhase.AfterFirstScene, "audio manager", AudioManager.OnInitialize)
            .At(BootPhase.AfterFirstScene, "framework audio player", Tessark.Audio.AudioPlayer.OnInitialize)
            .At(BootPhase.AfterFirstScene, "loading popup", Loading.Open)
            .At(BootPhase.AfterFirstScene, "remote economy", Economy.EconomyUtils.OnRuntimeInitialize)
            .At(BootPhase.AfterFirstScene, "daily challenges", DailyChallengeLogic.OnInitialize)
            .At(BootPhase.AfterFirstScene, "analytics manager", AnalyticsManager.Initialize)
            .At(BootPhase.AfterFirstScene, "app events", FBAnalytics.Load)
            .At(BootPhase.AfterFirstScene, "advert manager", AdManager.Initialize)
            .At(BootPhase.AfterFirstScene, "internet check", InternetCheck.InternetCheckManager.Initialize)
            .At(BootPhase.AfterFirstScene, "game conditions", GameConditionsManager.Initialize)
            .At(BootPhase.AfterFirstScene, "pedestal reminders", MyMobileNotification.Initialize);
    }

    /// <summary>The first scene with the explore world built into it.</summary>
    static void BuildWithWorld()
    {
        // The base goes first, so the camera, the canvas and Game already exist while the world is
        // being built.
        Build();
        ExploreScene.Build();
    }

    /// <summary>The main camera, the game canvas with the toasts' top layer, and the screen manager.</summary>
    static void Build()
    {
        var camera = SceneObject.Create("Main Camera");
        camera.Tag = "MainCamera";
        // Code elsewhere looks the camera up through ViewCamera.Main; UiMonsterBillboard, for one,
        // skips its distance fade when that is null.
        camera.Add<ViewCamera>().IsMain = true;
        camera.Add<SoundListener>();

        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        var scaler = canvas.Add<CanvasScaler>();
        // Sizes on this canvas are in units of a 1280 by 720 screen, and the halfway match below
        // keeps either width or height from setting the scale alone.
        scaler.ReferenceSize = new Vector2(1280, 720);
        scaler.Match = 0.5f;
        canvas.Add<GameCanvas>();
        // The canvas isn't passed in, so this call has to stay after the canvas and its GameCanvas
        // are in place.
        HudTemplates.PlaceTopLayer();

        // Added last, so Game starts out with the camera and the finished canvas already in the
        // scene.
        SceneObject.Create("Game").Add<Game>();
    }
}
