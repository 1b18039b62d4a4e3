using Pivora;
using Platform;

/// <summary>Flies its pickup to the player's current monster when a player monster enters; ignores everything else.</summary>
public class MagnetToPlayerMonster : MagnetToObject
{
    public override void SetTargetAndStart(Xform target)
    {
        var monster = target.Owner.GetInParents<MonsterController>(includeInactive: true);
        if (monster == null || !monster.IsPlayerMonster) return;
        var current = Vel.PlayInfo.player.controller?.CurrentMonster;
        var point = current?.InteractionPoint ?? current?.Xform;
        if (point != null) MagnetStart(point);
    }
}
