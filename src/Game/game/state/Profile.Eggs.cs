namespace Vel;

public abstract partial class Profile
{
    // Eggs per monster type, reported to analytics when the change went through. Callers test
    // HasMonsterEgg before spending.

    public static void EarnMonsterEgg(int monsterType, int count, string place, string item)
    {
        if (Monster.EarnMonsterEgg(monsterType, count)) Analytics.Send.EarnEgg(monsterType, count, place, item);
    }

    public static void SpendMonsterEgg(int monsterType, int count, string place, string item)
    {
        if (Monster.SpendMonsterEgg(monsterType, count)) Analytics.Send.SpendEgg(monsterType, count, place, item);
    }

    /// <summary>False without an entry of the type. The count comes first.</summary>
    public static bool HasMonsterEgg(int count, int monsterType) => Monster.GetMonsterProfileByType(monsterType) is { } entry && entry.eggsCount >= count;
}
