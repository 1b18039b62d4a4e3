using Platform;
using Tessark;

namespace Critterholm;

/// <summary>Eases the fill of an image towards <see cref="currentValue"/> every frame, by game time × <see cref="speed"/>.</summary>
public sealed class UiImageFillAmount : Base
{
    public CanvasImage? image;
    public float speed = 1;
    /// <summary>The fill eased towards.</summary>
    public float currentValue = 1;

    protected override void OnCreated() => image ??= Owner.Get<CanvasImage>();

    protected override void OnFrame()
    {
        if (image == null) return;
        image.FillAmount = VecMath.Lerp(image.FillAmount, currentValue, Clock.Delta * speed);
    }

    public void UpdateFillAmount(float target) => currentValue = target;

    public void ResetFillAmount()
    {
        currentValue = 1;
        if (image != null) image.FillAmount = 1;
    }
}
