using System.Collections.Generic;
using Platform;

namespace Critterholm;

/// <summary>
/// Stands in for the home pedestals' look-ups, looks and resets until the pedestals are built; a
/// member of the pedestal's or the section's own wins over these.
/// </summary>
public static class HomeStageStandIns
{
    extension(HomeMonsterStage stage)
    {
        public MonsterRace MonsterRace => stage.monsterPrefab?.Race ?? MonsterRace.None;

        public void Setup() { }

        public void Select() { }

        public void Deselect() { }

        public void ResetTransform()
        {
            stage.Xform.LocalRotation = System.Numerics.Quaternion.Identity;
            stage.Xform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    extension(HomeSection section)
    {
        /// <summary>Every pedestal that is not empty, in pedestal order.</summary>
        public List<HomeMonsterStage> AvailableMonsters => section.monsterStages.FindAll(s => !s.IsEmpty);

        public List<HomeMonsterStage> GetStagesByRace(MonsterRace race) => section.monsterStages.FindAll(s => s.MonsterRace == race);

        /// <summary>Some race has more than one pedestal that is not empty.</summary>
        public bool HasTowMonsterInOneRace
        {
            get
            {
                var counts = new int[4];
                foreach (var s in section.monsterStages)
                    if (!s.IsEmpty && s.MonsterRace is >= MonsterRace.Leaf and < MonsterRace.None && ++counts[(int)s.MonsterRace] > 1) return true;
                return false;
            }
        }
    }
}
