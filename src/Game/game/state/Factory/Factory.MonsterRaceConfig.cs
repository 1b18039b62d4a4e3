using Platform;

namespace Vel;

public sealed partial class Factory
{
    /// <summary>The icon and colour of one monster race.</summary>
    public class MonsterRaceConfig
    {
        public AssetRef<SpriteAsset> icon = new();
        public Rgba color = Rgba.White;
    }
}
