using System;
using Platform;
using Tessark.Localization;

namespace Tessark;

/// <summary>
/// The generic question popup: a description, an OK and a Cancel button (each shown only with a
/// title) and one callback, true for OK and false for Cancel or the back key. Open it with
/// <see cref="GameManager.OpenPopup{T}()"/> and call one Setup in the same frame. The popup is
/// off the stack when the callback runs, so the callback may open another popup; the callback
/// is called directly, so its failure reaches the click or the back key. It answers once.
/// </summary>
public class Popup_Confirm : GameState
{
    public const string OkTitle = "OK";
    public const string CancelTitle = "Cancel";

    public LocalText? descLabel;
    public CanvasButton? okButton;
    public CanvasButton? cancelButton;
    /// <summary>Optional parent of alternative decorations, one of which may be shown.</summary>
    public Xform? decoration;
    public Action<bool>? callbackFunc;

    bool answered;

    /// <summary>Each call adds another pair of click listeners: set a popup up once.</summary>
    public Popup_Confirm Setup(string desc, string okTitle, string cancelTitle, Action<bool>? callback)
    {
        Setup(okTitle, cancelTitle, callback);
        return SetText(desc, Array.Empty<object>());
    }

    public Popup_Confirm Setup(string desc, bool displayOkButton, bool displayCancelButton, Action<bool>? callback) =>
        Setup(desc, displayOkButton ? OkTitle : "", displayCancelButton ? CancelTitle : "", callback);

    /// <summary>Buttons and callback only; the description stays as it is.</summary>
    public Popup_Confirm Setup(string okTitle, string cancelTitle, Action<bool>? callback)
    {
        callbackFunc = callback;
        okButton?.Clicked.Add(Confirm);
        cancelButton?.Clicked.Add(Decline);
        ShowButton(okButton, okTitle);
        ShowButton(cancelButton, cancelTitle);
        return this;
    }

    public Popup_Confirm SetupByKey(string stringKey, string okTitle, string cancelTitle, Action<bool>? callback) =>
        Setup(LocalKit.Get(stringKey), okTitle, cancelTitle, callback);

    public Popup_Confirm SetupByKey(string stringKey, bool displayOkButton, bool displayCancelButton, Action<bool>? callback) =>
        Setup(LocalKit.Get(stringKey), displayOkButton, displayCancelButton, callback);

    /// <summary>
    /// With arguments (an empty list included) the text is a composite format: "{0}" takes the
    /// first argument and "{{" stands for one brace. A text that is not a valid format shows as it is.
    /// </summary>
    public Popup_Confirm SetText(string desc, params object?[]? args)
    {
        descLabel?.SetText(args == null ? desc : SafeFormat.Apply(desc, args));
        return this;
    }

    public Popup_Confirm SetTextByKey(string key, params object?[]? args) => SetText(LocalKit.Get(key), args);

    /// <summary>Shows the decoration at index and hides the others; nothing without decorations.</summary>
    public Popup_Confirm SetDecoration(int index)
    {
        decoration?.SetActiveChild(index);
        return this;
    }

    protected override void OnStarted() => UiShowHide.ShowAll(Xform);

    /// <summary>The back key declines, as Cancel does.</summary>
    public override void Back() => Close(false);

    void Confirm() => Close(true);

    void Decline() => Close(false);

    void Close(bool isok)
    {
        // A second answer (two Setups, a double tap) would run the caller's choice twice.
        if (answered) return;
        answered = true;
        base.Back();
        callbackFunc?.Invoke(isok);
    }

    static void ShowButton(CanvasButton? button, string title)
    {
        if (button == null) return;
        bool shown = title.HasContent(1);
        button.Owner.SetOwnActive(shown);
        if (shown && button.Owner.GetInChildren<CanvasText>(includeInactive: true) is { } label) label.Text = title;
    }
}
