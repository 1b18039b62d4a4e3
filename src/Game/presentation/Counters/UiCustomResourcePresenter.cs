using System.Globalization;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The 64-bit counter. Its steps are whole: a gain larger than the particle count arrives in
/// truncated steps, and the finish adds the remainder.
/// </summary>
public abstract class UiCustomResourcePresenter<T> : ResourcePresenterBase<T, long> where T : UiCustomResourcePresenter<T>
{
    public virtual long Value => 0;

    protected override long ShownValue => Value;

    protected override long StepFor(long amount) => amount / maxParticles;

    protected override string DefaultText(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>startTransform is a UI rectangle or a scene object, never absent.</summary>
    public static void Add(Xform startTransform, long amount) => AddToAll(startTransform, amount);

    public static void Remove(long amount) => SnapAll();
}
