using System.Collections.Generic;

namespace Critterholm;

/// <summary>Stands in for the home area's owned-pedestal list until the pedestals are built; a member of the section's own wins over it.</summary>
public static class HomeSectionHudStandIns
{
    extension(HomeSection section)
    {
        public List<HomeMonsterStage> AvailableMonsters => section.monsterStages.FindAll(s => !s.IsEmpty);
    }
}
