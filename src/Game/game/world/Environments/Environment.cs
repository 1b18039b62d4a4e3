using System;
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Critterholm.World;

/// <summary>
/// One region of the explore scene (in a namespace of its own, so the name leaves the system's
/// environment type alone). Unlocked exactly when the profile holds an <see cref="EnvironmentModel"/>
/// with its id; <see cref="Initialize"/> runs for every environment at world start,
/// <see cref="Setup"/> only for unlocked ones (again on every unlock).
/// </summary>
public class Environment : Base
{
    public bool isTutorial;
    public int environmentId;
    public PlayerSpawnPoint? playerSpawnPoint;
    public List<TutorialOpponentModel> fixedOpponentQueue = new();
    public int tutorialOpponentQueueWindow = 1;
    /// <summary>Queue position taken after the end; negative: the queue does not restart.</summary>
    public int tutorialOpponentQueueIndexLoopStart;
    public int tutorialOpponentQueueIndex;
    public List<OpponentSlotModel> randomOpponentSlots = new();
    public List<AssetRef<SceneObject>> randomMonsters = new();
    public List<MonsterController> randomMonsterControllers = new();
    public List<AssetRef<SceneObject>> randomNpcs = new();
    public List<NpcController> randomNpcControllers = new();
    public OpponentModel boss = new();
    public List<AssetRef<SceneObject>> monsterRequirementsForBoss = new();
    public EnvGate? environmentGate;
    public ExploreSection? exploreSection;
    public BattleSectionCampaign? battleSection_campaign;
    public BattleSectionBossCamp? battleSection_boss;
    public ShopSection? shopSection;
    public ResourceBox? battleWinRewardChest_campaign;
    public ResourceBox? battleWinRewardChest_boss;
    public DesignerEvent _OnInitialize = new();
    public DesignerEvent _OnSetup = new();
    public DesignerEvent _OnUnlock = new();
    public DesignerEvent _OnIntro = new();

    public event Action<int> OnInitialize = delegate { };
    public event Action<int> OnSetup = delegate { };
    public event Action<int> OnUnlock = delegate { };
    public event Action<int> OnIntro = delegate { };

    readonly List<MonsterController> requiredMonsters = new();

    public int Id => environmentId;
    public bool IsTutorial => isTutorial;
    public bool IsUnlocked => Vel.Profile.ExistsEnvironmentById(environmentId);
    public Xform? PlayerSpawnPoint => playerSpawnPoint?.Xform;
    public List<OpponentSlotModel> RandomOpponents => randomOpponentSlots;
    public List<MonsterController> RandomMonsters => randomMonsterControllers;
    public List<NpcController> RandomNpcs => randomNpcControllers;
    public OpponentModel Boss => boss;
    public int TutorialOpponentQueueWindow => tutorialOpponentQueueWindow;
    public ExploreSection? ExploreSection => exploreSection;
    public BattleSectionCampaign? BattleSection_Campaign => battleSection_campaign;
    public BattleSectionBossCamp? BattleSection_Boss => battleSection_boss;
    public ShopSection? ShopSection => shopSection;
    public ResourceBox? BattleWinRewardChest_Campaign => battleWinRewardChest_campaign;
    public ResourceBox? BattleWinRewardChest_Boss => battleWinRewardChest_boss;

    /// <summary>The monster components of the boss requirements, in order; an empty entry (a free place in the battle) stays as none.</summary>
    public List<MonsterController> MonsterRequirementsForBoss
    {
        get
        {
            requiredMonsters.Clear();
            foreach (var template in monsterRequirementsForBoss) requiredMonsters.Add(template.Value?.Get<MonsterController>()!);
            return requiredMonsters;
        }
    }

    public Environment Initialize()
    {
        AutoFillReferences();
        exploreSection?.Initialize(this);
        shopSection?.Initialize(this);
        battleSection_campaign?.Initialize(this);
        battleSection_boss?.Initialize(this);
        environmentGate?.Initialize(this);
        OnInitialize(environmentId);
        _OnInitialize.Raise();
        FillTemplates(randomMonsters, randomMonsterControllers);
        FillTemplates(randomNpcs, randomNpcControllers);
        return this;
    }

    /// <summary>Fills the references left unset from the objects below (inactive ones too; the spawn point: active ones only).</summary>
    public void AutoFillReferences()
    {
        playerSpawnPoint ??= Owner.GetInChildren<PlayerSpawnPoint>();
        environmentGate ??= Owner.GetInChildren<EnvGate>(includeInactive: true);
        exploreSection ??= Owner.GetInChildren<ExploreSection>(includeInactive: true);
        battleSection_campaign ??= Owner.GetInChildren<BattleSectionCampaign>(includeInactive: true);
        battleSection_boss ??= Owner.GetInChildren<BattleSectionBossCamp>(includeInactive: true);
        shopSection ??= Owner.GetInChildren<ShopSection>(includeInactive: true);
    }

    void FillTemplates<T>(List<AssetRef<SceneObject>> templates, List<T> into) where T : class
    {
        foreach (var template in templates)
        {
            var component = template.Value?.Get<T>();
            if (component != null) into.Add(component);
            else Log.Warn("Environment " + environmentId + " has no " + typeof(T).Name + " template " + template.Path);
        }
    }

    public void Setup()
    {
        tutorialOpponentQueueIndex = 0;
        exploreSection?.Setup();
        shopSection?.Setup();
        battleSection_campaign?.Setup();
        battleSection_boss?.Setup();
        environmentGate?.Setup();
        OnSetup(environmentId);
        _OnSetup.Raise();
    }

    public void Setup_BattleEnd()
    {
        shopSection?.Setup();
        battleSection_campaign?.EndBattle();
        battleSection_boss?.EndBattle();
    }

    /// <summary>Records the environment in the profile (once), applies its feature switches (every time) and sets it up; nothing is saved here.</summary>
    public bool Unlock()
    {
        if (!IsUnlocked) Vel.Profile.EnvironmentModels.Add(new EnvironmentModel { id = environmentId });
        var features = Vel.Config.StaticData.features;
        if (environmentId == features.evnIdToActiveDailyChallenge) Vel.Profile.SetActiveDailyChallenge(true);
        if (environmentId == features.evnIdToActiveShop) Vel.Profile.SetActiveShop(true);
        if (environmentId == features.evnIdToActiveDailyReward) Vel.Profile.SetActiveDailyReward(true);
        if (environmentId == features.evnIdToActiveDeck) Vel.Profile.SetActiveDeck(true);
        Setup();
        OnUnlock(environmentId);
        _OnUnlock.Raise();
        return true;
    }

    public virtual void ShowIntroEffect()
    {
        OnIntro(environmentId);
        _OnIntro.Raise();
    }

    /// <summary>A beaten trainer's successor: the next tutorial entry while the game is in its tutorial, else a new trainer in the slot.</summary>
    public virtual void ReplaceOpponent(int monsterSlot, MonsterRace monsterRace)
    {
        if (exploreSection == null) return;
        if (!isTutorial)
        {
            exploreSection.ReplaceOpponent(monsterSlot, monsterRace);
            return;
        }
        if (Playground.EnvController is not { IsTutorial: true }) return;
        var entry = GetNewTutorialOpponentModel();
        if (entry?.Monster is { } monster && entry.Npc is { } npc)
            exploreSection.CreateCustomOpponent(monster.Id, entry.MonsterPowerLevel, entry.MonsterHealthLevel, entry.MonsterSpeedLevel, npc.Id);
    }

    /// <summary>The next entry of the fixed queue, wrapping to the loop start; none past the end when the loop start is negative.</summary>
    public TutorialOpponentModel? GetNewTutorialOpponentModel()
    {
        if (fixedOpponentQueue.Count == 0) return null;
        if (tutorialOpponentQueueIndex >= fixedOpponentQueue.Count)
        {
            if (tutorialOpponentQueueIndexLoopStart < 0) return null;
            tutorialOpponentQueueIndex = tutorialOpponentQueueIndexLoopStart;
        }
        if (tutorialOpponentQueueIndex < 0 || tutorialOpponentQueueIndex >= fixedOpponentQueue.Count) return null;
        return fixedOpponentQueue[tutorialOpponentQueueIndex++];
    }
}
