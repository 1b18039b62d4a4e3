using System;
using Tessark;

namespace Critterholm;

/// <summary>Stands in for the level-up panel until the monster panels are built: it keeps the monster it shows and runs the three stat actions.</summary>
public class UiMonsterLevelUp : Base
{
    public MonsterController? monster;
    public Action? OnPowerUp, OnSpeedUp, OnHealthUp;

    public UiMonsterLevelUp Setup(Action onPowerUp, Action onSpeedUp, Action onHealthUp)
    {
        OnPowerUp = onPowerUp;
        OnSpeedUp = onSpeedUp;
        OnHealthUp = onHealthUp;
        return this;
    }

    public void UpdatePanel(MonsterController? monster) => this.monster = monster;

    public void PowerUp() => MonoEx.SafeInvoke(OnPowerUp);

    public void Show() => UiShowHide.ShowAll(Xform);

    public void Hide() => UiShowHide.HideAll(Xform);

    public void SetVisible(bool visible)
    {
        if (visible) Show();
        else Hide();
    }
}
