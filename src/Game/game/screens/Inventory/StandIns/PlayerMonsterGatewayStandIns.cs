using System;
using Platform;
using Vel;

namespace Critterholm;

/// <summary>
/// Stands in for the player controller's monster gateway until the player controller is built:
/// each step changes the monster and writes it to the profile; a member of the controller's own
/// wins over these.
/// </summary>
public static class PlayerMonsterGatewayStandIns
{
    static HomeMonsterStage? StageOf(int type) => Playground.EnvController?.HomeSection?.GetStageByMonsterType(type);

    extension(PlayerController player)
    {
        public void Monster_LevelUp_Power(MonsterController monster, Action? onDone = null)
        {
            monster.LevelUp_Power(onDone);
            Profile.Monster.UpdateMonsterProfileByTypeAsHatched(monster);
        }

        public void Monster_LevelUp_Health(MonsterController monster, Action? onDone = null)
        {
            monster.LevelUp_Health(onDone);
            Profile.Monster.UpdateMonsterProfileByTypeAsHatched(monster);
        }

        public void Monster_LevelUp_Speed(MonsterController monster, Action? onDone = null)
        {
            monster.LevelUp_Speed(onDone);
            Profile.Monster.UpdateMonsterProfileByTypeAsHatched(monster);
        }

        /// <summary>The stage-1 monster on the type's pedestal, at once; none without a pedestal or template.</summary>
        public MonsterController? Monster_Hatch(int monsterType, Action? onStart = null, Action? onDone = null)
        {
            var stage = StageOf(monsterType);
            var hatched = stage == null ? null : Factory.Monster.CreateAsHomeStageById(Factory.Monster.MonsterFile.GetIdFromTypeAndLevel(monsterType, 1));
            if (stage == null || hatched == null) return null;
            hatched.Setup(null, false, 0, 0, 0, stage.Xform);
            stage.MonsterInstance = hatched;
            Tessark.Timer.Remove(stage.EvolveTimerId);
            Profile.Monster.UpdateMonsterProfileByTypeAsHatched(hatched);
            onStart?.Invoke();
            onDone?.Invoke();
            return hatched;
        }

        /// <summary>The evolved monster, which takes the pedestal when its evolution ends; none at the last stage.</summary>
        public MonsterController? Monster_Evolve(MonsterController monster, Action? onStart = null, Action<MonsterController>? onDone = null)
        {
            var stage = StageOf(monster.Type);
            var evolved = monster.Evolve(onStart, next =>
            {
                if (stage != null) stage.MonsterInstance = next;
                onDone?.Invoke(next);
            });
            if (evolved == null) return null;
            if (stage != null) Tessark.Timer.Remove(stage.EvolveTimerId);
            Profile.Monster.UpdateMonsterProfileByTypeAsHatched(evolved);
            return evolved;
        }

        public void Monster_Rescue(MonsterController monster, Action? onDone = null)
        {
            var stage = StageOf(monster.Type);
            monster.Rescue(() =>
            {
                onDone?.Invoke();
                if (stage != null) Tessark.Timer.Remove(stage.RescueTimerId);
            });
            Profile.Monster.UpdateMonsterProfileByTypeAsHatched(monster);
        }
    }
}
