using System.Collections.Generic;
using Platform;

/// <summary>Sets every active button on its object and below interactable or not; inactive buttons keep their flag.</summary>
public sealed class DynamicCanvasGroup : Trait
{
    static readonly List<CanvasButton> buttons = new();

    public bool interactable;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Owner.GetAllInChildren(buttons);
            foreach (var button in buttons) button.Interactable = interactable;
            buttons.Clear();
        }
    }
}
