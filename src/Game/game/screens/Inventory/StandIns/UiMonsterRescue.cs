using System;
using Tessark;

namespace Critterholm;

/// <summary>Stands in for the rescue panel until the monster panels are built: it keeps the pedestal it shows and runs the rescue.</summary>
public class UiMonsterRescue : Base
{
    public HomeMonsterStage? stage;
    public Action? onRescue;

    public UiMonsterRescue Setup(Action onRescue)
    {
        this.onRescue = onRescue;
        return this;
    }

    public void UpdatePanel(HomeMonsterStage? stage) => this.stage = stage;

    public void Rescue() => MonoEx.SafeInvoke(onRescue);

    public void Show() => UiShowHide.ShowAll(Xform);

    public void Hide() => UiShowHide.HideAll(Xform);

    public void SetVisible(bool visible)
    {
        if (visible) Show();
        else Hide();
    }
}
