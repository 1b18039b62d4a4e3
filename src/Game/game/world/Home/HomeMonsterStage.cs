using System;
using System.Numerics;
using Critterholm;
using Pivora;
using Platform;
using Tessark;
using Vel;

/// <summary>
/// One home pedestal: it shows nothing, the egg or the hatched monster of its type, as the profile
/// holds it at each <see cref="Setup"/>; its monster object is the type's one instance in the world.
/// It owns the type's persisted countdowns: hatch-or-evolve under <see cref="EvolveTimerId"/> and
/// rescue under <see cref="RescueTimerId"/> with the use "rescue", so type 0, whose two ids are
/// equal, keeps both apart. The profile entry is read at each use, so a reloaded profile is seen.
/// </summary>
public class HomeMonsterStage : Base
{
    public const string RescueUse = "rescue";

    public MonsterController? monsterPrefab;
    public SceneObject? eggRef;
    public SceneObject? hatchedRef;
    public MonsterEgg? egg;
    public DesignerEvent onMonsterEvolveStart = new(), onMonsterEvolveDone = new(), onOpenGiftStart = new(),
        onOpenGiftDone = new(), onSelect = new(), onDeSelect = new(), onUse = new();
    public MonsterSpawnPoint? spawnPoint;
    public SelectionEffect? selectionEffect;
    public Vector3 initialPosition;

    /// <summary>The pedestal's monster object, or none.</summary>
    public MonsterController? MonsterInstance { get; set; }

    public MonsterController? MonsterPrefab => monsterPrefab;
    public int MonsterType => monsterPrefab?.Type ?? -1;
    public string MonsterTypeName => monsterPrefab?.TypeName ?? "";
    public MonsterRace MonsterRace => monsterPrefab?.Race ?? MonsterRace.None;

    public MonsterProfileModel? MonsterProfile => Profile.Monster.GetMonsterProfileByType(MonsterType);

    public bool IsEmpty => MonsterProfile == null;
    public bool IsEgg => MonsterProfile?.IsEgg ?? false;

    public int EvolveTimerId => MonsterType + 5000;
    public int RescueTimerId => MonsterType * 100 + 5000;

    public bool IsEvolving => Timer.Exist(EvolveTimerId);
    /// <summary>-1 when not evolving, else the whole seconds left, at least 0.</summary>
    public int EvolveRemainSeconds => IsEvolving ? Math.Max(0, Timer.GetRemainSeconds(EvolveTimerId, 0)) : -1;

    public bool IsRescuing => Timer.Exist(RescueTimerId, RescueUse);
    public int RescueRemainSeconds => IsRescuing ? Math.Max(0, Timer.GetRemainSeconds(RescueTimerId, 0, RescueUse)) : -1;

    protected override void OnCreated() => initialPosition = Xform.Position;

    protected override void OnStarted() => FindParts();

    // The section may set a pedestal up in the frame it was created, before it started.
    void FindParts()
    {
        spawnPoint ??= Owner.GetInChildren<MonsterSpawnPoint>(includeInactive: true);
        selectionEffect ??= Owner.Get<SelectionEffect>();
    }

    /// <summary>Shows the pedestal as empty, egg or hatched from the profile; a hatched one without a monster gets one at its spawn point.</summary>
    public virtual void Setup()
    {
        FindParts();
        var entry = MonsterProfile;
        bool showEgg = entry is { IsEgg: true };
        bool showHatched = entry is { IsEgg: false };
        eggRef?.SetOwnActive(showEgg);
        egg?.Owner.SetOwnActive(showEgg);
        hatchedRef?.SetOwnActive(showHatched);
        if (showHatched) ShowMonster(entry!);
        selectionEffect?.ResetEffect();
        selectionEffect?.ShowAsDeselected();
    }

    // Only a new instance is placed: the one the pedestal holds may be following the player or fighting.
    void ShowMonster(MonsterProfileModel entry)
    {
        if (!Scenes.IsGone(MonsterInstance)) return;
        MonsterInstance = Factory.Monster.CreateAsHomeStageById(entry.Id);
        if (MonsterInstance == null)
        {
            Log.Warn("Home pedestal " + Owner.Name + " found no monster " + entry.Id);
            return;
        }
        var point = spawnPoint?.Xform ?? Xform;
        MonsterInstance.Setup(point, false, entry.powerLevel, entry.healthLevel, entry.speedLevel, point, entry.isDead);
        MonsterInstance.State_Preview();
    }

    /// <summary>Starts or restarts the hatch-or-evolve countdown from now.</summary>
    public void StartEvolving(float seconds) => Timer.Set(EvolveTimerId, seconds);

    public void StartRescuing(float seconds) => Timer.Set(RescueTimerId, seconds, 0, RescueUse);

    /// <summary>
    /// Opens the egg: the new monster is returned at once, hidden; it shows when the egg has opened,
    /// and the pedestal then sets itself up again. None, with a warning, without an egg or template.
    /// </summary>
    public MonsterController? Hatch(Action? onStart = null, Action? onDone = null)
    {
        Timer.Remove(EvolveTimerId);
        if (egg == null)
        {
            Log.Warn("Home pedestal " + Owner.Name + " has no egg to open");
            return null;
        }
        return egg.Open(monsterPrefab,
            () =>
            {
                onStart?.Invoke();
                onOpenGiftStart.Raise();
            },
            hatched =>
            {
                onDone?.Invoke();
                onOpenGiftDone.Raise();
                RefreshMonsterInstance();
                Setup();
                Analytics.Send.Hatch(hatched.IdWithTypeName);
            });
    }

    /// <summary>The evolved monster, placed first among its siblings so the refresh at its end finds it; none without a monster or next stage.</summary>
    public MonsterController? Evolve(Action? onStart = null, Action<MonsterController>? onDone = null)
    {
        if (MonsterInstance == null)
        {
            Log.Warn("Home pedestal " + Owner.Name + " has no monster to evolve");
            return null;
        }
        var evolved = MonsterInstance.Evolve(
            () =>
            {
                onStart?.Invoke();
                onMonsterEvolveStart.Raise();
            },
            next =>
            {
                onDone?.Invoke(next);
                onMonsterEvolveDone.Raise();
                RefreshMonsterInstance();
                Setup();
            });
        if (evolved == null) return null;
        evolved.Xform.MoveToFirst();
        Timer.Remove(EvolveTimerId);
        return evolved;
    }

    /// <summary>Ends the rescue countdown, once the monster's own rescue has completed.</summary>
    public void Rescue() => Timer.Remove(RescueTimerId, RescueUse);

    public void ResetTransform()
    {
        Xform.Position = initialPosition;
        Xform.LocalRotation = Quaternion.Identity;
        Xform.LocalScale = Vector3.One;
    }

    /// <summary>The first monster among the children, inactive ones included.</summary>
    public void RefreshMonsterInstance() => MonsterInstance = Owner.GetInChildren<MonsterController>(includeInactive: true);

    public void Select() => onSelect.Raise();

    public void Deselect() => onDeSelect.Raise();

    public void Use() => onUse.Raise();
}
