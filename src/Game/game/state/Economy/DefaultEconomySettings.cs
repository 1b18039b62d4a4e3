using Platform;

namespace Economy;

/// <summary>The data asset type of both economy settings assets.</summary>
public class DefaultEconomySettings : DataAsset
{
    public EconomySetting defaultSetting = new();

    /// <summary>An authoring switch; nothing reads it at run time.</summary>
    public bool buttons;
}
