using System.Collections.Generic;
using Platform;

/// <summary>
/// The trainer's battle steps, as far as a battle uses them until the trainers are built: standing
/// at its battle point with its monster, its driver switched with the monster's battle, and the outcome.
/// </summary>
public partial class NpcController
{
    public MonsterController? currentMonster;

    public MonsterController? CurrentMonster => currentMonster;

    NpcBattle? Driver => Owner.Get<NpcBattle>() ?? Owner.Add<NpcBattle>();

    public void State_Battle(Xform? battlePoint, Xform? lookAtTarget, MonsterController npcMonster, List<MonsterController> opponentMonsters)
    {
        currentMonster = npcMonster;
        if (battlePoint != null) Xform.SetPositionAndRotation(battlePoint.Position, battlePoint.Rotation);
        Driver?.Setup(npcMonster, opponentMonsters);
    }

    public void ActiveBattle()
    {
        Driver?.Active();
        currentMonster?.ActiveBattle();
    }

    public void DeActiveBattle()
    {
        Driver?.DeActive();
        currentMonster?.DeActiveBattle();
    }

    public void State_Win() { }

    public void State_Lose(float delay) { }
}
