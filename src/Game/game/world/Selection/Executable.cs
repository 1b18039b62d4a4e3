/*
 * Passes a string key on to code listeners and designer events, with one flag gating the ordinary
 * route.
 */
using System;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>A keyed command target: <see cref="Execute"/> runs only while allowed, <see cref="ForceExecute"/> always.</summary>
public sealed class Executable : Base
{
    public DesignerEvent<string> onExecute = new();
    public DesignerEvent<string> onForceExecute = new();

    public event Action<string>? OnExecute;
    public event Action<string>? OnForceExecute;

    public bool ExecuteIsAllowed { get; set; } = true;

    protected override void OnCreated()
    {
        // Hooked up at creation, ahead of handlers that subscribe in OnStarted, so the designer
        // event is raised before them.
        OnExecute += onExecute.Raise;
        OnForceExecute += onForceExecute.Raise;
    }

    public void Execute(string key)
    {
        if (ExecuteIsAllowed) OnExecute?.Invoke(key);
    }

    public void ForceExecute(string key)
    {
        // Invoked directly rather than through Execute, which would drop the key while
        // ExecuteIsAllowed is false.
        OnExecute?.Invoke(key);
        OnForceExecute?.Invoke(key);
    }
}
