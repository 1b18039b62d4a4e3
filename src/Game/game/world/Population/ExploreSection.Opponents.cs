using System.Collections;
using System.Collections.Generic;
using Critterholm;
using Economy;
using Pivora;
using Platform;
using Tessark;

public partial class ExploreSection
{
    readonly Queue<NavigationPath> tmpNavigationPaths = new();
    bool tmpNavigationPathsIsFirstTime = true;
    readonly Queue<NpcController> tmpNpcs = new();
    readonly Queue<MonsterController> tmpMonsters_leaf = new(), tmpMonsters_wing = new(), tmpMonsters_claw = new(), tmpMonsters_skull = new();

    /// <summary>Everything one random trainer needs, drawn before it spawns.</summary>
    readonly struct OpponentDraw(string monsterId, (int power, int health, int speed) levels, int npcId, NavigationPath path, int pointIndex, int slot)
    {
        public readonly string MonsterId = monsterId;
        public readonly (int power, int health, int speed) Levels = levels;
        public readonly int NpcId = npcId;
        public readonly NavigationPath Path = path;
        public readonly int PointIndex = pointIndex;
        public readonly int Slot = slot;
    }

    /// <summary>
    /// An enemy level split into power, health and speed levels: power and health a third each,
    /// rounded up, speed the rest, never below 0 (so a level of 1 gives 1, 1, 0).
    /// </summary>
    public static (int power, int health, int speed) SplitLevel(int level)
    {
        if (level <= 0) return (0, 0, 0);
        int third = (int)System.MathF.Ceiling(level / 3f);
        return (third, third, System.Math.Max(0, level - 2 * third));
    }

    /// <summary>The evolve stage a level belongs to: 1 up to the first stage's top level, 2 up to the second's, else 3.</summary>
    public static int EvolveStage(int level) =>
        level <= EconomyUtils.GetMonsterMaxLevel(1) ? 1 : level <= EconomyUtils.GetMonsterMaxLevel(2) ? 2 : 3;

    /// <summary>Replaces a beaten trainer in the same frame; the beaten one stays in <see cref="Npcs"/> until it is destroyed.</summary>
    public void ReplaceOpponent(int monsterSlot, MonsterRace monsterRace)
    {
        if (!TryDrawOpponent(monsterSlot, monsterRace, out var draw)) return;
        var npc = SpawnOpponentNpc(draw.NpcId, draw.Path.Points[draw.PointIndex].Xform);
        if (npc != null) StartPatrol(npc, draw);
    }

    public void CreateCustomOpponent(string monsterId, int powerLevel, int healthLevel, int speedLevel, int npcId)
    {
        var path = GetPath(false);
        if (path == null || path.Points.Count == 0)
        {
            Log.Warn("ExploreSection " + Owner.Name + " has no trainer path");
            return;
        }
        var draw = new OpponentDraw(monsterId, (powerLevel, healthLevel, speedLevel), npcId, path, Rng.Shared.Range(0, path.Points.Count), -1);
        var npc = SpawnOpponentNpc(npcId, path.Points[draw.PointIndex].Xform);
        if (npc != null) StartPatrol(npc, draw);
    }

    /// <summary>The configuration's test opponent at the last point of the tutorial path.</summary>
    public void CreateTestOpponent()
    {
        var test = Vel.Config.BattleState.testOpponentMonster;
        var path = GetPath(true);
        if (test?.Monster == null || path == null || path.Points.Count == 0)
        {
            Log.Warn("ExploreSection " + Owner.Name + " cannot create the test opponent");
            return;
        }
        int last = path.Points.Count - 1;
        var draw = new OpponentDraw(test.Monster.Id, (test.MonsterPowerLevel, test.MonsterHealthLevel, test.MonsterSpeedLevel), 1, path, last, -1);
        var npc = SpawnOpponentNpc(1, path.Points[last].Xform);
        if (npc != null) StartPatrol(npc, draw);
    }

    IEnumerator DoSetupRandomOpponents()
    {
        DestroyNpcs();
        if (environment == null) yield break;
        var slots = environment.RandomOpponents;
        for (int i = 0; i < slots.Count; i++)
        {
            if (!TryDrawOpponent(slots[i].slot, slots[i].race, out var draw)) continue;
            yield return Wait.EndOfFrame;
            var npc = SpawnOpponentNpc(draw.NpcId, draw.Path.Points[draw.PointIndex].Xform);
            yield return Wait.EndOfFrame;
            if (npc != null && !Scenes.IsGone(npc)) StartPatrol(npc, draw);
        }
    }

    IEnumerator DoSetupTutorialOpponents()
    {
        DestroyNpcs();
        if (environment == null) yield break;
        for (int i = 0; i < environment.TutorialOpponentQueueWindow; i++)
        {
            var entry = environment.GetNewTutorialOpponentModel();
            if (entry?.Monster != null && entry.Npc != null)
                CreateCustomOpponent(entry.Monster.Id, entry.MonsterPowerLevel, entry.MonsterHealthLevel, entry.MonsterSpeedLevel, entry.Npc.Id);
            yield return Wait.EndOfFrame;
        }
    }

    void DestroyNpcs()
    {
        foreach (var npc in Npcs)
            if (!Scenes.IsGone(npc)) npc.DestroyNpc();
        Npcs.Clear();
    }

    /// <summary>A slot whose race has no monster, or a scene without trainers or usable paths, logs and gives nothing.</summary>
    bool TryDrawOpponent(int slot, MonsterRace race, out OpponentDraw draw)
    {
        draw = default;
        if (environment == null) return false;
        var controller = Playground.EnvController;
        int level = EconomyUtils.GetEnemySpawnLevel(Vel.Profile.PlayerLevel, environment.Boss.MonsterLevel, slot,
            System.Math.Max(1, controller?.OpponentTotalCount ?? 1));
        int type = GetMonsterType(race);
        int npcId = GetNpcId();
        var path = GetPath(false);
        if (type < 0 || npcId < 0 || path == null || path.Points.Count == 0)
        {
            Log.Warn("ExploreSection " + Owner.Name + " skips slot " + slot + ": no monster of race " + race + ", trainer or path");
            return false;
        }
        draw = new OpponentDraw(type + "_" + EvolveStage(level), SplitLevel(level), npcId, path, Rng.Shared.Range(0, path.Points.Count), slot);
        return true;
    }

    void StartPatrol(NpcController npc, in OpponentDraw draw)
    {
        var (power, health, speed) = draw.Levels;
        var monster = SpawnOpponentMonster(draw.MonsterId, power, health, speed, npc.monsterFollowPoint ?? npc.Xform, draw.Slot);
        if (monster == null) return;
        npc.State_Explore(draw.Path, draw.PointIndex, monster, GameConditionsManager.IsTutorial_FirstBattle);
    }

    public NpcController? SpawnOpponentNpc(int npcId, Xform point)
    {
        var npc = Vel.Factory.NPC.Create(npcId, Playground.Instance.Xform);
        if (npc == null) return null;
        npc.Setup(point, BattleMode.Campaign);
        Npcs.Add(npc);
        return npc;
    }

    public MonsterController? SpawnOpponentMonster(string monsterId, int powerLevel, int healthLevel, int speedLevel, Xform point, int slot) =>
        Vel.Factory.Monster.CreateAsGamePlayById(monsterId)?.Setup(point, true, powerLevel, healthLevel, speedLevel, Playground.Instance.Xform, false, slot);

    /// <summary>The race's templates in list order, wrapping around; -1 when the environment has none of that race.</summary>
    public int GetMonsterType(MonsterRace race)
    {
        var queue = race switch
        {
            MonsterRace.Leaf => tmpMonsters_leaf,
            MonsterRace.Wing => tmpMonsters_wing,
            MonsterRace.Claw => tmpMonsters_claw,
            MonsterRace.Skull => tmpMonsters_skull,
            _ => null,
        };
        if (queue == null || environment == null) return -1;
        if (queue.Count == 0)
            foreach (var monster in environment.RandomMonsters)
                if (monster != null && monster.Race == race) queue.Enqueue(monster);
        return queue.Count == 0 ? -1 : queue.Dequeue().Type;
    }

    /// <summary>The trainer templates in a new random order after each full pass; -1 without any.</summary>
    public int GetNpcId()
    {
        if (environment == null) return -1;
        if (tmpNpcs.Count == 0)
            foreach (var npc in environment.RandomNpcs.Shuffle())
                if (npc != null) tmpNpcs.Enqueue(npc);
        return tmpNpcs.Count == 0 ? -1 : tmpNpcs.Dequeue().Id;
    }

    /// <summary>
    /// The first tutorial path, or the next ordinary one: the queue is refilled shuffled, on its
    /// first fill with every ordinary path and later only with those that loop.
    /// </summary>
    public NavigationPath? GetPath(bool isTutorialPath)
    {
        if (isTutorialPath) return NavigationPaths.Find(static p => p.IsTutorialPath);
        if (tmpNavigationPaths.Count == 0)
        {
            bool firstFill = tmpNavigationPathsIsFirstTime;
            var candidates = NavigationPaths.FindAll(p => !p.IsTutorialPath && (firstFill || p.Type != NavigationPath.PathType.OneTime));
            foreach (var path in candidates.Shuffle()) tmpNavigationPaths.Enqueue(path);
        }
        if (tmpNavigationPaths.Count == 0) return null;
        if (tmpNavigationPaths.Count == 1 && tmpNavigationPathsIsFirstTime) tmpNavigationPathsIsFirstTime = false;
        return tmpNavigationPaths.Dequeue();
    }
}
