using System.Collections.Generic;
using Platform;

/// <summary>The places of one battle: player, one point per player monster in battle order, trainer, its monster and the reward chest.</summary>
public class BattleFieldModel
{
    public Xform? playerPoint;
    public List<Xform> playerMonsterPoints = new();
    public Xform? opponentNpcPoint;
    public Xform? opponentMonsterPoint;
    public Xform? winRewardPoint;
}
