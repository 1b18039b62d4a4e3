using Platform;

namespace Vel;

public sealed partial class Factory
{
    /// <summary>The egg icon of one monster type.</summary>
    public class MonsterTypeConfig
    {
        public int type;
        public AssetRef<SpriteAsset> icon = new();
    }
}
