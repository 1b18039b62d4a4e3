namespace Vel;

/// <summary>The floating messages over a monster: their pace and the five styles, which the asset supplies.</summary>
public class MessageConfig
{
    /// <summary>Seconds between two messages over one monster.</summary>
    public float showMessageTimerRate = 0.7f;
    public MessageConfigModel? monsterNormal;
    public MessageConfigModel? monsterLevelUp;
    public MessageConfigModel? monsterXpUp;
    public MessageConfigModel? monsterDamage;
    public MessageConfigModel? monsterHeal;
}
