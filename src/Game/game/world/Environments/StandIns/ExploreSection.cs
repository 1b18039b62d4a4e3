/*
 * Gathers an environment's navigation paths, boxes, generator points and chests into lists, and
 * switches its trainers off and on. Initialize fills the lists through Fill, so they stay empty
 * until it has run. Npcs is not filled there; DeactivateCityNpcs and ActivateCityNpcs both walk it
 * as it stands.
 */
using System.Collections.Generic;
using Pivora;
using Platform;
using Environment = Critterholm.World.Environment;

/// <summary>
/// Stands in for an environment's population until it lands: the parents of its boxes, generator
/// points and chests, the lists filled from them in hierarchy order, its paths and the trainers
/// it spawned; spawning itself does nothing yet.
/// </summary>
public class ExploreSection : EnvironmentSectionBase
{
    public Xform? resourceItemsGenParent;
    public Xform? guardedChestParent;
    public Xform? specialGuardedChestParent;
    public Xform? normalBoxParent;
    public Xform? goodBoxParent;

    public List<NavigationPath> NavigationPaths { get; } = new();
    public List<NpcController> Npcs { get; } = new();
    public List<ResourceItemGenPoint> ResourceItemsGenerators { get; } = new();
    public List<GuardedChest> GuardedChests { get; } = new();
    public List<SpecialGuardedChest> SpecialGuardedChests { get; } = new();
    public List<ResourceBox> NormalResourceBoxes { get; } = new();
    public List<ResourceBox> GoodResourceBoxes { get; } = new();

    public override EnvironmentSectionBase Initialize(Environment environment)
    {
        base.Initialize(environment);
        // Paths have no parent field of their own, so the search starts at the section's own
        // object.
        Fill(Owner.Xform, NavigationPaths);
        Fill(normalBoxParent, NormalResourceBoxes);
        Fill(goodBoxParent, GoodResourceBoxes);
        Fill(resourceItemsGenParent, ResourceItemsGenerators);
        Fill(guardedChestParent, GuardedChests);
        Fill(specialGuardedChestParent, SpecialGuardedChests);
        return this;
    }

    static void Fill<T>(Xform? parent, List<T> into) where T : class
    {
        // Clearing first keeps a repeated Initialize from leaving old entries, and makes a null
        // parent give an empty list.
        into.Clear();
        parent?.Owner.GetAllInChildren(into, includeInactive: true);
    }

    public void SetupNormalAndGoodBoxes() { }

    public void ReplaceOpponent(int monsterSlot, MonsterRace monsterRace) { }

    public void CreateCustomOpponent(string monsterId, int powerLevel, int healthLevel, int speedLevel, int npcId) { }

    public void CreateTestOpponent() { }

    public void DeactivateCityNpcs(NpcController? exceptionNpc)
    {
        foreach (var npc in Npcs)
        {
            // Gone trainers are only skipped here, since removing one inside the foreach would
            // throw. With a null exception no living trainer is spared.
            if (npc == exceptionNpc || Scenes.IsGone(npc)) continue;
            npc.CurrentMonster?.Deactivate();
            npc.DeActive();
        }
    }

    public void ActivateCityNpcs()
    {
        // Pruned before the loop, so that no destroyed trainer is activated; the trainer spared by
        // DeactivateCityNpcs is activated again too.
        Npcs.RemoveAll(Scenes.IsGone);
        foreach (var npc in Npcs)
        {
            npc.CurrentMonster?.Activate();
            npc.Active();
        }
    }
}
