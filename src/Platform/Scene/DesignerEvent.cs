namespace Platform;

/// <summary>One configured call of a designer event: a target and what to call on it.</summary>
abstract class DesignerBinding
{
    public abstract object Target { get; }
    public abstract DesignerBinding Retarget(object target);
    public abstract void Invoke(object? argument);
}

sealed class TargetBinding<TTarget>(TTarget target, Action<TTarget> call) : DesignerBinding where TTarget : class
{
    public override object Target => target;
    public override DesignerBinding Retarget(object t) => new TargetBinding<TTarget>((TTarget)t, call);
    public override void Invoke(object? argument) => call(target);
}

sealed class FixedArgumentBinding<TTarget, TValue>(TTarget target, Action<TTarget, TValue> call, TValue value)
    : DesignerBinding where TTarget : class
{
    public override object Target => target;
    public override DesignerBinding Retarget(object t) => new FixedArgumentBinding<TTarget, TValue>((TTarget)t, call, value);
    public override void Invoke(object? argument) => call(target, value);
}

sealed class ArgumentBinding<TTarget, TArg>(TTarget target, Action<TTarget, TArg> call) : DesignerBinding
    where TTarget : class
{
    public override object Target => target;
    public override DesignerBinding Retarget(object t) => new ArgumentBinding<TTarget, TArg>((TTarget)t, call);
    public override void Invoke(object? argument) => call(target, (TArg)argument!);
}

/// <summary>
/// A scene-bound list of calls that content code configures. Targets are stored explicitly so a
/// clone points them at its own objects; destroyed targets are skipped, inactive ones still called.
/// </summary>
public class DesignerEvent : IRemappable
{
    readonly List<DesignerBinding> bindings = new();

    public int Count => bindings.Count;

    public void Add<TTarget>(TTarget target, Action<TTarget> call) where TTarget : class =>
        bindings.Add(new TargetBinding<TTarget>(target, call));

    /// <summary>A call with a fixed argument (int, bool, float or string).</summary>
    public void Add<TTarget, TValue>(TTarget target, Action<TTarget, TValue> call, TValue fixedArgument)
        where TTarget : class =>
        bindings.Add(new FixedArgumentBinding<TTarget, TValue>(target, call, fixedArgument));

    public void AddSetActive(SceneObject target, bool on) =>
        Add(target, static (o, v) => o.SetOwnActive(v), on);

    public void Clear() => bindings.Clear();

    public void Raise() => RaiseWith(null);

    private protected void RaiseWith(object? argument)
    {
        for (int i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            if (Scenes.IsGone(b.Target)) continue;
            try { b.Invoke(argument); }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    private protected void AddBinding(DesignerBinding b) => bindings.Add(b);

    public object CopyRemapped(Func<object, object> remap)
    {
        var copy = (DesignerEvent)Activator.CreateInstance(GetType())!;
        foreach (var b in bindings) copy.bindings.Add(b.Retarget(remap(b.Target)));
        return copy;
    }
}

/// <summary>A designer event that passes an argument to the bindings that take one.</summary>
public class DesignerEvent<TArg> : DesignerEvent
{
    public void Add<TTarget>(TTarget target, Action<TTarget, TArg> call) where TTarget : class =>
        AddBinding(new ArgumentBinding<TTarget, TArg>(target, call));

    public void Raise(TArg argument) => RaiseWith(argument);
}
