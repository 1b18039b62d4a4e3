using Platform;

/// <summary>Stands in for a breakable reward box until the world is built; the run only holds a reference to it.</summary>
public partial class ResourceBox : Trait
{
}
