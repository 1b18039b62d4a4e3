namespace Platform;

/// <summary>What the router remembers of one pointer between frames.</summary>
sealed class PointerSlot(int id)
{
    public readonly int Id = id;
    public readonly PointerInfo Info = new();
    /// <summary>The hovered object and its ancestors, hit first.</summary>
    public readonly List<SceneObject> HoverChain = new();
    public SceneObject? Hovered;
    public bool Down;
    /// <summary>The click receiver found under the press; it must still be under the release.</summary>
    public Trait? ClickReceiver;
    public Trait? DragReceiver;

    public void EndPress()
    {
        Down = false;
        ClickReceiver = DragReceiver = null;
        Info.DragTarget = null;
    }
}
