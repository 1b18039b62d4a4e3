/*
 * Assembles the widgets that the battle screen and the pre-battle popups share. Each public widget
 * builder creates an object tree under the given parent, adds the component that drives it, stores
 * the child parts in that component's fields and returns the component for the screen to keep.
 * Health bars and action buttons go through Anchored, so they hang from a corner of the screen,
 * while slots are placed directly in a window. Creation order matters throughout, because later
 * siblings are drawn over earlier ones.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>Builders of the battle screens' recurring parts: corner anchoring, health bars, action buttons and monster slots.</summary>
static class BattleUi
{
    public static readonly Rgba BarBack = new(0.1f, 0.12f, 0.18f, 0.9f);
    public static readonly Rgba BarFill = new(0.3f, 0.85f, 0.35f);
    public static readonly Rgba BarTrail = new(0.95f, 0.35f, 0.25f);
    public static readonly Rgba SlotColor = new(0.24f, 0.31f, 0.5f);
    public static readonly Rgba TitleColor = new(1f, 0.93f, 0.6f);
    /// <summary>
    /// Shared by the fight buttons of the battle screen and the popups and by the "REQUIRED" strip
    /// of a slot, so a change here recolours them together.
    /// </summary>
    public static readonly Rgba FightColor = new(0.85f, 0.25f, 0.2f);
    public static readonly Rgba DisabledColor = new(0.45f, 0.45f, 0.5f);
    /// <summary>
    /// Translucent on purpose: the button or monster card under the lock stays visible, only
    /// darkened.
    /// </summary>
    static readonly Rgba LockColor = new(0f, 0f, 0f, 0.6f);
    static readonly Rgba CoolDownColor = new(0f, 0f, 0f, 0.55f);
    static readonly Rgba HintColor = new(1f, 0.85f, 0.2f);

    /// <summary>A box anchored at a point of its parent (0..1 each way), placed from there.</summary>
    public static SceneObject Anchored(string name, Xform parent, Vector2 anchor, Vector2 size, Vector2 position)
    {
        // The cast below needs an object with a rect transform, which UiBuild.Box has to supply.
        var o = UiBuild.Box(name, parent, size, position);
        var rect = (RectXform)o.Xform;
        // With both anchors on one point the box keeps its size when the parent is resized. For
        // example, anchor (0, 1) with position (220, -50) puts it 220 units right of and 50 below
        // the parent's top left corner.
        rect.AnchorMin = rect.AnchorMax = anchor;
        return o;
    }

    /// <summary>Icon, race icon, a trailing and a current bar over a dark track, and the "left / max" texts.</summary>
    public static UiBattleHealthbar HealthBar(string name, Xform parent, Vector2 anchor, Vector2 position, bool mirrored)
    {
        var root = Anchored(name, parent, anchor, new Vector2(400, 64), position);
        var bar = root.Add<UiBattleHealthbar>();
        // The sign flips the layout but not the fill direction. Unmirrored, side is -1: the icon
        // sits at -168, touching the left edge of the 400-unit box (-168 - 32 = -200), and the
        // track moves to +40. Mirrored, the icon is at 168 and the track at -40.
        float side = mirrored ? 1 : -1;
        bar.monsterIcon = Icon("MonsterIcon", root.Xform, new Vector2(64, 64), new Vector2(side * 168, 0));
        bar.monsterRaceIcon = Icon("RaceIcon", root.Xform, new Vector2(34, 34), new Vector2(side * 130, 18));

        var track = UiBuild.Box("Track", root.Xform, new Vector2(290, 30), new Vector2(-side * 40, -6));
        UiBuild.Image(track, BarBack, cornerRadius: 8);
        // The trailing bar is created before the current one so that it lies beneath it and shows
        // only where it is the longer of the two. The texts come last to stay readable over both.
        bar.delayedProgressBar = Progress("DelayedBar", track.Xform, BarTrail);
        bar.progressBar = Progress("Bar", track.Xform, BarFill);
        bar.healthLeftText = UiBuild.Label("HealthLeft", track.Xform, "100", 20, new Vector2(70, 28), new Vector2(-20, 0));
        UiBuild.Label("Slash", track.Xform, "/", 20, new Vector2(20, 28), new Vector2(20, 0));
        bar.maxHealthText = UiBuild.Label("MaxHealth", track.Xform, "100", 20, new Vector2(70, 28), new Vector2(60, 0));
        return bar;
    }

    /// <summary>
    /// No sprite is set here; white leaves a sprite's own colours unchanged once one is assigned.
    /// The icon ignores the pointer so that it doesn't take presses meant for what lies behind it.
    /// </summary>
    static CanvasImage Icon(string name, Xform parent, Vector2 size, Vector2 position)
    {
        var image = UiBuild.Image(UiBuild.Box(name, parent, size, position), Rgba.White);
        image.PreserveAspect = true;
        image.PointerTarget = false;
        return image;
    }

    /// <summary>A left-anchored bar across the track, full at start.</summary>
    static UIProgressBar Progress(string name, Xform track, Rgba color)
    {
        var holder = UiBuild.Stretched(name + "Anchor", track);
        var fill = SceneObject.Create(name, holder.Xform, rect: true);
        var rect = (RectXform)fill.Xform;
        // Both anchors are on the track's left edge, one at the bottom and one at the top, so the
        // width is absolute while the height follows the track: 30 - 6 = 24 units.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(0, 1);
        // The pivot on the left edge keeps that end still when the width changes, so the bar
        // shortens from the right.
        rect.Pivot = new Vector2(0, 0.5f);
        // The 290 repeats the track width set in HealthBar; change the two together.
        rect.SizeDelta = new Vector2(290, -6);
        rect.AnchoredPosition = new Vector2(3, 0);
        UiBuild.Image(fill, color, cornerRadius: 6).PointerTarget = false;
        var progress = holder.Add<UIProgressBar>();
        progress.anchor = (RectXform)holder.Xform;
        progress.bar = rect;
        progress.barBound = new Vector2(2, 6);
        progress.value = 1;
        return progress;
    }

    /// <summary>
    /// A round action button with its level lock ("Lv {0}" panel), its cool-down fill and the
    /// toast of a disabled press; the hint panel is hidden until the button says.
    /// </summary>
    public static T ActionButton<T>(string name, Xform parent, string title, Vector2 position, Rgba color) where T : UiBattleActionButton, new()
    {
        // Anchored to the bottom right corner, so callers pass a negative x to move the button
        // into the screen.
        var root = Anchored(name, parent, new Vector2(1, 0), new Vector2(130, 130), position);
        // The visible button is a child of the root, beside the hint, and each has its own panel.
        // That lets one pop in or out without the other.
        var body = UiBuild.Stretched("Body", root.Xform);
        UiBuild.Panel(body, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        // A radius of 65 is half of the 130-unit box, which makes the button round. The cool-down
        // and lock covers repeat it and must change with the size.
        UiBuild.Image(body, color, cornerRadius: 65);
        var main = body.Add<CanvasButton>();
        UiBuild.Label("Label", body.Xform, title, 26, new Vector2(120, 40), Vector2.Zero);

        var coolDown = UiBuild.Stretched("CoolDown", body.Xform);
        var fill = UiBuild.Image(coolDown, CoolDownColor, cornerRadius: 65);
        fill.Fill = FillStyle.Radial360;
        // An empty fill means no cool-down is shown at the start. The image lies over the button,
        // so it must not be a pointer target or it would take the presses.
        fill.FillAmount = 0;
        fill.PointerTarget = false;

        var lockPanel = UiBuild.Stretched("Lock", body.Xform);
        UiBuild.Image(lockPanel, LockColor, cornerRadius: 65).PointerTarget = false;
        // The text is a format whose {0} takes a level; it sits 30 units below the centre to clear
        // most of the title.
        var lockText = UiBuild.Label("Level", lockPanel.Xform, "Lv {0}", 26, new Vector2(120, 40), new Vector2(0, -30));

        var hint = UiBuild.Box("Hint", root.Xform, new Vector2(120, 40), new Vector2(0, 90));
        UiBuild.Image(hint, HintColor, cornerRadius: 12).PointerTarget = false;
        UiBuild.Panel(hint, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        UiBuild.Label("Text", hint.Xform, "TAP!", 24, new Vector2(110, 36), Vector2.Zero).Color = new Rgba(0.2f, 0.1f, 0f);
        hint.SetOwnActive(false);

        // The behaviour components go on the root, not on the body that holds the clickable
        // button, so they are reached through the object that this method names and positions.
        var button = root.Add<T>();
        button.mainButton = main;
        button.tutorialPanel = hint;
        root.Add<UiButtonDisableToastMessage>();
        var levelLock = root.Add<UiButtonLevelLock>();
        levelLock.lockPanel = (RectXform)lockPanel.Xform;
        levelLock.lockPanelText = lockText;
        var cool = root.Add<UiButtonCoolDown>();
        cool.useCoolDown = true;
        cool.coolDownImage = fill;
        return button;
    }

    /// <summary>A monster slot: its card, icon, race icon with two ribbons, name and level, and the locked and required panels.</summary>
    public static UiBattleMonsterInfo Slot(string name, Xform parent, Vector2 position)
    {
        var root = UiBuild.Box(name, parent, new Vector2(150, 200), position);
        UiBuild.Image(root, SlotColor, cornerRadius: 16);
        var slot = root.Add<UiBattleMonsterInfo>();
        // The whole card is the button; icons, ribbons and cover panels ignore the pointer so that
        // a press on them still reaches it.
        slot.button = root.Add<CanvasButton>();
        slot.raceRibbon1 = Ribbon("Ribbon1", root.Xform, 88);
        slot.raceRibbon2 = Ribbon("Ribbon2", root.Xform, -88);
        slot.monsterIcon = Icon("MonsterIcon", root.Xform, new Vector2(110, 110), new Vector2(0, 20));
        slot.raceIcon = Icon("RaceIcon", root.Xform, new Vector2(36, 36), new Vector2(-52, 70));
        slot.monsterNameText = UiBuild.Label("Name", root.Xform, "", 16, new Vector2(146, 30), new Vector2(0, -52));
        slot.monsterLevelText = UiBuild.Label("Level", root.Xform, "", 22, new Vector2(146, 30), new Vector2(0, -78));

        // Created after the icons and texts so that it darkens them all. Neither this panel nor
        // the required one is switched off by this builder, unlike the hint of an action button.
        var locked = UiBuild.Stretched("Locked", root.Xform);
        UiBuild.Image(locked, LockColor, cornerRadius: 16).PointerTarget = false;
        UiBuild.Label("Text", locked.Xform, "LOCKED", 24, new Vector2(140, 40), Vector2.Zero);
        slot.lockedPanel = locked;

        // Centred at -110 and 34 tall, the strip covers -127 to -93 and so hangs over the card's
        // lower edge at -100. Leave room for it below a slot.
        var required = UiBuild.Box("Required", root.Xform, new Vector2(146, 34), new Vector2(0, -110));
        UiBuild.Image(required, FightColor, cornerRadius: 10).PointerTarget = false;
        UiBuild.Label("Text", required.Xform, "REQUIRED", 20, new Vector2(140, 30), Vector2.Zero);
        slot.requiredPanel = required;
        return slot;
    }

    /// <summary>
    /// At y 88 or -88 and 8 units tall, a ribbon runs just inside the top or bottom edge of the
    /// 200-unit card.
    /// </summary>
    static CanvasImage Ribbon(string name, Xform parent, float y)
    {
        var ribbon = UiBuild.Image(UiBuild.Box(name, parent, new Vector2(150, 8), new Vector2(0, y)), Rgba.White);
        ribbon.PointerTarget = false;
        return ribbon;
    }
}
