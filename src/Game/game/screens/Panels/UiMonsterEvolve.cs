/*
 * Runs one hatch or evolve step of the inventory, from egg price to finished countdown. Setup
 * reads the text formats and wires the buttons, and must come before UpdatePanel, which binds a
 * pedestal, prices its next step and picks the one sub-panel to show. Starting spends eggs and
 * begins the pedestal's countdown, which TimerRoutine then polls until the ready panel can replace
 * it. The evolve button finally runs onExecute; this class does not change the monster itself. The
 * prices and remainSeconds are shared by the buttons, the timer and the red dot, so they hold
 * values for the pedestal last shown.
 */
using System;
using System.Collections;
using Economy;
using Platform;
using Tessark;
using Tessark.Localization;
using Vel;

namespace Critterholm;

/// <summary>
/// The hatch panel (stage 0) or an evolve panel (stages 1 and 2) of the inventory: it prices the
/// step in eggs, starts the pedestal's persisted countdown, shows it with a gem skip, and when it is
/// done hands the step to <see cref="onExecute"/>. The countdown belongs to the pedestal, so the
/// panel picks up the time left whenever it shows the pedestal again. The shown countdown is
/// refreshed every second of game time.
/// </summary>
public class UiMonsterEvolve : Base
{
    public enum PanelState
    {
        Disable = 0,
        NotReady = 1,
        Start = 2,
        InProgress = 3,
        Ready = 4,
        Finished = 5,
        Unknown = 6,
    }

    const string Page = "popup_inventory";

    public SceneObject? notReadyPanel;
    public CanvasText? notReadyTitle, notReadyEggPriceText;
    public SceneObject? startPanel;
    public SceneObject? notify;
    public CanvasButton? startButton;
    public CanvasText? eggPriceText;
    public CanvasImage? eggIcon;
    public SceneObject? inProgressPanel;
    public CanvasButton? gemButton;
    public CanvasText? gemPriceText, timerText;
    public SceneObject? readyPanel;
    public CanvasButton? evolveButton;
    public SceneObject? finishedPanel;
    public SceneObject? tutorialPanel;
    public string notReadyTitleFormat = "", notReadyEggPriceFormat = "", timerFormat = "", gemPriceFormat = "", eggPriceFormat = "";
    public int gemPriceValue;
    public int eggPriceValue;
    public HomeMonsterStage? stage;
    public Action? onExecute;
    RoutineHandle? timerRoutine;
    Wait wait = Wait.Seconds(1);
    public int timerDuration;
    public int remainSeconds;
    /// <summary>
    /// The step this panel handles, fixed by Setup; stageEvolveLevel is where the shown pedestal
    /// stands. The countdown belongs to this panel just when the two match.
    /// </summary>
    public int panelEvolveLevel;
    public int stageEvolveLevel;
    NotifyRequest? notifyRequest;

    bool ForEgg => stageEvolveLevel == 0;

    public UiMonsterEvolve Setup(Action? onExecute, int targetStage)
    {
        // The labels still hold their authored text here; UpdatePrices and the timer later
        // overwrite it. A missing label keeps the format it had.
        gemPriceFormat = gemPriceText?.Text ?? gemPriceFormat;
        eggPriceFormat = eggPriceText?.Text ?? eggPriceFormat;
        timerFormat = timerText?.Text ?? timerFormat;
        if (notReadyPanel != null)
        {
            notReadyTitleFormat = notReadyTitle?.Text ?? notReadyTitleFormat;
            notReadyEggPriceFormat = notReadyEggPriceText?.Text ?? notReadyEggPriceFormat;
        }
        panelEvolveLevel = targetStage;
        this.onExecute = onExecute;
        SetupButtons();
        // Created once, however often Setup runs, and removed when the panel is destroyed.
        notifyRequest ??= NotifyRequest.Create(UpdateNotify);
        return this;
    }

    protected override void OnDestroying() => NotifyRequest.Remove(notifyRequest);

    void SetupButtons()
    {
        Wire(startButton, OnStartClicked);
        Wire(evolveButton, OnEvolveClicked);
        Wire(gemButton, OnGemClicked);
        evolveButton.SetInteractable(true);
    }

    static void Wire(CanvasButton? button, Action onClick)
    {
        if (button == null) return;
        // Clearing first keeps a repeated Setup from stacking a second handler, which would charge
        // the player twice for one tap.
        button.Clicked.ClearCode();
        button.Clicked.Add(onClick);
    }

    public void UpdatePanel(PanelState state, HomeMonsterStage? pedestal)
    {
        stage = pedestal;
        // An egg, a missing pedestal and a pedestal without a monster all count as stage 0.
        stageEvolveLevel = pedestal == null || pedestal.IsEgg ? 0 : pedestal.MonsterInstance?.EvolveLevel ?? 0;
        // A monster at its last stage has no step left to price.
        (eggPriceValue, timerDuration) = pedestal != null && stageEvolveLevel <= EconomyUtils.MonsterMaxEvolve - 1
            ? EconomyUtils.CalculateEvolveCost(stageEvolveLevel, pedestal.MonsterType)
            : (0, 0);
        // Until the timer reads the pedestal, the time left is the full duration, so the gem price
        // covers the whole step.
        remainSeconds = timerDuration;

        switch (state)
        {
            case PanelState.Disable:
                evolveButton.SetInteractable(false);
                DisableAllPanel();
                tutorialPanel?.SetOwnActive(false);
                break;
            case PanelState.NotReady:
                ActiveNotReadyPanel();
                break;
            case PanelState.Finished:
                ActiveFinishPanel();
                break;
            case PanelState.Ready:
                ActiveReadyPanel();
                break;
            // Start, InProgress and Unknown all land here, and the pedestal decides. For example,
            // the stage 1 panel on an evolving stage 1 monster with 90 seconds left shows progress
            // and starts the timer; with 0 left it shows ready. On a stage 2 monster the same
            // panel shows start.
            default:
                if (pedestal == null || !pedestal.IsEvolving || panelEvolveLevel != stageEvolveLevel) ActiveStartPanel();
                else
                {
                    ActiveInProgressPanel();
                    if (pedestal.EvolveRemainSeconds >= 1) StartTimer();
                    else ActiveReadyPanel();
                }
                break;
        }
        // Comes last so the gem price uses remainSeconds as the switch left it.
        UpdatePrices();
    }

    public void UpdatePrices()
    {
        gemPriceValue = EconomyUtils.GetGemValueOfTime(remainSeconds);
        WriteGemPrice();
        if (eggPriceText != null) eggPriceText.Text = SafeFormat.Apply(eggPriceFormat, [eggPriceValue]);
        if (eggIcon != null && stage != null) eggIcon.Sprite = Factory.Monster.GetEggIconByType(stage.MonsterType);
    }

    void WriteGemPrice()
    {
        if (gemPriceText != null) gemPriceText.Text = SafeFormat.Apply(gemPriceFormat, [gemPriceValue.ToKMB()]);
    }

    public void StartTimer()
    {
        // Stops the earlier loop first, so two loops never write the same labels.
        StopRoutine(timerRoutine);
        timerRoutine = RunRoutine(TimerRoutine());
    }

    IEnumerator TimerRoutine()
    {
        while (true)
        {
            if (stage == null) yield break;
            // Read afresh from the pedestal on each pass rather than counted down here, so a slow
            // frame or a skip cannot make the panel drift.
            remainSeconds = stage.EvolveRemainSeconds;
            if (remainSeconds == 0 && panelEvolveLevel == stageEvolveLevel)
            {
                ActiveReadyPanel();
                timerRoutine = null;
                yield break;
            }
            if (timerText != null) timerText.Text = SafeFormat.Apply(timerFormat, [Utils.TimeToString(remainSeconds, 0)]);
            // The skip gets repriced with the time left, so OnGemClicked charges for the remaining
            // seconds and not the full duration.
            gemPriceValue = EconomyUtils.GetGemValueOfTime(remainSeconds);
            WriteGemPrice();
            yield return wait;
        }
    }

    void OnStartClicked()
    {
        if (ForEgg) Analytics.Send.FTUE_StartHatch();
        Analytics.Send.ButtonClicked("start_evolve", Page);
        StartEvolving();
    }

    /// <summary>Pays the eggs and starts the pedestal's countdown; without the eggs only the not-enough flow opens.</summary>
    public void StartEvolving()
    {
        if (stage == null) return;
        int type = stage.MonsterType;
        // Checked before anything is spent, so a refusal leaves the eggs and the pedestal as they
        // were.
        if (!Profile.HasMonsterEgg(eggPriceValue, type))
        {
            UiController.ShowNotEnoughEggPopup();
            return;
        }
        Profile.SpendMonsterEgg(type, eggPriceValue, Page, "evolve");
        // Must come before StartTimer: the routine reads the pedestal's remaining time and would
        // take 0 for a finished countdown.
        stage.StartEvolving(timerDuration);
        StartTimer();
        ActiveInProgressPanel();
    }

    void OnEvolveClicked()
    {
        if (ForEgg) Analytics.Send.FTUE_FinishHatch();
        tutorialPanel?.SetOwnActive(false);
        Analytics.Send.ButtonClicked("evolve", Page);
        // Blocks a second tap from running the step twice; ActiveReadyPanel makes the button
        // usable again.
        evolveButton.SetInteractable(false);
        Execute();
    }

    public void Execute()
    {
        // The timer stops before the callback, so it cannot switch panels while the step is
        // carried out.
        StopRoutine(timerRoutine);
        timerRoutine = null;
        onExecute?.Invoke();
    }

    void OnGemClicked()
    {
        Analytics.Send.ButtonClicked("skip_evolve", Page);
        if (stage == null) return;
        if (!Profile.HasGem(gemPriceValue))
        {
            UiController.ShowNotEnoughGemPopup(() => gemButton.SetInteractable(true));
            return;
        }
        if (ForEgg) Analytics.Send.FTUE_SkipHatch();
        Profile.CustomSpendGems(gemPriceValue, Page, "evolve");
        // A skip restarts the countdown with zero seconds and does not run onExecute; the player
        // still has to tap the evolve button.
        stage.StartEvolving(0);
        ActiveReadyPanel();
    }

    /// <summary>
    /// Compares the player's eggs with the price from the last UpdatePanel, so the dot follows egg
    /// changes but not a new stage until the panel is updated.
    /// </summary>
    void UpdateNotify()
    {
        if (notify == null) return;
        notify.SetOwnActive(stage != null && Profile.HasMonsterEgg(eggPriceValue, stage.MonsterType));
    }

    public void DisableAllPanel() => Only(null);

    public void ActiveNotReadyPanel()
    {
        Only(notReadyPanel);
        tutorialPanel?.SetOwnActive(false);
    }

    public void ActiveStartPanel()
    {
        Only(startPanel);
        tutorialPanel?.SetOwnActive(GameConditionsManager.HasNoMonster);
    }

    public void ActiveInProgressPanel()
    {
        Only(inProgressPanel);
        tutorialPanel?.SetOwnActive(false);
    }

    public void ActiveReadyPanel()
    {
        Only(readyPanel);
        tutorialPanel?.SetOwnActive(GameConditionsManager.HasNoMonster);
        evolveButton.SetInteractable(true);
    }

    public void ActiveFinishPanel()
    {
        Only(finishedPanel);
        tutorialPanel?.SetOwnActive(false);
    }

    /// <summary>
    /// Shows one sub-panel and hides the rest. Passing null, or a panel that is not assigned, hides
    /// all five.
    /// </summary>
    void Only(SceneObject? shown)
    {
        notReadyPanel?.SetOwnActive(notReadyPanel == shown);
        startPanel?.SetOwnActive(startPanel == shown);
        inProgressPanel?.SetOwnActive(inProgressPanel == shown);
        readyPanel?.SetOwnActive(readyPanel == shown);
        finishedPanel?.SetOwnActive(finishedPanel == shown);
    }
}
