using Platform;

namespace Tessark.Widgets;

static class LookSlot
{
    /// <summary>True when the visual is set and has a look in that slot.</summary>
    public static bool Exists(SceneVisual? visual, int slot) => visual != null && slot >= 0 && slot < visual.SharedLooks.Length;
}
