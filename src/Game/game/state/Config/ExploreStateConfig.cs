namespace Vel;

/// <summary>Trainers in explore: their and their monsters' walking speeds, and how long a deselected one waits before walking on.</summary>
public class ExploreStateConfig
{
    public float npcMonsterSpeed = 1.8f;
    public float npcSpeed = 1.8f;
    public float npcDelayOnDeselect = 3.5f;
}
