using System.Collections.Generic;
using Platform;
using Tessark;

/// <summary>The home area: one pedestal per monster type, set up together from the profile.</summary>
public class HomeSection : Base
{
    public List<HomeMonsterStage> monsterStages = new();
    public DesignerEvent _OnInitialize = new(), _OnSetup = new();

    /// <summary>With no pedestals listed, takes every pedestal among the children.</summary>
    public HomeSection Initialize()
    {
        _OnInitialize.Raise();
        if (monsterStages.Count == 0) Owner.GetAllInChildren(monsterStages, includeInactive: true);
        return this;
    }

    public HomeSection Setup()
    {
        SetupStages();
        _OnSetup.Raise();
        return this;
    }

    public void SetupStages()
    {
        foreach (var stage in monsterStages) stage.Setup();
    }

    /// <summary>The first pedestal of that type, or none.</summary>
    public HomeMonsterStage? GetStageByMonsterType(int type)
    {
        foreach (var stage in monsterStages)
            if (stage.MonsterType == type) return stage;
        return null;
    }

    public List<HomeMonsterStage> GetStagesByRace(MonsterRace race) => monsterStages.FindAll(s => s.MonsterRace == race);

    /// <summary>Every pedestal holding an egg or a monster.</summary>
    public List<HomeMonsterStage> AvailableMonsters => monsterStages.FindAll(s => !s.IsEmpty);

    /// <summary>Some race owns more than one pedestal that is not empty.</summary>
    public bool HasTowMonsterInOneRace
    {
        get
        {
            var owned = AvailableMonsters;
            for (int i = 0; i < owned.Count; i++)
                for (int k = i + 1; k < owned.Count; k++)
                    if (owned[i].MonsterRace == owned[k].MonsterRace) return true;
            return false;
        }
    }
}
