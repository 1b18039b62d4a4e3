using Platform;

namespace Pivora;

/// <summary>Raises its designer event when its object is created.</summary>
public sealed class MonoEvent_OnAwake : Trait
{
    public DesignerEvent onAwake = new();

    protected override void OnCreated() => onAwake.Raise();
}
