using System.Globalization;
using Platform;
using Tessark;

namespace Infrastructure;

/// <summary>
/// A 32-bit counter whose shown number is a float, so a gain larger than the particle count
/// arrives in fractional steps that add up to the amount.
/// </summary>
public abstract class UiResourcePresenter<T> : ResourcePresenterBase<T, float> where T : UiResourcePresenter<T>
{
    /// <summary>The true balance; the game's counters read it by <c>source</c>.</summary>
    public virtual int Value => 0;

    protected override float ShownValue => Value;

    protected override float StepFor(long amount) => (float)amount / maxParticles;

    /// <summary>Halves round to the even neighbour.</summary>
    protected override string DefaultText(float value) => value.ToInt().ToString(CultureInfo.InvariantCulture);

    /// <summary>startTransform is a UI rectangle or a scene object, never absent.</summary>
    public static void Add(Xform startTransform, int amount) => AddToAll(startTransform, amount);

    /// <summary>Snaps every counter of the type to its balance; the amount is not needed.</summary>
    public static void Remove(int amount) => SnapAll();
}
