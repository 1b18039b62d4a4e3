namespace Platform;

/// <summary>A display-only bar: <see cref="Fill"/> spans the left <see cref="Value"/> of its parent.</summary>
[NeedsRect]
public sealed class CanvasSlider : Trait
{
    [Persist] float value;
    public RectXform? Fill;

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            ShowValue();
        }
    }

    protected internal override void OnCreated() => ShowValue();

    void ShowValue()
    {
        if (Fill == null) return;
        Fill.AnchorMin = new(0, Fill.AnchorMin.Y);
        Fill.AnchorMax = new(value, Fill.AnchorMax.Y);
    }
}
