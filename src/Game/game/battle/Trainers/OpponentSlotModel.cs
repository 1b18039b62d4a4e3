/// <summary>One random-opponent slot of an environment: the race its monsters are drawn from and its number.</summary>
public class OpponentSlotModel
{
    public MonsterRace race;
    public int slot;
}
