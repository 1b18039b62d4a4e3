namespace Vel.Info;

/// <summary>What explore and battle hand each other.</summary>
public class ExploreInfo
{
    /// <summary>Where player and opponent stood when a battle began.</summary>
    public ExplorePlayerAndOponentPointsModel? ExplorePlayerAndOpponentPoints { get; set; }

    /// <summary>An environment to unlock and introduce when explore next opens; -1 for none.</summary>
    public int NewUnlockedEnvironmentId { get; set; } = -1;

    /// <summary>A boss camp to introduce when explore next opens.</summary>
    public BattleSectionBossCamp? BossUnlocked { get; set; }

    /// <summary>Forgets the saved positions only: the pending unlock and boss intro wait for explore to act on them.</summary>
    public void Reset() => ExplorePlayerAndOpponentPoints = null;
}
