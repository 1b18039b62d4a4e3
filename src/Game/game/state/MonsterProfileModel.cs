namespace Critterholm;

/// <summary>One owned monster type of the profile: an egg at stage 0, hatched from stage 1.</summary>
public class MonsterProfileModel
{
    public int type = -1;
    public int evolveLevel;
    public int powerLevel;
    public int healthLevel;
    public int speedLevel;
    /// <summary>The hatched monster died in battle and waits for a rescue.</summary>
    public bool isDead;
    /// <summary>Eggs of this type in hand.</summary>
    public int eggsCount;

    /// <summary>Type and stage, the id of the matching monster template.</summary>
    public string Id => Vel.Factory.Monster.MonsterFile.GetIdFromTypeAndLevel(type, evolveLevel);

    public bool IsEgg => evolveLevel == 0;

    /// <summary>The sum of the three stat levels.</summary>
    public int Level => powerLevel + healthLevel + speedLevel;
}
