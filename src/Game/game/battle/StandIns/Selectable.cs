using Platform;

namespace Pivora;

/// <summary>Stands in for a look-to-select target until the world is built: only the component the monster's selection forwards to.</summary>
public class Selectable : Trait
{
}
