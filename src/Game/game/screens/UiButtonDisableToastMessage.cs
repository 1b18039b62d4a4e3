using System;
using Tessark;

namespace Critterholm;

/// <summary>Shows <see cref="Message"/>, read at the moment of the tap, as a general toast on every disabled click of its button.</summary>
public class UiButtonDisableToastMessage : Base
{
    public UiButtonBase? buttonBase;
    public string message = "";

    public string Message
    {
        get => message;
        set => message = value;
    }

    protected override void OnCreated()
    {
        buttonBase = Owner.Get<UiButtonBase>();
        if (buttonBase != null) buttonBase.OnClickDisabled += ShowMessage;
    }

    void ShowMessage() => UiToast_General.Show(message);
}
