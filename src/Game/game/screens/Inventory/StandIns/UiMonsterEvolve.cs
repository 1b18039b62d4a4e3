using System;
using Tessark;

namespace Critterholm;

/// <summary>Stands in for the hatch and evolve panel until the monster panels are built: it keeps the state and pedestal it was last shown and runs its action.</summary>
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

    public PanelState state = PanelState.Disable;
    public HomeMonsterStage? stage;
    public int panelEvolveLevel;
    public Action? onExecute;

    public UiMonsterEvolve Setup(Action onExecute, int targetStage)
    {
        this.onExecute = onExecute;
        panelEvolveLevel = targetStage;
        return this;
    }

    public void UpdatePanel(PanelState state, HomeMonsterStage? stage)
    {
        this.state = state;
        this.stage = stage;
    }

    public void Execute() => MonoEx.SafeInvoke(onExecute);
}
