using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>
/// Locks its button below a level: while <see cref="level"/> is under <see cref="desiredLevel"/>
/// the button is not interactable, its lock panel shows the desired level and a tap's toast says
/// <see cref="lockedMessage"/> with that level. Unlocking leaves the button's interactable flag to
/// whoever set it (the end of a cool-down sets it again).
/// </summary>
public class UiButtonLevelLock : Base
{
    public bool deactiveOnLock;
    public RectXform? lockPanel;
    /// <summary>Its authored text is the format: {0} takes the desired level.</summary>
    public CanvasText? lockPanelText;
    public string lockedMessage = "Level {0} Needed!";
    public UiButtonDisableToastMessage? uiDisableMessage;
    public UiButtonBase? buttonBase;
    public int level = -1;
    public int desiredLevel;

    string? lockPanelFormat;

    public bool IsLocked => level < desiredLevel;

    public void FillReferences()
    {
        buttonBase = Owner.Get<UiButtonBase>();
        uiDisableMessage = Owner.Get<UiButtonDisableToastMessage>();
    }

    public void Setup(int level, int desiredLevel)
    {
        FillReferences();
        this.level = level;
        this.desiredLevel = desiredLevel;
        bool locked = IsLocked;
        if (locked)
        {
            if (buttonBase != null) buttonBase.Interactable = false;
            if (uiDisableMessage != null) uiDisableMessage.Message = SafeFormat.Apply(lockedMessage, [desiredLevel]);
            if (lockPanelText != null)
            {
                lockPanelFormat ??= lockPanelText.Text;
                lockPanelText.Text = SafeFormat.Apply(lockPanelFormat, [desiredLevel]);
            }
        }
        lockPanel?.Owner.SetOwnActive(locked);
        Owner.SetOwnActive(!(locked && deactiveOnLock));
    }
}
