using Pivora;

/// <summary>The monster's navigation: the character navigation as it is.</summary>
public class MonsterNavigation : CharacterNavigation
{
}
