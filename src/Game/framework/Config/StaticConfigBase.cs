using Platform;

namespace Tessark;

/// <summary>Base of configuration assets: an authored version and a hook run once after loading.</summary>
public abstract class StaticConfigBase : DataAsset
{
    public int version = 1;

    /// <summary>Runs once, on the first use of the configuration, right after its asset was loaded.</summary>
    protected virtual void OnInitialize() { }
}
