/*
 * Builds the widget trees for hatching or evolving, levelling up and rescuing a monster, and
 * stores the parts that change in the fields of the component on each root. Each public builder
 * calls Frame for the box, background and title, adds its contents through the private helpers and
 * returns the component, so its caller needs no search by name. No click handlers are attached
 * here, and the "{0}" texts are left as formats. Positions are offsets from the parent's centre
 * with y upwards, which is why edges are reached through half sizes.
 */
using System.Numerics;
using Platform;

namespace Critterholm;

/// <summary>
/// The inventory's monster panels, built inside the inventory's tree: the hatch and evolve panels
/// with their five sub-panels, the three stat rows and the rescue countdown. Texts the code fills
/// start as their formats ("{0}"); titles and button labels are plain.
/// </summary>
public static class MonsterPanelTemplates
{
    /// <summary>
    /// Width and height of each frame. The title, the corner dot and the tutorial pointer are
    /// placed from these, but rows, sub-panels and buttons use fixed offsets, so a new height moves
    /// the title and leaves the contents where they are.
    /// </summary>
    public static readonly Vector2 EvolveSize = new(520, 190), LevelUpSize = new(520, 230), RescueSize = new(520, 170);
    static readonly Rgba PanelColor = new(0.2f, 0.27f, 0.44f);
    static readonly Rgba GoColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba GemColor = new(0.55f, 0.3f, 0.8f);
    static readonly Rgba CoinColor = new(0.85f, 0.62f, 0.15f);
    static readonly Rgba Muted = new(0.75f, 0.78f, 0.86f);
    static readonly Rgba RedDot = new(0.92f, 0.18f, 0.16f);
    static readonly Vector2 ButtonSize = new(200, 62);

    /// <summary>A hatch panel ("Hatch", stage 0) or an evolve panel, all sub-panels off until the inventory updates it.</summary>
    public static UiMonsterEvolve Evolve(Xform parent, string name, string title, string actionLabel, Vector2 position)
    {
        var root = Frame(name, parent, EvolveSize, position, title);
        var panel = root.Add<UiMonsterEvolve>();
        var body = new Vector2(0, -22);

        // The five sub-panels share one spot and start off, so two switched on together would
        // overlap. At offset -22 with height 120 they span y from -82 to 38, just below the
        // title's 43 to 87.
        var notReady = SubPanel("NotReady", root.Xform, body);
        panel.notReadyTitle = Text("Title", notReady.Xform, "Not ready yet", 28, new Vector2(480, 44), new Vector2(0, 22), Muted);
        panel.notReadyEggPriceText = Text("EggPrice", notReady.Xform, "{0}", 26, new Vector2(480, 40), new Vector2(0, -26), Muted);
        panel.notReadyPanel = notReady;

        var start = SubPanel("Start", root.Xform, body);
        panel.eggIcon = UiBuild.Icon("EggIcon", start.Xform, IconArt.Egg(MonsterRace.None), new Vector2(-200, 0), new Vector2(64, 64));
        panel.eggPriceText = Text("EggPrice", start.Xform, "{0}", 34, new Vector2(120, 56), new Vector2(-110, 0), Rgba.White);
        panel.startButton = UiBuild.Button("StartButton", start.Xform, "Start", ButtonSize, new Vector2(120, 0), GoColor, fontSize: 30);
        panel.startPanel = start;

        var inProgress = SubPanel("InProgress", root.Xform, body);
        panel.timerText = Text("Timer", inProgress.Xform, "{0}", 36, new Vector2(200, 56), new Vector2(-130, 0), Rgba.White);
        // The button's own label is empty because the gem icon and the price are its children, and
        // so move and hide with it. Within a half width of 100 the icon covers x from -79 to -41
        // and the price box -36 to 84, so they do not touch.
        panel.gemButton = UiBuild.Button("GemButton", inProgress.Xform, "", ButtonSize, new Vector2(120, 0), GemColor);
        UiBuild.Icon("GemIcon", panel.gemButton.Xform, IconArt.Gem, new Vector2(-60, 0), new Vector2(38, 38));
        panel.gemPriceText = Text("GemPrice", panel.gemButton.Xform, "{0}", 30, new Vector2(120, 56), new Vector2(24, 0), Rgba.White);
        panel.inProgressPanel = inProgress;

        var ready = SubPanel("Ready", root.Xform, body);
        panel.evolveButton = UiBuild.Button("EvolveButton", ready.Xform, actionLabel, new Vector2(260, 70), Vector2.Zero, GoColor, fontSize: 34);
        panel.readyPanel = ready;

        var finished = SubPanel("Finished", root.Xform, body);
        Text("Done", finished.Xform, "Done", 32, new Vector2(480, 56), Vector2.Zero, Muted);
        panel.finishedPanel = finished;

        // Hangs from the root and not from a sub-panel, so it can show in whichever state the
        // panel is. With a height of 190 its centre is at -95 - 12 = -107, so it overlaps the
        // frame's lower edge by 10 and sticks out below it.
        var pointer = UiBuild.Box("TutorialPointer", root.Xform, new Vector2(150, 44), new Vector2(0, -EvolveSize.Y / 2 - 12));
        UiBuild.Image(pointer, new Rgba(1f, 0.85f, 0.3f), cornerRadius: 14);
        Text("Label", pointer.Xform, "Tap!", 26, new Vector2(150, 44), Vector2.Zero, new Rgba(0.2f, 0.15f, 0.05f));
        pointer.SetOwnActive(false);
        panel.tutorialPanel = pointer;

        // Also a child of the root, so switching sub-panels does not hide it.
        panel.notify = Dot(root.Xform, EvolveSize);
        return panel;
    }

    /// <summary>The power, speed and health rows: the level, and a coin button with the next level's price.</summary>
    public static UiMonsterLevelUp LevelUp(Xform parent, Vector2 position)
    {
        var root = Frame("LevelUp", parent, LevelUpSize, position, "Level up");
        // Gives the panel its pop-in and pop-out animations. Rescue does the same, while Evolve
        // has none on its root.
        UiBuild.Panel(root, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        // The three rows below sit 60 apart and are 56 high, which leaves gaps of 4. The lowest
        // reaches -86 - 28 = -114, one unit inside the frame's bottom edge at -115, so a fourth
        // row needs a taller LevelUpSize.
        var panel = root.Add<UiMonsterLevelUp>();
        (panel.powerValueText, panel.powerCoinButton, panel.powerCoinPriceText, panel.powerNotify) = Row("Power", root.Xform, 34);
        (panel.speedValueText, panel.speedCoinButton, panel.speedCoinPriceText, panel.speedNotify) = Row("Speed", root.Xform, -26);
        (panel.healthValueText, panel.healthCoinButton, panel.healthCoinPriceText, panel.healthNotify) = Row("Health", root.Xform, -86);
        return panel;
    }

    /// <summary>
    /// Builds one stat's row and hands back the four parts in the order LevelUp unpacks them. Value
    /// and price have the same type, so swapping them would still compile and put numbers in the
    /// wrong text. The stat string serves as both object name and visible label.
    /// </summary>
    static (CanvasText value, CanvasButton button, CanvasText price, SceneObject notify) Row(string stat, Xform parent, float y)
    {
        var row = UiBuild.Box(stat, parent, new Vector2(500, 56), new Vector2(0, y));
        Text("Name", row.Xform, stat, 28, new Vector2(150, 50), new Vector2(-165, 0), Muted);
        var value = Text("Value", row.Xform, "0", 30, new Vector2(80, 50), new Vector2(-45, 0), Rgba.White);
        var button = UiBuild.Button("CoinButton", row.Xform, "", new Vector2(190, 50), new Vector2(150, 0), CoinColor);
        UiBuild.Icon("CoinIcon", button.Xform, IconArt.Coin, new Vector2(-62, 0), new Vector2(32, 32));
        var price = Text("Price", button.Xform, "{0}", 26, new Vector2(120, 46), new Vector2(22, 0), Rgba.White);
        // The dot reaches 88 + 10 = 98 across and 18 + 10 = 28 up, so it pokes 3 units over the
        // button's top right corner. It starts hidden.
        var notify = UiBuild.Box("Notify", button.Xform, new Vector2(20, 20), new Vector2(88, 18));
        UiBuild.Image(notify, RedDot, cornerRadius: 10);
        notify.SetOwnActive(false);
        return (value, button, price, notify);
    }

    /// <summary>The countdown of a dead monster and the gem button that brings it back now.</summary>
    public static UiMonsterRescue Rescue(Xform parent, Vector2 position)
    {
        var root = Frame("Rescue", parent, RescueSize, position, "Rescue");
        UiBuild.Panel(root, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        var panel = root.Add<UiMonsterRescue>();
        // The timer and button are children of the root, with no sub-panels, so they show whenever
        // the panel does. Their y of -22 leaves room for the title.
        panel.timerText = Text("Timer", root.Xform, "{0}", 36, new Vector2(200, 56), new Vector2(-130, -22), Rgba.White);
        panel.gemButton = UiBuild.Button("GemButton", root.Xform, "", ButtonSize, new Vector2(120, -22), GemColor);
        UiBuild.Icon("GemIcon", panel.gemButton.Xform, IconArt.Gem, new Vector2(-60, 0), new Vector2(38, 38));
        panel.gemPriceText = Text("GemPrice", panel.gemButton.Xform, "{0}", 30, new Vector2(120, 56), new Vector2(24, 0), Rgba.White);
        return panel;
    }

    static SceneObject Frame(string name, Xform parent, Vector2 size, Vector2 position, string title)
    {
        var root = UiBuild.Box(name, parent, size, position);
        UiBuild.Image(root, PanelColor, cornerRadius: 18);
        // The title keeps 30 units from the top edge to its centre whatever the size: a height of
        // 190 puts it at 95 - 30 = 65. Its box leaves 20 free on each side.
        Text("Title", root.Xform, title, 30, new Vector2(size.X - 40, 44), new Vector2(0, size.Y / 2 - 30), new Rgba(1f, 0.93f, 0.6f));
        return root;
    }

    static SceneObject SubPanel(string name, Xform parent, Vector2 position)
    {
        var o = UiBuild.Box(name, parent, new Vector2(500, 120), position);
        o.SetOwnActive(false);
        return o;
    }

    static CanvasText Text(string name, Xform parent, string text, int size, Vector2 box, Vector2 position, Rgba color)
    {
        var label = UiBuild.Label(name, parent, text, size, box, position);
        label.Color = color;
        return label;
    }

    static SceneObject Dot(Xform parent, Vector2 size)
    {
        // The centre lies 16 in from the top right corner and the radius is 13, so 3 units of the
        // frame show around the dot.
        var dot = UiBuild.Box("Notify", parent, new Vector2(26, 26), new Vector2(size.X / 2 - 16, size.Y / 2 - 16));
        UiBuild.Image(dot, RedDot, cornerRadius: 13);
        dot.SetOwnActive(false);
        return dot;
    }
}
