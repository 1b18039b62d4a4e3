using System;
using Platform;
using Tessark;

/// <summary>
/// A place that holds one pickup at a time; its coins' value comes from the economy when the
/// pickup is collected. Once collected the point stays empty until its record is cleared.
/// </summary>
public class ResourceItemGenPoint : Base
{
    public ItemModelBase item = new();
    public ResourceItemBase? resourceClone;

    public void Setup(Action? onCollect, int envId, int id, long value)
    {
        if (Vel.Profile.GetEnvironmentById(envId)?.openedResourceGenerators.Contains(id) ?? false)
        {
            Owner.SetOwnActive(false);
            return;
        }
        if (resourceClone != null && !Scenes.IsGone(resourceClone)) return;
        var template = item.Item;
        if (template == null) return;
        resourceClone = Scenes.Clone(template.Owner, Xform.Position, Xform.Rotation, Playground.Instance.Xform).Get<ResourceItemBase>();
        if (resourceClone == null) return;
        resourceClone.Value = value;
        resourceClone.SetValueInCollectTimeFromEconomy = true;
        if (onCollect != null) resourceClone.OnCollect += onCollect;
    }
}
