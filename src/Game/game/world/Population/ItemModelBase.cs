using Platform;

/// <summary>A pickup template reference.</summary>
public class ItemModelBase
{
    public AssetRef<SceneObject> item = new();

    public ResourceItemBase? Item => item.Value?.Get<ResourceItemBase>();
}
