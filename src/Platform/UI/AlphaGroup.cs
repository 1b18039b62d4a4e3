namespace Platform;

/// <summary>
/// Fades, blocks and disables a UI subtree. Alpha multiplies down the tree, and a subtree is
/// pointer-blocking and interactable only while every group above it is, up to (and including)
/// one with <see cref="IgnoreParentGroups"/>. Disabled groups count for nothing.
/// </summary>
public sealed class AlphaGroup : Trait
{
    [Persist] float alpha = 1f;
    public bool BlocksPointer = true;
    public bool Interactable = true;
    public bool IgnoreParentGroups;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }
}
