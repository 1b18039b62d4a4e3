using System.Numerics;

namespace Platform;

/// <summary>
/// Scales a canvas to the screen against a reference resolution: scale =
/// exp(lerp(ln(w / rw), ln(h / rh), Match)), so Match 0 follows the width and 1 the height.
/// </summary>
[Needs(typeof(CanvasRoot))]
public sealed class CanvasScaler : Trait
{
    [Persist] Vector2 referenceSize = new(1280, 720);
    [Persist] float match;

    public Vector2 ReferenceSize
    {
        get => referenceSize;
        set
        {
            referenceSize = value;
            Refresh();
        }
    }

    /// <summary>0 follows the width, 1 the height.</summary>
    public float Match
    {
        get => match;
        set
        {
            match = Math.Clamp(value, 0f, 1f);
            Refresh();
        }
    }

    internal float ScaleFor(Vector2 screen)
    {
        if (!(referenceSize.X > 0) || !(referenceSize.Y > 0)) return 1f;
        float byWidth = MathF.Log(screen.X / referenceSize.X);
        float byHeight = MathF.Log(screen.Y / referenceSize.Y);
        return MathF.Exp(byWidth + (byHeight - byWidth) * match);
    }

    protected internal override void OnCreated() => Refresh();
    protected internal override void OnActivated() => Refresh();
    protected internal override void OnDeactivated() => Refresh();

    void Refresh()
    {
        if (Owner != null && Owner.Get<CanvasRoot>() is { } canvas) canvas.ApplyRect();
    }
}
