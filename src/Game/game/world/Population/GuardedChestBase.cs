using System.Collections;
using Critterholm.World;
using Platform;
using Tessark;

/// <summary>
/// What both kinds of guarded chest share: a box by the chest and a guard trainer with one monster,
/// created by <see cref="DoCreateNpc"/> over two 0.5 s waits of game time. A new set-up stops a
/// creation under way and removes the guard already made, so a chest never has two guards; an
/// opened chest stands opened and gets no guard.
/// </summary>
public abstract class GuardedChestBase : Base
{
    static readonly Wait CreateStep = Wait.Seconds(0.5f);

    public AssetRef<SceneObject> npcPrefab = new();
    public Xform? npcPoint;
    public Xform? monsterPoint;
    public ResourceBox? resourceBox;
    public NpcController? npcInstance;
    public MonsterController? monsterInstance;
    public Environment? environment;

    public ResourceBox? ResourceBox => resourceBox;
    public NpcController? Npc => npcInstance;
    public MonsterController? Monster => monsterInstance;

    public abstract bool IsOpened { get; }

    protected abstract BattleMode GuardMode { get; }

    /// <summary>The profile's record of this environment, or none while it is locked.</summary>
    protected Critterholm.EnvironmentModel? EnvironmentModel => environment == null ? null : Vel.Profile.GetEnvironmentById(environment.Id);

    public void Initialize(Environment environment) => this.environment = environment;

    public void Setup()
    {
        if (resourceBox != null) resourceBox.Xform.SetPositionAndRotation(Xform.Position, Xform.Rotation);
        Clean();
        if (resourceBox == null) return;
        resourceBox.OnOpen += SendClaimEvent;
        if (IsOpened)
        {
            resourceBox.SetupAsOpened();
            return;
        }
        resourceBox.Show();
        StopRoutines();
        RunRoutine(DoCreateNpc());
    }

    /// <summary>Removes the guard and its monster when there are any.</summary>
    public void Clean()
    {
        StopRoutines();
        if (npcInstance != null && !Scenes.IsGone(npcInstance))
        {
            if (npcInstance.CurrentMonster != null && !Scenes.IsGone(npcInstance.CurrentMonster)) Scenes.Destroy(npcInstance.CurrentMonster.Owner);
            Scenes.Destroy(npcInstance.Owner);
        }
        if (monsterInstance != null && !Scenes.IsGone(monsterInstance)) Scenes.Destroy(monsterInstance.Owner);
        npcInstance = null;
        monsterInstance = null;
    }

    public IEnumerator DoCreateNpc()
    {
        yield return CreateStep;
        int npcId = npcPrefab.Value?.Get<NpcController>()?.Id ?? -1;
        npcInstance = Vel.Factory.NPC.Create(npcId, Playground.Instance.Xform);
        if (npcInstance == null) yield break;
        npcInstance.Setup(npcPoint ?? Xform, GuardMode);
        LinkGuard(npcInstance);

        yield return CreateStep;
        monsterInstance = Vel.Factory.Monster.CreateAsGamePlayById(GuardMonsterId);
        if (monsterInstance == null) yield break;
        var (power, health, speed) = GuardLevels();
        monsterInstance.Setup(monsterPoint ?? Xform, true, power, health, speed, Playground.Instance.Xform, false, -1);
        var player = Vel.PlayInfo.player.controller;
        npcInstance.State_GuardedChest_Explore(player != null && !Scenes.IsGone(player) ? player.Xform : Xform, monsterInstance);
    }

    /// <summary>Hides the chest's box for the battle.</summary>
    public void Setup_Battle() => resourceBox?.Hide();

    /// <summary>Records the win in the profile; nothing is saved here.</summary>
    public abstract bool Unlock();

    protected abstract string GuardMonsterId { get; }

    protected abstract (int power, int health, int speed) GuardLevels();

    protected abstract void LinkGuard(NpcController npc);

    protected abstract void SendClaimEvent();
}
