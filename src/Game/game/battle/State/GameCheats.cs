using Tessark;

/// <summary>The game's developer-console cheats; "cheat test" is the console's own check that a game command runs, and changes nothing.</summary>
public static class GameCheats
{
    [Console("cheat", "test", "test description")]
    public static void CHEAT_TEST(int testValue) { }
}
