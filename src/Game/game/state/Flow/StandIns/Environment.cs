using System.Collections.Generic;
using Platform;

namespace Critterholm.World;

/// <summary>
/// Stands in for an explorable region until the world is built (in a namespace of its own, so the
/// name leaves the system's environment type alone): its id, tutorial flag, boss and boss camp,
/// what its population draws from (slots, monster and trainer templates, the fixed tutorial
/// queue), its explore section, and the calls the battle outcome and the start of a game make on it.
/// </summary>
public partial class Environment : Trait
{
    public int id;
    public bool isTutorial;
    public BattleSectionBossCamp? battleSectionBoss;
    public List<TutorialOpponentModel> fixedOpponentQueue = new();
    public int tutorialOpponentQueueWindow = 1;
    public int tutorialOpponentQueueIndexLoopStart;
    public int tutorialOpponentQueueIndex;
    public List<OpponentSlotModel> randomOpponentSlots = new();
    public List<MonsterController> randomMonsterControllers = new();
    public List<NpcController> randomNpcControllers = new();
    public OpponentModel boss = new();
    public ExploreSection? exploreSection;

    public int Id => id;
    public bool IsTutorial => isTutorial;
    public bool IsUnlocked => Vel.Profile.ExistsEnvironmentById(id);
    public BattleSectionBossCamp? BattleSection_Boss => battleSectionBoss;
    public List<OpponentSlotModel> RandomOpponents => randomOpponentSlots;
    public List<MonsterController> RandomMonsters => randomMonsterControllers;
    public List<NpcController> RandomNpcs => randomNpcControllers;
    public OpponentModel Boss => boss;
    public int TutorialOpponentQueueWindow => tutorialOpponentQueueWindow;
    public ExploreSection? ExploreSection => exploreSection ??= Owner.GetInChildren<ExploreSection>(includeInactive: true);

    /// <summary>
    /// A tutorial environment spawns its next fixed opponent while the game is in its tutorial; a
    /// main one a new random opponent for the slot.
    /// </summary>
    public virtual void ReplaceOpponent(int monsterSlot, MonsterRace monsterRace)
    {
        if (ExploreSection == null) return;
        if (!isTutorial)
        {
            ExploreSection.ReplaceOpponent(monsterSlot, monsterRace);
            return;
        }
        if (!(Playground.EnvController?.IsTutorial ?? false)) return;
        var next = GetNewTutorialOpponentModel();
        if (next?.Monster != null && next.Npc != null)
            ExploreSection.CreateCustomOpponent(next.Monster.Id, next.MonsterPowerLevel, next.MonsterHealthLevel, next.MonsterSpeedLevel, next.Npc.Id);
    }

    /// <summary>The next entry of the fixed queue; past its end the queue restarts at the loop start, or gives none for a negative one.</summary>
    public TutorialOpponentModel? GetNewTutorialOpponentModel()
    {
        if (tutorialOpponentQueueIndex >= fixedOpponentQueue.Count)
        {
            if (tutorialOpponentQueueIndexLoopStart < 0) return null;
            tutorialOpponentQueueIndex = tutorialOpponentQueueIndexLoopStart;
        }
        if (tutorialOpponentQueueIndex < 0 || tutorialOpponentQueueIndex >= fixedOpponentQueue.Count) return null;
        return fixedOpponentQueue[tutorialOpponentQueueIndex++];
    }

    /// <summary>The region's intro; nothing to show without a world.</summary>
    public virtual void ShowIntroEffect() { }
}
