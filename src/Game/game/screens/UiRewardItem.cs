using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>One cell of the reward popup: an icon and a count written into the cell's format, popping in after a delay.</summary>
public class UiRewardItem : Base
{
    public UiShowHide? animator;
    public Popup_Reward.RewardType type;
    public CanvasImage? icon;
    public CanvasText? count;
    /// <summary>Empty until the first set-up reads the count text's authored content as the format.</summary>
    public string countTextFormat = "";

    public Popup_Reward.RewardType Type => type;

    /// <summary>Call once the cell is live, so its animation can start; no icon keeps the cell's own.</summary>
    public UiRewardItem Setup(float displayDelay, SpriteAsset? sprite, long amount)
    {
        if (sprite != null && icon != null) icon.Sprite = sprite;
        if (count != null)
        {
            if (countTextFormat.Length == 0) countTextFormat = count.Text;
            count.Text = SafeFormat.Apply(countTextFormat, [amount.ToKMB()]);
        }
        animator?.Show(displayDelay);
        return this;
    }
}
