using System.Collections.Generic;
using Critterholm;
using Critterholm.World;
using Economy;
using Pivora;
using Platform;

/// <summary>
/// An environment's population: trainers patrolling its waypoint paths with one monster each,
/// normal and good boxes, coin generator points and guarded chests. <see cref="Initialize"/> runs at
/// world start for every environment, <see cref="Setup"/> for unlocked ones; the set-up routines
/// spread their work over frames, one trainer step, box, generator or chest each frame, waiting
/// for the end of the frame. Once per <see cref="updateNpcsInterval"/> the trainers near the player
/// get full detail and the far ones reduced detail. What was taken is remembered in the profile's
/// record of the environment: boxes and generators by their position in their list.
/// </summary>
public partial class ExploreSection : EnvironmentSectionBase
{
    public Xform? resourceItemsGenParent;
    public Xform? guardedChestParent;
    public Xform? specialGuardedChestParent;
    public Xform? normalBoxParent;
    public Xform? goodBoxParent;
    public float updateNpcsInterval = 1;
    public float updateNpcsTimer;
    public float updateNpcsDistance = 60;
    public float updateNpcsSqrDistance;
    public bool isSettingUpNormalAndGoodBoxes;
    public List<EggPack> eggRewardValue = new();

    public List<NavigationPath> NavigationPaths { get; } = new();
    public List<NpcController> Npcs { get; } = new();
    public List<ResourceItemGenPoint> ResourceItemsGenerators { get; } = new();
    public List<GuardedChest> GuardedChests { get; } = new();
    public List<SpecialGuardedChest> SpecialGuardedChests { get; } = new();
    public List<ResourceBox> NormalResourceBoxes { get; } = new();
    public List<ResourceBox> GoodResourceBoxes { get; } = new();

    bool isSetUp;
    RoutineHandle? npcRoutine, chestRoutine, generatorRoutine;

    /// <summary>The profile's record of the environment, or none while it is locked.</summary>
    EnvironmentModel? Record => environment == null ? null : Vel.Profile.GetEnvironmentById(environment.Id);

    protected override void OnCreated() => updateNpcsSqrDistance = updateNpcsDistance * updateNpcsDistance;

    public override EnvironmentSectionBase Initialize(Environment environment)
    {
        base.Initialize(environment);
        Fill(Xform, NavigationPaths);
        Fill(normalBoxParent, NormalResourceBoxes);
        Fill(goodBoxParent, GoodResourceBoxes);
        foreach (var box in NormalResourceBoxes) box.Initialize();
        foreach (var box in GoodResourceBoxes) box.Initialize();
        Fill(resourceItemsGenParent, ResourceItemsGenerators);
        Fill(guardedChestParent, GuardedChests);
        Fill(specialGuardedChestParent, SpecialGuardedChests);
        foreach (var chest in GuardedChests) chest.Initialize(environment);
        foreach (var chest in SpecialGuardedChests) chest.Initialize(environment);
        return this;
    }

    static void Fill<T>(Xform? parent, List<T> into) where T : class
    {
        into.Clear();
        parent?.Owner.GetAllInChildren(into, includeInactive: true);
    }

    public override EnvironmentSectionBase Setup()
    {
        base.Setup();
        SetupNpcs();
        Restart(ref chestRoutine, DoSetupGuardedChests());
        SetupNormalAndGoodBoxes();
        Restart(ref generatorRoutine, DoSetupResourceItemGenerators());
        isSetUp = true;
        return this;
    }

    /// <summary>A new run of a set-up routine replaces one still under way.</summary>
    void Restart(ref RoutineHandle? handle, System.Collections.IEnumerator routine)
    {
        StopRoutine(handle);
        handle = RunRoutine(routine);
    }

    /// <summary>No trainers while the player owns no monster; the tutorial opponents in a tutorial environment during the tutorial.</summary>
    public void SetupNpcs()
    {
        if (Vel.Profile.Monsters.Count == 0) return;
        bool tutorial = environment != null && environment.IsTutorial && (Playground.EnvController?.IsTutorial ?? false);
        Restart(ref npcRoutine, tutorial ? DoSetupTutorialOpponents() : DoSetupRandomOpponents());
    }

    public void SetupNormalAndGoodBoxes()
    {
        if (isSettingUpNormalAndGoodBoxes) return;
        RunRoutine(DoSetupResourceBoxes());
    }

    /// <summary>Hides every trainer but the exception, and its monster; chest guards are not touched.</summary>
    public void DeactivateCityNpcs(NpcController? exceptionNpc)
    {
        foreach (var npc in Npcs)
        {
            if (npc == exceptionNpc || Scenes.IsGone(npc)) continue;
            if (npc.CurrentMonster != null && !Scenes.IsGone(npc.CurrentMonster)) npc.CurrentMonster.Deactivate();
            npc.DeActive();
        }
    }

    /// <summary>Drops the trainers destroyed meanwhile and shows the others again.</summary>
    public void ActivateCityNpcs()
    {
        Npcs.RemoveAll(static npc => Scenes.IsGone(npc));
        foreach (var npc in Npcs)
        {
            if (npc.CurrentMonster != null && !Scenes.IsGone(npc.CurrentMonster)) npc.CurrentMonster.Activate();
            npc.Active();
        }
    }

    protected override void OnFrame()
    {
        if (!isSetUp) return;
        updateNpcsTimer += Clock.Delta;
        if (updateNpcsTimer <= updateNpcsInterval) return;
        updateNpcsTimer = 0;
        UpdateNearAndFar();
    }

    /// <summary>Near is strictly inside the radius; guards of special chests keep their full detail.</summary>
    void UpdateNearAndFar()
    {
        var player = Vel.PlayInfo.player.controller;
        if (player == null || Scenes.IsGone(player)) return;
        var at = player.Xform.Position;
        foreach (var npc in Npcs) SetNear(npc, at);
        foreach (var chest in GuardedChests)
            if (!Scenes.IsGone(chest)) SetNear(chest.Npc, at);
    }

    void SetNear(NpcController? npc, System.Numerics.Vector3 playerAt)
    {
        if (npc == null || Scenes.IsGone(npc)) return;
        var monster = npc.CurrentMonster;
        if (monster == null || Scenes.IsGone(monster)) return;
        bool near = System.Numerics.Vector3.DistanceSquared(npc.Xform.Position, playerAt) < updateNpcsSqrDistance;
        npc.SetNearPlayer(near);
        monster.SetNearPlayer(near);
    }
}
