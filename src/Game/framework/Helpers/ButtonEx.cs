using Platform;

namespace Tessark;

/// <summary>Button helpers; a missing button is returned unchanged.</summary>
public static class ButtonEx
{
    /// <summary>Also fades the button through its group, to its normal colour's alpha or its disabled one's.</summary>
    public static CanvasButton? SetInteractable(this CanvasButton? button, bool interactable)
    {
        if (Scenes.IsGone(button)) return button;
        var group = button!.Owner.Get<AlphaGroup>() ?? button.Owner.Add<AlphaGroup>();
        group.Alpha = interactable ? button.Tints.Normal.A : button.Tints.Disabled.A;
        button.Interactable = interactable;
        return button;
    }

    /// <summary>The first text on the button or its active children gets the text.</summary>
    public static CanvasButton? SetText(this CanvasButton? button, string text)
    {
        if (Scenes.IsGone(button)) return button;
        var label = button!.Owner.GetInChildren<CanvasText>();
        if (label != null) label.Text = text;
        return button;
    }
}
