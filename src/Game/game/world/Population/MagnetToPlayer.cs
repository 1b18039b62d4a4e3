using Pivora;
using Platform;

/// <summary>Flies its pickup to the player character's collect point when anything but an enemy monster enters.</summary>
public class MagnetToPlayer : MagnetToObject
{
    public override void SetTargetAndStart(Xform target)
    {
        var monster = target.Owner.GetInParents<MonsterController>(includeInactive: true);
        if (monster != null && !monster.IsPlayerMonster) return;
        var player = Vel.PlayInfo.player.controller;
        MagnetStart(player != null && !Scenes.IsGone(player) ? player.CollectPoint : target);
    }
}
