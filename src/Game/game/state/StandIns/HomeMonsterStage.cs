using Platform;

/// <summary>Stands in for a home pedestal until the world is built: only its monster template and the type read from it.</summary>
public class HomeMonsterStage : Trait
{
    public MonsterController? monsterPrefab;

    public MonsterController? MonsterPrefab => monsterPrefab;

    /// <summary>-1 without a template.</summary>
    public int MonsterType => monsterPrefab?.Type ?? -1;

    public string MonsterTypeName => monsterPrefab?.TypeName ?? "";

    /// <summary>The pedestal's monster in the world, or none.</summary>
    public MonsterController? MonsterInstance { get; set; }

    public Critterholm.MonsterProfileModel? MonsterProfile => Vel.Profile.Monster.GetMonsterProfileByType(MonsterType);

    public bool IsEmpty => MonsterProfile == null;

    public bool IsEgg => MonsterProfile?.IsEgg ?? false;

    // Hatching and evolving share one countdown; type 0's rescue id equals it.
    public int EvolveTimerId => MonsterType + 5000;
    public int RescueTimerId => MonsterType * 100 + 5000;

    public bool IsEvolving => Tessark.Timer.Exist(EvolveTimerId);

    /// <summary>-1 when not evolving, else the whole seconds left, at least 0.</summary>
    public int EvolveRemainSeconds => IsEvolving ? System.Math.Max(0, Tessark.Timer.GetRemainSeconds(EvolveTimerId, 0)) : -1;

    public bool IsRescuing => Tessark.Timer.Exist(RescueTimerId);

    public int RescueRemainSeconds => IsRescuing ? System.Math.Max(0, Tessark.Timer.GetRemainSeconds(RescueTimerId, 0)) : -1;

    /// <summary>Starts or restarts the hatch-or-evolve countdown from now.</summary>
    public void StartEvolving(float seconds) => Tessark.Timer.Set(EvolveTimerId, seconds);

    public void StartRescuing(float seconds) => Tessark.Timer.Set(RescueTimerId, seconds);

    /// <summary>The pedestal's monster evolved, or none without one.</summary>
    public MonsterController? Evolve(System.Action? onStart, System.Action<MonsterController>? onDone) => MonsterInstance?.Evolve(onStart, onDone);

    /// <summary>The pedestal's monster; without the hatch effects, only the callbacks run.</summary>
    public MonsterController? Hatch(System.Action? onStart, System.Action? onDone)
    {
        onStart?.Invoke();
        onDone?.Invoke();
        return MonsterInstance;
    }

    /// <summary>Ends the pedestal's rescue countdown.</summary>
    public void Rescue() => Tessark.Timer.Remove(RescueTimerId);
}
