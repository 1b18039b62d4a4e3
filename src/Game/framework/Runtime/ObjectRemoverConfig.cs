using Platform;

/// <summary>Whether the object remover works, and the delay it gives objects queued without one.</summary>
public sealed class ObjectRemoverConfig : DataAsset
{
    public const string ResourcePath = "Configs/ObjectRemoverConfig";

    public bool isActive = true;
    public float defaultCleanDelay = 1f;

    public bool IsActive => isActive;

    public float DefaultCleanDelay => defaultCleanDelay;
}
