using Platform;
using Vel;

/// <summary>
/// Stands in for the monster's head display until the billboards are built: it keeps the side, the
/// race, the level and whether the head display shows, and drops messages.
/// </summary>
public class UiMonsterBillboard : Trait
{
    public bool IsEnemy { get; private set; }
    public MonsterRace Race { get; private set; } = MonsterRace.None;
    public int Level { get; private set; }
    public bool HeadUiShown { get; private set; }

    public void Setup(bool isEnemy, MonsterRace race)
    {
        IsEnemy = isEnemy;
        Race = race;
    }

    public void UpdateLevelUiText(int level) => Level = level;

    public void ShowHeadUi()
    {
        Owner.SetOwnActive(true);
        HeadUiShown = true;
    }

    public void HideHeadUi() => HeadUiShown = false;

    public void ShowMessage(string text, MessageConfigModel? style) { }

    public void Enable() => Owner.SetOwnActive(true);

    public void Disable() => Owner.SetOwnActive(false);
}
