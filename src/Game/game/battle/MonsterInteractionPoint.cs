using Platform;

/// <summary>Marks the point on a monster where hit effects, projectiles and damage numbers aim.</summary>
public class MonsterInteractionPoint : Trait
{
}
