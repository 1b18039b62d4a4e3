using Platform;

/// <summary>Stands in for an environment's boss camp until the world is built; the run only holds a reference to it.</summary>
public class BattleSectionBossCamp : Trait
{
}
