using Platform;

/// <summary>Stands in for the world's egg pickup until the world is built; the factory hands out the one on its template.</summary>
public class ResourceItemEgg : Trait
{
}
