using Platform;

namespace Critterholm.World;

/// <summary>
/// Stands in for an explorable region until the world is built (in a namespace of its own, so the
/// name leaves the system's environment type alone): its id, tutorial flag and boss
/// camp, and the two calls the battle outcome and the start of a game make on it.
/// </summary>
public partial class Environment : Trait
{
    public int id;
    public bool isTutorial;
    public BattleSectionBossCamp? battleSectionBoss;

    public int Id => id;
    public bool IsTutorial => isTutorial;
    public BattleSectionBossCamp? BattleSection_Boss => battleSectionBoss;

    /// <summary>The world puts a new trainer into a beaten one's slot; nothing to do without a world.</summary>
    public virtual void ReplaceOpponent(int monsterSlot, MonsterRace monsterRace) { }

    /// <summary>The region's intro; nothing to show without a world.</summary>
    public virtual void ShowIntroEffect() { }
}
