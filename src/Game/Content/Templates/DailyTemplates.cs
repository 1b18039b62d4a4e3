/*
 * Builds the daily challenge and daily reward popups in code and registers a builder for each
 * under the states path plus the popup's class name. Each builder makes a screen and a window,
 * adds the popup component and fills its fields with the buttons, texts and icons it creates, so
 * the popup classes find their parts by reference. The challenge popup gets a single hidden row,
 * the reward popup one cell per day of the week. Both share the close button, the reward amounts
 * and the claimed mark. The tick and ring textures are drawn pixel by pixel on first use and then
 * reused.
 */
using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The daily challenge and daily reward popups with their challenge row and reward day cell.</summary>
public static class DailyTemplates
{
    static readonly Rgba Backdrop = new(0f, 0f, 0f, 0.6f);
    static readonly Rgba Title = new(1f, 0.93f, 0.6f);
    static readonly Rgba RowColor = new(0.22f, 0.3f, 0.46f);
    static readonly Rgba GoColor = new(0.3f, 0.46f, 0.78f);
    static readonly Rgba ClaimColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba CloseColor = new(0.7f, 0.26f, 0.24f);
    static readonly Rgba CheckColor = new(0.36f, 0.86f, 0.44f);
    static readonly Rgba NextColor = new(1f, 0.74f, 0.2f);
    static readonly Rgba CoinColor = new(1f, 0.8f, 0.15f);
    static readonly Rgba GemColor = new(0.3f, 0.85f, 1f);
    static readonly Rgba EggColor = new(0.97f, 0.93f, 0.82f);
    static readonly Rgba BarBack = new(0.1f, 0.13f, 0.2f);
    static readonly Rgba Dim = new(0.05f, 0.07f, 0.12f, 0.55f);

    /// <summary>
    /// Sets how many circle and tick pairs the popup has. The list's height of 440 is also made for
    /// four rows: 4 * 100 plus three gaps of 12 is 436.
    /// </summary>
    const int ChallengeSlots = 4;
    const float RowWidth = 940, RowHeight = 100;
    const float CellWidth = 132, CellHeight = 300;

    /// <summary>
    /// Lazy puts the drawing off until the first icon needs it and then hands out the same texture
    /// each time, so the icons share one tick and take their colour from the image.
    /// </summary>
    static readonly Lazy<TextureAsset> CheckMark = new(() => Draw(64, CheckDistance, 6f));
    /// <summary>
    /// The distance is measured to a circle of radius 26 round the centre of the 64 pixel square.
    /// With a half stroke of 3.5 the ring lies between radii 22.5 and 29.5, which leaves room for
    /// its soft edge inside the square.
    /// </summary>
    static readonly Lazy<TextureAsset> Ring = new(() => Draw(64, (x, y) => MathF.Abs(Vector2.Distance(new(x, y), new(32, 32)) - 26), 3.5f));

    public static void Register()
    {
        // The key is made from the class name, so renaming the popup class also changes the path
        // it is found under.
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_DailyChallenge), BuildChallenge);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_DailyReward), BuildReward);
    }

    static SceneObject BuildChallenge()
    {
        var root = UiBuild.Screen(nameof(Popup_DailyChallenge), Backdrop);
        var popup = root.Add<Popup_DailyChallenge>();
        var window = UiBuild.Window("Window", root, new Vector2(1000, 620), UiBuild.WindowColor);
        // Clear of the banner strip along the bottom edge.
        ((RectXform)window.Xform).AnchoredPosition = new Vector2(0, 20);
        UiBuild.Label("Title", window.Xform, "Daily Challenges", 40, new Vector2(600, 60), new Vector2(0, 268)).Color = Title;
        popup.backButton = CloseButton(window);

        var slots = UiBuild.Box("Slots", window.Xform, new Vector2(400, 80), new Vector2(-260, 190));
        UiBuild.Label("Caption", slots.Xform, "Completed", 24, new Vector2(160, 40), new Vector2(-120, 0));
        popup.challengeChecked = new CanvasImage[ChallengeSlots];
        popup.challengeCircle = new CanvasImage[ChallengeSlots];
        // Both arrays use the same index for the same slot, so circle i and tick i lie on top of
        // each other. Slots are 56 wide and 68 apart, which leaves gaps of 12.
        for (int i = 0; i < ChallengeSlots; i++)
        {
            var slot = UiBuild.Box("Slot" + i, slots.Xform, new Vector2(56, 56), new Vector2(i * 68, 0));
            popup.challengeCircle[i] = Icon("Circle", slot, Ring.Value, NextColor, 56);
            popup.challengeChecked[i] = Icon("Check", slot, CheckMark.Value, CheckColor, 56);
        }

        popup.eggRewardButton = UiBuild.Button("EggRewardButton", window.Xform, "Bonus Egg", new Vector2(260, 76), new Vector2(300, 190),
            ClaimColor, fontSize: 28);
        // The button's first child is taken to be its label. It moves 26 to the right to make room
        // for the egg, which covers -115 to -77 in a button that starts at -130.
        var label = (RectXform)popup.eggRewardButton.Xform.GetChild(0);
        label.AnchoredPosition = new Vector2(26, 0);
        UiBuild.Image(UiBuild.Box("Egg", popup.eggRewardButton.Xform, new Vector2(38, 50), new Vector2(-96, 0)), EggColor, cornerRadius: 19);
        // A radius of half the size makes this a round dot. Its centre is near the button's top
        // right corner, so it sticks out by 4 on both sides.
        var ready = UiBuild.Box("Ready", popup.eggRewardButton.Xform, new Vector2(24, 24), new Vector2(122, 30));
        UiBuild.Image(ready, CloseColor, cornerRadius: 12);
        ready.SetOwnActive(false);
        // The dot starts hidden, is shown by the ready event and hidden again by the claimed
        // event, which also changes the button's text.
        popup._OnReadyEgg.AddSetActive(ready, true);
        popup._OnClaimedEgg.AddSetActive(ready, false);
        // The button and the text are passed in as arguments because a static lambda cannot
        // capture them.
        popup._OnClaimedEgg.Add(popup.eggRewardButton, static (b, text) => b.SetText(text), "Egg Claimed");

        var list = UiBuild.Box("List", window.Xform, new Vector2(RowWidth, 440), new Vector2(0, -75));
        var stack = list.Add<CanvasStack>();
        stack.Spacing = 12;
        stack.ChildAlignment = TextAnchor9.UpperCenter;
        // The popup gets this one row, which BuildChallengeRow leaves switched off, and no other
        // rows are made here.
        popup.dailyChallengeItem = BuildChallengeRow(list.Xform);
        return root;
    }

    /// <summary>Title and progress on the left, rewards in the middle, go, claim or the claimed mark on the right.</summary>
    static UiDailyChallengeItem BuildChallengeRow(Xform parent)
    {
        var o = UiBuild.Box("ChallengeItem", parent, new Vector2(RowWidth, RowHeight), Vector2.Zero);
        UiBuild.Image(o, RowColor, cornerRadius: 16);
        var row = o.Add<UiDailyChallengeItem>();
        row.title = Left(UiBuild.Label("Title", o.Xform, "", 26, new Vector2(480, 40), new Vector2(-210, 20)));

        var anchor = UiBuild.Box("ProgressBar", o.Xform, new Vector2(420, 22), new Vector2(-240, -24));
        UiBuild.Image(anchor, BarBack, cornerRadius: 11);
        var bar = UiBuild.Box("Fill", anchor.Xform, new Vector2(0, 16), new Vector2(3, 0));
        var barRect = (RectXform)bar.Xform;
        // Anchor and pivot both at the left middle keep the fill's left edge in place, so a change
        // of width makes it grow to the right only. It starts at width 0.
        barRect.AnchorMin = barRect.AnchorMax = barRect.Pivot = new Vector2(0, 0.5f);
        UiBuild.Image(bar, CheckColor, cornerRadius: 8);
        var progress = anchor.Add<UIProgressBar>();
        // The progress bar works on two rects: the dark background as its anchor and the fill as
        // the part to resize. The fill is 16 high in a bar of 22, which leaves a rim of 3 above
        // and below.
        progress.anchor = (RectXform)anchor.Xform;
        progress.bar = barRect;
        progress.barBound = new Vector2(4, 6);
        row.progressBar = progress;
        row.progressBarText = UiBuild.Label("ProgressText", anchor.Xform, "{0}/{1}", 18, new Vector2(420, 22), Vector2.Zero);

        (row.coinRewardContainer, row.coinRewardText) = Amount("Coin", o.Xform, new Vector2(100, 0), CoinColor, "{0}");
        (row.gemRewardContainer, row.gemRewardText) = Amount("Gem", o.Xform, new Vector2(220, 0), GemColor, "{0}");

        var buttons = new Vector2(180, 64);
        // Go, Claim and the claimed mark share the same spot, so the row has to show one of them
        // at a time.
        row.notReadyButton = UiBuild.Button("GoButton", o.Xform, "Go", buttons, new Vector2(360, 0), GoColor);
        row.claimButton = UiBuild.Button("ClaimButton", o.Xform, "Claim", buttons, new Vector2(360, 0), ClaimColor);
        row.claimed = ClaimedMark(o.Xform, new Vector2(360, 0), 180);
        o.SetOwnActive(false);
        return row;
    }

    static SceneObject BuildReward()
    {
        var root = UiBuild.Screen(nameof(Popup_DailyReward), Backdrop);
        var popup = root.Add<Popup_DailyReward>();
        var window = UiBuild.Window("Window", root, new Vector2(1060, 500), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "Daily Reward", 40, new Vector2(600, 60), new Vector2(0, 200)).Color = Title;
        UiBuild.Label("Hint", window.Xform, "Come back every day for a new reward.", 24, new Vector2(800, 36), new Vector2(0, 150));
        popup.backButton = CloseButton(window);

        // The width is seven cells of 132 plus six gaps of 12, or 996, which leaves 32 on either
        // side in the window of 1060. The number of cells comes from DaysPerWeek, so a change
        // there needs a new width here too.
        var week = UiBuild.Box("Week", window.Xform, new Vector2(7 * CellWidth + 6 * 12, CellHeight), new Vector2(0, -50));
        var stack = week.Add<CanvasStack>();
        stack.Axis = RectAxis.Horizontal;
        stack.Spacing = 12;
        popup.items = new UiDailyRewardItem[Popup_DailyReward.DaysPerWeek];
        for (int i = 0; i < popup.items.Length; i++) popup.items[i] = BuildRewardCell(week.Xform, i);
        return root;
    }

    /// <summary>The day on top, the coin, gem and egg amounts below, the button or the claimed look at the bottom.</summary>
    static UiDailyRewardItem BuildRewardCell(Xform parent, int index)
    {
        var o = UiBuild.Box("Day" + (index + 1), parent, new Vector2(CellWidth, CellHeight), Vector2.Zero);
        UiBuild.Image(o, RowColor, cornerRadius: 16);
        var cell = o.Add<UiDailyRewardItem>();
        cell.dayNumberText = UiBuild.Label("DayText", o.Xform, "Day {0}", 26, new Vector2(CellWidth, 40), new Vector2(0, 122));
        cell.dayNumberText.Color = Title;

        // Three amounts of 44 with two gaps of 6 take 144 of the 150 available, so coin, gem and
        // egg fit together. The stack places them, which is why they are given a zero position.
        var rewards = UiBuild.Box("Rewards", o.Xform, new Vector2(CellWidth - 12, 150), new Vector2(0, 18));
        var stack = rewards.Add<CanvasStack>();
        stack.Spacing = 6;
        stack.ChildAlignment = TextAnchor9.MiddleCenter;
        (cell.coinRewardContainer, cell.coinRewardText) = Amount("Coin", rewards.Xform, Vector2.Zero, CoinColor, "{0}");
        (cell.gemRewardContainer, cell.gemRewardText) = Amount("Gem", rewards.Xform, Vector2.Zero, GemColor, "{0}");
        (cell.eggRewardContainer, cell.eggRewardText) = Amount("Egg", rewards.Xform, Vector2.Zero, EggColor, "{0}");

        var buttons = new Vector2(CellWidth - 16, 54);
        cell.notReadyButton = UiBuild.Button("WaitButton", o.Xform, "Soon", buttons, new Vector2(0, -113), GoColor, fontSize: 22);
        cell.claimButton = UiBuild.Button("ClaimButton", o.Xform, "Claim", buttons, new Vector2(0, -113), ClaimColor, fontSize: 22);
        // The overlay covers the whole cell and holds the tick and label at the height of the
        // buttons. The cell keeps the overlay rather than the mark, so one switch shows both the
        // dimming and the mark.
        var claimed = UiBuild.Stretched("Claimed", o.Xform);
        UiBuild.Image(claimed, Dim, cornerRadius: 16);
        ClaimedMark(claimed.Xform, new Vector2(0, -113), CellWidth - 16);
        cell.claimed = claimed;
        return cell;
    }

    static CanvasButton CloseButton(SceneObject window)
    {
        // Positions count from the window's centre, so half the size leads to the top right
        // corner. The inset of 46 less the button's half width of 32 leaves a margin of 14: in the
        // window of 1000 by 620 the button sits at (454, 264).
        var size = ((RectXform)window.Xform).SizeDelta;
        return UiBuild.Button("BackButton", window.Xform, "X", new Vector2(64, 64), new Vector2(size.X / 2 - 46, size.Y / 2 - 46), CloseColor,
            fontSize: 30);
    }

    /// <summary>An icon of the reward's colour and its amount, shown or hidden as one.</summary>
    static (SceneObject, CanvasText) Amount(string name, Xform parent, Vector2 position, Rgba color, string format)
    {
        var container = UiBuild.Box(name + "Reward", parent, new Vector2(116, 44), position);
        // The name also picks the icon's shape: "Egg" gives a tall oval, "Gem" a square with
        // slightly rounded corners, and anything else a disc, since 17 is half of 34.
        bool egg = name == "Egg";
        UiBuild.Image(UiBuild.Box("Icon", container.Xform, egg ? new Vector2(28, 36) : new Vector2(34, 34), new Vector2(-36, 0)), color,
            cornerRadius: name == "Gem" ? 6 : egg ? 14 : 17);
        var text = Left(UiBuild.Label("Amount", container.Xform, format, 24, new Vector2(74, 40), new Vector2(22, 0)));
        return (container, text);
    }

    /// <summary>A tick and "Done" side by side, centred in the width given.</summary>
    static SceneObject ClaimedMark(Xform parent, Vector2 position, float width)
    {
        // The width sizes only the box; the tick and label have fixed offsets and reach from -52
        // to 56, so a width under 112 would let them stick out.
        var mark = UiBuild.Box("ClaimedMark", parent, new Vector2(width, 64), position);
        var check = UiBuild.Box("Check", mark.Xform, new Vector2(36, 36), new Vector2(-34, 0));
        Icon("Image", check, CheckMark.Value, CheckColor, 36);
        Left(UiBuild.Label("Label", mark.Xform, "Done", 24, new Vector2(70, 40), new Vector2(21, 0))).Color = CheckColor;
        return mark;
    }

    static CanvasImage Icon(string name, SceneObject parent, TextureAsset texture, Rgba color, float size)
    {
        var image = UiBuild.Image(UiBuild.Box(name, parent.Xform, new Vector2(size, size), Vector2.Zero), color);
        image.Texture = texture;
        return image;
    }

    /// <summary>
    /// Returns the text it was given, so it can wrap a label where the label is created.
    /// </summary>
    static CanvasText Left(CanvasText text)
    {
        text.Alignment = TextAnchor9.MiddleLeft;
        return text;
    }

    /// <summary>A white shape on a clear square: opaque where the distance is within half the stroke, smoothed over one pixel.</summary>
    static TextureAsset Draw(int size, Func<float, float, float> distance, float halfStroke)
    {
        var texture = TextureAsset.Create(size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Sampling at the pixel's centre, hence the 0.5, keeps the shape even. With a half
                // stroke of 3.5, a distance of 3 gives full alpha, 3.5 gives a half and 4 gives
                // none.
                float alpha = Math.Clamp(halfStroke + 0.5f - distance(x + 0.5f, y + 0.5f), 0f, 1f);
                texture.SetPixel(x, y, new Rgba(1f, 1f, 1f, alpha));
            }
        texture.Apply();
        return texture;
    }

    /// <summary>Distance to a tick of two strokes; rows count from the bottom.</summary>
    static float CheckDistance(float x, float y) =>
        MathF.Min(Segment(new(x, y), new(12, 34), new(26, 18)), Segment(new(x, y), new(26, 18), new(52, 48)));

    /// <summary>
    /// Distance from p to the nearest point of the line from a to b. The clamp holds that point
    /// between the ends, which gives the strokes round caps: for p (0, 34) and the stroke (12, 34)
    /// to (26, 18), t would be negative, becomes 0, and the result is 12. The ends must differ, or
    /// the division is zero by zero.
    /// </summary>
    static float Segment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }
}
