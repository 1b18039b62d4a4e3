using Platform;

/// <summary>Stands in for a coin generator point until the population lands: only where it stands.</summary>
public class ResourceItemGenPoint : Trait
{
}
