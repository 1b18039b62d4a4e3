using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The explore HUD, built under the explore state's root, and the persistent top layer with the
/// coin and gem counters, the toasts and the break-time overlay, over every screen so that gains
/// fly into the counters from any of them.
/// </summary>
public static class HudTemplates
{
    static readonly Vector2 ButtonSize = new(84, 64);
    static readonly Vector2 IconSize = new(48, 48);
    static readonly Rgba ButtonColor = new(0.18f, 0.3f, 0.5f);
    static readonly Rgba FeatureColor = new(0.95f, 0.62f, 0.18f);
    static readonly Rgba TurnColor = new(0.1f, 0.12f, 0.18f, 0.55f);
    static readonly Rgba CounterBack = new(0.08f, 0.1f, 0.16f, 0.85f);

    static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), TopCentre = new(0.5f, 1), Bottom = new(0.5f, 0), Left = new(0, 0.5f), Right = new(1, 0.5f);

    /// <summary>
    /// The HUD's buttons and slots under <paramref name="parent"/>, and the customizer panel whose
    /// two characters stand under <paramref name="characterStage"/> in the world, hidden until
    /// the customizer button opens the panel.
    /// </summary>
    public static SceneObject Build(Xform parent, Xform characterStage)
    {
        var hud = UiBuild.Stretched("Hud", parent);

        var pause = Add<UiPauseButton>(hud, "PauseButton", HudIconArt.Pause, TopLeft, new Vector2(62, -52), ButtonColor);
        pause.button = pause.Owner.Get<CanvasButton>();
        var settings = Add<UiSettingsButton>(hud, "SettingsButton", HudIconArt.Gear, TopLeft, new Vector2(156, -52), ButtonColor);
        settings.button = settings.Owner.Get<CanvasButton>();

        var inventory = Add<UiInventoryButton>(hud, "InventoryButton", HudIconArt.Bag, TopRight, new Vector2(-62, -130), FeatureColor);
        inventory.button = inventory.Owner.Get<CanvasButton>();
        inventory.notify = Dot(inventory.Owner);
        inventory.tutorialPanel = TutorialPanel(inventory.Owner);

        var shop = Feature<UiShopButton>(hud, "ShopButton", HudIconArt.Shop, -204);
        shop.activeAtStart = true;
        Feature<UiOpenDailyChallengeButton>(hud, "DailyChallengeButton", HudIconArt.Calendar, -278);
        Feature<UiOpenDailyRewardButton>(hud, "DailyRewardButton", HudIconArt.Gift, -352);

        Turn<UiTurnLeft>(hud, "TurnLeft", HudIconArt.TurnLeft, Left, new Vector2(60, -150));
        Turn<UiTurnRight>(hud, "TurnRight", HudIconArt.TurnRight, Right, new Vector2(-60, -150));

        // Filled by the deck bar and the test panel; kept as empty anchored slots here.
        Anchored(UiBuild.Box("DeckBarSlot", hud.Xform, new Vector2(560, 110), new Vector2(0, 70)), Bottom);
        Anchored(UiBuild.Box("TestPanelSlot", hud.Xform, new Vector2(180, 360), new Vector2(110, -60)), Left);

        var customizer = CustomizerTemplates.Build(hud.Xform, characterStage);
        var customizerButton = IconButton("CustomizerButton", hud.Xform, HudIconArt.Customizer, new Vector2(-62, -52), ButtonColor);
        Anchored(customizerButton.Owner, TopRight);
        // The base button listens when created: configured while inactive.
        customizerButton.Owner.SetOwnActive(false);
        var opener = customizerButton.Owner.Add<UiButton_Explore_Customizer>();
        opener.mainButton = customizerButton;
        opener._OnClick.Add(customizer, ToggleCustomizer);
        customizerButton.Owner.SetOwnActive(true);
        return hud;
    }

    /// <summary>Opens the panel with its characters, or closes both when it is open.</summary>
    static void ToggleCustomizer(UiMain_Customizer panel)
    {
        bool open = !panel.Owner.OwnActive;
        panel.Owner.SetOwnActive(open);
        foreach (var character in panel.characters) character?.Owner.SetOwnActive(open);
        if (open) panel.Setup();
    }

    /// <summary>
    /// The overlay canvas over the screens with the toasts, the coin and gem counters and the
    /// break-time overlay; the start scene places it once. The counters appear when loading has
    /// completed: only then do the balances they read exist.
    /// </summary>
    public static SceneObject PlaceTopLayer()
    {
        var layer = KitTemplates.PlaceTopLayer();
        var coins = Counter<UiLongCoinsPresenter, long>(layer, "Coins", IconArt.Coin, -100);
        var gems = Counter<UiGemsPresenter, float>(layer, "Gems", IconArt.Gem, 100);
        Infrastructure.Loader.OnLoadCompleted += () =>
        {
            if (!Scenes.IsGone(coins)) coins.SetOwnActive(true);
            if (!Scenes.IsGone(gems)) gems.SetOwnActive(true);
        };
        if (Assets.Load<SceneObject>(OverlayTemplates.BreakTimePath) is { } breakTime) Scenes.Clone(breakTime, layer.Xform);
        return layer;
    }

    /// <summary>An inactive counter box with its icon, text and particle renderer.</summary>
    static SceneObject Counter<T, TShown>(SceneObject layer, string name, SpriteAsset icon, float x)
        where T : ResourcePresenterBase<T, TShown>, new()
        where TShown : struct, INumber<TShown>
    {
        // Top centre: the battle's health bars take the top corners.
        var box = Anchored(UiBuild.Box(name, layer.Xform, new Vector2(180, 56), new Vector2(x, -40)), TopCentre);
        box.SetOwnActive(false);
        UiBuild.Image(box, CounterBack, cornerRadius: 28).PointerTarget = false;
        var iconImage = UiBuild.Image(UiBuild.Box("Icon", box.Xform, new Vector2(48, 48), new Vector2(-62, 0)), Rgba.White);
        iconImage.Sprite = icon;
        iconImage.PointerTarget = false;
        var text = UiBuild.Label("Text", box.Xform, "0", 30, new Vector2(110, 50), new Vector2(22, 0));
        var renderer = UiBuild.Box("Particles", box.Xform, new Vector2(10, 10), new Vector2(-62, 0)).Add<UiParticleRenderer>();
        renderer.sprite = icon;
        renderer.spriteSize = new Vector2(28, 28);
        renderer.colorOverLife = new RangedColor(Rgba.White);
        renderer.destinationFactor = new RangedValue { Mode = RangedMode.Curve, Curve = KeyCurve.Linear(0, 0, 1, 1) };

        var counter = box.Add<T>();
        counter.text = text;
        counter.icon = iconImage;
        counter.particleRenderer = renderer;
        // Spread arrivals, so the number counts up instead of jumping.
        counter.startLifetime = new RangedValue(0.8f, 1.4f);
        counter.startSpeed = new RangedValue(300f, 500f);
        return box;
    }

    /// <summary>A flat button showing <paramref name="icon"/> in place of a caption.</summary>
    static CanvasButton IconButton(string name, Xform parent, SpriteAsset icon, Vector2 position, Rgba color)
    {
        var o = UiBuild.Box(name, parent, ButtonSize, position);
        UiBuild.Image(o, color, cornerRadius: 12);
        var button = o.Add<CanvasButton>();
        UiBuild.Icon("Icon", o.Xform, IconSize, Vector2.Zero).Sprite = icon;
        return button;
    }

    static T Add<T>(SceneObject hud, string name, SpriteAsset icon, Vector2 anchor, Vector2 position, Rgba color) where T : Trait, new()
    {
        var button = IconButton(name, hud.Xform, icon, position, color);
        Anchored(button.Owner, anchor);
        var component = button.Owner.Add<T>();
        return component;
    }

    static T Feature<T>(SceneObject hud, string name, SpriteAsset icon, float y) where T : HudFeatureButton, new()
    {
        var button = Add<T>(hud, name, icon, TopRight, new Vector2(-62, y), FeatureColor);
        button.button = button.Owner.Get<CanvasButton>();
        button.notify = Dot(button.Owner);
        button._OnActive.AddSetActive(button.Owner, true);
        button._OnDeActive.AddSetActive(button.Owner, false);
        return button;
    }

    static void Turn<T>(SceneObject hud, string name, SpriteAsset icon, Vector2 anchor, Vector2 position) where T : HudTurnButton, new()
    {
        var o = Anchored(UiBuild.Box(name, hud.Xform, new Vector2(90, 140), position), anchor);
        UiBuild.Image(o, TurnColor, cornerRadius: 18);
        UiBuild.Icon("Icon", o.Xform, new Vector2(64, 64), Vector2.Zero).Sprite = icon;
        o.Add<T>();
    }

    static SceneObject Dot(SceneObject button)
    {
        var dot = UiBuild.Box("RedDot", button.Xform, new Vector2(22, 22), new Vector2(ButtonSize.X / 2 - 6, ButtonSize.Y / 2 - 6));
        var image = UiBuild.Image(dot, Rgba.White);
        image.Sprite = HudIconArt.RedDot;
        image.PointerTarget = false;
        dot.SetOwnActive(false);
        return dot;
    }

    static SceneObject TutorialPanel(SceneObject button)
    {
        var panel = UiBuild.Box("TutorialPanel", button.Xform, new Vector2(260, 60), new Vector2(-ButtonSize.X / 2 - 145, 0));
        UiBuild.Image(panel, CounterBack, cornerRadius: 16).PointerTarget = false;
        UiBuild.Label("Text", panel.Xform, "Your egg is in here!", 24, new Vector2(250, 50), Vector2.Zero);
        UiBuild.Panel(panel, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        return panel;
    }

    static SceneObject Anchored(SceneObject o, Vector2 anchor)
    {
        var rect = (RectXform)o.Xform;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        return o;
    }
}
