using System.Collections.Generic;
using Platform;

namespace Tessark.Localization;

/// <summary>
/// A text on screen showing a localisation key's text, or a text set by code, optionally as a
/// format filled with arguments. The component is enabled only while it has something to lay
/// out: each display wakes it, and at the end of that frame it sizes its rectangle and goes idle
/// again. Waking re-reads the key, so a component with a key always ends on the key's text.
/// </summary>
public abstract class LocalText : Base
{
    /// <summary>Mirrors the text's horizontal alignment to the language's direction.</summary>
    public bool autoRtl;
    public bool autoWidth;
    public bool autoHeight;
    /// <summary>Empty shows <see cref="textbase"/> as set by code.</summary>
    public string stringKey = "";
    public string textbase = "";
    /// <summary>The format arguments; null shows the text without formatting.</summary>
    public object[]? localargs;

    /// <summary>Resizes the component's rectangle to its text.</summary>
    public abstract void UpdateRectSize();

    protected override void OnActivated()
    {
        if (stringKey.HasContent()) textbase = LocalKit.Get(stringKey);
        DisplayText();
    }

    protected override void OnRectChanged() => DisplayText();

    protected override void OnLateFrame()
    {
        UpdateRectSize();
        Enabled = false;
    }

    /// <summary>Wakes the component, so the end-of-frame resize runs once more.</summary>
    protected virtual void DisplayText() => Enabled = true;

    /// <summary>Shows a text set by code and drops the format arguments.</summary>
    public virtual void SetText(string text)
    {
        localargs = null;
        if (text == textbase) return;
        textbase = text;
        DisplayText();
    }

    /// <summary>Shows the key's text, or <see cref="textbase"/>, as a format filled with args.</summary>
    public virtual void SetFormatedText(params object[] args)
    {
        localargs = args;
        if (stringKey.HasContent()) textbase = LocalKit.Get(stringKey);
        DisplayText();
    }

    /// <summary>Every text component on a live object, enabled or idle, re-reads its key.</summary>
    public static void LanguageChanged()
    {
        var found = new List<LocalText>();
        Scenes.FindAll(found, FindScope.LiveObjects);
        foreach (var text in found) text.RefreshLanguage();
    }

    /// <summary>The text to show: <see cref="textbase"/>, formatted when there are arguments.</summary>
    protected string ComposedText() => localargs == null ? textbase : SafeFormat.Apply(textbase, localargs);

    void RefreshLanguage()
    {
        if (stringKey.IsNullOrEmpty()) return;
        if (localargs != null)
        {
            SetFormatedText(localargs);
            return;
        }
        textbase = LocalKit.Get(stringKey);
        DisplayText();
    }
}
