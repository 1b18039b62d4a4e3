using System;
using Pivora;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>
/// A short message that pops in over its owner and out again after <see cref="showDuration"/> of
/// game time. The text's authored content, captured when created, is the format: {0} takes
/// <see cref="Message"/>. Starts inactive.
/// </summary>
public class UiMessagePanel : Base
{
    public float showDuration = 1;
    public string message = "";
    public CanvasText? uiText;
    public string textFormat = "";

    Action? hide;

    public string Message
    {
        get => message;
        set => message = value;
    }

    public string TextFormat
    {
        get => textFormat;
        set => textFormat = value;
    }

    protected override void OnCreated()
    {
        Owner.SetOwnActive(false);
        uiText ??= Owner.Get<CanvasText>();
        if (uiText != null) textFormat = uiText.Text;
    }

    public void Show()
    {
        if (uiText != null) uiText.Text = SafeFormat.Apply(textFormat, [message]);
        Owner.SetOwnActive(true);
        ScaleShowHideEffect.ShowObj(Xform);
        DelayCall(showDuration, hide ??= Hide);
    }

    public void Hide() => ScaleShowHideEffect.HideObj(Xform);
}
