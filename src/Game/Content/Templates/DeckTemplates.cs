/*
 * Builds the deck bar and the deck popup out of plain boxes, labels and icons, and wires them into
 * the fields of UiDeck and Popup_Deck. Bar is public so that other screens can place a bar of
 * their own, and BuildDeck uses it for the one inside the popup. Slots and list items are made
 * alike: a button on the box itself, icons and a level, and overlays from Mark that start hidden.
 * Register ties the popup's builder to its path; the bar has no path and is made by calling Bar.
 */
using System.Numerics;
using Critterholm.Deck;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The deck bar (four race slots and the change button), which screens place with <see cref="Bar"/>,
/// and the deck popup: its own bar on top and under it one column per race, Leaf to Skull, each
/// holding the template of its list items.
/// </summary>
public static class DeckTemplates
{
    static readonly Rgba SlotColor = new(0.24f, 0.32f, 0.5f);
    /// <summary>
    /// The low alpha matters, since this colour is laid over the whole slot or list item and the
    /// background has to show through.
    /// </summary>
    static readonly Rgba ActiveColor = new(1f, 0.8f, 0.2f, 0.45f);
    static readonly Rgba ChangeColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba ColumnColor = new(0.1f, 0.14f, 0.24f);
    static readonly Rgba DeadColor = new(0.55f, 0.1f, 0.1f, 0.6f);
    static readonly Rgba MarkColor = new(0.05f, 0.05f, 0.08f, 0.75f);

    static readonly Vector2 SlotSize = new(120, 130);
    static readonly Vector2 ListItemSize = new(200, 84);
    const float SlotSpacing = 12;
    /// <summary>
    /// Columns are 10 narrower than this step, which is the gap between them.
    /// </summary>
    const float ColumnStep = 230;

    /// <summary>
    /// The path ends in the popup's class name, so renaming the class moves the template.
    /// </summary>
    public static void Register() => Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Deck), BuildDeck);

    /// <summary>Four slots centred on the position, the change button to their right.</summary>
    public static UiDeck Bar(Xform parent, Vector2 position)
    {
        // Four slots of 120 and three gaps of 12 make 516. The box has this width, so the position
        // given is the middle of the slots, not of the slots and button together.
        float slotsWidth = 4 * SlotSize.X + 3 * SlotSpacing;
        var o = UiBuild.Box("DeckBar", parent, new Vector2(slotsWidth, SlotSize.Y), position);
        UiBuild.Panel(o, startConfigId: UiBuild.PopIn, hideConfigId: UiBuild.PopOut);
        var deck = o.Add<UiDeck>();
        // Centre of the first slot: -258 + 60 = -198. The others follow in steps of 132, at -66,
        // 66 and 198.
        float left = -slotsWidth / 2 + SlotSize.X / 2;
        deck.leafDeckItem = Slot("LeafDeckItem", o.Xform, new Vector2(left, 0));
        deck.wingDeckItem = Slot("WingDeckItem", o.Xform, new Vector2(left + (SlotSize.X + SlotSpacing), 0));
        deck.clawDeckItem = Slot("ClawDeckItem", o.Xform, new Vector2(left + 2 * (SlotSize.X + SlotSpacing), 0));
        deck.skullDeckItem = Slot("SkullDeckItem", o.Xform, new Vector2(left + 3 * (SlotSize.X + SlotSpacing), 0));

        // Half the slots' width, a gap of 20 and half the button's width of 130 put its centre at
        // 343. The button ends at 408, outside the bar's own box, so a screen must leave that much
        // room to the right.
        var changeAt = new Vector2(slotsWidth / 2 + 20 + 65, 0);
        deck.changeButton = UiBuild.Button("ChangeButton", o.Xform, "CHANGE", new Vector2(130, 64), changeAt, ChangeColor, fontSize: 24);
        // A hint in the shape of an arrow, just above the change button and pointing down at it.
        // The bar keeps the label's owner, so the whole object is switched on or off.
        var pointer = UiBuild.Label("ChangeDeckTutorial", o.Xform, "v", 40, new Vector2(60, 50), changeAt + new Vector2(0, 60));
        pointer.Color = UiBuild.TitleColor;
        pointer.Owner.SetOwnActive(false);
        deck.changeDeckTutorial = pointer.Owner;
        return deck;
    }

    /// <summary>Race top left, monster or egg in the middle, level at the bottom; marked when it is the current slot.</summary>
    static UiDeckRaceItem Slot(string name, Xform bar, Vector2 position)
    {
        var o = UiBuild.Box(name, bar, SlotSize, position);
        UiBuild.Image(o, SlotColor, cornerRadius: 14);
        var item = o.Add<UiDeckRaceItem>();
        // The button is on the slot's own object, so the whole slot takes the tap; the overlays
        // above it are not pointer targets and leave it free.
        item.button = o.Add<CanvasButton>();
        item.activePanel = Mark("ActivePanel", o.Xform, SlotSize, ActiveColor, "");
        item.monsterIcon = UiBuild.Icon("MonsterIcon", o.Xform, new Vector2(80, 80), new Vector2(0, 10));
        item.raceIcon = UiBuild.Icon("RaceIcon", o.Xform, new Vector2(30, 30), new Vector2(-40, 46));
        item.monsterLevel = UiBuild.Label("MonsterLevel", o.Xform, "", 24, new Vector2(100, 30), new Vector2(0, -48));
        item.deadPanel = Mark("DeadPanel", o.Xform, SlotSize, DeadColor, "DEAD");
        // Mark centres what it makes, so the smaller timer strip is moved down afterwards.
        item.timerPanel = Mark("TimerPanel", o.Xform, new Vector2(90, 26), MarkColor, "TIMER");
        ((RectXform)item.timerPanel.Xform).AnchoredPosition = new Vector2(0, -20);
        return item;
    }

    static SceneObject BuildDeck()
    {
        var root = UiBuild.Screen(nameof(Popup_Deck), new Rgba(0f, 0f, 0f, 0.65f));
        var popup = root.Add<Popup_Deck>();
        var window = UiBuild.Window("Window", root, new Vector2(1000, 640), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "DECK", 40, new Vector2(300, 60), new Vector2(0, 285)).Color = UiBuild.TitleColor;
        popup.backButton = UiBuild.Button("BackButton", window.Xform, "Back", new Vector2(140, 56), new Vector2(-420, 285), UiBuild.BackColor);
        popup.deck = Bar(window.Xform, new Vector2(0, 180));

        // Four columns centred on the window start one and a half steps to the left, at -345, and
        // go on at -115, 115 and 345. With a width of 220 the last one ends at 455, inside the
        // window's half width of 500.
        float firstColumn = -1.5f * ColumnStep;
        popup.raceAList = Column("LeafList", window.Xform, "LEAF", firstColumn);
        popup.raceBList = Column("WingList", window.Xform, "WING", firstColumn + ColumnStep);
        popup.raceCList = Column("ClawList", window.Xform, "CLAW", firstColumn + 2 * ColumnStep);
        popup.raceDList = Column("SkullList", window.Xform, "SKULL", firstColumn + 3 * ColumnStep);
        return root;
    }

    /// <summary>A race's column: its title, then its monsters stacked from the top.</summary>
    static RectXform Column(string name, Xform window, string title, float x)
    {
        var o = UiBuild.Box(name, window, new Vector2(ColumnStep - 10, 400), new Vector2(x, -110));
        UiBuild.Image(o, ColumnColor, cornerRadius: 12);
        // The stack lays out the children, so the title and the item are created with a zero
        // position and the title must come first. Padding of 8 on both sides leaves 204 of the
        // 220, enough for items of 200.
        var stack = o.Add<CanvasStack>();
        stack.ChildAlignment = TextAnchor9.UpperCenter;
        stack.Padding = new RectPadding(8);
        stack.Spacing = 8;
        UiBuild.Label("Title", o.Xform, title, 26, new Vector2(ColumnStep - 30, 36), Vector2.Zero).Color = UiBuild.TitleColor;
        // The returned item is not kept: the popup gets only the column's rect and can reach the
        // item as a child of it, after the title. Unlike the overlays, the item is left switched
        // on.
        ListItem(o.Xform);
        return (RectXform)o.Xform;
    }

    static UiDeckRaceListItem ListItem(Xform column)
    {
        var o = UiBuild.Box("DeckRaceListItem", column, ListItemSize, Vector2.Zero);
        UiBuild.Image(o, SlotColor, cornerRadius: 12);
        var item = o.Add<UiDeckRaceListItem>();
        item.button = o.Add<CanvasButton>();
        item.activePanel = Mark("ActivePanel", o.Xform, ListItemSize, ActiveColor, "");
        // The icon covers -90 to -20 and the level 0 to 90, so they stand side by side in the 200
        // wide item.
        item.monsterIcon = UiBuild.Icon("MonsterIcon", o.Xform, new Vector2(70, 70), new Vector2(-55, 0));
        item.monsterLevel = UiBuild.Label("MonsterLevel", o.Xform, "", 28, new Vector2(90, 40), new Vector2(45, 0));
        item.deadPanel = Mark("DeadPanel", o.Xform, ListItemSize, DeadColor, "DEAD");
        item.timerPanel = Mark("TimerPanel", o.Xform, new Vector2(80, 24), MarkColor, "TIMER");
        ((RectXform)item.timerPanel.Xform).AnchoredPosition = new Vector2(45, -26);
        return item;
    }

    /// <summary>An overlay that lets taps through, off at first.</summary>
    static SceneObject Mark(string name, Xform parent, Vector2 size, Rgba color, string label)
    {
        var o = UiBuild.Box(name, parent, size, Vector2.Zero);
        UiBuild.Image(o, color, cornerRadius: 12).PointerTarget = false;
        // An empty label means a plain tint with no text object, as the active mark uses it.
        if (label.Length > 0) UiBuild.Label("Label", o.Xform, label, 20, size, Vector2.Zero);
        o.SetOwnActive(false);
        return o;
    }
}
