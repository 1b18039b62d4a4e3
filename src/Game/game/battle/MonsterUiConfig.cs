using System.Numerics;
using Platform;

/// <summary>The monster's icon and its placement in the home preview.</summary>
public class MonsterUiConfig : Trait
{
    public SpriteAsset? icon;
    public Vector3 homePopupPositionOffset;
    public Vector3 homePopupScale = Vector3.One;

    public SpriteAsset? Icon => icon;
    public Vector3 HomePopupPositionOffset => homePopupPositionOffset;
    public Vector3 HomePopupScale => homePopupScale;
}
