using Platform;

namespace Pivora;

/// <summary>Raises its designer event when its object starts.</summary>
public sealed class MonoEvent_OnStart : Trait
{
    public DesignerEvent onStart = new();

    protected override void OnStarted() => onStart.Raise();
}
