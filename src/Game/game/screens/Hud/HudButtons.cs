using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The button look-up the HUD buttons share.</summary>
static class HudButtons
{
    /// <summary>The set button, else the one on the component's own object; without one the component removes itself.</summary>
    public static CanvasButton? Resolve(Base component, CanvasButton? button)
    {
        button ??= component.Owner.Get<CanvasButton>();
        if (button == null) Scenes.Destroy(component);
        return button;
    }
}
