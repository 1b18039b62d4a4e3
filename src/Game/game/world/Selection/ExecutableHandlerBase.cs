using Tessark;

namespace Pivora;

/// <summary>Runs its <see cref="OnExecute"/> on every execution of the <see cref="Executable"/> beside it.</summary>
public abstract class ExecutableHandlerBase : Base
{
    public Executable? executabel;

    protected override void OnCreated() => executabel = Owner.Get<Executable>();

    protected override void OnStarted()
    {
        if (executabel != null) executabel.OnExecute += OnExecute;
    }

    public abstract void OnExecute(string key);
}
