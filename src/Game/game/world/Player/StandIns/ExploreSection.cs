using System.Collections.Generic;
using Platform;

/// <summary>Stands in for an environment's explore section until the population is built: only the trainers it spawned, in order.</summary>
public class ExploreSection : Trait
{
    public List<NpcController> Npcs { get; } = new();
}
