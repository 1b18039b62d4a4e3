/// <summary>A monster's race; the first four are also the deck's slot numbers.</summary>
public enum MonsterRace
{
    Leaf = 0,
    Wing = 1,
    Claw = 2,
    Skull = 3,
    None = 4,
}
