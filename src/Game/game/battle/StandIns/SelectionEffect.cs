using Platform;

namespace Pivora;

/// <summary>Stands in for a target's selection highlight until the world is built: only the reference the monster's selection binds to.</summary>
public class SelectionEffect : Trait
{
}
