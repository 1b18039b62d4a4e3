using Tessark;

namespace Critterholm;

/// <summary>Pops its message panel on every disabled click of the button on the same object.</summary>
public class UiButtonDisableMessage : Base
{
    public UiMessagePanel? uiMessagePanel;
    public UiButtonBase? buttonBase;

    public string Message
    {
        get => uiMessagePanel?.message ?? "";
        set
        {
            if (uiMessagePanel != null) uiMessagePanel.message = value;
        }
    }

    protected override void OnCreated()
    {
        buttonBase = Owner.Get<UiButtonBase>();
        if (buttonBase != null && uiMessagePanel != null) buttonBase.OnClickDisabled += uiMessagePanel.Show;
    }
}
