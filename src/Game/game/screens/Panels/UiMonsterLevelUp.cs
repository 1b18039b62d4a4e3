/*
 * Sells power, speed and health levels for coins, with one shared path for all three stats. Setup
 * reads the price formats and wires the buttons; UpdatePanel then binds a monster and rewrites
 * each row through UpdateRow, which also gives the next price. A tap goes to Buy, which spends the
 * coins and calls the stat's level-up method, and LevelUp runs the owner's callback before
 * redrawing. The panel never changes the monster's stats itself, so the callback must do that
 * before it returns for the new level to show.
 */
using System;
using Economy;
using Platform;
using Tessark;
using Tessark.Localization;
using Vel;

namespace Critterholm;

/// <summary>
/// The three stat rows of the inventory (power, speed, health), each bought a level at a time with
/// coins. A stat stops at ten levels per evolve stage: its coin button hides and its max event is raised.
/// </summary>
public class UiMonsterLevelUp : Base
{
    const string Page = "popup_inventory";
    const int LevelsPerStage = 10;

    public CanvasText? powerValueText;
    public CanvasButton? powerCoinButton;
    public CanvasText? powerCoinPriceText;
    public SceneObject? powerNotify;
    public DesignerEvent _onPowerUp = new(), _onPowerUpMax = new();
    public CanvasText? speedValueText;
    public CanvasButton? speedCoinButton;
    public CanvasText? speedCoinPriceText;
    public SceneObject? speedNotify;
    public DesignerEvent _onSpeedUp = new(), _onSpeedUpMax = new();
    public CanvasText? healthValueText;
    public CanvasButton? healthCoinButton;
    public CanvasText? healthCoinPriceText;
    public SceneObject? healthNotify;
    public DesignerEvent _onHealthUp = new(), _onHealthUpMax = new();
    public string powerCoinPriceFormat = "", speedCoinPriceFormat = "", healthCoinPriceFormat = "";
    public int monsterType;
    public MonsterController? monster;
    public Action? OnPowerUp, OnSpeedUp, OnHealthUp;
    /// <summary>
    /// Starting values that hold until UpdateRow computes a price for a stat below its cap.
    /// </summary>
    public long powerCoinPrice = 100, speedCoinPrice = 100, healthCoinPrice = 100;

    public UiMonsterLevelUp Setup(Action? onPowerUp, Action? onSpeedUp, Action? onHealthUp)
    {
        // Read before UpdateRow writes a price over the authored text; a missing label keeps the
        // format it had.
        powerCoinPriceFormat = powerCoinPriceText?.Text ?? powerCoinPriceFormat;
        speedCoinPriceFormat = speedCoinPriceText?.Text ?? speedCoinPriceFormat;
        healthCoinPriceFormat = healthCoinPriceText?.Text ?? healthCoinPriceFormat;
        OnPowerUp = onPowerUp;
        OnSpeedUp = onSpeedUp;
        OnHealthUp = onHealthUp;
        SetupCoinButtons();
        return this;
    }

    void SetupCoinButtons()
    {
        // The lambda reads the price field when tapped, not when wired, so it charges what the
        // last UpdateRow computed.
        Wire(powerCoinButton, () => Buy("power", powerCoinPrice, powerCoinButton, PowerUp));
        Wire(speedCoinButton, () => Buy("speed", speedCoinPrice, speedCoinButton, SpeedUp));
        Wire(healthCoinButton, () => Buy("health", healthCoinPrice, healthCoinButton, HealthUp));
    }

    static void Wire(CanvasButton? button, Action onClick)
    {
        if (button == null) return;
        // Clearing first means a repeated Setup does not leave two handlers that would each buy a
        // level.
        button.Clicked.ClearCode();
        button.Clicked.Add(onClick);
    }

    static void Buy(string stat, long price, CanvasButton? button, Action levelUp)
    {
        Analytics.Send.ButtonClicked("levelup_" + stat, Page);
        if (!Profile.HasCoin(price))
        {
            // The button is made usable again when the not-enough flow calls back; no coins are
            // spent and no level is given.
            UiController.ShowNotEnoughCoinPopup(() => button.SetInteractable(true));
            return;
        }
        Profile.CustomSpendCoins(price, Page, "levelUp_" + stat);
        levelUp();
    }

    public void UpdatePanel(MonsterController? shown)
    {
        monster = shown;
        UpdatePowerPanel();
        UpdateSpeedPanel();
        UpdateHealthPanel();
    }

    void UpdatePowerPanel()
    {
        // Without a monster the row keeps its last text and price.
        if (monster != null) powerCoinPrice = UpdateRow(monster.PowerLevel, powerValueText, powerCoinButton, powerCoinPriceText, powerCoinPriceFormat, _onPowerUpMax, powerCoinPrice);
    }

    void UpdateSpeedPanel()
    {
        if (monster != null) speedCoinPrice = UpdateRow(monster.SpeedLevel, speedValueText, speedCoinButton, speedCoinPriceText, speedCoinPriceFormat, _onSpeedUpMax, speedCoinPrice);
    }

    void UpdateHealthPanel()
    {
        if (monster != null) healthCoinPrice = UpdateRow(monster.HealthLevel, healthValueText, healthCoinButton, healthCoinPriceText, healthCoinPriceFormat, _onHealthUpMax, healthCoinPrice);
    }

    /// <summary>Writes one row and returns its price, unchanged at the stat's cap.</summary>
    long UpdateRow(int level, CanvasText? valueText, CanvasButton? button, CanvasText? priceText, string priceFormat, DesignerEvent onMax, long price)
    {
        if (valueText != null) valueText.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Hidden first and shown again just below the cap, so the early return leaves it hidden.
        button?.Owner.SetOwnActive(false);
        // The cap grows with the evolve stage. At stage 2 it is 2 * 10 = 20: level 19 is still
        // priced, for level 20, while level 20 raises the max event and returns the old price. The
        // event is raised on every redraw at the cap, not once.
        if (level >= monster!.EvolveLevel * LevelsPerStage)
        {
            onMax.Raise();
            return price;
        }
        // The cost is looked up for the level being bought, not the one already reached.
        price = EconomyUtils.GetUpgradeCost(level + 1);
        if (priceText != null) priceText.Text = SafeFormat.Apply(priceFormat, [price.ToKMB()]);
        button?.Owner.SetOwnActive(true);
        return price;
    }

    public void PowerUp() => LevelUp(_onPowerUp, OnPowerUp);

    public void SpeedUp() => LevelUp(_onSpeedUp, OnSpeedUp);

    public void HealthUp() => LevelUp(_onHealthUp, OnHealthUp);

    /// <summary>
    /// Also reachable through the public methods, which level up without checking or spending
    /// coins; Buy does both beforehand.
    /// </summary>
    void LevelUp(DesignerEvent designerEvent, Action? onLevelUp)
    {
        designerEvent.Raise();
        MonoEx.SafeInvoke(onLevelUp);
        // Redraws all three rows, after the callback, so the levels and next prices are read from
        // the changed monster.
        UpdatePanel(monster);
    }

    public void Show() => UiShowHide.ShowAll(Xform);

    public void Hide() => UiShowHide.HideAll(Xform);

    public void SetVisible(bool visible)
    {
        if (visible) Show();
        else Hide();
    }
}
